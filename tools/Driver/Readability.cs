using Brawlix.Battle;
using Brawlix.Util;
using Brawlix2;

namespace Brawlix.Driver;

/// <summary>How a fighter stands in the picture: its body, and whether something hides it.</summary>
public readonly record struct FighterSight(ScreenBox Body, bool IsHidden, bool HasSilhouette);

/// <summary>What a player reads of a battle in one frame.</summary>
/// <param name="Room">Where the marks over the fighters may lie: the screen below the fighters' panels.</param>
/// <param name="Tags">Each fighter's name with its meters.</param>
/// <param name="Buttons">The on-screen controls that show, less those faded away.</param>
public sealed record SightFrame(
    ScreenBox Room,
    IReadOnlyList<ScreenBox> Tags,
    IReadOnlyList<FighterSight> Fighters,
    IReadOnlyList<ScreenBox> Buttons
);

/// <summary>Counts, over many frames, what a crowded battle makes hard to read.</summary>
public sealed class Readability
{
    public int Frames { get; private set; }

    /// <summary>Pairs of tags that cover each other.</summary>
    public int TagOverlaps { get; private set; }

    /// <summary>Tags that leave the room for them, off the screen or under the panels, or lie under a button.</summary>
    public int TagsOffScreen { get; private set; }

    /// <summary>Fighters hidden with no silhouette to show where they are.</summary>
    public int FightersLost { get; private set; }

    /// <summary>Fighters behind a button that has not faded.</summary>
    public int FightersUnderButtons { get; private set; }

    /// <summary>Tags and fighters seen, and fighters seen hidden: with none the counts above prove nothing.</summary>
    public (int Tags, int Fighters, int Hidden) Seen { get; private set; }

    /// <summary>Why the counts prove nothing, when the check saw no tags or no fighters; none when they do.</summary>
    public string? Blindness =>
        Seen.Tags == 0 || Seen.Fighters == 0
            ? $"The check saw {Seen.Tags} tags and {Seen.Fighters} fighters, and so proves nothing."
            : null;

    /// <summary>Whether anything at all was hard to read.</summary>
    public bool IsHardToRead => TagOverlaps + TagsOffScreen + FightersLost + FightersUnderButtons > 0;

    /// <summary>Takes in what another check counted.</summary>
    public void Add(Readability other)
    {
        Frames += other.Frames;
        TagOverlaps += other.TagOverlaps;
        TagsOffScreen += other.TagsOffScreen;
        FightersLost += other.FightersLost;
        FightersUnderButtons += other.FightersUnderButtons;
        Seen = (Seen.Tags + other.Seen.Tags, Seen.Fighters + other.Seen.Fighters, Seen.Hidden + other.Seen.Hidden);
    }

    public void Add(SightFrame frame)
    {
        Frames++;
        var tags = frame.Tags;
        for (var one = 0; one < tags.Count; one++)
        {
            for (var other = one + 1; other < tags.Count; other++)
                TagOverlaps += tags[one].Overlaps(tags[other]) ? 1 : 0;
            TagsOffScreen += frame.Room.Holds(tags[one]) && !frame.Buttons.Any(tags[one].Overlaps) ? 0 : 1;
        }
        foreach (var fighter in frame.Fighters)
        {
            FightersLost += fighter is { IsHidden: true, HasSilhouette: false } ? 1 : 0;
            FightersUnderButtons += frame.Buttons.Any(fighter.Body.Overlaps) ? 1 : 0;
        }
        Seen = (
            Seen.Tags + tags.Count,
            Seen.Fighters + frame.Fighters.Count,
            Seen.Hidden + frame.Fighters.Count(fighter => fighter.IsHidden)
        );
    }

    /// <summary>What the current world's battle shows, as its main camera sees it.</summary>
    public static SightFrame Look(BaseGameLogic match)
    {
        var screen = Host.Current.ScreenSize;
        var top = match.dictPlayerHud.Values.Select(panel => ScreenBox.Of(panel.Get<Widget>()).Max.Y).DefaultIfEmpty(0);
        var room = new ScreenBox(new(0, top.Max()), screen);

        var tags = TagsOf(match).Select(tag => tag.Box).ToList();

        var buttons = match
            .ListInputCanvas.SelectMany(canvas => canvas.Object.FindAllBelow<Control>())
            .Where(control => control is OnScreenButton or OnScreenStick && ShownAlpha(control) > 0.5f)
            .Select(ScreenBox.Of)
            .ToList();

        var fighters = PlayerControl.ListActivePlayer().Where(fighter => fighter.IsInArena && !fighter.IsDie).ToList();
        var bodies = fighters.Select(Sighting.BodyOf).ToList();
        var sights = fighters.Select(
            (fighter, index) =>
                new FighterSight(
                    bodies[index],
                    IsHidden(fighter, index, fighters, bodies),
                    HasSilhouette(match, fighter)
                )
        );
        return new(room, tags, [.. sights], buttons);
    }

    /// <summary>Each shown name tag over a fighter, with the guard meter that hangs over it while the fighter guards.</summary>
    public static IEnumerable<(PlayerControl Fighter, Label Name, Widget? Meter, ScreenBox Box)> TagsOf(
        BaseGameLogic match
    )
    {
        var meters = match.PanelOnScreenHUD.Object.FindAllBelow<GuardUI>();
        foreach (var tag in match.PanelOnScreenHUD.Object.FindAllBelow<PlayerHUD>())
        {
            if (tag.textName is not { IsVisible: true, Alpha: > 0 } name || name.Text.Length == 0)
                continue;
            if (tag.Get<SnapUItoWorldObject>().target?.Find<PlayerControl>() is not { } fighter)
                continue;
            var meter = meters.Find(meter => meter.Fighter == fighter)?.Get<Widget>();
            var box = ScreenBox.Of(name);
            if (meter is { IsVisible: true, Alpha: > 0 })
                box = box.Including(ScreenBox.Of(meter.Object.Children[0].Get<Widget>()));
            else
                meter = null;
            yield return (fighter, name, meter, box);
        }
    }

    static float ShownAlpha(Widget widget)
    {
        var alpha = 1f;
        for (Widget? at = widget; at is not null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }

    // Its middle is behind another fighter's body nearer the camera, or behind a solid piece of scenery.
    static bool IsHidden(PlayerControl fighter, int index, List<PlayerControl> fighters, List<ScreenBox> bodies)
    {
        var eye = Camera.Main!.Object.Position;
        var middle = fighter._hitObject.GetCenter();
        var pixel = Camera.Main.ToScreen(WorldBend.Bent(middle)).AsVector2();
        var distance = Vector3.Distance(eye, middle);
        for (var other = 0; other < fighters.Count; other++)
        {
            if (
                other != index
                && bodies[other].Holds(pixel)
                && Vector3.Distance(eye, fighters[other].Object.Position) < distance
            )
                return true;
        }
        var ray = new Ray(eye, Vector3.Normalize(middle - eye));
        return Space.CastRay(ray, out var hit, distance - 0.5f)
            && !hit.Collider.IsTrigger
            && hit.Collider.Object.FindAbove<PlayerControl>() is null
            && hit.Collider.Object.FindBelow<MeshVisual>() is not null;
    }

    static bool HasSilhouette(BaseGameLogic match, PlayerControl fighter)
    {
        var color = TeamColors.Of(match.RelationOf(fighter));
        var visuals = fighter.animator.Object.FindAllBelow<MeshVisual>();
        return visuals.Count > 0 && visuals.All(visual => visual.Silhouette?.Color == color);
    }
}
