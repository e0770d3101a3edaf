namespace Brawlix.Engine.Physics;

/// <summary>The room an object takes up, following its placement, scale, layer and activity.</summary>
/// <remarks>It moves with the nearest body on or above its object; without one it is static.</remarks>
public abstract class Collider : Component
{
    /// <summary>Colliders this close still touch, so that a resting contact does not flicker.</summary>
    const float Skin = 0.03f;

    // With room for the few that a collider passes through at once, such as a carrier and its load, so that the first
    // of them grows nothing.
    readonly List<Collider> ignored = new(4);
    Volume volume;
    Bounds bounds;
    int? measuredPlacement;

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing and tells <see cref="ITriggerListener"/>s what is inside it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Two colliders rub with the geometric mean of their frictions, so 0 slides on anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of speed that survives an impact; the livelier of two colliders decides.</summary>
    public float Bounce { get; set; }

    public Body? Body => Object.FindAbove<Body>();

    public Bounds Bounds => Measured().bounds;

    internal ref readonly Volume Volume => ref Measured().volume;

    /// <summary>The collider's turn in all reports. It is new each time the collider starts running, and 0 between.</summary>
    internal int Ticket { get; set; }

    /// <summary>Lets two colliders pass unnoticed, also across deactivation, or meet again. Queries still see both.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        ignored.Remove(other);
        other.ignored.Remove(this);
        if (!ignore)
            return;
        ignored.Add(other);
        other.ignored.Add(this);
    }

    public bool Ignores(Collider other) => ignored.Contains(other);

    /// <summary>Whether the two shapes share any room right now, whatever their layers.</summary>
    public bool Overlaps(Collider other) => Volume.Overlaps(other.Volume);

    internal bool Touches(Collider other) => (Volume with { Radius = Volume.Radius + Skin }).Overlaps(other.Volume);

    internal bool Meets(Collider other) => Object.Layer.Meets(other.Object.Layer) && !Ignores(other);

    protected override void OnEnable() => Simulation.Current.Join(this);

    protected override void OnDisable() => Simulation.Current.Leave(this);

    protected override void OnDestroy()
    {
        while (ignored.Count > 0)
            Ignore(ignored[^1], false);
    }

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        measuredPlacement = null;
    }

    Collider Measured()
    {
        if (measuredPlacement == Object.PlacementVersion)
            return this;
        measuredPlacement = Object.PlacementVersion;
        volume = Measure(Object.ToWorld(Center), Object.Rotation, Vector3.Abs(Object.WorldScale));
        bounds = volume.Bounds;
        return this;
    }
}

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Box(center, rotation, Size * scale / 2);
}

/// <summary>A collider in the shape of a ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Volume.Capsule(center, rotation, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)), 0);
}

/// <summary>A collider in the shape of a capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return Volume.Capsule(center, rotation, radius, Height * scale.Y / 2 - radius);
    }
}
