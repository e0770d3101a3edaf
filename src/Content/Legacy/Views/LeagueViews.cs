/*
 * Builds the entry screens of two leagues from one layout, which differ in path, title, colour and
 * stakes. In each, a row of toggles picks the bet, PlayButton keeps the fee in step with the pick
 * and starts the entry, and the events of EnterRankUI either open the confirmation or say what the
 * player lacks. The confirmation's button asks SetPrefPlayMode to pay, and its events load the
 * team scene or give the button back. Tiers, toggles and the lists given to EnterRankUI all run in
 * the same order, easiest first, and have to stay aligned.
 */
using Brawlix.Content.Legacy.Tables;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using static Brawlix.Content.Legacy.LegacyKit;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy;

/// <summary>
/// The ways into the standard and the brawl league: the player's rank with the wins toward the next, a bet for each
/// difficulty, and a confirmation that pays it.
/// </summary>
static class LeagueViews
{
    public const string Tournament = LobbyView.Play + "/Tournament";
    public const string Brawl = LobbyView.Play + "/Brawl";
    /// <summary>
    /// A suffix and no path of its own: added to a league's path, it gives each league its own
    /// confirmation.
    /// </summary>
    const string Confirm = "/Confirm";

    /// <summary>
    /// The number of lamps built, whatever the player's rank; CurrentRankProgressUI gets them all
    /// as its list.
    /// </summary>
    const int Markers = 5;
    const float PanelWidth = 1020;

    /// <summary>A difficulty: what it costs to enter, and what a win pays.</summary>
    sealed record Tier(string Name, CurrencyModel Bet, CurrencyModel Reward);

    /// <summary>The colour of each difficulty's name, easiest first.</summary>
    static readonly Color[] TierColors = [Palette.Green, Palette.Gold, Palette.Red];

    /// <summary>
    /// Pairs by position with TierColors and with the stakes of a league, so a new difficulty needs
    /// an entry in each.
    /// </summary>
    static readonly string[] TierNames = ["Easy", "Normal", "Hard"];

    static Tier[] TiersOf(LeagueName league)
    {
        var (bets, rewards) = LeagueStakes.Of(league);
        // Zips by position: the first tier is "Easy" with the first bet and the first reward. The
        // shortest of the three lists sets the number of tiers, so a stake without a name is
        // dropped silently.
        return [.. TierNames.Zip(bets, rewards).Select(tier => new Tier(tier.First, tier.Second, tier.Third))];
    }

    public static Widget Build() =>
        Group(
            League(Tournament, LeagueName.STANDARD, "League", Palette.Blue, TiersOf(LeagueName.STANDARD)),
            League(Brawl, LeagueName.BRAWL, "Brawl", Palette.Red, TiersOf(LeagueName.BRAWL))
        );

    static Widget League(string path, LeagueName league, string title, Color color, Tier[] tiers)
    {
        // Made into a list at once, because it is used twice: the lamps in the row must be the
        // very ones that the progress component lights. A lazy query would build a second set.
        var lamps = Enumerable.Range(0, Markers).Select(Lamp).ToList();
        var rank = Inset(
                Image(Icon.Trophy, 150).As(out var emblem),
                Title().Narrowing().FullWidth().Tall(50).As(out var rankName),
                Row(6, lamps).Tall(48).Carrying(new CurrentRankProgressUI { listProgress = lamps }).As(out var row),
                Bar(color).FullWidth().With(Tag().Covering().As(out var count)).As(out var bar)
            )
            .InColumn(12)
            .Sized(300, 390);
        // An array for the same reason as the lamps: the toggles shown and the labels handed to
        // the panel must come from the same picks. There must be a colour for each tier.
        var choices = tiers.Select((tier, index) => Difficulty(tier, TierColors[index])).ToArray();
        var toggles = Array.ConvertAll(choices, choice => choice.Toggle);
        // One bet is picked from the start. This happens before the handlers below are added, so
        // it does not call UpdatePvpFeeText; the fee's icon is built from the same first tier to
        // match. At least one tier is required.
        toggles[0].IsOn = true;
        var enter = Button(
                Palette.Gold,
                Text("", TextStyles.Outlined(34)).As(out var enterText),
                Chip(
                        Palette.Ink,
                        CurrencyIcons.Showing(tiers[0].Bet.currency, 36).As(out var feeIcon),
                        PriceText(out var fee)
                    )
                    .InRow(4)
                    .Padded(new Edges(10, 4, 14, 4))
            )
            .Named("Enter")
            .Sized(360, 104)
            .Gleaming();
        // The four lists are parallel: the same index means the same difficulty in bets, rewards,
        // reward labels and reward icons.
        var panel = new EnterRankUI
        {
            leagueName = league,
            textRankName = rankName,
            textEnterButton = enterText,
            imageRank = emblem,
            currentRankProgress = row.Object.Get<CurrentRankProgressUI>(),
            textRankVictoryCount = count,
            victoryBar = bar,
            listPvpFree = [.. tiers.Select(tier => tier.Bet)],
            listPvpReward = [.. tiers.Select(tier => tier.Reward)],
            listTextReward = [.. choices.Select(choice => choice.Reward)],
            listCurrencySprite = [.. choices.Select(choice => choice.RewardIcon)],
        };
        // Takes the toggles in tier order, so a toggle's index is also its place in the panel's
        // lists.
        var play = new PlayButton
        {
            toggle = toggles,
            enterRank = panel,
            pricePvpFee = fee,
            feeCurrentcySprite = feeIcon.Get<CurrencyToSprite>(),
        };
        foreach (var toggle in toggles)
            toggle.Changed.Add(isOn =>
            {
                // Changed also reports a toggle going off. Only the one going on refreshes the
                // fee, so a move from Easy to Hard does not update it for Easy.
                if (isOn)
                    play.UpdatePvpFeeText();
            });
        enter.Clicked.Add(play.PlayGame);
        // Open remembers this screen, so closing the confirmation leads back here.
        panel.eventConfirmPvp.Add(() => Open(path + Confirm));
        panel.eventNotEnoughMoney.Add(() => Say("Not enough gold!"));
        panel.eventNotEnoughStamina.Add(() => Say("Not enough stamina!"));

        var window = Popup(
            title,
            PanelWidth,
            out var close,
            Row(
                    Gap * 2,
                    rank,
                    Column(
                        Gap,
                        Caption("Pick your bet. The harder the rivals, the bigger the win."),
                        Row(Gap, choices.Select(choice => choice.Toggle)).Carrying(new ToggleGroup())
                    )
                )
                .Tall(390),
            enter.Carrying(play)
        );
        close.Closing(LobbyView.Play);
        // The confirmation lies inside the league's route and after the window, to stand over it.
        return Route(path, window.Carrying(panel), ConfirmBet(path, league));
    }

    /// <summary>A lamp for one win that the rank needs: a star, lit while it is interactable.</summary>
    static Button Lamp(int index) =>
        Pressable()
            .Named($"Win {index + 1}")
            .Sized(48)
            .Untouchable()
            .Set(lamp => (lamp.Sprite, lamp.DisabledSprite, lamp.Feedback) = (Icon.Star, Icon.EmptyStar, 0));

    /// <summary>
    /// What the panel needs of a difficulty once it is laid out: the toggle, and the reward's label
    /// and icon, which it may change later.
    /// </summary>
    sealed record Pick(Toggle Toggle, Label Reward, CurrencyToSprite RewardIcon);

    /// <summary>A difficulty to pick: its name, its bet and what a win pays.</summary>
    static Pick Difficulty(Tier tier, Color color)
    {
        // The bet's label and icon are discarded, as they keep what is written here; the reward's
        // are passed on to the panel.
        var toggle = Choice(
                Slab(
                        Heading(tier.Name).Colored(color),
                        Divider(),
                        Tag("Bet").Colored(Palette.Mist),
                        Price(tier.Bet, out _, out _),
                        Tag("Win").Colored(Palette.Mist),
                        Price(tier.Reward, out var reward, out var rewardIcon)
                    )
                    .InColumn(6)
                    .Padded(new Edges(12, 14))
                    .Covering()
            )
            .Named(tier.Name)
            .Sized(190, 330);
        return new(toggle, reward, rewardIcon);
    }

    /// <summary>
    /// Writes the amount with grouped digits and no decimals, so 1500 reads "1,500" where the
    /// culture groups with commas. The icon must carry a CurrencyToSprite, which is handed out with
    /// the label.
    /// </summary>
    static Widget Price(CurrencyModel amount, out Label text, out CurrencyToSprite icon)
    {
        var image = CurrencyIcons.Showing(amount.currency, 40);
        icon = image.Get<CurrencyToSprite>();
        return Row(6, image, Title($"{amount.num:N0}").As(out text)).Tall(48);
    }

    /// <summary>Asks once more before the bet is paid; then the league is the play mode, and the team is picked.</summary>
    static Widget ConfirmBet(string league, LeagueName mode)
    {
        var fight = Button("Fight!", Palette.Green, Icon.Swords).Wide(260);
        var window = Popup(
            "Ready?",
            560,
            out var close,
            Row(
                Gap * 3,
                Column(Gap, Tag("You bet").Colored(Palette.Mist), Cost(out var cost, out var costIcon)),
                Column(Gap, Tag("A win pays").Colored(Palette.Mist), Cost(out var reward, out var rewardIcon))
            ),
            fight
        );
        // Gets empty labels and gold icons; the stakes to show are not known to this method, only
        // the league.
        var confirm = new PanelPvpConfirm
        {
            textCost = cost,
            currencySpriteCost = costIcon,
            textReward = reward,
            currencySpritReward = rewardIcon,
        };
        // Both of its events are wired below: success loads the team scene, and an error frees the
        // button.
        var setter = fight.Object.Add<SetPrefPlayMode>();
        setter.eventSetPlayModeDone.Add(Going(LegacyScenes.Team));
        // One press pays; the button comes back only if nothing was paid.
        fight.Clicked.Add(() =>
        {
            // Must come before the call: were the error raised during it, disabling afterwards
            // would leave the button dead although nothing was paid.
            fight.Interactable = false;
            setter.SetPrefPayFeeGoBattle(mode);
        });
        setter.eventSetPlayModeError.Add(() => fight.Interactable = true);
        // Here league is the path of the league's screen, the way back when none is remembered;
        // the league itself is mode.
        close.Closing(league);
        return Route(league + Confirm, window.Carrying(confirm));
    }

    /// <summary>
    /// Starts with a gold icon and no text, both handed out for the confirmation to set.
    /// </summary>
    static Widget Cost(out Label text, out CurrencyToSprite icon)
    {
        var image = CurrencyIcons.Showing(QZCurrency.GOLD, 52);
        icon = image.Get<CurrencyToSprite>();
        return Row(8, image, Hero().As(out text)).Tall(76);
    }
}
