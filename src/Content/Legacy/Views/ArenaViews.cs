/*
 * Builds the arena popup: the player's own arena with its two fight buttons on the left, and a
 * scrolling list of arenas on the right. PanelArenaEnter takes both buttons' clicks and, once an
 * arena is confirmed, leads through the play mode setter to the team scene. PanelArenaList gets
 * the Row template and the list's content to fill. Each payload that reaches the route picks a
 * focus mode, and the handlers set in Focusing then move the list.
 */
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The way into the arena: the player's arena and score with a fight and an auto fight, beside every arena with its drops.</summary>
static class ArenaViews
{
    public const string Arena = LobbyView.Play + "/Arena";

    /// <summary>
    /// Must hold both columns: 380 for the current arena and 560 + 12 for the inset list make 952,
    /// which leaves 108 for the gap between them and the popup's own margins.
    /// </summary>
    const float PanelWidth = 1060;
    const float ListWidth = 560;
    const float BodyHeight = 420;
    const float DropSize = 56;
    const float DropGap = 4;
    const int DropColumns = 6;

    /// <summary>After a change of arena, the list waits on the arena left and then glides to the new one.</summary>
    const float ChangeDelay = 0.6f;

    const float ChangeSeconds = 1.2f;

    /// <summary>An arena of the list: its plaque and name, its score, and the cards its chests can hold.</summary>
    static readonly Template Row = View(
        "Arena row",
        () =>
        {
            // An empty square that serves as the grid's master card: the panel component gets it
            // as rectMasterCard, beside the grid it stands in.
            var master = Group().Sized(DropSize).Named("Card");
            // The last column and row need no gap after them, so the width is 6 * (56 + 4) - 4 =
            // 356 and the height 2 * 56 + 4 = 116. That is room for two rows of six, twelve drops
            // in all; an arena with more outgrows it.
            var drops = Grid(DropSize, DropSize, DropGap, master)
                .Sized(DropColumns * (DropSize + DropGap) - DropGap, 2 * DropSize + DropGap)
                .Aligned(Anchor.TopLeft);
            return Slab(
                    Palette.Panel,
                    Column(2, Image(null, 96).As(out var plaque), Heading().Narrowing().Wide(150).As(out var name))
                        .Wide(150),
                    Column(6, Tag().Colored(Palette.Gold).Aligned(Anchor.Left).FullWidth().As(out var score), drops)
                        .FullWidth()
                )
                .InRow(12)
                .Padded(new Edges(12, 10))
                .FullWidth()
                .Carrying(new ProductContent())
                .Carrying(
                    new PanelArenaDetail
                    {
                        arenaIcon = plaque.Object.Add(new PanelArenaIcon { imageArena = plaque, textArena = name }),
                        textArenaScore = score,
                        gridDropCard = drops,
                        rectMasterCard = master,
                    }
                );
        }
    );

    public static Widget Build()
    {
        var fight = MainButton("Fight!").Sized(200, 80);
        var auto = Button("Auto", Palette.Blue, Icon.Swords).Sized(150, 80);
        var current = Inset(
                Image(null, 170).As(out var plaque),
                Title().Narrowing().FullWidth().As(out var name),
                Chip(Palette.Ink, Image(Icon.Trophy, 32), Heading().As(out var score))
                    .InRow(8)
                    .Padded(new Edges(12, 4, 16, 4)),
                Caption("A win brings a chest, if a slot is free.").Colored(Palette.Mist),
                Row(Gap, fight, auto)
            )
            .InColumn(12)
            .Padded(new Edges(18, 16))
            .Sized(380, BodyHeight);
        // The plaque, name and score above are built blank, and are handed over here to the
        // components that show the player's arena.
        var entry = new PanelArenaEnter
        {
            arenaIcon = plaque.Object.Add(new PanelArenaIcon { imageArena = plaque, textArena = name }),
            textScore = score,
        };
        // Both buttons enter through the same component and differ only in the flag, true for an
        // auto fight. The setter below therefore serves both, though it sits on the fight button's
        // object.
        fight.Clicked.Add(() => entry.EnterArena(false));
        auto.Clicked.Add(() => entry.EnterArena(true));
        entry.eventNotEnoughStamina.Add(() => Say("Not enough stamina!"));
        var setter = fight.Object.Add<SetPrefPlayMode>();
        entry.eventConfirmArena.Add(setter.SetPlayModePvpArena);
        setter.eventSetPlayModeDone.Add(Going(LegacyScenes.Team));

        var list = ScrollList(8).Sized(ListWidth, BodyHeight);
        var focus = Focusing(list.Object.Add<ShopUI>());
        var window = Popup(
            "Arena",
            PanelWidth,
            out var close,
            Row(Gap * 2, current, Inset(list).Sized(ListWidth + 12, BodyHeight + 12))
        );
        close.Closing(LobbyView.Play);
        // Row without brackets is the template field above, while Row(...) is the kit's layout
        // call; the compiler passes over the field where the name is called.
        var screen = Route(
            Arena,
            window
                .Carrying(entry)
                .Carrying(new PanelArenaList { masterArenaDetail = Row, groupArenaDetail = list.Content })
                .Carrying(focus)
        );
        // The payload itself is ignored; it only marks that the route was opened. The check runs
        // anew each time, since the arena can change between visits while this screen is built
        // once.
        screen
            .Get<UIRoute>()
            .onPayload.Add(_ => focus.SetFocusMode(CheckArenaChange.HasArenaChanged() ? "Change" : "Current"));
        return screen;
    }

    /// <summary>
    /// Has the list show the player's arena; after a change of arena it shows the one left first and glides from there,
    /// once.
    /// </summary>
    static ArenaListFocusMode Focusing(ShopUI list)
    {
        var focus = new ArenaListFocusMode();
        // The player's arena is looked up when the event fires, not when the screen is built, so
        // the list follows a later change. Zero seconds makes it jump there without a glide.
        focus.eventFocusCurrent.Add(() => list.FocusContent(Brawlix3Main.Player.GetCurrentArena().arenaId, 0));
        focus.eventFocusChange.Add(() =>
        {
            var preferences = Preferences.Current;
            var current = Brawlix3Main.Player.GetCurrentArena().arenaId;
            // The arena left must be read before the preference is overwritten below, or the list
            // would start on the new arena and have nowhere to glide from.
            list.FocusContent(preferences.GetString(GlobalPlayerPrefKey.StrLastArenaIdBeforeUpdate), 0);
            // The glide starts 0.6 seconds after the jump and takes 1.2, so the list rests after
            // about 1.8. The preference is written without waiting for it, so closing the panel
            // midway still leaves the new arena stored.
            list.CallAfter(ChangeDelay, () => list.FocusContent(current, ChangeSeconds));
            preferences.Set(GlobalPlayerPrefKey.StrLastArenaIdBeforeUpdate, current);
        });
        return focus;
    }
}
