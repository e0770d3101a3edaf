/*
 * Builds the standard objects of the physics tests and records what they meet. Fixed places a
 * collider without a body, Loose adds a Body to that, and Crate and Figure are ready-made loose
 * objects. They take no world, so a test must have one running first. Witness turns contact and
 * trigger callbacks into one journal that tests compare as text.
 */
namespace Brawlix.Engine.Tests.Physics;

/// <summary>The few things that physics tests are built from.</summary>
static class Yard
{
    /// <summary>A wide slab whose top is at height 0.</summary>
    public static BoxCollider Floor() => Fixed("floor", new BoxCollider { Size = new(80, 1, 20) }, new(0, -0.5f, 0));

    /// <summary>
    /// Returns the collider, not its object, so callers reach the rest through its Object. Having
    /// no Body is what makes it stay put.
    /// </summary>
    public static T Fixed<T>(string name, T collider, Vector3 position)
        where T : Collider => new SceneObject(name) { Position = position }.Add(collider);

    public static Body Loose(string name, Collider collider, Vector3 position, bool hasGravity = true) =>
        Fixed(name, collider, position).Object.Add(new Body { HasGravity = hasGravity });

    /// <summary>
    /// The position is the centre of a box one unit wide, so a crate at rest on the floor has Y =
    /// 0.5.
    /// </summary>
    public static Body Crate(Vector3 position) => Loose("crate", new BoxCollider(), position);

    /// <summary>An upright capsule whose object stands at its feet.</summary>
    public static Body Figure(Vector3 position)
    {
        var body = Loose(
            "figure",
            new CapsuleCollider
            {
                Radius = 0.4f,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            },
            position
        );
        // Locking X and Z keeps the figure from tipping over but leaves it free to turn about Y.
        body.LockedRotation = Axes.X | Axes.Z;
        return body;
    }

    /// <summary>
    /// The tolerance applies to the straight distance between the points, not to each component.
    /// </summary>
    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}

/// <summary>Notes everything that its object meets.</summary>
sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Heard { get; } = [];
    /// <summary>
    /// Filled by solid contacts only; overlaps with triggers appear in Heard alone.
    /// </summary>
    public List<Contact> Impacts { get; } = [];
    /// <summary>
    /// Contacts and overlaps share this count, so an object that touches two colliders gains two a
    /// tick.
    /// </summary>
    public int Stays { get; private set; }
    public Action? OnMeeting { get; init; }

    public void OnContactBegin(Contact contact)
    {
        Impacts.Add(contact);
        // Passing contacts on to the overlap handler gives both kinds the same entry in Heard and
        // the same OnMeeting call.
        OnOverlapBegin(contact.Other);
    }

    public void OnContactStay(Contact contact) => Stays++;

    public void OnContactEnd(Collider other) => OnOverlapEnd(other);

    public void OnOverlapBegin(Collider other)
    {
        // The entry is written before OnMeeting runs, so a handler that switches the object off
        // cannot put "-name" ahead of its "+name".
        Heard.Add($"+{other.Object.Name}");
        OnMeeting?.Invoke();
    }

    public void OnOverlapStay(Collider other) => Stays++;

    public void OnOverlapEnd(Collider other) => Heard.Add($"-{other.Object.Name}");
}
