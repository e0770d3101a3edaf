namespace Brawlix.Engine.Input;

/// <summary>Buttons, axes and sticks by name, fed by bound devices, by on-screen controls or by a test.</summary>
public sealed class Controls
{
    readonly Dictionary<string, Control> controls = [];

    public static Controls Current => World.Current.Controls;

    /// <summary>A stick's deflection, at most 1 long, with up positive.</summary>
    public Vector2 Stick(string name) => Named(name).Value;

    public float Axis(string name) => Stick(name).X;

    public bool IsHeld(string name) => Stick(name) != Vector2.Zero;

    public bool WasPressed(string name) => IsHeld(name) && !Named(name).WasHeld;

    public bool WasReleased(string name) => !IsHeld(name) && Named(name).WasHeld;

    /// <summary>Says which devices feed a control, in place of those that did.</summary>
    public void Bind(string name, params Binding[] bindings) => Named(name).Bindings = bindings;

    /// <summary>Holds a control at a value from the next tick on, beside what its devices give.</summary>
    public void Feed(string name, Vector2 value) => Named(name).Waiting.Enqueue(value);

    public void Press(string name) => Feed(name, Vector2.UnitX);

    public void Release(string name) => Feed(name, Vector2.Zero);

    public void Tap(string name)
    {
        Press(name);
        Release(name);
    }

    internal void Poll(Devices devices)
    {
        foreach (var control in controls.Values)
            control.Poll(devices);
    }

    Control Named(string name) =>
        controls.TryGetValue(name, out var control) ? control : controls[name] = new Control();

    sealed class Control
    {
        Vector2 fed;

        public Binding[] Bindings { get; set; } = [];
        public Queue<Vector2> Waiting { get; } = new();
        public Vector2 Value { get; private set; }
        public bool WasHeld { get; private set; }

        public void Poll(Devices devices)
        {
            // Each press and each release gets a tick of its own, so that none goes unseen.
            var wasAtRest = fed == Vector2.Zero;
            while (fed == Vector2.Zero == wasAtRest && Waiting.TryDequeue(out var next))
                fed = next;

            var sum = fed;
            foreach (var binding in Bindings)
                sum += binding.Read(devices);
            WasHeld = Value != Vector2.Zero;
            Value = sum / Math.Max(1, sum.Length());
        }
    }
}
