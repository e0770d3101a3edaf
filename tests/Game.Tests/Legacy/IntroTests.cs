/*
 * Checks the intro screens shown before a battle and the panels in which a player picks stickers.
 * For a match, two teams are stored as preferences; PvpIntro reads them as it starts, stores the
 * combined match and, about seven seconds later, raises one of three events, which handOvers
 * records. ArcadeIntro takes its opponents from the stored run and wave instead. The records must
 * therefore be stored before NewIntro or OpenArcadeIntro is called. The lookups for ranks,
 * stickers and arcade runs are singletons, which the constructor and the tests fill with their own
 * entries.
 */
using Brawlix.Legacy;
using Yorvex.Util;

namespace Brawlix.Game.Tests.Legacy;

public sealed class IntroTests : IDisposable
{
    static readonly string[] Shelved = ["Kestrion", "Dovrak", "Gravok"];

    readonly LegacyWorld world = new();
    readonly UserGameModel player = LegacyWorld.Starter();
    readonly Canvas canvas = new SceneObject("Canvas").Add<Canvas>();
    readonly List<string> handOvers = [];

    public IntroTests()
    {
        // The ranks run from R1 to R6, so a rank's place equals its number: R5 is fifth in the
        // list.
        RankLadder.Instance.listRank =
        [
            .. Enumerable.Range(1, 6).Select(rank => new RankModel { rankName = $"R{rank}" }),
        ];
        // The two Sticker_ entries are the pair from which a rival's empty intro slot is drawn, so
        // either draw finds a template to pop up.
        StickerLookup.Instance.listStickerModel =
        [
            .. new[] { "Sticker_GoodLuck", "Sticker_Hi", "Mine", "Spare" }.Select(id => new StickerModel
            {
                stickerId = id,
                gameObjectSticker = new Template(id, Bubble),
            }),
        ];
    }

    public void Dispose() => world.Dispose();

    static void Bubble(SceneObject sticker)
    {
        // The asserts walk this tree by index: Children[0] of a sticker is the bubble, whose
        // children 0 and 1 are Left and Right.
        var bubble = sticker.AddChild("Bubble");
        bubble.AddChild("Left");
        bubble.AddChild("Right");
    }

    /// <summary>
    /// Both sides are made alike, as Player1 on team 0. The intro has to turn the opponents into AI
    /// on team 1.
    /// </summary>
    static TeamModel Team(string? rank, params string[] fighters) =>
        new()
        {
            playerName = "Ada",
            leagueName = "STANDARD",
            rankName = rank,
            level = 7,
            listCharacter =
            [
                .. fighters.Select(id => new PlayerInGame
                {
                    characterName = id,
                    player = "Player1",
                    team = 0,
                }),
            ],
        };

    static void Store(GlobalPlayerPrefKey key, object record) => Preferences.Current.SetRecord(key, record);

    Label NewLabel(string name) => LegacyWorld.NewLabel(canvas.Object, name);

    FighterPicture NewPlace(string name)
    {
        var image = canvas.Object.AddChild(name).Add<Picture>();
        var shelf = image.Object.AddChild("Shelf");
        // The shelf's figures start hidden, so an active one was chosen by the intro.
        foreach (var id in Shelved)
            shelf.AddChild(id).Active = false;
        return image.Object.Add(
            new FighterPicture { image = image, shelf = shelf.Add(new ToggleObjectGroup { Container = shelf }) }
        );
    }

    PvpIntro NewIntro()
    {
        var intro = new PvpIntro
        {
            portrait1 = canvas.Object.AddChild("P1").Add<Picture>(),
            flag1 = canvas.Object.AddChild("F1").Add<Picture>(),
            textName1 = NewLabel("Name1"),
            textLevel1 = NewLabel("Level1"),
            textRank1 = NewLabel("Rank1"),
            listImageTeam1 = [NewPlace("A1"), NewPlace("A2"), NewPlace("A3")],
            portrait2 = canvas.Object.AddChild("P2").Add<Picture>(),
            flag2 = canvas.Object.AddChild("F2").Add<Picture>(),
            textName2 = NewLabel("Name2"),
            textLevel2 = NewLabel("Level2"),
            textRank2 = NewLabel("Rank2"),
            listImageTeam2 = [NewPlace("B1"), NewPlace("B2"), NewPlace("B3")],
            leftStickerPanel = canvas.Object.AddChild("Left stickers"),
            rightStickerPanel = canvas.Object.AddChild("Right stickers"),
        };
        canvas.Object.AddChild("Intro").Add(intro);
        intro.eventToPvpBattle.Add(() => handOvers.Add("pvp"));
        intro.eventToArenaBattle.Add(() => handOvers.Add("arena"));
        intro.eventToLobby.Add(() => handOvers.Add("lobby"));
        world.World.Tick();
        return intro;
    }

    PvpIntro Introduce(TeamModel mine, TeamModel theirs)
    {
        Store(GlobalPlayerPrefKey.StrPlayerTeam, mine);
        Store(GlobalPlayerPrefKey.StrOpponentTeam, theirs);
        return NewIntro();
    }

    [Fact]
    public void The_match_is_stored_with_the_rivals_on_team_1_and_handed_over_after_the_intro()
    {
        var intro = Introduce(Team("R2", "Kestrion"), Team("R3", "Dovrak", "Gravok"));

        var stored = Preferences.Current.GetRecord<PVPModel>(GlobalPlayerPrefKey.PVPModel)!;
        Assert.Equal("STANDARD", stored.leagueName);
        Assert.All(stored.pvpTeam2.listCharacter, entry => Assert.Equal((1, "AI"), (entry.team, entry.player)));
        Assert.Equal(("Ada", "Level 7"), (intro.textName1.Text, intro.textLevel2.Text));

        // The hand-over must fall between 6.9 and 7.1 seconds of running, and by then the list
        // holds a single entry.
        world.World.Run(6.9f);
        Assert.Empty(handOvers);
        world.World.Run(0.2f);
        Assert.Equal(["pvp"], handOvers);
    }

    /// <summary>
    /// R5 is the fifth rung and reads "Rank 5 R5". A name missing from the ladder is shown as it
    /// is, an empty one gives "Unknow", and an arena leaves both labels blank and hands over to the
    /// arena battle.
    /// </summary>
    [Theory]
    [InlineData("STANDARD", "R5", "Rank 5 R5")]
    [InlineData("BRAWL", "", "Unknow")]
    [InlineData("BRAWL", "Gold IV", "Gold IV")]
    [InlineData("ARENA", "R5", "")]
    public void A_rank_reads_its_place_on_the_ladder_and_an_arena_shows_none(string league, string rank, string shown)
    {
        var mine = Team(rank, "Kestrion");
        // Only the player's team gets the league; the rivals keep STANDARD. In the ARENA row both
        // ranks are still blank, so the player's league decides for both sides.
        mine.leagueName = league;
        var intro = Introduce(mine, Team(rank, "Dovrak"));
        Assert.Equal((shown, shown), (intro.textRank1.Text, intro.textRank2.Text));

        world.World.Run(7.1f);
        Assert.Equal([league == "ARENA" ? "arena" : "pvp"], handOvers);
    }

    [Fact]
    public void A_rivals_empty_sticker_slots_are_each_drawn_from_their_own_pair_and_a_set_one_is_kept()
    {
        var theirs = Team("R1", "Dovrak");
        // This slot is set beforehand and must survive. The other three are drawn, so the asserts
        // accept either of the two names that belong to a slot.
        theirs.stickerWin = "Mine";
        Introduce(Team("R1", "Kestrion"), theirs);

        var drawn = Preferences.Current.GetRecord<PVPModel>(GlobalPlayerPrefKey.PVPModel)!.pvpTeam2;
        Assert.Contains(drawn.stickerIntro, new[] { "Sticker_GoodLuck", "Sticker_Hi" });
        Assert.Contains(drawn.stickerMatchStart, new[] { "Sticker_GitGud", "Sticker_Worthy" });
        Assert.Equal("Mine", drawn.stickerWin);
        Assert.Contains(drawn.stickerLose, new[] { "Sticker_Fast", "Sticker_WP" });
    }

    [Fact]
    public void Each_side_pops_its_sticker_on_its_own_side_for_two_seconds()
    {
        // The player's own sticker comes from the user model, not from the stored team.
        player.stickerIntro = "Mine";
        var intro = Introduce(Team("R1", "Kestrion"), Team("R1", "Dovrak"));

        world.World.Run(2);
        var (left, right) = (intro.leftStickerPanel.Children.Single(), intro.rightStickerPanel.Children.Single());
        Assert.Equal("Mine", left.Name);
        Assert.Equal((true, false), (left.Children[0].Children[0].Active, left.Children[0].Children[1].Active));
        Assert.Equal((false, true), (right.Children[0].Children[0].Active, right.Children[0].Children[1].Active));

        // Two more seconds, four in all, are past the sticker's time, and it is gone from its
        // panel.
        world.World.Run(2);
        Assert.Empty(intro.leftStickerPanel.Children);
    }

    [Fact]
    public void A_side_without_fighters_pops_no_sticker()
    {
        player.stickerIntro = "Mine";
        // The left team has no fighters, so the player's sticker is held back although one is set.
        // The right side is not affected.
        var intro = Introduce(Team("R1"), Team("R1", "Dovrak"));

        world.World.Run(2);
        Assert.Empty(intro.leftStickerPanel.Children);
        Assert.Single(intro.rightStickerPanel.Children);
    }

    [Fact]
    public void Places_beyond_the_roster_and_fighters_without_a_model_are_hidden()
    {
        // Three situations are covered at once: Dovrak is shown, Nobody has no model, and the
        // third place has no fighter.
        var intro = Introduce(Team("R1", "Dovrak", "Nobody"), Team("R1", "Gravok"));

        Assert.Equal([true, false, false], intro.listImageTeam1.Select(place => place.image.Object.Active).ToArray());
        Assert.Equal("Dovrak", intro.listImageTeam1[0].shelf.CurrentActiveObject!.Name);
        Assert.Equal([true, false, false], intro.listImageTeam2.Select(place => place.image.Object.Active));
    }

    [Fact]
    public void Without_both_teams_nothing_is_stored_and_the_intro_returns_to_the_lobby_with_its_log()
    {
        // Only one of the two teams is stored. The intro still runs its seven seconds, then goes
        // to the lobby instead of a battle.
        Store(GlobalPlayerPrefKey.StrPlayerTeam, Team("R1", "Kestrion"));
        NewIntro();

        world.World.Run(7.1f);
        Assert.False(Preferences.Current.Has(GlobalPlayerPrefKey.PVPModel));
        Assert.Equal(["lobby"], handOvers);
        Assert.Contains(world.World.Host.Logged(LogLevel.Error), line => line.EndsWith("Not Support this intro"));
    }

    /// <summary>Two hard runs of four waves, each wave of one fighter of the shelf.</summary>
    static List<ArcadeWaveList> HardRuns()
    {
        // This is the lookup's own list, not a copy, so the tests can compare by reference with
        // the wave the intro picks.
        var hard = ArcadeStageLookup.Instance.listAracdeWaveHard;
        hard.Clear();
        // The fighter is Shelved[(run + wave) % 3]: run 0 has Kestrion, Dovrak, Gravok, Kestrion,
        // and run 1 has Dovrak, Gravok, Kestrion, Dovrak.
        hard.AddRange(
            Enumerable
                .Range(0, 2)
                .Select(run => new ArcadeWaveList
                {
                    listWave =
                    [
                        .. Enumerable
                            .Range(0, 4)
                            .Select(wave => new ArcadeWave { team = [new(Shelved[(run + wave) % 3], 1)] }),
                    ],
                })
        );
        return hard;
    }

    ArcadeIntro OpenArcadeIntro(ArcadeWave? scenes = null)
    {
        var intro = canvas
            .Object.AddChild("Arcade")
            .Add(
                new ArcadeIntro
                {
                    listImageTeam1 = [NewPlace("A1"), NewPlace("A2")],
                    listImageTeam2 = [NewPlace("B1"), NewPlace("B2")],
                    arcadeWave = scenes ?? new(),
                }
            );
        world.World.Tick();
        return intro;
    }

    [Fact]
    public void An_arcade_intro_shows_the_stored_team_against_the_wave_about_to_come()
    {
        var hard = HardRuns();
        Store(GlobalPlayerPrefKey.StrPlayerTeam, Team("", "Gravok", "Kestrion"));
        // Tier 2 selects the hard runs and index 1 the second of them. Wave index 3 is its fourth
        // wave, and (1 + 3) % 3 = 1, so Dovrak is expected.
        Store(
            GlobalPlayerPrefKey.StrArcadeAdmission,
            new ArcadeAdmission { difficultTier = 2, randArcadeWaveIndex = 1 }
        );
        Preferences.Current.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, 3);

        var intro = OpenArcadeIntro();

        Assert.Same(hard[1].listWave[3], intro.arcadeWave);
        Assert.Equal("Dovrak", intro.listImageTeam2[0].shelf.CurrentActiveObject!.Name);
        Assert.Equal(
            [true, true, true, false],
            intro.listImageTeam1.Concat(intro.listImageTeam2).Select(place => place.image.Object.Active)
        );
    }

    /// <summary>
    /// There are two runs of four waves. A wave that is missing, 9 or -1 falls back to wave 0 of
    /// the same run; run 5 falls back to run 0 but keeps wave 2.
    /// </summary>
    [Theory]
    [InlineData(1, null, 1, 0)]
    [InlineData(1, 9, 1, 0)]
    [InlineData(1, -1, 1, 0)]
    [InlineData(5, 2, 0, 2)]
    public void An_arcade_intro_without_its_wave_or_run_shows_what_the_battle_will_play(
        int run,
        int? wave,
        int shownRun,
        int shownWave
    )
    {
        var hard = HardRuns();
        Store(
            GlobalPlayerPrefKey.StrArcadeAdmission,
            new ArcadeAdmission { difficultTier = 2, randArcadeWaveIndex = run }
        );
        // A null wave leaves the preference absent, which is a different case from an index out of
        // range.
        if (wave is { } index)
            Preferences.Current.Set(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, index);

        Assert.Same(hard[shownRun].listWave[shownWave], OpenArcadeIntro().arcadeWave);
    }

    [Fact]
    public void An_arcade_intro_with_no_run_in_the_table_shows_the_scenes_own_wave()
    {
        // Tiers 0 to 2 are all emptied, so no run of another tier can stand in for the one asked
        // for.
        foreach (var tier in Enumerable.Range(0, 3))
            ArcadeStageLookup.Instance.RunsOf(tier).Clear();
        var scenes = new ArcadeWave { team = [new("Gravok", 1)] };
        Store(GlobalPlayerPrefKey.StrArcadeAdmission, new ArcadeAdmission { difficultTier = 1 });

        Assert.Same(scenes, OpenArcadeIntro(scenes).arcadeWave);
    }

    [Fact]
    public void A_sticker_is_worn_in_the_picked_slot_only_once_owned()
    {
        player.listPurchasedSticker.Add("Mine");
        var slots = Enumerable
            .Range(0, 4)
            .Select(slot => canvas.Object.AddChild($"Slot {slot}").Add<Widget>())
            .ToList();
        var worn = canvas
            .Object.AddChild("Worn")
            .Add(
                new PanelEquipedSticker
                {
                    stickerIntro = slots[0],
                    stickerMatchStart = slots[1],
                    stickerWin = slots[2],
                    stickerLose = slots[3],
                }
            );
        var library = canvas
            .Object.AddChild("Library")
            .Add(
                new PanelStickerLib
                {
                    container = canvas.Object.AddChild("Buttons"),
                    masterButton = new Template(
                        "Button",
                        button => button.Add(new PanelStickerLibButton { purchaseFirst = button.AddChild("Buy first") })
                    ),
                }
            );
        var panel = canvas
            .Object.AddChild("Stickers")
            .Add(
                new PanelSetPlayerSticker
                {
                    equipedSticker = worn,
                    stickerLib = library,
                    pointer = canvas.Object.AddChild("Pointer").Add<Widget>(),
                }
            );
        // These two links join the three panels: the worn panel reports the slot, the library
        // reports the sticker, and the panel between them puts the one into the other.
        worn.onSelectStickerSlot.Add(panel.SelectStickerSlot);
        library.onSelectSticker.Add(panel.SetStickerAtSelectedSlot);
        world.World.Tick();

        worn.SelectWinSticker();
        var buttons = library.container.Children.Select(button => button.Get<PanelStickerLibButton>()).ToList();
        // The buttons follow the lookup's order: Sticker_GoodLuck, Sticker_Hi, Mine, Spare. Only
        // Mine is owned, so only its button does not ask for a purchase.
        Assert.Equal([true, true, false, true], buttons.Select(button => button.purchaseFirst.Active));
        // Spare is not owned: the press changes nothing, and the library stays open for another
        // choice.
        buttons[3].SelectSticker();
        Assert.Equal((true, ""), (library.Object.Active, player.stickerWin));

        // Mine is owned, so it goes into the win slot picked above and the library closes.
        buttons[2].SelectSticker();
        Assert.Equal((false, "Mine"), (library.Object.Active, player.stickerWin));
        Assert.Equal("Mine", worn.dictStickerContainer[slots[2]].Name);
    }
}
