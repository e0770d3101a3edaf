using Yorvex.Util;

namespace Brawlix.Developer;

/// <summary>Throws its body upward on Space, ten times over with Left Shift held.</summary>
public sealed class TestForce : Component
{
    const float Kick = 10;

    public required Body Rigid;
    public int ForceMultiply = 5;

    protected override void OnFrame()
    {
        var devices = Devices.Current;
        if (!devices.WasPressed(Key.Space))
            return;
        var times = devices.IsHeld(Key.LeftShift) ? ForceMultiply : 1;
        for (var time = 0; time < times; time++)
            Rigid.Push(Vector3.Up * Kick, PushMode.VelocityChange);
    }
}

/// <summary>Blows the bodies of its object apart, away from the viewer, when first enabled.</summary>
public sealed class ExplodeThis : Component
{
    public float explodeForce = 20;
    public List<Body> listRigid = [];

    protected override void OnCreate()
    {
        if (listRigid.Count == 0)
        {
            listRigid = [.. Object.FindAllBelow<Body>()];
            QZLog.Log(listRigid.Count);
        }
        foreach (var body in listRigid)
        {
            var push = InUnitBall() * explodeForce;
            body.Push(push with { Z = -Math.Abs(push.Z) }, PushMode.Impulse);
        }
    }

    static Vector3 InUnitBall() => QzUtilRand.r.AnyDirection() * MathF.Cbrt(QzUtilRand.r.Between(0, 1));
}

/// <summary>Spins its body about the upright axis at any key.</summary>
public sealed class TestAngularVelocity : Component
{
    const float DegreesPerSpeed = 180;

    public required Body rigid;
    public float speed = 1;

    protected override void OnFrame()
    {
        if (Devices.Current.WasAnyPressed)
            rigid.AngularVelocity = new Vector3(0, DegreesPerSpeed * speed, 0);
    }
}

/// <summary>Pushes one body by force and another by impulse along the world's forward axis, by mouse button.</summary>
public sealed class TestForcemode : Component
{
    public float mouse1Force = 10;
    public float mouse2Force = 10;
    public required Body normalObject;
    public required Body impulseObject;

    protected override void OnFrame()
    {
        var devices = Devices.Current;
        if (devices.WasPressed(Key.Pointer))
            Push(mouse1Force);
        if (devices.WasPressed(Key.SecondaryPointer))
            Push(mouse2Force);
    }

    void Push(float force)
    {
        normalObject.Push(Vector3.Forward * force, PushMode.Force);
        impulseObject.Push(Vector3.Forward * force, PushMode.Impulse);
    }
}

/// <summary>Logs when its body reaches a speed that a blow should never give.</summary>
public sealed class TestBreakWhenForceOver : Component
{
    const float Limit = 10;

    public required Body rigid;

    protected override void OnFrame()
    {
        if (rigid.Velocity.Length() >= Limit)
            QZLog.Log($"{Object.Name}force over {Clock.DeltaTime}");
    }
}

/// <summary>Logs the size of its object's collider every frame.</summary>
public sealed class DebugColliderBound : Component
{
    public Collider? selfCollider;

    protected override void OnCreate() => selfCollider = Find<Collider>();

    protected override void OnFrame()
    {
        if (selfCollider is not null)
            QZLog.Log(selfCollider.Bounds.Size);
    }
}

/// <summary>Logs the names of the colliders near its object when first enabled.</summary>
public sealed class TestOverlape : Component
{
    const float Radius = 4;

    protected override void OnCreate()
    {
        Span<Collider> found = new Collider[64];
        foreach (var collider in found[..Space.OverlapSphere(Object.Position, Radius, found)])
            QZLog.Log(collider.Object.Name);
    }
}

/// <summary>Has the physics ignore the contacts of two colliders, to see that their triggers stay quiet too.</summary>
public sealed class TestEnterTriggerWithIgnoreCollidsion : Component
{
    public required Collider collider1;
    public required Collider collider2;

    protected override void OnCreate() => collider1.Ignore(collider2);
}

/// <summary>Nothing but a mark on a body, for a scene to find.</summary>
public sealed class DebugRigid : Component;

/// <summary>Stops its object's clock every two seconds with a kick upward, and lets the clock run up to speed again within a second.</summary>
public sealed class TestRigidTimeScale : Component
{
    const float FirstKickAfter = 1;
    const float KickInterval = 2;
    const float Kick = 5;

    public required LocalClock clock;

    protected override void OnCreate() => CallEvery(KickInterval, AddForceInterval, firstAfter: FirstKickAfter);

    protected override void OnFrame() => clock.TimeScale = Math.Min(1, clock.TimeScale + Clock.DeltaTime);

    public void AddForceInterval()
    {
        clock.TimeScale = 0;
        clock.Body?.Push(Vector3.Up * Kick, PushMode.VelocityChange);
    }
}
