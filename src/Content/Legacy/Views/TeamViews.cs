/*
 * Builds the team screen: a row of slots, a grid with a button for each fighter of
 * CharacterLookup, and the buttons for stickers and readiness. A TeamPanel receives the slot
 * pictures, the number markers and the grid; clicks on fighters go to it with the fighter's id,
 * which is read back from the button's name. The ready button first settles the team on the panel
 * and then tells SetTeamSceneControl. The sticker panel is built here too and opens from the
 * sticker button, and the back button goes out to the caller to be wired.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The team builder: three slots over the player's fighters, and the ways on to stickers and the battle.</summary>
static class TeamViews
{
    const int Slots = 3;
    /// <summary>
    /// The grid has a gap of 10, so nine columns need 9 * 110 - 10 = 980. The panel around it is 9
    /// * 110 + 18 = 1008 wide, which leaves 14 on both sides for its padding.
    /// </summary>
    const float ButtonSize = 100;
    const float SlotSize = 130;

    /// <summary>
    /// The order is that of the slots, and the player's own comes first. The slots and the number
    /// markers are both made from this list, so a new entry adds one of each.
    /// </summary>
    static readonly (string Role, Color Color)[] Roles =
    [
        ("You", Palette.Me),
        ("Ally", Palette.Ally),
        ("Ally", Palette.Ally),
    ];

    public static Widget Build(out Button back)
    {
        // Still empty when the panel is given it; the labels are added while the marker layer is
        // built further down. The panel must therefore not be made to read it before this method
        // is through.
        var markers = new List<Label>();
        var buttons = Grid(
            ButtonSize,
            ButtonSize + 16,
            10,
            CharacterLookup.Instance.listCharacterModel.Select(fighter => FighterButton(fighter.name))
        );
        // Filled by Slot, one picture for each role, so that a picture's index is its slot's
        // index.
        var pictures = new List<Picture>();
        var slots = Row(28, Roles.Select((role, index) => Slot(index, role.Role, role.Color, pictures)));
        var ready = MainButton("READY!").Gleaming().At(Anchor.BottomRight, -ScreenMargin, 18);
        var sticker = Button("Stickers", Palette.Blue, Icon.Sparkle)
            .Wide(220)
            .At(Anchor.BottomRight, -ScreenMargin - 310, 30);
        var panel = new TeamPanel
        {
            charNameToSprite = FighterArt.Heads(),
            listTeamNum = markers,
            teamImage = pictures,
            buttonContent = buttons.Object,
            buttonTeamDone = ready,
        };
        foreach (var button in buttons.Object.Children.Select(child => child.Get<Button>()))
        {
            // Cuts off the prefix that FighterButton puts before the id: "character abc" gives
            // "abc". The two texts must change together, or wrong ids would reach the panel.
            var id = button.Object.Name["character ".Length..];
            button.Clicked.Add(() => panel.SelectTeamMember(id));
        }
        var control = new SetTeamSceneControl
        {
            teamPanel = panel,
            stickerButton = sticker.Object,
            readyButton = ready.Object,
        };
        // SetTeamDone must stay ahead of TeamReady, so that the panel has finished with the team
        // before the scene control goes on.
        ready.Clicked.Add(() =>
        {
            panel.SetTeamDone();
            control.TeamReady();
        });
        // One number for each role, "1" to "3", hidden at first and in the role's colour. The
        // layer lies over the screen and is untouchable, so that it does not take clicks meant for
        // the fighters.
        var markerLayer = Group(
                Roles.Select(
                    (role, index) =>
                        Text($"{index + 1}", TextStyles.Outlined(48))
                            .Colored(role.Color.Lit)
                            .Astride(Anchor.TopLeft)
                            .Set(markers.Add)
                            .Hidden()
                )
            )
            .Untouchable();
        var screen = ScreenOverScene(
                "Pick Your Team",
                out back,
                Column(
                        18,
                        slots,
                        Body("Pick up to three fighters. You play the first; the others fight beside you.")
                            .Colored(Palette.Mist)
                            .Wide(800),
                        Panel(buttons).Padded(14).Wide(9 * (ButtonSize + 10) + 18)
                    )
                    .At(Anchor.Center, 0, BodyRise)
            )
            .With(sticker, ready, markerLayer, StickerViews.Build(sticker).Named("Sticker panel"));
        return Group(Backdrop(Palette.Well), screen).Carrying(panel).Carrying(panel.charNameToSprite).Carrying(control);
    }

    /// <summary>
    /// The question mark lies beneath a picture that starts without a sprite, so it shows until a
    /// fighter's head is put there. The index counts from zero, and the chip and name show it plus
    /// one: index 0 with "You" reads "1. You".
    /// </summary>
    static Widget Slot(int index, string role, Color color, List<Picture> pictures) =>
        Group(
                Image(Skins.Frame(color)),
                Text("?", TextStyles.Outlined(90)).Colored(color.Lit.WithAlpha(0.5f)).At(Anchor.Center, 0, 10),
                Image(null, SlotSize - 24).At(Anchor.Top, 0, -8).Set(pictures.Add),
                Chip(color.Shaded, Tag($"{index + 1}. {role}")).Astride(Anchor.Bottom, 0, 4)
            )
            .Named($"Slot {index + 1}")
            .Sized(SlotSize, SlotSize + 14);

    /// <summary>
    /// The name is more than a label: Build takes the fighter's id from it.
    /// </summary>
    static Button FighterButton(string fighterId) =>
        Pressable(
                Image(Skins.Frame(FighterColors.Of(fighterId))),
                Image(FighterPortraits.Head(fighterId), ButtonSize - 20).At(Anchor.Top, 0, -6),
                Tag().Named("Text Level").At(Anchor.TopRight, -8, -4)
            )
            .Named($"character {fighterId}")
            .WhileLocked(Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.55f)).Covering(4));
}
