/*
 * Measuring adds up the members' wanted lengths and gaps along the main axis, and takes the
 * longest member across it. Arranging sets members one after another along the main axis, where
 * they share spare room or a shortage, but places each on its own across it.
 */
namespace Brawlix.Engine.Widgets;

/// <summary>A row or a column. Members that stretch along it share the spare room by their flex.</summary>
public sealed record StackLayout(bool IsColumn, float Gap = 0) : Layout
{
    int MainAxis => IsColumn ? Widget.Vertical : Widget.Horizontal;

    internal override float Measure(Widget owner, int axis)
    {
        var length = 0f;
        foreach (var member in owner.Members)
            length = axis == MainAxis ? length + member.Wanted(axis) : Math.Max(length, member.Wanted(axis));
        return length + Padding.Total[axis] + (axis == MainAxis ? Gaps(owner) : 0);
    }

    internal override void Arrange(Widget owner, int axis)
    {
        if (axis == MainAxis)
            LineUp(owner, axis);
        else
            AlignAcross(owner, axis);
    }

    // Text is the usual member that fits its content: given less width, it wraps or shrinks.
    static bool Yields(Widget member, int axis) => axis == Widget.Horizontal && member.Fits(axis);

    /// <summary>
    /// A stretching member starts from 0 and grows by flex alone, unless the owner fits its content
    /// on this axis.
    /// </summary>
    static float Basis(Widget owner, Widget member, int axis) =>
        member.Stretches(axis) && !owner.Fits(axis) ? 0 : member.Wanted(axis);

    float Gaps(Widget owner) => Gap * Math.Max(0, owner.Members.Count - 1);

    void AlignAcross(Widget owner, int axis)
    {
        var room = Room(owner, axis);
        foreach (var member in owner.Members)
        {
            var length = member.LengthIn(axis, room);
            // A member that doesn't yield keeps its length, so the spare passed on may be
            // negative.
            if (Yields(member, axis))
                length = Math.Min(length, room);
            member.Place(axis, Start(axis, room - length), length);
        }
    }

    void LineUp(Widget owner, int axis)
    {
        var (spare, flex, yielding) = (Room(owner, axis) - Gaps(owner), 0f, 0f);
        foreach (var member in owner.Members)
        {
            var basis = Basis(owner, member, axis);
            spare -= basis;
            flex += member.Stretches(axis) ? member.Flex : 0;
            yielding += Yields(member, axis) ? basis : 0;
        }

        var perFlex = spare > 0 && flex > 0 ? spare / flex : 0;
        // With room for 90 and yielding members of 80 and 40, spare is -30 and squeeze 0.25, which
        // gives 60 and 30.
        var squeeze = spare < 0 && yielding > 0 ? (-spare / yielding).Saturated : 0;
        // Alignment acts only on what flex and squeezing leave: about 0 once flex has shared out
        // the spare room, negative if members still overflow.
        var position = Start(axis, spare - perFlex * flex + squeeze * yielding);
        foreach (var member in owner.Members)
        {
            var length = Basis(owner, member, axis);
            if (member.Stretches(axis))
                length += perFlex * member.Flex;
            else if (Yields(member, axis))
                length *= 1 - squeeze;
            member.Place(axis, position, length);
            position += length + Gap;
        }
    }
}
