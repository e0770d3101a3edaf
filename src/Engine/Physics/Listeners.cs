namespace Brawlix.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Impulse">The push that the other collider gave in this step, without friction.</param>
/// <param name="RelativeVelocity">The other's velocity as seen from here, before the touch changed it.</param>
public readonly record struct Contact(
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 Impulse,
    Vector3 RelativeVelocity
)
{
    /// <summary>What was touched: the object of the other collider's body, or its own when it is static.</summary>
    public SceneObject Object => Other.Body?.Object ?? Other.Object;

    internal Contact Mirrored(Collider other) => new(other, Point, -Normal, -Impulse, -RelativeVelocity);
}

/// <summary>A component that hears, even while disabled, what its object's colliders or its body's touch.</summary>
public interface IContactListener
{
    void OnContactBegin(Contact contact) { }

    /// <summary>In every step of a touch, the first one too.</summary>
    void OnContactStay(Contact contact) { }

    void OnContactEnd(Collider other) { }
}

/// <summary>A component that hears, even while disabled, of overlaps between a trigger and another collider.</summary>
/// <remarks>Both sides are told, on the collider's object and on its body's. At least one side needs a body.</remarks>
public interface ITriggerListener
{
    void OnOverlapBegin(Collider other) { }

    /// <summary>In every step of an overlap, the first one too.</summary>
    void OnOverlapStay(Collider other) { }

    void OnOverlapEnd(Collider other) { }
}
