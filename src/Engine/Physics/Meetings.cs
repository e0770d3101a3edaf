namespace Brawlix.Engine.Physics;

/// <summary>Collects the contacts and overlaps of a step and tells the listeners what began, stayed and ended.</summary>
/// <remarks>Reports go out after the step and in ticket order, never in the solver's, so every run is alike.</remarks>
sealed class Meetings
{
    // A battle of three against three has some thirty meetings in its busiest steps; with room for twice as many, the
    // lists are sized once rather than growing during a match.
    const int Room = 64;

    List<Meeting> current = new(Room);
    List<Meeting> previous = new(Room);

    enum Phase
    {
        Begin,
        Stay,
        End,
    }

    public void AddOverlap(Collider first, Collider second) =>
        Add(first, new Contact { Other = second }, isOverlap: true);

    public void AddContact(Collider feeler, Contact contact) => Add(feeler, contact, isOverlap: false);

    public void Report()
    {
        current.Sort();
        KeepUnbrokenContacts();
        foreach (var meeting in previous)
        {
            if (current.BinarySearch(meeting) < 0)
                Announce(meeting, Phase.End);
        }
        foreach (var meeting in current)
        {
            if (meeting.IsLive && previous.BinarySearch(meeting) < 0)
                Announce(meeting, Phase.Begin);
            if (meeting.IsLive)
                Announce(meeting, Phase.Stay);
        }
        (previous, current) = (current, previous);
        current.Clear();
    }

    // The solver can lose a contact for one step after a hard landing, which must not count as a second landing.
    void KeepUnbrokenContacts()
    {
        foreach (var meeting in previous)
        {
            if (current.BinarySearch(meeting) is < 0 and var place && meeting.IsStillTouching)
                current.Insert(
                    ~place,
                    meeting with
                    {
                        Contact = meeting.Contact with { Impulse = default, RelativeVelocity = default },
                    }
                );
        }
    }

    static void Announce(in Meeting meeting, Phase phase)
    {
        Tell(meeting.First, meeting.Contact, meeting.IsOverlap, phase);
        Tell(meeting.Contact.Other, meeting.Contact.Mirrored(meeting.First), meeting.IsOverlap, phase);
    }

    static void Tell(Collider collider, in Contact contact, bool isOverlap, Phase phase)
    {
        Tell(collider.Object, contact, isOverlap, phase);
        if (collider.Body is { } body && body.Object != collider.Object)
            Tell(body.Object, contact, isOverlap, phase);
    }

    static void Tell(SceneObject target, in Contact contact, bool isOverlap, Phase phase)
    {
        foreach (var component in target.Components)
        {
            if (!target.IsActiveInScene)
                return;
            try
            {
                // csharpier-ignore
                switch (isOverlap, phase)
                {
                    case (true, Phase.Begin): (component as ITriggerListener)?.OnOverlapBegin(contact.Other); break;
                    case (true, Phase.Stay): (component as ITriggerListener)?.OnOverlapStay(contact.Other); break;
                    case (true, Phase.End): (component as ITriggerListener)?.OnOverlapEnd(contact.Other); break;
                    case (false, Phase.Begin): (component as IContactListener)?.OnContactBegin(contact); break;
                    case (false, Phase.Stay): (component as IContactListener)?.OnContactStay(contact); break;
                    case (false, Phase.End): (component as IContactListener)?.OnContactEnd(contact.Other); break;
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }
    }

    void Add(Collider first, Contact contact, bool isOverlap)
    {
        if (first.Ticket > contact.Other.Ticket)
            (first, contact) = (contact.Other, contact.Mirrored(first));
        current.Add(new Meeting(first, contact, isOverlap));
    }

    readonly record struct Meeting(Collider First, Contact Contact, bool IsOverlap) : IComparable<Meeting>
    {
        readonly (bool IsOverlap, int First, int Second) key = (IsOverlap, First.Ticket, Contact.Other.Ticket);

        /// <summary>False once an earlier report has switched either collider off, even if it is back on.</summary>
        public bool IsLive => First.Ticket == key.First && Contact.Other.Ticket == key.Second;

        public bool IsStillTouching =>
            IsLive
            && !(IsOverlap || First.IsTrigger || Contact.Other.IsTrigger)
            && (First.Body is { IsKinematic: false } || Contact.Other.Body is { IsKinematic: false })
            && First.Meets(Contact.Other)
            && First.Touches(Contact.Other);

        public int CompareTo(Meeting other) => key.CompareTo(other.key);
    }
}
