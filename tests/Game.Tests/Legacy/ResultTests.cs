/*
 * Exercises the three screens shown after a league, arena or arcade battle, from stored records
 * through displayed texts to what the player is paid. A test writes the outcome and admission
 * records into the preferences, sets the player's state, opens a screen on the canvas and runs the
 * world until the texts have settled. Submitting then applies the result to the shared player,
 * whose balances the test compares with those read beforehand. League screens go through
 * StoreBattle and Open, which also records the screen's events in heard. In the stored outcomes,
 * winner 0 is the player's win and 1 a defeat.
 */
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// Field initializers run in the order written, so the world is set up before the player and
    /// the canvas are made.
    /// </summary>
    readonly LegacyWorld world = new();
    readonly UserGameModel player = LegacyWorld.Starter();
    readonly Canvas canvas = new SceneObject("Canvas").Add<Canvas>();
    readonly List<string> heard = [];

    /// <summary>
    /// xUnit builds a new instance for each case, so the ladder, which is reached through a shared
    /// instance, is replaced before every test.
    /// </summary>
    public ResultTests()
    {
        // Three ranks a win apart at the bottom, then ranks of three wins, each bringing its own chest.
        RankLadder.Instance.listRank =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(index => new RankModel
                {
                    rankName = $"R{index}",
                    battleAmountToNext = 3,
                    rankIcon = Lamp,
                    rewardChest = (ChestType)(index % 3),
                }),
        ];
        // Both leagues start at the same rank with no battles counted, so a test can tell which
        // one a result was added to.
        player.SetRank(LeagueName.STANDARD, "R1", 0);
        player.SetRank(LeagueName.BRAWL, "R1", 0);
        // Far enough into a level that a win's experience leaves the player in it.
        player.SetExp(ExpAt(20));
    }

    /// <summary>Experience just past the start of a level; the curve's rounding puts its very start a level lower.</summary>
    static int ExpAt(int level) => UserGameModel.GetExpAtLevel(level) + 1;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// One template serves both as the ranks' icon and as the strip's lamp. It carries a Button
    /// because the climb test reads each lamp's Interactable state.
    /// </summary>
    static readonly Template Lamp = new("Lamp", lamp => lamp.Add(new Button()));

    static void Store(GlobalPlayerPrefKey key, object record) => Preferences.Current.SetRecord(key, record);

    Label NewLabel(string name) => LegacyWorld.NewLabel(canvas.Object, name);

    ResultCounters Counters() =>
        new(
            NewLabel("Victory"),
            canvas.Object.AddChild("Bar").Add<Slider>(),
            NewLabel("Level"),
            NewLabel("Exp"),
            NewLabel("Gold"),
            NewLabel("Bonus")
        );

    /// <summary>
    /// Writes the two records a league screen loads: the outcome and the admission with its gold
    /// reward. Call it before Open, and again before each further screen, because submitting
    /// removes the outcome.
    /// </summary>
    void StoreBattle(string league, int winner, int tier = 0, int reward = 50)
    {
        Store(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = league, winnerTeam = winner });
        Store(
            GlobalPlayerPrefKey.StrPVPAdmission,
            new PVPAdmission { difficultTier = tier, reward = new CurrencyModel(QZCurrency.GOLD, reward) }
        );
    }

    /// <summary>
    /// Builds a league screen with its labels and rank strip. The handlers are added before the
    /// tick that starts the screen, so heard holds its events from the beginning. The stored
    /// records and the player's experience and rank must be in place before this call.
    /// </summary>
    AfterBattleResult Open()
    {
        var strip = canvas.Object.AddChild("Strip");
        var screen = canvas
            .Object.AddChild("Result")
            .Add(
                new AfterBattleResult(Counters())
                {
                    rankTrophy = canvas.Object.AddChild("Trophy").Add<Picture>(),
                    rankMask = canvas.Object.AddChild("Mask").Add<Picture>(),
                    textRankName = NewLabel("Rank"),
                    textRankPoint = NewLabel("Points"),
                    rankLadder = strip.Add(new RankLadderUI { rankProgress = Lamp, rankProgressParent = strip }),
                }
            );
        screen.eventLevelup.Add(() => heard.Add("level up"));
        screen.eventRankUp.Add(() => heard.Add("rank up"));
        screen.eventSummaryDone.Add(() => heard.Add("done"));
        world.World.Tick();
        return screen;
    }

    /// <summary>
    /// Unlike Open, this does not tick: the caller's first Run starts the screen, so a test that
    /// submits must run the world first.
    /// </summary>
    AfterArenaBattleResult OpenArena()
    {
        SceneObject Marker(string name) => canvas.Object.AddChild(name);
        // Just the epic sprite is filled in, so a white picture on the reward proves that the
        // lookup went by the chest's rarity.
        var pictures = Marker("Pictures").Add(new ChestRarityToSprite { spriteChestEpic = FlatSprite.White });
        return canvas
            .Object.AddChild("Arena")
            .Add(
                new AfterArenaBattleResult(Counters())
                {
                    textRankPoint = NewLabel("Score"),
                    listTeamImage = [],
                    panelReward = Marker("Reward"),
                    chestRaritySprite = pictures,
                    rewardChestCard = Marker("Chest card").Add(new PanelChestCard { textArena = NewLabel("Arena") }),
                    rewardChestImage = Marker("Chest").Add<Picture>(),
                    slotFull = Marker("Full"),
                    rewardGoldCard = Marker("Gold card"),
                    arenaUp = Marker("Up"),
                    arenaDown = Marker("Down"),
                }
            );
    }

    AfterArcadeBattleResult OpenArcade() =>
        canvas
            .Object.AddChild("Arcade")
            .Add(new AfterArcadeBattleResult(Counters()) { textDiamond = NewLabel("Diamonds"), listTeamImage = [] });

    /// <summary>
    /// The gold differs by screen even without records: the arena defeat still shows 10, the other
    /// two show 0.
    /// </summary>
    [Theory]
    [InlineData("league", "0", "StrLastPVPResult StrPVPAdmission")]
    [InlineData("arena", "10", "StrLastPVPResult StrArenaAdmission")]
    [InlineData("arcade", "0", "StrArcadeAdmission StrLastArcadeResult")]
    public void With_nothing_stored_a_screen_shows_the_defeat_of_its_defaults_and_names_each_missing_record(
        string kind,
        string gold,
        string keys
    )
    {
        BattleResultScreen screen = kind switch
        {
            "league" => Open(),
            "arena" => OpenArena(),
            _ => OpenArcade(),
        };
        // The texts are compared for exact values, so the world runs long enough for them to reach
        // their final numbers.
        world.World.Run(6.5f);

        Assert.Equal(("DEFEAT!", gold), (screen.textVictory.Text, screen.textGold.Text));
        var errors = string.Join("\n", world.Errors);
        Assert.All(keys.Split(' '), key => Assert.Contains($"Can't load {key}", errors));
    }

    /// <summary>
    /// A win at level 1 earns 11 experience, and 12 at tier 10; at level 20 it earns 25. A defeat
    /// earns 3 and 7 at those levels, with no gold and no rank point. The advert's bonus is a fifth
    /// of the gold: 50 gives 10.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 11, 1, 50, "Watch ADS +10", "VICTORY!")]
    [InlineData(1, 10, 0, 12, 1, 50, "Watch ADS +10", "VICTORY!")]
    [InlineData(1, 0, 1, 3, 0, 0, "", "DEFEAT!")]
    [InlineData(20, 0, 0, 25, 1, 50, "Watch ADS +10", "VICTORY!")]
    [InlineData(20, 0, 1, 7, 0, 0, "", "DEFEAT!")]
    public void A_league_battle_earns_by_level_tier_and_outcome(
        int level,
        int tier,
        int winner,
        int exp,
        int points,
        int gold,
        string bonus,
        string verdict
    )
    {
        // The level must be set before Open, since the earnings depend on it.
        player.SetExp(ExpAt(level));
        StoreBattle("STANDARD", winner, tier);
        var screen = Open();
        world.World.Run(6.5f);

        Assert.Equal(
            (verdict, $"{exp}", $"{points}", $"{gold}", bonus),
            (
                screen.textVictory.Text,
                screen.textExp.Text,
                screen.textRankPoint.Text,
                screen.textGold.Text,
                screen.textBonusGold.Text
            )
        );
    }

    [Fact]
    public void Submit_pays_once_and_forgets_the_outcome()
    {
        StoreBattle("BRAWL", winner: 0);
        var screen = Open();
        // Read after opening and before submitting, so the 50 gold below can come from the
        // submission alone.
        var gold = player.goldAmount;

        screen.SubmitNewRank();
        screen.SubmitNewRank();
        // Two submissions leave one payment: 50 gold, one battle in the BRAWL rank and the 25
        // experience of a win at level 20.
        Assert.Equal(
            (gold + 50, 1, ExpAt(20) + 25),
            (player.goldAmount, player.currentBrawlRankBattle, player.currentPlayerExp)
        );
        Assert.Equal(["done"], heard);
        Assert.False(Preferences.Current.Has(GlobalPlayerPrefKey.StrLastPVPResult));
        // Submitting also leaves the pending interstitial flag at 1, which the root resets when it
        // starts.
        Assert.Equal(1, Preferences.Current.GetInt(GlobalPlayerPrefKey.IntPendingInterstitial));

        // The same screen once more, as after going back to it: the outcome is no longer there to pay.
        Open().SubmitNewRank();
        Assert.Equal((gold + 50, 1), (player.goldAmount, player.currentBrawlRankBattle));
    }

    /// <summary>
    /// This screen takes STANDARD and BRAWL. The stored outcome is a win, so the defeat shown and
    /// the unchanged battle count prove that it was dropped as a whole and STANDARD put in its
    /// place.
    /// </summary>
    [Theory]
    [InlineData("ARENA")]
    [InlineData("STORY")]
    [InlineData("Bronze")]
    public void An_outcome_of_another_league_counts_as_a_missing_one(string league)
    {
        StoreBattle(league, winner: 0);
        var screen = Open();
        screen.SubmitNewRank();

        Assert.Equal(
            ("DEFEAT!", LeagueName.STANDARD, 0),
            (screen.textVictory.Text, screen.leagueName, player.currentStandardRankBattle)
        );
        Assert.Contains("Can't load StrLastPVPResult", string.Join("\n", world.Errors));
    }

    /// <summary>
    /// Going from level 9 to 11 gains levels 10 and 11, which bring one Legend and one Rare chest
    /// between them; going from 4 to 5 brings one Epic. The chests are compared as counts, so the
    /// order in which they are given does not matter.
    /// </summary>
    [Theory]
    [InlineData(9, 11, new[] { ChestType.Legend, ChestType.Rare })]
    [InlineData(4, 5, new[] { ChestType.Epic })]
    public void Each_level_gained_brings_its_chest_and_stamina_is_topped_up_but_never_cut(
        int from,
        int to,
        ChestType[] chests
    )
    {
        player.SetExp(ExpAt(from));
        // Starts 3 above the maximum. A top-up that simply assigned the maximum would lose those
        // 3.
        player.stamina.currentQuantity = player.stamina.maxQuantity + 3;
        // A defeat adds no battle to the rank, so every chest counted below comes from the levels.
        StoreBattle("STANDARD", winner: 1);
        var screen = Open();
        // Replaces the total the screen worked out when it opened, because one battle's experience
        // would not cover the levels wanted here. Submitting pays up to this value.
        screen.totalExp = ExpAt(to);
        screen.SubmitNewRank();

        Assert.Equal(to, player.CurrentLevel());
        Assert.Equal(
            (
                chests.Count(chest => chest == ChestType.Rare),
                chests.Count(chest => chest == ChestType.Epic),
                chests.Count(chest => chest == ChestType.Legend)
            ),
            (player.rareChestCount, player.epicChestCount, player.legendChestCount)
        );
        Assert.Equal(player.stamina.maxQuantity + 3, player.stamina.currentQuantity);

        // The other half of the rule: below the maximum, the next level gained fills the stamina
        // up to it.
        player.stamina.currentQuantity = 1;
        // The first submission removed the outcome, so the second screen needs a new one.
        StoreBattle("STANDARD", winner: 1);
        var again = Open();
        again.totalExp = ExpAt(to + 1);
        again.SubmitNewRank();
        Assert.Equal(player.stamina.maxQuantity, player.stamina.currentQuantity);
    }

    [Fact]
    public void A_win_that_fills_the_rank_lights_the_strip_climbs_and_saves_the_next_rank_with_its_chest()
    {
        // Two of the three battles needed are already counted, so this win is the third: the rank
        // turns from R1 to R2 and the count starts again at 0.
        player.SetRank(LeagueName.STANDARD, "R1", 2);
        StoreBattle("STANDARD", winner: 0);
        var screen = Open();
        // The event announces the climb and ChangeRank carries it out. Without this handler the
        // rank and lamps checked below would rest on nothing that the test has called.
        screen.eventRankUp.Add(screen.ChangeRank);
        var strip = screen.rankLadder.listRankButton;
        Assert.Equal([3, 3, 1], strip.Select(group => group.Count));

        world.World.RunUntil(() => heard.Contains("rank up"));
        Assert.Equal(("R2", 0), (screen.curRank.rankName, screen.battleStartCount));
        // After the climb the first group is lit throughout and the second has just its first lamp
        // lit.
        Assert.Equal([true, false, false], strip[1].Select(lamp => lamp.Interactable));
        Assert.All(strip[0], lamp => Assert.True(lamp.Interactable));

        screen.SubmitNewRank();
        Assert.Equal(("R2", 0), (player.currentStandardRank, player.currentStandardRankBattle));
        Assert.Equal(1, player.legendChestCount);
    }

    [Fact]
    public void A_win_at_the_top_rank_counts_on_without_a_climb_or_a_chest()
    {
        // R5 is the last of the six ranks and its count already equals battleAmountToNext. With no
        // rank to climb to, the win raises the count past the limit, from 3 to 4, instead of
        // starting it again.
        player.SetRank(LeagueName.STANDARD, "R5", 3);
        StoreBattle("STANDARD", winner: 0);
        var screen = Open();
        // Runs well past the time the other tests need, so that a late rank-up event would still
        // be heard.
        world.World.Run(10);
        screen.SubmitNewRank();

        Assert.DoesNotContain("rank up", heard);
        Assert.Equal(("R5", 4), (player.currentStandardRank, player.currentStandardRankBattle));
        Assert.Equal((0, 0, 0), (player.rareChestCount, player.epicChestCount, player.legendChestCount));
    }

    /// <summary>
    /// The start is chosen so that the win's 25 experience ends exactly on level 21's threshold, or
    /// one point beyond it. Landing on the threshold is not yet a level, which is also why ExpAt
    /// adds 1.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_bar_calls_for_a_level_up_only_past_the_next_threshold(int beyond, bool levelsUp)
    {
        // A win at level 20 earns 25.
        player.SetExp(UserGameModel.GetExpAtLevel(21) - 25 + beyond);
        StoreBattle("STANDARD", winner: 0);
        Open();
        world.World.Run(3.5f);

        Assert.Equal(levelsUp, heard.Contains("level up"));
    }

    /// <summary>
    /// A defeat in the five-arena test below takes 20 points, from 110 to 90. Here the player has
    /// 10, so the screen shows -10 and the score stops at 0 instead of going negative.
    /// </summary>
    [Fact]
    public void A_lost_arena_battle_shows_only_the_score_that_is_there_to_lose()
    {
        ArenaLookup.Instance.listArena = [new ArenaModel { arenaId = "a0" }];
        player.currentArenaScore = 10;
        Store(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "ARENA", winnerTeam = 1 });
        Store(GlobalPlayerPrefKey.StrArenaAdmission, new ArenaAdmission { arenaId = "a0" });
        var screen = OpenArena();
        world.World.Run(4.5f);
        Assert.Equal("-10", screen.textRankPoint.Text);

        screen.SubmitNewRank();
        Assert.Equal(0, player.currentArenaScore);
    }

    /// <summary>
    /// The arenas begin at 0, 100, 200, 300 and 400. A win takes 180 to 205, which crosses into a2;
    /// a defeat takes 110 to 90, which falls from a1 to a0. The admission names a3, which is
    /// neither the arena before the battle nor the one after it, so the rows can tell the three
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 35, "Watch ADS +28", 24, 205)]
    [InlineData(1, 110, 17, "", 7, 90)]
    public void An_arena_battle_pays_by_the_arena_and_moves_the_score(
        int winner,
        int start,
        int gold,
        string bonus,
        int exp,
        int score
    )
    {
        ArenaLookup.Instance.listArena =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(index => new ArenaModel { arenaId = $"a{index}", qualifiedScore = index * 100 }),
        ];
        player.currentArenaScore = start;
        Store(GlobalPlayerPrefKey.StrLastPVPResult, new PVPResult { leagueName = "ARENA", winnerTeam = winner });
        Store(
            GlobalPlayerPrefKey.StrArenaAdmission,
            new ArenaAdmission
            {
                arenaId = "a3",
                reward = new ChestSlot { chestModel = new() { chestType = ChestType.Epic } },
            }
        );
        var screen = OpenArena();
        world.World.Run(4.5f);
        Assert.Equal(
            ($"{gold}", bonus, $"{exp}"),
            (screen.textGold.Text, screen.textBonusGold.Text, screen.textExp.Text)
        );
        // Both rows cross a border, so exactly one of the two markers must be active.
        Assert.Equal((winner == 0, winner != 0), (screen.arenaUp.Active, screen.arenaDown.Active));
        // A win shows the chest and the arena that the new score reaches, from which the chest comes.
        Assert.Equal(
            winner == 0 ? (true, "a2", FlatSprite.White) : (false, "", null),
            (
                screen.rewardChestCard.Object.Active,
                screen.rewardChestCard.textArena.Text,
                screen.rewardChestImage.Sprite
            )
        );

        // Read before submitting, so the difference is what the screen paid, to be compared with
        // the gold it showed.
        var golds = player.goldAmount;
        screen.SubmitNewRank();
        Assert.Equal((score, golds + gold), (player.currentArenaScore, player.goldAmount));
        Assert.Equal(winner == 0 ? 1 : 0, player.totalObtainChest);
        // Both 180 and 110 lie in a1. The arena before the score moved is stored, so that a later
        // check can notice the change.
        Assert.Equal("a1", Preferences.Current.GetString(GlobalPlayerPrefKey.StrLastArenaIdBeforeUpdate));
    }

    /// <summary>
    /// Gold comes to 12 a wave in both rows: 5 waves give 60 and 3 give 36. The bonus is a fifth
    /// rounded down, so 36 gives 7 and not 7.2. The win brings the admission's full 10 experience
    /// and 7 diamonds, the defeat 3 experience and no diamonds.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1f, 10, "60", "12", "7")]
    [InlineData(1, 3, 0.6f, 3, "36", "7", "0")]
    public void An_arcade_run_shows_and_pays_gold_by_the_waves_beaten_with_its_reward(
        int winner,
        int waves,
        float progress,
        int exp,
        string gold,
        string bonus,
        string diamonds
    )
    {
        Store(
            GlobalPlayerPrefKey.StrArcadeAdmission,
            new ArcadeAdmission
            {
                difficultTier = 2,
                rewardExp = 10,
                rewardCurrency = new CurrencyModel(QZCurrency.DIAMOND, 7),
            }
        );
        Store(
            GlobalPlayerPrefKey.StrLastArcadeResult,
            new ArcadeResult
            {
                winnerTeam = winner,
                beatWave = waves,
                progress = progress,
            }
        );
        var screen = OpenArcade();
        world.World.Run(6.5f);
        Assert.Equal(
            ($"{exp}", gold, $"Watch ADS +{bonus}", diamonds),
            (screen.textExp.Text, screen.textGold.Text, screen.textBonusGold.Text, screen.textDiamond.Text)
        );

        // Balances are taken after the texts were shown and before the payment. The expected sums
        // are parsed from the same strings, which ties what is paid to what was displayed.
        var (golds, gems, before) = (player.goldAmount, player.diamondAmount, player.currentPlayerExp);
        screen.SumbmitExpAndMoney();
        Assert.Equal(
            (golds + int.Parse(gold), gems + int.Parse(diamonds), before + exp),
            (player.goldAmount, player.diamondAmount, player.currentPlayerExp)
        );
        Assert.False(Preferences.Current.Has(GlobalPlayerPrefKey.StrLastArcadeResult));
    }
}
