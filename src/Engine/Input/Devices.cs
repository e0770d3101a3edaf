namespace Brawlix.Engine.Input;

/// <summary>The keyboard, gamepad and mouse as the game sees them in this tick.</summary>
/// <remarks>
/// The program, or a test, reports what happens in order. A tick takes in reports only up to the second change of one
/// key, so a press shorter than a tick is still seen, once, and where it happened.
/// </remarks>
public sealed class Devices
{
    /// <summary>How many pads are told apart, one for each player at the device.</summary>
    public const int PadCount = 2;

    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly Queue<Func<bool>> reports = new();
    readonly bool[] held = new bool[KeyCount];
    readonly bool[] changed = new bool[KeyCount];
    readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];

    public Devices()
        : this(hasPads: true) { }

    Devices(bool hasPads) => pads = hasPads ? [.. Enumerable.Range(0, PadCount).Select(_ => new Devices(false))] : [];

    readonly Devices[] pads;

    public static Devices Current => World.Current.Devices;

    /// <summary>
    /// Each of the first pads on its own, for a player of its own. The devices as a whole hold what every pad does.
    /// </summary>
    public IReadOnlyList<Devices> Pads => pads;

    /// <summary>Where the pointer is, in pixels from the top left corner of the screen.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The notches that the wheel turned in this tick; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>The characters typed in this tick, with '\b' for each stroke of Backspace.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Whether reports are still waiting for a tick.</summary>
    public bool HasPendingReports => reports.Count > 0;

    public bool WasAnyPressed => changed.Index().Any(key => key.Item && held[key.Index]);

    public bool IsHeld(Key key) => held[(int)key];

    public bool WasPressed(Key key) => changed[(int)key] && IsHeld(key);

    public bool WasReleased(Key key) => changed[(int)key] && !IsHeld(key);

    /// <summary>A press of a key that serves testing; it never counts outside a development run.</summary>
    public bool WasTestKeyPressed(Key key) => Host.Current.IsDevelopment && WasPressed(key);

    public float Axis(PadAxis axis) => axes[(int)axis];

    public void ReportKey(Key key, bool isDown) =>
        Report(
            () => isDown == IsHeld(key) || !changed[(int)key],
            () =>
            {
                changed[(int)key] |= isDown != IsHeld(key);
                held[(int)key] = isDown;
            }
        );

    /// <summary>Reports a press and its release.</summary>
    public void ReportTap(Key key)
    {
        ReportKey(key, isDown: true);
        ReportKey(key, isDown: false);
    }

    public void ReportPointer(Vector2 position) => Report(() => !changed[(int)Key.Pointer], () => Pointer = position);

    public void ReportWheel(Vector2 notches) => Report(() => true, () => Wheel += notches);

    public void ReportText(string text) => Report(() => true, () => TypedText += text);

    public void ReportAxis(PadAxis axis, float value) => Report(() => true, () => axes[(int)axis] = value);

    /// <summary>Lets go of everything, as when the window loses the focus or a pad is unplugged.</summary>
    public void ReportAllReleased()
    {
        Array.ForEach(Enum.GetValues<Key>(), key => ReportKey(key, isDown: false));
        Array.ForEach(Enum.GetValues<PadAxis>(), axis => ReportAxis(axis, 0));
    }

    internal void Poll()
    {
        // Over the array, which a tick may walk without allocating.
        foreach (var pad in pads)
            pad.Poll();
        Array.Clear(changed);
        (Wheel, TypedText) = (Vector2.Zero, "");
        while (reports.TryPeek(out var tryApply) && tryApply())
            reports.Dequeue();
    }

    void Report(Func<bool> fitsThisTick, Action apply) =>
        reports.Enqueue(() =>
        {
            if (!fitsThisTick())
                return false;
            apply();
            return true;
        });
}
