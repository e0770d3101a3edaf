/*
 * Checks the way into a league match: choosing a bet, storing it as an admission, confirming and
 * paying it, and the rank display beside it. The panels are built by hand from labels, pictures
 * and buttons under one root, with no lobby scene loaded. They meet through the stored
 * preferences: SetPvpBet writes the admission that PanelPvpConfirm later shows and charges.
 * Player, ladder and preferences are shared through statics, so the constructor sets up a new
 * world, ladder and player for each test.
 */
using Brawlix.Content.Icons;
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using Brawlix.Shell;
using Yorvex.Util;

namespace Brawlix.Game.Tests.Legacy;

public sealed class LeagueEntryTests : IDisposable
{
    /// <summary>
    /// The index is the difficulty tier and pairs each bet with the reward at the same place below:
    /// tier 1 costs 50 gold and wins 600. Keep both arrays the same length and order.
    /// </summary>
    static readonly CurrencyModel[] Bets =
    [
        new(QZCurrency.STAMINA, 1),
        new(QZCurrency.GOLD, 50),
        new(QZCurrency.GOLD, 200),
    ];
    static readonly CurrencyModel[] Rewards =
    [
        new(QZCurrency.GOLD, 100),
        new(QZCurrency.GOLD, 600),
        new(QZCurrency.DIAMOND, 2000),
    ];

    /// <summary>
    /// Field initializers run from top to bottom, so the world must stay above root, whose scene
    /// object is made in it.
    /// </summary>
    readonly LegacyWorld world = new();
    readonly UserGameModel player;
    readonly SceneObject root = new SceneObject("Screen").Add<Canvas>().Object;

    /// <summary>
    /// The ladder is replaced with short ranks so that the expected texts can be worked out here:
    /// two wins in Bronze read "2/5", one in Silver "1/3". Gold is last and still names a number of
    /// wins, which the top rank test relies on.
    /// </summary>
    public LeagueEntryTests()
    {
        RankLadder.Instance.listRank =
        [
            new() { rankName = "Bronze", battleAmountToNext = 5 },
            new() { rankName = "Silver", battleAmountToNext = 3 },
            new() { rankName = "Gold", battleAmountToNext = 5 },
        ];
        player = LegacyWorld.Starter();
    }

    public void Dispose() => world.Dispose();

    static Preferences Stored => Preferences.Current;

    // Without the frame number that begins each line.
    IEnumerable<string> Errors => world.Errors.Select(Message);

    IEnumerable<string> Infos => world.Infos.Select(Message);

    /// <summary>
    /// The limit of two parts cuts at the first separator only, so a message with a colon of its
    /// own stays whole. A line without the separator would throw.
    /// </summary>
    static string Message(string line) => line.Split(": ", 2)[1];

    static PVPAdmission? Admission => LeagueFees.StoredAdmission();

    Label Text(string name) => root.AddChild(name).Add(new Label(TextStyles.Tag));

    /// <summary>A currency icon that shows nothing until it is told a currency.</summary>
    CurrencyToSprite CurrencyIcon(string name)
    {
        var image = root.AddChild(name).Add<Picture>();
        return image.Object.Add(
            new CurrencyToSprite
            {
                image = image,
                gold = Icon.Gold,
                diamond = Icon.Diamond,
                stamina = Icon.Energy,
            }
        );
    }

    /// <summary>
    /// Tells the currency from the sprite now in the picture by comparing it with the icon's own
    /// three, and gives null when it matches none of them.
    /// </summary>
    static string? Shown(CurrencyToSprite icon) =>
        icon.image!.Sprite == icon.gold ? "GOLD"
        : icon.image.Sprite == icon.diamond ? "DIAMOND"
        : icon.image.Sprite == icon.stamina ? "STAMINA"
        : null;

    TextPriceColor Price(string name)
    {
        var text = Text(name);
        return text.Object.Add(new TextPriceColor { text = text });
    }

    /// <summary>
    /// The number of lamps is chosen apart from any rank, so a test can build a row longer or
    /// shorter than the wins it is asked to show.
    /// </summary>
    CurrentRankProgressUI Markers(int count)
    {
        var row = root.AddChild("Wins");
        var lamps = Enumerable.Range(0, count).Select(k => row.AddChild($"Win {k}").Add<Button>()).ToList();
        return row.Add(new CurrentRankProgressUI { listProgress = lamps });
    }

    /// <summary>
    /// Bets and rewards are spread into new collections, so a test may replace one tier of its
    /// league without changing the static arrays that the other tests read.
    /// </summary>
    EnterRankUI League(LeagueName league, int markers = 5) =>
        root.AddChild("League")
            .Add(
                new EnterRankUI
                {
                    leagueName = league,
                    textRankName = Text("Rank"),
                    textEnterButton = Text("Enter"),
                    imageRank = root.AddChild("Emblem").Add<Picture>(),
                    currentRankProgress = Markers(markers),
                    textRankVictoryCount = Text("Count"),
                    victoryBar = root.AddChild("Bar").Add<Slider>(),
                    listPvpFree = [.. Bets],
                    listPvpReward = [.. Rewards],
                    listTextReward = [Text("Reward 0"), Text("Reward 1"), Text("Reward 2")],
                    listCurrencySprite = [CurrencyIcon("Icon 0"), CurrencyIcon("Icon 1"), CurrencyIcon("Icon 2")],
                }
            );

    /// <summary>
    /// A marker is shown when its object is active and lit when its button is interactable; the two
    /// are read apart because a shown marker may be unlit.
    /// </summary>
    static bool[] Shown(CurrentRankProgressUI row) => [.. row.listProgress.Select(lamp => lamp.Object.Active)];

    static bool[] Lit(CurrentRankProgressUI row) => [.. row.listProgress.Select(lamp => lamp.Interactable)];

    /// <summary>
    /// Owning exactly the bet is enough, as 50 of 50 passes and 49 does not, and a bet of zero
    /// passes with nothing owned. A shortage of stamina raises a different event from a shortage of
    /// gold or diamonds. REAL and ADS raise no event whatever is owned, and log an error instead.
    /// </summary>
    [Theory]
    [InlineData(QZCurrency.STAMINA, 3, 3, "confirm")]
    [InlineData(QZCurrency.STAMINA, 3, 2, "stamina")]
    [InlineData(QZCurrency.GOLD, 50, 50, "confirm")]
    [InlineData(QZCurrency.GOLD, 50, 49, "money")]
    [InlineData(QZCurrency.DIAMOND, 10, 9, "money")]
    [InlineData(QZCurrency.GOLD, 0, 0, "confirm")]
    [InlineData(QZCurrency.REAL, 1, 5, "")]
    [InlineData(QZCurrency.ADS, 0, 5, "")]
    public void A_bet_is_admitted_when_the_player_owns_it_and_else_the_earlier_admission_stays(
        QZCurrency currency,
        int bet,
        int owned,
        string heard
    )
    {
        (player.goldAmount, player.diamondAmount, player.stamina.currentQuantity) = (owned, owned, owned);
        // The earlier admission differs from tier 1 in both bet and tier, so a refused bet that
        // overwrote it would be noticed.
        var earlier = new PVPAdmission { bet = new(QZCurrency.GOLD, 7), difficultTier = 2 };
        Stored.SetRecord(GlobalPlayerPrefKey.StrPVPAdmission, earlier);
        var league = League(LeagueName.STANDARD);
        // Only tier 1 is replaced, and it must be done before SetPvpBet(1), which looks the bet up
        // by that index.
        league.listPvpFree[1] = new(currency, bet);
        var events = new List<string>();
        league.eventConfirmPvp.Add(() => events.Add("confirm"));
        league.eventNotEnoughMoney.Add(() => events.Add("money"));
        league.eventNotEnoughStamina.Add(() => events.Add("stamina"));

        league.SetPvpBet(1);

        Assert.Equal(heard == "" ? [] : [heard], events);
        var stored = Admission!;
        if (heard == "confirm")
            Assert.Equal(
                (new CurrencyModel(currency, bet), 1, Rewards[1]),
                (stored.bet, stored.difficultTier, stored.reward)
            );
        else
            Assert.Equal((earlier.bet, 2), (stored.bet, stored.difficultTier));
        Assert.Equal(heard == "" ? [$"pvp fee not support {currency}"] : [], Errors);
        // The verdict is the last line logged even for an unsupported currency, where it reads "is
        // enough False".
        Assert.Equal($"is enough {heard == "confirm"}", Infos.Last());
    }

    [Theory]
    [InlineData(LeagueName.STANDARD, "Bronze", "2/5")]
    [InlineData(LeagueName.BRAWL, "Silver", "1/3")]
    [InlineData(LeagueName.STORY, "", "")]
    public void A_league_shows_its_own_rank_and_wins_and_every_league_its_rewards(
        LeagueName leagueName,
        string rank,
        string count
    )
    {
        // Both leagues get different ranks, so a panel that read the wrong league would show the
        // wrong text. STORY has no rank here and leaves both texts empty, while its rewards still
        // appear.
        player.SetRank(LeagueName.STANDARD, "Bronze", 2);
        player.SetRank(LeagueName.BRAWL, "Silver", 1);
        var league = League(leagueName);
        world.World.Tick(3);

        Assert.Equal(["100", "600", "2,000"], league.listTextReward.Select(label => label.Text));
        Assert.Equal(["GOLD", "GOLD", "DIAMOND"], league.listCurrencySprite.Select(Shown));
        Assert.Equal((rank, count), (league.textRankName.Text, league.textRankVictoryCount.Text));
        if (leagueName == LeagueName.STANDARD)
        {
            Assert.Equal("<size=24>Enter</size>\nRank 1", league.textEnterButton.Text);
            // Two wins of the five needed fill the bar to 2 / 5 = 0.4, and light the first two of
            // five markers.
            Assert.Equal(0.4f, league.victoryBar.Value);
            Assert.Equal([true, true, true, true, true], Shown(league.currentRankProgress));
            Assert.Equal([true, true, false, false, false], Lit(league.currentRankProgress));
        }
    }

    [Fact]
    public void Markers_past_the_wins_needed_hide_and_a_row_too_short_is_left_as_it_was()
    {
        // Six lamps with three wins needed: the first three stay shown, two of them lit for the
        // two wins, and the last three hide.
        var row = Markers(6);
        world.World.Tick();
        row.SetCurrentRankProgress(2, 3);
        Assert.Equal([true, true, true, false, false, false], Shown(row));
        Assert.Equal([true, true, false, false, false, false], Lit(row));

        // Seven wins needed do not fit six lamps, so the call logs an error and changes nothing.
        // Two lamps stay lit from the call before, where a partial update for one win would have
        // left a single one.
        row.SetCurrentRankProgress(1, 7);
        Assert.Equal(["current or max battle over listProgres size"], Errors);
        Assert.Equal([true, true, false, false, false, false], Lit(row));
    }

    [Fact]
    public void At_the_top_rank_the_wins_past_those_needed_keep_every_marker_lit()
    {
        // There is no rank above Gold, so wins can pass the five needed. The text keeps the true
        // count, "8/5", while the bar stops at 1 and the five lamps are lit without the error for
        // a row too short.
        player.SetRank(LeagueName.STANDARD, "Gold", 8);
        var league = League(LeagueName.STANDARD);
        world.World.Tick(3);

        Assert.Empty(Errors);
        Assert.Equal([true, true, true, true, true], Lit(league.currentRankProgress));
        Assert.Equal(("8/5", 1f), (league.textRankVictoryCount.Text, league.victoryBar.Value));
    }

    PanelPvpConfirm Confirm() =>
        root.AddChild("Confirm")
            .Add(
                new PanelPvpConfirm
                {
                    textCost = Text("Cost"),
                    currencySpriteCost = CurrencyIcon("Cost icon"),
                    textReward = Text("Win"),
                    currencySpritReward = CurrencyIcon("Win icon"),
                }
            );

    [Fact]
    public void Without_an_admission_the_confirmation_shows_and_takes_one_stamina()
    {
        // Nothing is stored, so the panel falls back to one stamina against 100 gold, and paying
        // charges that same fallback. Showing and paying together log the missing admission just
        // once.
        var confirm = Confirm();
        Assert.Equal(
            ("1", "STAMINA", "100", "GOLD"),
            (
                confirm.textCost.Text,
                Shown(confirm.currencySpriteCost!),
                confirm.textReward.Text,
                Shown(confirm.currencySpritReward!)
            )
        );

        var stamina = player.stamina.currentQuantity;
        confirm.PayPvpFree();
        Assert.Equal(stamina - 1, player.stamina.currentQuantity);
        Assert.Equal(["Can't Get PVP admission"], Errors);
    }

    [Fact]
    public void The_confirmation_pays_the_stored_bet_without_testing_the_balance()
    {
        // The balance is below the bet on purpose: paying 200 from 120 leaves 0 rather than -80.
        // Whether the player can afford the bet is decided earlier, in SetPvpBet.
        player.goldAmount = 120;
        Stored.SetRecord(
            GlobalPlayerPrefKey.StrPVPAdmission,
            new PVPAdmission { bet = new(QZCurrency.GOLD, 200), reward = Rewards[2] }
        );
        var confirm = Confirm();
        Assert.Equal(
            ("200", "2,000", "DIAMOND"),
            (confirm.textCost.Text, confirm.textReward.Text, Shown(confirm.currencySpritReward!))
        );

        confirm.PayPvpFree();
        Assert.Equal(0, player.goldAmount);
        Assert.Contains("Pay Pvp free 200 GOLD", Infos);
    }

    [Fact]
    public void The_play_button_shows_the_chosen_fee_and_asks_for_that_difficulty()
    {
        var league = League(LeagueName.STANDARD);
        var toggles = Enumerable.Range(0, 3).Select(k => root.AddChild($"Tier {k}").Add<Toggle>()).ToArray();
        // The index of the toggle that is on picks the tier, so the second toggle leads to the fee
        // of 50 gold and to an admission of difficulty 1.
        toggles[1].IsOn = true;
        var play = root.AddChild("Play")
            .Add(
                new PlayButton
                {
                    toggle = toggles,
                    enterRank = league,
                    pricePvpFee = Price("Fee"),
                    feeCurrentcySprite = CurrencyIcon("Fee icon"),
                }
            );
        world.World.Tick();
        Assert.Equal(("50", "GOLD"), (play.pricePvpFee!.text!.Text, Shown(play.feeCurrentcySprite!)));

        play.PlayGame();
        Assert.Equal(1, Admission?.difficultTier);

        // With no toggle on the index is -1: the fee text keeps its last value, and the refresh
        // and the play call add one error between them. The toggles are put back, with one on,
        // before enterRank is cleared, so that the last call gets past the toggle checks and
        // reports the missing league.
        toggles[1].IsOn = false;
        play.UpdatePvpFeeText();
        Assert.Equal("50", play.pricePvpFee.text.Text);
        play.PlayGame();
        play.toggle = null;
        play.PlayGame();
        (play.toggle, play.enterRank, toggles[0].IsOn) = (toggles, null, true);
        play.PlayGame();
        Assert.Equal(["GetToggleIndex -1 ", "toggle null", "enter rank null"], Errors);
    }

    [Theory]
    [InlineData("BRAWL", false)]
    [InlineData("STANDARD", true)]
    public void Only_a_brawl_battle_hides_what_is_not_for_brawls(string league, bool staysShown)
    {
        // The league must be stored before the tick, as the hider learns the kind of battle from
        // the preferences and is told nothing directly.
        Stored.SetRecord(GlobalPlayerPrefKey.PVPModel, new PVPModel { leagueName = league });
        var hidden = root.AddChild("Standard only");
        root.AddChild("Hider").Add(new HideWhenBrawl { whatToHide = hidden });
        world.World.Tick();
        Assert.Equal(staysShown, hidden.Active);
    }
}
