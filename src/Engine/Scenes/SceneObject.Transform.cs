namespace Brawlix.Engine.Scenes;

// Axes: x right, y up, z away from the viewer. A positive yaw turns +z toward +x.
public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool isPlacementStale = true;
    int placementVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Placed().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object; exact unless a stretched parent skews it.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = value.DividedBy(Parent?.WorldScale ?? Vector3.One);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalToWorld => Placed().localToWorld;

    /// <summary>A number that changes whenever this object or one above it was placed anew.</summary>
    public int PlacementVersion => Placed().placementVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the object's forward along a direction; a zero direction leaves it as it is.</summary>
    public void Face(Vector3 direction)
    {
        if (!direction.IsNearZero)
            Rotation = Quaternion.Facing(direction);
    }

    public void LookAt(Vector3 point) => Face(point - Position);

    /// <summary>Turns the object about a world axis.</summary>
    public void Turn(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.Around(axis, degrees) * Rotation);

    void MarkMoved()
    {
        // An object is never placed before its parent is, so all below a stale one are stale already.
        if (isPlacementStale)
            return;
        isPlacementStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    SceneObject Placed()
    {
        if (!isPlacementStale)
            return this;

        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent?.Placed() is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * worldRotation;
        }
        isPlacementStale = false;
        placementVersion++;
        return this;
    }
}
