using Brawlix.Content.Battle;
using Brawlix.Content.Fighters;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using Yorvex.Commands;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// Local play: four places, two of them for players who share the keyboard or hold a pad each, and the rest for the
/// computer's fighters, which the player who was ready first sets up.
/// </summary>
static class LocalPlayView
{
    public const string Local = LobbyView.Play + "/Local";

    const float SlotWidth = 220;
    const float SlotHeight = 416;
    const float PortraitSize = 180;

    /// <summary>Each place's colour, and the keys that join it.</summary>
    static readonly (Color Color, string Join)[] Places =
    [
        (Palette.Me, "F"),
        (Palette.Blue, "J"),
        (Palette.Red, ""),
        (Palette.Red, ""),
    ];

    public static Widget Build()
    {
        var slots = Places.Select(place => Slot(place.Color, place.Join)).ToList();
        var panel = new CharacterSelectorPanel();
        var row = Row(20, slots).Named("Places").Carrying(panel);
        var fight = MainButton("FIGHT!").Gleaming().At(Anchor.BottomRight, -ScreenMargin, 18).Hidden();
        var picker = ComputerCount(panel);

        var screen = ScreenOverScene(
            "Local Play",
            out var back,
            Column(24, row, Row(28, Keys("Player 1", "A", "D", "F", "G"), Keys("Player 2", "Left", "Right", "J", "K")))
                .At(Anchor.Center, 0, BodyRise)
        );
        var start = Chain(
            fight.Object.AddChild("To the battle"),
            new LoadSceneWithTransitionCommand { sceneName = LegacyScenes.LocalBattle }
        );
        fight.Clicked.Add(() =>
        {
            panel.StoreRoster();
            start.Send();
        });
        panel.eventSelectPlayerDone.Add(() => picker.Object.Active = true);
        panel.eventCancelSetAIChar.Add(() => picker.Object.Active = true);
        panel.eventSetAICharacterDone.Add(() => fight.Object.Active = true);
        back.Clicked.Add(() =>
        {
            (picker.Object.Active, fight.Object.Active) = (false, false);
            panel.Reset();
        });
        back.Closing(LobbyView.Play);
        return Route(Local, Backdrop(Palette.Well), screen.With(fight), picker);
    }

    /// <summary>One place: who holds it, the fighter and the team, and over them the call to join or the countdown.</summary>
    static Widget Slot(Color color, string joinKey)
    {
        var join = Group(
                Image(Skins.Rounded).Tinted(Palette.Ink.WithAlpha(0.6f)).Covering(8),
                joinKey == ""
                    ? Caption("For a player or the computer").Wide(170).At(Anchor.Top, 0, -84)
                    : Row(8, KeyCap(joinKey, 40), Heading("to join")).At(Anchor.Center, 0, -40)
            )
            .Covering()
            .Named("Join");
        var count = Group(Text("", TextStyles.Outlined(96)).At(Anchor.Center, 0, -10).As(out var countText))
            .Covering()
            .Named("Count")
            .Hidden();
        var portrait = Image(null, PortraitSize);
        var fighter = Blinking(Title());
        var item = new CharacterSelectorItem
        {
            gameObjectJoin = join.Object,
            textPlayer = Blinking(Heading()),
            textCharacter = fighter.Carrying(new PortraitOf(portrait)),
            textTeam = Blinking(Heading()),
            gameObjectCount = count.Object,
            textCount = countText,
        };
        return Group(
                Image(Skins.Frame(color)),
                Column(
                        10,
                        Chip(color.Shaded, item.textPlayer)
                            .Wide(180)
                            .Set(chip => item.textPlayer.Carrying(new ChipWhileSaid(chip))),
                        portrait,
                        fighter.Narrowing().Wide(196),
                        Tag("Team").Colored(Palette.Mist),
                        item.textTeam
                    )
                    .At(Anchor.Top, 0, -14),
                join,
                count
            )
            .Named("Place")
            .Sized(SlotWidth, SlotHeight)
            .Carrying(item);
    }

    /// <summary>How many of the free places the computer takes, asked once the players are in.</summary>
    static Widget ComputerCount(CharacterSelectorPanel panel)
    {
        var counts = Enumerable
            .Range(0, 4)
            .Select(count => Button(count == 0 ? "None" : $"{count}", Palette.Blue).Wide(120))
            .ToList();
        var picker = new PanelSelectAINumber { listNumberButton = counts };
        var dialog = Dialog(
                "Computer Fighters",
                640,
                Body("How many fighters does the computer play?").Wide(560),
                Row(Gap * 2, counts)
            )
            .Named("Computer count")
            .Carrying(picker)
            .Hidden();
        foreach (var (count, button) in counts.Index())
            button.Clicked.Add(() => picker.SetAINumber(count));
        picker.eventDone.Add(() =>
        {
            dialog.Object.Active = false;
            panel.SetAICharacter();
        });
        return dialog;
    }

    /// <summary>One player's keys: two to choose, one to confirm and one to go back.</summary>
    static Widget Keys(string player, string left, string right, string confirm, string back) =>
        Smoke(
            Heading(player),
            KeyCap(left),
            KeyCap(right),
            Tag("choose").Colored(Palette.Mist),
            KeyCap(confirm),
            Tag("confirm").Colored(Palette.Mist),
            KeyCap(back),
            Tag("back").Colored(Palette.Mist)
        );

    static Label Blinking(Label text) =>
        text.Carrying(
            new TextAnimateColor
            {
                startColor = Palette.Snow,
                endColor = Palette.Gold,
                Enabled = false,
            }
        );

    /// <summary>Leaves out the chip of a label while the label says nothing, as on a place that no one takes.</summary>
    sealed class ChipWhileSaid(Widget chip) : Component
    {
        protected override void OnAfterFrame() => chip.Alpha = Get<Label>().Text == "" ? 0 : 1;
    }

    /// <summary>Shows the head of whichever fighter its label names.</summary>
    sealed class PortraitOf(Picture portrait) : Component
    {
        string shown = "";

        protected override void OnAfterFrame()
        {
            var name = Get<Label>().Text;
            if (name == shown)
                return;
            shown = name;
            portrait.Sprite = name == "" ? null : FighterPortraits.Head(name);
        }
    }
}
