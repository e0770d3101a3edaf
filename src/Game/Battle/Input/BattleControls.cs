namespace Brawlix.Battle;

/// <summary>The named controls of a battle, and the keys and pad buttons that feed them.</summary>
public static class BattleControls
{
    public const string Stick = "Joystick0";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Light = "AttackL";
    public const string Heavy = "AttackH";
    public const string Jump = "Jump";
    public const string Skill1 = "Shoot";
    public const string Skill2 = "Special2nd";
    public const string Guard = "RB";
    public const string Roll = "RT";
    public const string PickUp = "LT";
    public const string HoldSkill = "LB";

    /// <summary>What follows the name of each control of the second player at one device.</summary>
    public const string SecondPlayer = "2";

    static readonly Binding LeftKeys = Binding.Stick(Key.A, Key.D, Key.S, Key.W);
    static readonly Binding ArrowKeys = Binding.Stick(Key.Left, Key.Right, Key.Down, Key.Up);

    static readonly WorldLocal<bool> IsShared = new(() => false);

    // Alone, a player has the whole keyboard; two share it, the first on its left half and the second on its right.
    static readonly OrderedDictionary<string, ButtonLayout> Buttons = new()
    {
        [Light] = new(Key.I, Key.PadWest, Key.F, Key.J),
        [Heavy] = new(Key.O, Key.PadNorth, Key.G, Key.K),
        [Guard] = new(Key.P, Key.PadRightBumper, Key.H, Key.L),
        [Jump] = new(Key.Space, Key.PadSouth, Key.Space, Key.Enter),
        [Roll] = new(Key.LeftShift, PadAxis.RightTrigger, Key.LeftShift, Key.RightShift),
        [PickUp] = new(Key.E, PadAxis.LeftTrigger, Key.E, Key.U),
        [Skill1] = new(Key.Digit1, Key.PadEast, Key.Digit1, Key.Digit9),
        [Skill2] = new(Key.Digit2, Binding.Together(Key.PadLeftBumper, Key.PadNorth), Key.Digit2, Key.Digit0),
    };

    public static Key KeyOf(string button) => Buttons[button].Key;

    /// <summary>What an on-screen button shows as its key: the local player's key, as the keyboard is bound now.</summary>
    public static string KeyLabel(string button)
    {
        var layout = Buttons[button];
        return IsShared.Value ? layout.LeftLabel : layout.Label;
    }

    static string LabelOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            Key.LeftShift or Key.RightShift => "Shift",
            _ => $"{key}",
        };

    /// <param name="isShared">
    /// Whether two players share the device: then each has half of the keyboard and a pad of their own, and the
    /// second player's controls are named with <see cref="SecondPlayer"/> after them.
    /// </param>
    public static void Bind(bool isShared = false)
    {
        IsShared.Value = isShared;
        if (!isShared)
        {
            BindPlayer("", [LeftKeys, ArrowKeys], pad: null, layout => layout.Key);
            return;
        }
        BindPlayer("", [LeftKeys], pad: 0, layout => layout.Left);
        BindPlayer(SecondPlayer, [ArrowKeys], pad: 1, layout => layout.Right);
    }

    /// <param name="keys">The keys that steer, each set as a stick.</param>
    /// <param name="pad">The one pad of this player, or none for every pad.</param>
    static void BindPlayer(string suffix, Binding[] keys, int? pad, Func<ButtonLayout, Key> key)
    {
        var controls = Controls.Current;
        Binding Pad(Binding binding) => pad is { } only ? Binding.OnPad(only, binding) : binding;

        Binding[] sticks =
        [
            .. keys,
            Pad(Binding.Stick(Key.PadLeft, Key.PadRight, Key.PadDown, Key.PadUp)),
            Pad(Binding.Stick(PadAxis.LeftX, PadAxis.LeftY)),
        ];
        controls.Bind(Stick + suffix, sticks);
        controls.Bind(Horizontal + suffix, [.. sticks.Select(stick => stick.Across)]);
        controls.Bind(Vertical + suffix, [.. sticks.Select(stick => stick.Along)]);
        // Held with the heavy button it casts the second skill, and keeps the heavy attack from starting.
        controls.Bind(HoldSkill + suffix, Pad(Key.PadLeftBumper));
        foreach (var (name, layout) in Buttons)
            controls.Bind(name + suffix, key(layout), Pad(layout.Pad));
    }

    sealed record ButtonLayout(Key Key, Binding Pad, Key Left, Key Right)
    {
        // Made once, for the key caps ask for them every frame.
        public string Label { get; } = LabelOf(Key);
        public string LeftLabel { get; } = LabelOf(Left);
    }
}
