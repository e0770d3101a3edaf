/*
 * Builds the widgets that mark a fighter or a prop on the screen, each as plain layout carrying
 * the component that drives it, so no per-frame work is done here. The name tag and the guard
 * meter are held as templates, while the grab hint and the edge marker are built anew on each call
 * and wired to the caller's objects.
 */
using Brawlix.Content.Fighters;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The widgets that follow fighters and props about the screen.</summary>
static class OverheadMarks
{
    /// <summary>
    /// Shared by the name tag and the guard meter, so that both hang from the same height above a
    /// fighter.
    /// </summary>
    const float NameHeight = 2.25f;
    /// <summary>
    /// A float, so that the division that places the pip lines keeps its fraction.
    /// </summary>
    const float GuardPips = PlayerControl.BaseMaxGuard;

    static readonly Icon Pointer = new(() => Icons.Figure.Polygon(50, 22, 82, 72, 18, 72).Plump(6).Solid(Palette.Snow));

    public static Template NameTag { get; } =
        View(
            nameof(NameTag),
            () =>
                Text("", TextStyles.Outlined(22))
                    .Colored(Palette.Me)
                    .At(Anchor.Bottom, 0, -100)
                    .Carrying(new PlayerHUD())
                    .Carrying(new NameTagLook())
                    .Carrying(new SnapUItoWorldObject { Offset = Vector3.Up * NameHeight })
        );

    public static Template GuardMeter { get; } = View(nameof(GuardMeter), BuildGuardMeter);

    public static Widget GrabHint(out GrabHintOverlay hint) =>
        Group(Column(-6, Image(Icon.PickUp, 40), Image(Pointer, 28).Tilted(180)).At(Anchor.Bottom, 0, 62).Bobbing())
            .At(Anchor.Center)
            .Sized(40)
            .Carrying(hint = new GrabHintOverlay());

    /// <summary>
    /// The pivot is the group around the pointer, not the pointer itself: turning that group about
    /// its middle swings the pointer around the portrait, which stays upright.
    /// </summary>
    public static Widget EdgeMarker(BaseGameLogic match, PlayerInGame entry, PlayerControl fighter)
    {
        var color = BattleHud.ColorOf(match, fighter);
        return Group(
                Group(Image(Pointer, 34).Tinted(color).At(Anchor.Top)).As(out var arrow),
                Image(Skins.Frame(color), 54)
                    .At(Anchor.Center)
                    .With(Image(FighterPortraits.Head(entry.characterName)).Covering(5))
            )
            .At(Anchor.Center)
            .Sized(112)
            .Carrying(new OutscreenIcon { playerControl = fighter, arrowPivot = arrow.Object });
    }

    static Widget BuildGuardMeter()
    {
        var bar = Bar(Palette.Gold).Covering(new Edges(14, 5, 0, 5)).Set(bar => bar.Max = GuardUI.FullGuard);
        // Lines go between pips, so there is one fewer than there are pips: a guard of 4 would get
        // lines at 0.25, 0.5 and 0.75 of the bar.
        for (var pip = 1; pip < GuardPips; pip++)
            bar.With(
                Image(FlatSprite.White)
                    .Tinted(Palette.Ink)
                    .Sized(2, 12)
                    .Astride(Anchor.Left with { X = pip / GuardPips })
            );

        // It hangs over the name, whatever the camera's distance.
        return Group(Group(bar, Image(Icon.Shield, 30).At(Anchor.Left, -4)).At(Anchor.Top).Sized(104, 28))
            .At(Anchor.Bottom)
            .Sized(104, 56)
            .Carrying(new GuardUI { slider = bar, offset = Vector3.Up * NameHeight });
    }
}
