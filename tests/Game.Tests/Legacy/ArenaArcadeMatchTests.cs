using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>An arena battle and an arcade run of the earlier front end as a new player plays them, against the real server.</summary>
public sealed class ArenaArcadeMatchTests : IDisposable
{
    readonly FrontEnd game = new();

    public void Dispose() => game.Dispose();

    bool IsIn(string scene) => SceneList.Current.FindScene(scene) is not null;

    UserGameModel StartAsNewPlayer()
    {
        game.StartLegacy();
        game.RunUntil(() => game.State == "/Starter", withinSeconds: 20);
        game.Click("Kestrion", "Yes!");
        game.RunUntil(() => game.State == "/MainMenu");
        return Brawlix3Main.Player;
    }

    void PickTheTeam()
    {
        game.RunUntil(() => IsIn(LegacyScenes.Team));
        game.Click("character Kestrion", "READY!");
    }

    void BackToTheLobby(string result)
    {
        game.RunUntil(() => IsIn(result), withinSeconds: 30);
        game.Run(8);
        game.Click("Continue");
        game.RunUntil(() => IsIn(LegacyScenes.Lobby) && game.State == "/MainMenu", withinSeconds: 20);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arena_battle_goes_from_its_entry_through_the_hub_and_the_intro_to_its_result_and_back(bool wins)
    {
        var player = StartAsNewPlayer();
        player.currentPlayerExp = UserGameModel.GetExpAtLevel(20) + 100;
        var arenas = ArenaLookup.Instance.listArena;
        player.currentArenaScore = arenas[1].qualifiedScore;
        var (gold, stamina, slots) = (player.goldAmount, player.stamina.currentQuantity, Taken(player));
        var chest = ArenaLookup.Instance.GetChestTypeReward(player.totalObtainChest);

        game.Click("Play", "Arena", "Fight!");
        PickTheTeam();
        Assert.Equal(stamina - 1, player.stamina.currentQuantity);

        // The hub answers over the network, in its own time rather than the game's.
        game.RunUntil(() => IsIn(LegacyScenes.PvpIntro) || !Pause(), withinSeconds: 20);
        game.RunUntil(() => IsIn(LegacyScenes.ArenaBattle), withinSeconds: 20);
        var match = Preferences.Current.GetRecord<PVPModel>(GlobalPlayerPrefKey.PVPModel);
        Assert.Equal(("ARENA", "Kestrion"), (match?.leagueName, match?.pvpTeam1.listCharacter[0].characterName));
        Assert.NotEmpty(match!.pvpTeam2.listCharacter);
        Fight(wins);
        BackToTheLobby(LegacyScenes.ArenaResult);

        // The second arena pays 5 more gold than the first, and a defeat half of what a win pays.
        Assert.Equal(
            (
                wins ? arenas[1].qualifiedScore + 25 : arenas[1].qualifiedScore - 20,
                gold + (wins ? 25 : 12),
                stamina - 1
            ),
            (player.currentArenaScore, player.goldAmount, player.stamina.currentQuantity)
        );
        var won = Taken(player).Except(slots).ToList();
        if (wins)
            Assert.Equal(
                (chest, ArenaLookup.Instance.GetArenaByScore(player.currentArenaScore).arenaId),
                (won.Single().chestModel!.chestType, won.Single().arenaId)
            );
        else
            Assert.Empty(won);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arcade_run_goes_from_its_entry_through_its_intro_and_waves_to_its_result_and_back(bool wins)
    {
        var player = StartAsNewPlayer();
        // Far enough from the next level that the run's experience brings none, and so no stamina.
        player.currentPlayerExp = UserGameModel.GetExpAtLevel(20) + 100;
        var (gold, diamonds, exp, stamina) = (
            player.goldAmount,
            player.diamondAmount,
            player.currentPlayerExp,
            player.stamina.currentQuantity
        );

        // The intro hands over by itself while the team scene's veil is still lifting, so it is caught as it comes.
        ArcadeIntro? intro = null;
        SceneList.Current.SceneLoaded.Add(scene => intro ??= scene.Find<ArcadeIntro>());
        game.Click("Play", "Arcade", "Normal", "Play");
        PickTheTeam();
        Assert.Equal(stamina - 2, player.stamina.currentQuantity);
        game.RunUntil(() => SceneList.Current.Find<ArcadeGameLogic>() is not null, withinSeconds: 20);
        var admission = Preferences.Current.GetRecord<ArcadeAdmission>(GlobalPlayerPrefKey.StrArcadeAdmission)!;
        var run = ArcadeStageLookup.Instance.FindRun(1, admission.randArcadeWaveIndex)!;
        Assert.Same(run.listWave[0], intro?.arcadeWave);

        var arcade = game.View<ArcadeGameLogic>();
        game.RunUntil(() => arcade.listDeathMatchPlayer is [{ playerControl.canControl: true }, ..]);
        if (wins)
            BeatEveryWave(arcade);
        else
            LoseEveryLife(arcade);
        game.RunUntil(() => game.Texts.Contains("Press any key"), withinSeconds: 10);
        // The index of the last wave that came is kept, for the intro of another battle of the run.
        Assert.Equal(
            wins ? run.listWave.Count - 1 : 0,
            Preferences.Current.GetInt(GlobalPlayerPrefKey.IntArcadeCurrentWaveIndex, -1)
        );
        game.Run(3);
        game.Press(Key.Enter);
        BackToTheLobby(LegacyScenes.ArcadeResult);

        // A won normal run pays its toggle's 15 diamonds and 16 experience, and 10 gold a wave beaten.
        Assert.Equal(
            (
                gold + (wins ? 10 * run.listWave.Count : 0),
                diamonds + (wins ? 15 : 0),
                exp + (wins ? 16 : 0),
                stamina - 2
            ),
            (player.goldAmount, player.diamondAmount, player.currentPlayerExp, player.stamina.currentQuantity)
        );
    }

    [Fact]
    public void Backing_out_of_the_team_gives_back_the_stamina_of_the_arena_and_not_the_bet_of_an_earlier_league_match()
    {
        var player = StartAsNewPlayer();
        // What a league match leaves behind, long since paid and played.
        Preferences.Current.SetRecord(
            GlobalPlayerPrefKey.StrPVPAdmission,
            new PVPAdmission { bet = new CurrencyModel(QZCurrency.GOLD, 100) }
        );
        var (gold, stamina) = (player.goldAmount, player.stamina.currentQuantity);

        game.Click("Play", "Arena", "Fight!");
        game.RunUntil(() => IsIn(LegacyScenes.Team));
        // The veil over the team lifts first.
        game.Run(2);
        game.Click("Back");
        game.RunUntil(() => IsIn(LegacyScenes.Lobby), withinSeconds: 20);

        Assert.Equal((gold, stamina), (player.goldAmount, player.stamina.currentQuantity));
    }

    void Fight(bool wins)
    {
        game.RunUntil(() => game.IsInBattle && game.Fighters is [{ playerControl.canControl: true }, ..]);
        var (mine, theirs) = (game.Fighters[0], game.Fighters[^1]);
        foreach (var victim in game.Fighters.Where(other => other.Team != (wins ? mine : theirs).Team))
        {
            game.RunUntil(() => !victim.playerControl.isGod);
            FrontEnd.Fell(victim, wins ? mine : theirs);
        }
    }

    void BeatEveryWave(ArcadeGameLogic arcade) =>
        Fell(arcade, ArcadeGameLogic.EnemyTeam, arcade.listDeathMatchPlayer[0]);

    void LoseEveryLife(ArcadeGameLogic arcade)
    {
        Fell(arcade, ArcadeGameLogic.PlayerTeam, arcade.listDeathMatchPlayer[^1]);
        game.Click("Give up");
    }

    /// <summary>Fells each fighter of a team that stands, wave after wave or life after life, until the run ends.</summary>
    void Fell(ArcadeGameLogic arcade, int team, DeathMatchPlayerModel by)
    {
        while (!arcade.isGameEnd)
        {
            game.RunUntil(() => arcade.isGameEnd || Standing() is not null, withinSeconds: 20);
            if (Standing() is not { } victim)
                continue;
            FrontEnd.Fell(victim, by);
            game.RunUntil(() => victim.playerControl.IsDie);
        }

        DeathMatchPlayerModel? Standing() =>
            arcade.listDeathMatchPlayer.Find(record =>
                record.Team == team && record.life > 0 && !record.playerControl.IsDie && !record.playerControl.isGod
            );
    }

    static List<ChestSlot> Taken(UserGameModel player) =>
        [.. player.listChestSlot.Where(slot => slot.state != ChestSlotState.Empty)];

    static bool Pause()
    {
        Thread.Sleep(2);
        return true;
    }
}
