/*
 * Checks the two ways into an arcade run: ArcadePlayButton, which takes its cost and rewards from
 * the difficulty toggle that is on, and PanelArcadeButton, which carries its own. The tests build
 * these components under one canvas, press them by calling their methods and listen to their
 * events. An accepted entry leaves an ArcadeAdmission and a wave index of 0 in Preferences, which
 * the tests read back; a refused one leaves both as they were. The bet is recorded at this point
 * but not yet taken from the player.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using Brawlix.Shell;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ArcadeEntryTests : IDisposable
{
    readonly LegacyWorld world = new();
    readonly UserGameModel player;
    readonly SceneObject root = new SceneObject("Screen").Add<Canvas>().Object;

    public ArcadeEntryTests() => player = LegacyWorld.Starter();

    public void Dispose() => world.Dispose();

    static Preferences Stored => Preferences.Current;

    /// <summary>
    /// Read from the preferences on each access, so it shows the latest admission, or null as long
    /// as none was stored.
    /// </summary>
    static ArcadeAdmission? Admission => Stored.GetRecord<ArcadeAdmission>(GlobalPlayerPrefKey.StrArcadeAdmission);

    /// <summary>
    /// The default of -1 tells an index that was never stored from the 0 that an entry writes.
    /// </summary>
    static int WaveIndex => Stored.GetInt(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, -1);

    TextPriceColor Price() =>
        root.AddChild("Price").Add(new TextPriceColor { text = root.AddChild("Text").Add(new Label(TextStyles.Tag)) });

    CurrencyToSprite Icon() => root.AddChild("Icon").Add(new CurrencyToSprite());

    /// <summary>
    /// Puts the toggle and its rewards on one object; the place in the list given to Play, not
    /// anything set here, decides the tier.
    /// </summary>
    ArcadeDifficultToggle Difficulty(int diamonds, int exp)
    {
        var toggle = root.AddChild($"{diamonds} diamonds").Add<Toggle>();
        return toggle.Object.Add(
            new ArcadeDifficultToggle
            {
                toggle = toggle,
                rewardDiamond = diamonds,
                rewardExp = exp,
            }
        );
    }

    /// <summary>
    /// The three costs differ, so the cost a test reads back shows which tier was taken.
    /// </summary>
    ArcadePlayButton Play(params IEnumerable<ArcadeDifficultToggle> toggles) =>
        root.AddChild("Play")
            .Add(
                new ArcadePlayButton
                {
                    toggle = [.. toggles],
                    textPricePlayCost = Price(),
                    spriteCost = Icon(),
                    easyStaminaCost = 1,
                    normalStaminaCost = 2,
                    hardStaminaCost = 3,
                }
            );

    [Fact]
    public void The_chosen_difficulty_sets_the_cost_and_the_admission_pays_its_own_rewards()
    {
        player.stamina.currentQuantity = 5;
        var toggles = new[] { Difficulty(5, 1), Difficulty(10, 2), Difficulty(25, 4) };
        // The third toggle is tier 2, so the hard cost of 3 is expected with its 25 diamonds and 4
        // experience.
        toggles[2].toggle.IsOn = true;
        // Stands for progress in an earlier run, which a new entry must put back to 0.
        Stored.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, 3);
        var play = Play(toggles);
        var started = 0;
        play.eventStartArcadeBattle.Add(() => started++);
        world.World.Tick();
        // The label shows the cost of 3, while currentPrice equals the 5 stamina the player owns.
        Assert.Equal(("3", 5), (play.textPricePlayCost.text!.Text, play.textPricePlayCost.currentPrice));

        play.PlayArcade();

        Assert.Equal(1, started);
        var admission = Admission!;
        Assert.Equal(
            (2, new CurrencyModel(QZCurrency.STAMINA, 3), new CurrencyModel(QZCurrency.DIAMOND, 25), 4),
            (admission.difficultTier, admission.bet, admission.rewardCurrency, admission.rewardExp)
        );
        Assert.Equal(0, WaveIndex);
        // Still 5: the entry only notes the bet of 3 in the admission.
        Assert.Equal(5, player.stamina.currentQuantity);
    }

    [Fact]
    public void With_no_difficulty_chosen_the_last_chosen_rewards_stay()
    {
        var toggles = new[] { Difficulty(5, 1), Difficulty(10, 2) };
        var play = Play(toggles);
        // With no toggle on, the button holds 10 and 10, which differ from the first toggle's 5
        // and 1.
        Assert.Equal((10, 10), (play.rewardDiamond, play.rewardExp));
        toggles[1].toggle.IsOn = true;
        play.UpdateArcadeDifficult();

        // Switching the toggle off leaves no choice, yet the rewards (10, 2) and the cost of 2
        // from tier 1 remain.
        toggles[1].toggle.IsOn = false;
        play.UpdateArcadeDifficult();

        Assert.Equal((10, 2, 2), (play.rewardDiamond, play.rewardExp, play.playCost.num));
        play.PlayArcade();
        // The tier is stored as -1 for no choice, and with no runs to draw from, the run index
        // falls back to 0.
        Assert.Equal((-1, 0), (Admission!.difficultTier, Admission.randArcadeWaveIndex));
    }

    [Fact]
    public void Without_stamina_the_button_only_tells_so()
    {
        player.stamina.currentQuantity = 0;
        Stored.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, 2);
        var toggle = Difficulty(5, 1);
        toggle.toggle.IsOn = true;
        var play = Play(toggle);
        var heard = new List<string>();
        play.eventStartArcadeBattle.Add(() => heard.Add("start"));
        play.eventNotEnoughStamina.Add(() => heard.Add("stamina"));
        world.World.Tick();

        play.PlayArcade();

        // The list holds exactly one entry, so the start event must not fire alongside the
        // refusal.
        Assert.Equal(["stamina"], heard);
        Assert.Null(Admission);
        Assert.Equal(2, WaveIndex);
    }

    [Fact]
    public void A_run_is_drawn_from_all_of_its_tiers_runs_and_a_tier_without_runs_plays_the_first()
    {
        var hard = ArcadeStageLookup.Instance.listAracdeWaveHard;
        // Cuts the hard tier to three runs, in place on the shared lookup, so the possible indexes
        // are 0, 1 and 2.
        hard.RemoveRange(3, hard.Count - 3);
        var drawn = new HashSet<int>();
        // If the draw is even, the chance that 60 rounds miss one of three runs is about 3 x
        // (2/3)^60, less than one in a billion.
        for (var i = 0; i < 60; i++)
        {
            ArcadeEntry.Admit(2, new(QZCurrency.STAMINA, 1), 10, 10);
            drawn.Add(Admission!.randArcadeWaveIndex);
        }
        // Sorted and compared whole, so this also fails if an index past the last run is drawn.
        Assert.Equal([0, 1, 2], drawn.Order());

        hard.Clear();
        ArcadeEntry.Admit(2, new(QZCurrency.STAMINA, 1), 10, 10);
        Assert.Equal(0, Admission!.randArcadeWaveIndex);
    }

    /// <summary>
    /// Leaves the diamond reward unset, so an admission from this panel shows the component's own
    /// default of 10. Without a price the text component stays null.
    /// </summary>
    PanelArcadeButton Panel(CurrencyModel cost, bool priced = true) =>
        root.AddChild("Panel")
            .Add(
                new PanelArcadeButton
                {
                    difficultTier = 1,
                    playCost = cost,
                    textPricePlayCost = priced ? Price() : null,
                    currencySpriteCost = Icon(),
                    rewardExp = 6,
                }
            );

    /// <summary>
    /// The pairs sit on the boundary: 499 of 500 gold is refused and exactly 500 is enough. Lacking
    /// gold or diamonds raises the money event, lacking stamina its own.
    /// </summary>
    [Theory]
    [InlineData(QZCurrency.GOLD, 500, 499, "money")]
    [InlineData(QZCurrency.GOLD, 500, 500, "start")]
    [InlineData(QZCurrency.DIAMOND, 20, 3, "money")]
    [InlineData(QZCurrency.STAMINA, 2, 1, "stamina")]
    [InlineData(QZCurrency.STAMINA, 2, 2, "start")]
    public void A_difficultys_own_button_admits_a_player_who_can_pay_and_tells_the_others_what_they_lack(
        QZCurrency currency,
        int cost,
        int owned,
        string heard
    )
    {
        (player.goldAmount, player.diamondAmount, player.stamina.currentQuantity) = (owned, owned, owned);
        Stored.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, 4);
        var panel = Panel(new(currency, cost));
        var events = new List<string>();
        panel.eventStartArcadeBattle.Add(() => events.Add("start"));
        panel.eventNotEnoughMoney.Add(() => events.Add("money"));
        panel.eventNotEnoughStamina.Add(() => events.Add("stamina"));
        world.World.Tick();

        panel.SelectArcadeDifficultTier();

        Assert.Equal([heard], events);
        // The stored 4 survives a refusal and becomes 0 only when the run starts.
        Assert.Equal(heard == "start" ? 0 : 4, WaveIndex);
        if (heard == "start")
            Assert.Equal(
                (1, new CurrencyModel(currency, cost), new CurrencyModel(QZCurrency.DIAMOND, 10), 6),
                (Admission!.difficultTier, Admission.bet, Admission.rewardCurrency, Admission.rewardExp)
            );
    }

    /// <summary>
    /// The player's means are not the point here: without a price text the button neither raises
    /// its start event nor stores an admission.
    /// </summary>
    [Fact]
    public void A_button_without_a_price_does_nothing()
    {
        var panel = Panel(new(QZCurrency.STAMINA, 1), priced: false);
        var heard = 0;
        panel.eventStartArcadeBattle.Add(() => heard++);
        panel.SelectArcadeDifficultTier();
        Assert.Equal((0, null), (heard, Admission));
    }
}
