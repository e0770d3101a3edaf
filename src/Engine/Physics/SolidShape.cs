using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brawlix.Engine.Physics;

/// <summary>A solid collider as the solver sees it.</summary>
/// <remarks>Made ahead of the collider that it is for, as the solver takes shapes in the order in which they were
/// made.</remarks>
sealed class SolidShape : RigidBodyShape
{
    Collider collider = null!;
    Mover? mover;

    public Collider Collider => collider;

    /// <summary>What carries the shape; none when it stands by itself, unmoved by collisions.</summary>
    public Mover? Mover => mover;

    /// <summary>The volume as seen from the solver's body.</summary>
    public Volume Local { get; set; }

    /// <summary>Gives a shape that was made ahead its collider and what carries it, once.</summary>
    public SolidShape For(Collider solid, Mover? carrier)
    {
        (collider, mover) = (solid, carrier);
        Unplace();
        return this;
    }

    /// <summary>Forgets where the shape was, as a new one knows nothing of it.</summary>
    public void Unplace() => Local = Unplaced(collider);

    public Vector3 Approach => mover?.Body.Approach ?? Vector3.Zero;

    public override void SupportMap(in JVector direction, out JVector result) =>
        result =
            Local.Center
            + Local.Rotation * Local.FarthestAlong(Quaternion.Conjugate(Local.Rotation) * (Vector3)direction);

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var placed = Local with { Center = (Vector3)position + turn * Local.Center, Rotation = turn * Local.Rotation };
        var (min, max) = placed.Bounds;
        box = new JBoundingBox(min, max);
    }

    static Volume Unplaced(Collider collider) =>
        collider.Volume with
        {
            Center = Vector3.Zero,
            Rotation = Quaternion.Identity,
        };

    /// <summary>Follows the collider, which a shape that stands by itself does by moving its whole body.</summary>
    public void FollowCollider()
    {
        // The solver works out a bounce before it lets anyone see the new contact, so the body has to carry it.
        RigidBody.Restitution = mover is null ? collider.Bounce : Math.Max(collider.Bounce, RigidBody.Restitution);

        var volume = collider.Volume;
        if (mover is null)
            RigidBody.MoveTo(volume.Center, volume.Rotation);

        var local = volume.SeenFrom(RigidBody.Position, RigidBody.Orientation);
        if (local.IsAbout(Local))
            return;
        Local = local;
        RigidBody.World.DynamicTree.Update(this);
        RigidBody.ClearContactCache();
    }
}
