/*
 * Builds the board of a tutorial lesson and keeps it in step with the goals' signals. When a goal
 * is met, its entry is ticked off, and then all entries are presented again so that the hint moves
 * to the first one still open. Counts have no signal here: a small component on the slab polls
 * them each frame. Hints are written as text with bracketed keys, which are split into words and
 * key caps.
 */
using System.Text.RegularExpressions;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>One thing that a lesson asks for.</summary>
/// <param name="Hint">How it is done, with each key's name in square brackets.</param>
sealed record Goal(string Name, Sprite? Picture, string Hint, Signal Met)
{
    /// <summary>For what must be done several times.</summary>
    public (Func<int> Done, int Wanted)? Tally { get; init; }
}

/// <summary>A lesson's title and goals at the top of the screen, over the hint for the first goal that is still open.</summary>
static partial class LessonBoard
{
    /// <summary>
    /// The index counts from 0, and the pips include the current lesson: index 2 of 6 shows three
    /// full stars and three empty ones.
    /// </summary>
    public static Widget Build(string title, int index, int lessonCount, Goal[] goals)
    {
        var entries = Array.ConvertAll(goals, goal => new Entry(goal));
        foreach (var (goal, entry) in goals.Zip(entries))
        {
            // Added before PointAtNext, which reads the IsMet that this sets; the other way round,
            // the hint would stay on the goal just met.
            goal.Met.Add(entry.TickOff);
            goal.Met.Add(PointAtNext);
        }
        // Shows the first hint before any goal is met; without it every hint would be active at
        // once, in the same place.
        PointAtNext();

        var pips = Enumerable
            .Range(0, lessonCount)
            .Select(lesson => Image(lesson <= index ? Icon.Star : Icon.EmptyStar, 24));
        return Group(
                Ribbon(title).Sized(330, 58).At(Anchor.Top, 0, -10),
                Row(0, pips).At(Anchor.Top, 0, -60),
                Row(10, entries.Select(entry => entry.Slab)).At(Anchor.Top, 0, -94),
                Group(entries.Select(entry => entry.Hint))
            )
            .Untouchable()
            .SlidingIn(0, 60);

        // Goals may be met out of order: with the second done first, the hint stays on the first.
        // When all are met, next is null and no hint shows.
        void PointAtNext()
        {
            var next = Array.Find(entries, entry => !entry.IsMet);
            Array.ForEach(entries, entry => entry.Present(isNext: entry == next));
        }
    }

    /// <summary>Splitting by it gives words and keys by turns.</summary>
    [GeneratedRegex(@"\s*\[(\w+)\]\s*")]
    private static partial Regex KeyName();

    /// <summary>
    /// Split keeps the captured key names, so words fall on even places and keys on odd: "Press [J]
    /// to jump" gives "Press", "J", "to jump". Neighbouring keys such as "[W] [A]" leave an empty
    /// word between them, so the parts are numbered before the empty ones are dropped.
    /// </summary>
    static IEnumerable<Widget> Spell(string hint) =>
        KeyName()
            .Split(hint)
            .Index()
            .Where(part => part.Item != "")
            .Select(
                Widget (part) =>
                    part.Index % 2 == 0 ? Text(part.Item, TextStyles.Plain(23)) : KeyCap(part.Item, size: 38)
            );

    sealed class Entry
    {
        readonly Label name;
        readonly Picture picture;

        public Entry(Goal goal)
        {
            Slab = Kit.Slab(
                    Image(goal.Picture, 38).As(out picture),
                    Text(goal.Name, TextStyles.Outlined(22)).As(out name)
                )
                .InRow(8)
                .Padded(new Edges(12, 7, 16, 12))
                .Wide(0);
            // The pattern fails on a null tally, so a goal to be done once gets no counter.
            if (goal.Tally is var (done, wanted))
                Slab.With(
                    Text("", TextStyles.Outlined(22))
                        .Colored(Palette.Gold)
                        .Carrying(new Counter(done, wanted))
                        .Carrying(new JumpOnChange())
                );
            Hint = Smoke(Spell(goal.Hint))
                .Set(strip => strip.Sprite = Skins.Inset)
                .InRow(8)
                .At(Anchor.Top, 0, -160)
                .PoppingIn(0.1f);
        }

        public Picture Slab { get; }
        public Picture Hint { get; }
        public bool IsMet { get; private set; }

        public void Present(bool isNext)
        {
            Hint.Object.Active = isNext;
            // Being met outranks being next, though PointAtNext never picks a met goal.
            Slab.Sprite = Skins.Slab(
                IsMet ? Palette.Green.Shaded.Shaded
                : isNext ? Palette.Raised
                : Palette.Well
            );
        }

        public void TickOff()
        {
            (IsMet, picture.Sprite, name.Color) = (true, Icon.Tick, Palette.Green.Lighter(0.7f));
            TutorialControlBase.StrikeText(name);
            Slab.Object.PunchScale(0.18f, 0.35f);
            AudioManager.Play(Sfx.Star);
        }
    }

    /// <summary>Keeps a label at "2/3", with a tick that rises as the count does.</summary>
    sealed class Counter(Func<int> done, int wanted) : Component
    {
        /// <summary>
        /// Differs from any real count, so the first frame writes "0/3" rather than leaving the
        /// label empty.
        /// </summary>
        int shown = -1;

        protected override void OnAfterFrame()
        {
            // Capped, so that an extra jump does not show as "4/3".
            var count = Math.Min(done(), wanted);
            if (count == shown)
                return;
            shown = count;
            Get<Label>().Text = $"{count}/{wanted}";
            // Silent for the opening zero; after that the pitch climbs 1.12, 1.24, 1.36 with each
            // step.
            if (count > 0)
                AudioManager.Play(Sfx.Combo, pitch: 1 + 0.12f * count);
        }
    }
}
