namespace Brawlix.Engine.Input;

/// <summary>One way in which the devices feed a named control. Buttons and axes use only x.</summary>
public sealed class Binding(Func<Devices, Vector2> read)
{
    const float DeadZone = 0.25f;

    public static implicit operator Binding(Key key) => new(devices => new Vector2(Pressure(devices, key), 0));

    public static implicit operator Binding(PadAxis axis) => new(devices => Live(new Vector2(devices.Axis(axis), 0)));

    /// <summary>A button that is down while two keys are.</summary>
    public static Binding Together(Key first, Key second) =>
        new(devices => new Vector2(Pressure(devices, first) * Pressure(devices, second), 0));

    public static Binding Axis(Key negative, Key positive) =>
        new(devices => new Vector2(Pressure(devices, positive) - Pressure(devices, negative), 0));

    public static Binding Stick(Key left, Key right, Key down, Key up) =>
        new(devices => new Vector2(
            Pressure(devices, right) - Pressure(devices, left),
            Pressure(devices, up) - Pressure(devices, down)
        ));

    public static Binding Stick(PadAxis x, PadAxis y) =>
        new(devices => Live(new Vector2(devices.Axis(x), devices.Axis(y))));

    /// <summary>The sideways part of a stick, as an axis.</summary>
    public Binding Across => new(devices => new Vector2(read(devices).X, 0));

    /// <summary>The upward part of a stick, as an axis.</summary>
    public Binding Along => new(devices => new Vector2(read(devices).Y, 0));

    /// <summary>A way in from one pad alone, for the player who holds it; keys read nothing there.</summary>
    public static Binding OnPad(int pad, Binding binding) => new(devices => binding.Read(devices.Pads[pad]));

    internal Vector2 Read(Devices devices) => read(devices);

    static float Pressure(Devices devices, Key key) => devices.IsHeld(key) ? 1 : 0;

    // Axis by axis, so that a stick pushed nearly straight reads exactly 0 across.
    static Vector2 Live(Vector2 value) => new(Live(value.X), Live(value.Y));

    static float Live(float value) => value.Side * Math.Abs(value).ProgressBetween(DeadZone, 1);
}
