/*
 * Builds the arcade popup from a table of tiers and wires it to the game's own components. Each
 * tier becomes a toggle with an ArcadeDifficultToggle, and one ArcadePlayButton holds these
 * toggles, the three stamina costs and the price label. A press on play goes to that component,
 * which raises either the event for too little stamina or the one that starts a battle; the latter
 * sets the play mode, and only when that is done does the team scene open.
 */
using Brawlix.Content.Legacy.Tables;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>The way into the arcade: three difficulties, each with its stamina and what a won run pays, and a play button.</summary>
static class ArcadeViews
{
    public const string Arcade = LobbyView.Play + "/Arcade";

    /// <summary>Wider than the play menu that it opens over, so that none of that menu shows around it.</summary>
    const float PanelWidth = 1020;

    /// <summary>A difficulty: its name, how many waves its runs have, its stamina, and the diamonds and experience of a win.</summary>
    sealed record Tier(string Name, Color Color, int Waves, int Stamina, int Diamonds, int Exp);

    // Easiest first. A harder run costs more stamina and pays many times more.
    static readonly Tier[] Tiers =
    [
        new("Easy", Palette.Green, Waves: 3, Stamina: 1, Diamonds: 5, Exp: 8),
        new("Normal", Palette.Gold, Waves: 4, Stamina: 2, Diamonds: 15, Exp: 16),
        new("Hard", Palette.Red, Waves: 5, Stamina: 3, Diamonds: 40, Exp: 30),
    ];

    public static Widget Build()
    {
        // The list is made at once because it is read several times below. Left lazy, each pass
        // would build new toggles, and those on screen would not be the ones that the play button
        // holds.
        var toggles = Tiers.Select(Difficulty).ToList();
        // Easy is chosen before any Changed handler is added, so this does not call
        // UpdateArcadeDifficult; the button does not exist yet.
        toggles[0].toggle.IsOn = true;
        var play = Button(
                Palette.Gold,
                Text("Play!", TextStyles.Outlined(40)),
                Chip(
                        Palette.Ink,
                        CurrencyIcons.Showing(QZCurrency.STAMINA, 36).As(out var icon),
                        PriceText(out var cost)
                    )
                    .InRow(4)
                    .Padded(new Edges(10, 4, 14, 4))
            )
            .InRow(16)
            .Named("Play")
            .Sized(360, 96)
            .Gleaming();
        // The costs are taken by position, so Tiers must keep the order easy, normal, hard and
        // hold at least three entries. The toggles are handed over in that same order. The icon's
        // CurrencyToSprite is the one that CurrencyIcons.Showing added to it.
        var button = new ArcadePlayButton
        {
            easyStaminaCost = Tiers[0].Stamina,
            normalStaminaCost = Tiers[1].Stamina,
            hardStaminaCost = Tiers[2].Stamina,
            toggle = toggles,
            textPricePlayCost = cost,
            spriteCost = icon.Get<CurrencyToSprite>(),
        };
        foreach (var difficulty in toggles)
            difficulty.toggle.Changed.Add(isOn =>
            {
                // A change of choice turns one toggle off and another on; acting only on the one
                // turned on updates the price once, for the new choice.
                if (isOn)
                    button.UpdateArcadeDifficult();
            });
        play.Clicked.Add(button.PlayArcade);
        button.eventNotEnoughStamina.Add(() => Say("Not enough stamina!"));
        var setter = play.Object.Add<SetPrefPlayMode>();
        // An arcade run uses the story play mode. The scene change hangs on the setter's done
        // event, not on the click, so that the mode is set before the team scene opens.
        button.eventStartArcadeBattle.Add(setter.SetPlayModeStory);
        setter.eventSetPlayModeDone.Add(Going(LegacyScenes.Team));

        var window = Popup(
            "Arcade",
            PanelWidth,
            out var close,
            Caption("Beat every wave. The harder the run, the more it pays."),
            Row(Gap * 2, toggles.Select(difficulty => difficulty.toggle)).Carrying(new ToggleGroup()),
            play.Carrying(button)
        );
        close.Closing(LobbyView.Play);
        return Route(Arcade, window);
    }

    static ArcadeDifficultToggle Difficulty(Tier tier)
    {
        // The diamond label starts empty and goes to the component with its number, whereas the
        // experience is written here as well as handed over. The wave count feeds only the tag, so
        // changing it in Tiers changes this text and nothing else here.
        var toggle = Choice(
                Slab(
                        Heading(tier.Name).Colored(tier.Color),
                        Tag($"{tier.Waves} waves").Colored(Palette.Mist),
                        Divider(),
                        Tag("Costs").Colored(Palette.Mist),
                        Amount(Icon.Energy, $"{tier.Stamina}", out _),
                        Tag("A win pays").Colored(Palette.Mist),
                        Amount(Icon.Diamond, "", out var diamonds),
                        Amount(Icon.Star, $"{tier.Exp} XP", out _)
                    )
                    .InColumn(6)
                    .Padded(new Edges(12, 14))
                    .Covering()
            )
            .Named(tier.Name)
            .Sized(270, 340);
        return toggle.Object.Add(
            new ArcadeDifficultToggle
            {
                toggle = toggle,
                textRewardDiamond = diamonds,
                rewardDiamond = tier.Diamonds,
                rewardExp = tier.Exp,
            }
        );
    }

    static Widget Amount(Sprite icon, string text, out Label amount) =>
        Row(6, Image(icon, 36), Title(text).As(out amount)).Tall(44);
}
