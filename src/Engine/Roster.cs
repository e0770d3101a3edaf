namespace Brawlix.Engine;

/// <summary>An ordered list whose members may join and leave while it is being walked.</summary>
/// <remarks>A walk skips those who leave before their turn and does not reach those who join during it.</remarks>
public sealed class Roster<T>
    where T : class
{
    readonly List<T?> members;
    int walks;
    int gaps;

    /// <param name="room">How many members it holds before its list grows.</param>
    public Roster(int room = 0) => members = new(room);

    public int Count => members.Count - gaps;

    public void Add(T member) => members.Add(member);

    public void Remove(T member)
    {
        for (var index = members.Count - 1; index >= 0; index--)
        {
            if (!ReferenceEquals(members[index], member))
                continue;
            members[index] = null;
            gaps++;
            CloseGaps();
            return;
        }
    }

    public Walk GetEnumerator() => new(this);

    void CloseGaps()
    {
        if (walks > 0 || gaps == 0)
            return;
        members.RemoveAll(static member => member is null);
        gaps = 0;
    }

    public struct Walk : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.members.Count;
            roster.walks++;
        }

        public readonly T Current => roster.members[index]!;

        public bool MoveNext()
        {
            do index++;
            while (index < end && roster.members[index] is null);
            return index < end;
        }

        public readonly void Dispose()
        {
            roster.walks--;
            roster.CloseGaps();
        }
    }
}
