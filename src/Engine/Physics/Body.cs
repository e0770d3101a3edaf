namespace Brawlix.Engine.Physics;

public enum PushMode
{
    /// <summary>Acts over the coming step and is divided by the mass.</summary>
    Force,

    /// <summary>Acts over the coming step whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once and is divided by the mass.</summary>
    Impulse,

    /// <summary>Acts at once whatever the mass.</summary>
    VelocityChange,
}

/// <summary>A choice among the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

/// <summary>Hands an object over to gravity, pushes and collisions. Placing the object teleports the body.</summary>
public sealed class Body : Component
{
    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 pendingVelocity;
    Vector3 pendingAcceleration;
    Vector3 pendingSpin;

    public float Mass { get; set; } = 1;
    public bool HasGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where its object is put. It has no velocity and shoves others aside.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The rate per second at which speed is lost.</summary>
    public float Damping { get; set; }

    /// <summary>The rate per second at which spin is lost.</summary>
    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public Axes LockedPosition { get; set; }
    public Axes LockedRotation { get; set; }

    /// <summary>In the object's own space; when unset, the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass { get; set; }

    /// <summary>Left as it is while the object is inactive, as a push is.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = IsMovable ? value : velocity;
    }

    /// <summary>In radians per second about the world's axes; left as it is while the object is inactive.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = IsMovable ? value : angularVelocity;
    }

    /// <summary>Whether a body takes motion: before it is added to an object, or while that object is active.</summary>
    bool IsMovable => Object is null || Object.IsActiveInScene;

    /// <summary>The clock of the body's object, when it has one of its own.</summary>
    internal LocalClock? OwnClock { get; set; }

    /// <summary>The share of the world's time that passes for the body.</summary>
    internal float TimeScale => OwnClock?.TimeScale ?? 1;

    /// <summary>The velocity with which the body entered the last step, before anything stopped it.</summary>
    internal Vector3 Approach { get; private set; }

    /// <summary>Takes effect at the next physics step, whatever is done to the velocity until then.</summary>
    /// <remarks>A push on an inactive object is lost, so that none waits in a pool for the object's next life: an object
    /// that is handed out again starts at rest, as a new one does.</remarks>
    public void Push(Vector3 push, PushMode mode)
    {
        if (!IsMovable)
            return;
        if (mode is PushMode.Force or PushMode.Impulse)
            push /= Mass;
        if (mode is PushMode.Force or PushMode.Acceleration)
            pendingAcceleration += push;
        else
            pendingVelocity += push;
    }

    /// <summary>Changes the angular velocity at the next physics step; like a push, lost on an inactive object.</summary>
    public void Spin(Vector3 change)
    {
        if (IsMovable)
            pendingSpin += change;
    }

    /// <summary>A change of velocity away from a blast, fading to nothing at its radius.</summary>
    /// <param name="lift">How far below its true place the blast seems to be, which throws things upward.</param>
    public void PushFromBlast(float strength, Vector3 origin, float radius, float lift)
    {
        var offset = (Find<Collider>()?.Bounds.Center ?? Object.Position) - origin;
        var share = 1 - offset.Length().ProgressBetween(0, radius);
        Push((offset + Vector3.Up * lift).Normalized * strength * share, PushMode.VelocityChange);
    }

    /// <summary>Turns pushes, gravity and damping into velocity, for they would act a step late in the solver.</summary>
    /// <remarks>The velocities stay those of the body's own time, so a clock at 0 keeps them for when it runs again.</remarks>
    internal void Accelerate(float seconds)
    {
        seconds *= TimeScale;
        if (IsKinematic)
        {
            Halt();
            return;
        }

        var acceleration = pendingAcceleration + (HasGravity ? Space.Gravity : Vector3.Zero);
        var velocity = (Velocity + pendingVelocity + acceleration * seconds) / (1 + Damping * seconds);
        var spin = (AngularVelocity + pendingSpin) / (1 + AngularDamping * seconds);
        Approach = Velocity = velocity * FreeOf(LockedPosition);
        AngularVelocity = (spin * FreeOf(LockedRotation)).Limited(MaxAngularSpeed);
        pendingVelocity = pendingAcceleration = pendingSpin = Vector3.Zero;
    }

    protected override void OnBuilt() => Simulation.Current.Reserve(this);

    protected override void OnEnable()
    {
        OwnClock ??= Find<LocalClock>() is { Enabled: true } clock ? clock : null;
        Simulation.Current.Join(this);
    }

    protected override void OnDisable()
    {
        Simulation.Current.Leave(this);
        Halt();
    }

    protected override void OnDestroy() => Simulation.Current.Forget(this);

    static Vector3 FreeOf(Axes locked) =>
        new((locked & Axes.X) == 0 ? 1 : 0, (locked & Axes.Y) == 0 ? 1 : 0, (locked & Axes.Z) == 0 ? 1 : 0);

    void Halt() =>
        Approach = velocity = angularVelocity = pendingVelocity = pendingAcceleration = pendingSpin = Vector3.Zero;
}
