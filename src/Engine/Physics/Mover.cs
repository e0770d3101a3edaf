using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brawlix.Engine.Physics;

/// <summary>Carries a body's state into the solver before a step and back out after it.</summary>
/// <remarks>The solver turns things about their position, so its body sits at the centre of mass.</remarks>
sealed class Mover(Body body, RigidBody native)
{
    const Axes Upright = Axes.X | Axes.Z;
    const float UprightSinkLimit = 0.05f;
    const float Tolerance = 1e-3f;
    const int ShedRoom = 4;

    Vector3 balance;
    (Vector3 Size, float Mass) weighed;
    (Vector3 Position, Quaternion Rotation)? placed;

    /// <summary>The shapes that its colliders had before they left, for their return.</summary>
    /// <remarks>With room for the colliders of a fighter, so that a body that leaves makes nothing.</remarks>
    readonly List<SolidShape> shed = new(ShedRoom);

    public Body Body => body;
    public RigidBody Native => native;

    // Until its first step, and again once its shapes are let go, it stands for a native body that was just made.
    bool isNew = true;

    /// <summary>Readies it for a body that joins again, which may have been moved or reshaped meanwhile, as a new one.</summary>
    public void Wake()
    {
        (balance, weighed, placed) = (Vector3.Zero, default, null);
        if (!isNew)
            return;
        isNew = false;
        native.Position = body.Object.Position;
        native.Orientation = JQuaternion.Identity;
    }

    public void Shed(SolidShape shape) => shed.Add(shape);

    /// <summary>Lets the shapes of its colliders go, so that they take new ones when they return, as on a new body.</summary>
    public void ForgetShapes()
    {
        shed.Clear();
        isNew = true;
    }

    /// <summary>The shape that a collider had on this body before, if it had one.</summary>
    public SolidShape? ShedShapeOf(Collider collider)
    {
        for (var index = 0; index < shed.Count; index++)
        {
            var shape = shed[index];
            if (shape.Collider != collider)
                continue;
            shed.RemoveAt(index);
            shape.Unplace();
            return shape;
        }
        return null;
    }

    public void Load(float seconds)
    {
        var (position, rotation) = (body.Object.Position, body.Object.Rotation);
        Weigh(position, rotation);
        native.Restitution = 0; // Its shapes raise it again.
        if (placed != (position, rotation))
            native.MoveTo(position + rotation * balance, rotation);

        var free = MotionAxes.All & ~(MotionAxes)((int)body.LockedPosition | (int)body.LockedRotation << 3);
        if (native.AllowedMotion != free)
            native.AllowedMotion = free;
        native.Velocity = body.Velocity * body.TimeScale;
        native.AngularVelocity = body.AngularVelocity * body.TimeScale;

        // Looking ahead swallows a bounce and trips a flat landing, so it is kept for bodies fast enough to skip
        // a wall, and for upright ones, whose feet must not sink into the floor.
        var thickness = Math.Min(weighed.Size.X, Math.Min(weighed.Size.Y, weighed.Size.Z));
        var safeTravel = (body.LockedRotation & Upright) == Upright ? UprightSinkLimit : thickness / 2;
        native.EnableCcd = body.Velocity.Length() * body.TimeScale * seconds > safeTravel;
    }

    public void Store()
    {
        // A stopped clock keeps the body's own velocities as they were.
        if (body.TimeScale > 0)
        {
            body.Velocity = (Vector3)native.Velocity / body.TimeScale;
            body.AngularVelocity = ((Vector3)native.AngularVelocity / body.TimeScale).Limited(body.MaxAngularSpeed);
        }
        body.Object.Rotation = native.Orientation;
        body.Object.Position = (Vector3)native.Position - (Quaternion)native.Orientation * balance;
        placed = (body.Object.Position, body.Object.Rotation);
    }

    /// <summary>Spreads the mass evenly through the box around the solid colliders.</summary>
    void Weigh(Vector3 position, Quaternion rotation)
    {
        Bounds? all = null;
        foreach (var shape in native.Shapes)
        {
            var bounds = ((SolidShape)shape).Collider.Volume.SeenFrom(position, rotation).Bounds;
            all = all?.Including(bounds.Min).Including(bounds.Max) ?? bounds;
        }

        var center = body.CenterOfMass * body.Object.WorldScale ?? all?.Center ?? Vector3.Zero;
        if (Vector3.Distance(center, balance) > Tolerance)
            (balance, placed) = (center, null);

        var size = all?.Size ?? Vector3.One;
        if (body.Mass == weighed.Mass && Vector3.Distance(size, weighed.Size) <= Tolerance)
            return;
        weighed = (size, body.Mass);
        var spread = size * size * body.Mass / 12;
        var inverse = Vector3.One / new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        var inertia = new JSymmetricMatrix
        {
            M11 = inverse.X,
            M22 = inverse.Y,
            M33 = inverse.Z,
        };
        native.SetMassInertia(inertia, 1 / body.Mass, setAsInverse: true);
    }
}

static class NativeBodies
{
    /// <summary>Writes only what changed, for every write makes the solver forget the body's contacts.</summary>
    public static void MoveTo(this RigidBody native, Vector3 position, Quaternion rotation)
    {
        if ((Vector3)native.Position != position)
            native.Position = position;
        if ((Quaternion)native.Orientation != rotation)
            native.Orientation = rotation;
    }
}
