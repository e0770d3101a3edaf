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

    static readonly OrderedDictionary<string, ButtonLayout> Buttons = new()
    {
        [Light] = new(Key.I, "I", Key.PadWest),
        [Heavy] = new(Key.O, "O", Key.PadNorth),
        [Guard] = new(Key.P, "P", Key.PadRightBumper),
        [Jump] = new(Key.Space, "Space", Key.PadSouth),
        [Roll] = new(Key.LeftShift, "Shift", PadAxis.RightTrigger),
        [PickUp] = new(Key.E, "E", PadAxis.LeftTrigger),
        [Skill1] = new(Key.Digit1, "1", Key.PadEast),
        [Skill2] = new(Key.Digit2, "2", Binding.Together(Key.PadLeftBumper, Key.PadNorth)),
    };

    public static Key KeyOf(string button) => Buttons[button].Key;

    /// <summary>What an on-screen button shows as its key.</summary>
    public static string KeyLabel(string button) => Buttons[button].Label;

    public static void Bind()
    {
        var controls = Controls.Current;
        controls.Bind(
            Stick,
            Binding.Stick(Key.A, Key.D, Key.S, Key.W),
            Binding.Stick(Key.Left, Key.Right, Key.Down, Key.Up),
            Binding.Stick(Key.PadLeft, Key.PadRight, Key.PadDown, Key.PadUp),
            Binding.Stick(PadAxis.LeftX, PadAxis.LeftY)
        );
        controls.Bind(Horizontal, Binding.Axis(Key.A, Key.D), Binding.Axis(Key.Left, Key.Right), PadAxis.LeftX);
        controls.Bind(Vertical, Binding.Axis(Key.S, Key.W), Binding.Axis(Key.Down, Key.Up), PadAxis.LeftY);
        // Held with the heavy button it casts the second skill, and keeps the heavy attack from starting.
        controls.Bind(HoldSkill, Key.PadLeftBumper);
        foreach (var (name, layout) in Buttons)
            controls.Bind(name, layout.Key, layout.Pad);
    }

    sealed record ButtonLayout(Key Key, string Label, Binding Pad);
}
