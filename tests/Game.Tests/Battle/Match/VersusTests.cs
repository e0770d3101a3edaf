/*
 * Plays whole PVP and arena matches in a simulated world and checks how rosters, roles, spawn
 * points, handicaps and results come out. A scene is loaded first, the match model is then set on
 * the loaded logic, and only after that does Begin start the fight; Play bundles this order for
 * the PVP scene. Arena teams go the other way, through stored preferences that have to be written
 * before the load. Records list the first team and then the second, so an index into the bout
 * follows from the arguments of Versus.
 */
using Brawlix.Content.Battle;
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Battle;

public sealed class VersusTests : IDisposable
{
    readonly Bout bout = new();

    public void Dispose() => bout.Dispose();

    [Theory]
    [InlineData(BattleScenes.Pvp, "STANDARD")]
    [InlineData(BattleScenes.Arena, "ARENA")]
    public void The_default_roster_is_played_from_the_first_banner_to_the_stored_result(string scene, string league)
    {
        // No model is handed over here, so the scene has to fall back on its own roster.
        var match = bout.Load<PVPGameLogic>(scene);
        bout.World.RunUntil(() => Shows("READY?"));
        Assert.All(
            bout.Records,
            record =>
            {
                // While the banner shows, control is still withheld; team 0 has to stand on the
                // negative X side and the other team opposite.
                Assert.False(record.playerControl.canControl);
                Assert.Equal(record.Team == 0, record.playerControl.Object.Position.X < 0);
                Assert.Equal(1, match.dictPlayerHud[record.playerControl].life);
            }
        );

        bout.FightToTheEnd();
        // The stored result is read only once the match reports that it can be left.
        bout.World.RunUntil(() => match.IsGameReadyToQuit);
        Assert.True(Shows("VICTORY!"));
        // Equivalent compares member by member, so everything but the league name must match what
        // a fresh PVPResult holds.
        Assert.Equivalent(
            new PVPResult { leagueName = league },
            Stored<PVPResult>(GlobalPlayerPrefKey.StrLastPVPResult)
        );
    }

    [Theory]
    [InlineData(0.5f, "Vexil")]
    [InlineData(1.1f, "Ossik")]
    public void A_match_must_be_handed_over_within_a_second_of_the_scene_becoming_active(float delay, string rival)
    {
        var match = bout.Load<PVPGameLogic>(BattleScenes.Pvp);
        // With another scene active, the three seconds that follow must not count toward the time
        // allowed for handing over a model.
        SceneList.Current.Active = SceneList.Current.Lasting;
        bout.World.Run(3);
        SceneList.Current.Active = match.Object.Scene;
        bout.World.Run(delay);
        // After 0.5 seconds the model is still taken and the rival is Vexil; after 1.1 seconds the
        // match has gone ahead with its own roster, whose second fighter is Ossik.
        match.pvpModelV2 = Versus([Local()], [Entry(1, "Vexil")]);
        bout.Begin();
        Assert.Equal(rival, bout.Records[1].charModel.name);
    }

    [Fact]
    public void The_local_entry_takes_the_role_wherever_it_stands_and_the_second_team_gains_the_tier()
    {
        Store(GlobalPlayerPrefKey.StrPVPAdmission, new PVPAdmission { difficultTier = 2 });
        // The impostor carries the local role name without being made by Local, which must not be
        // enough to become the player.
        var (impostor, local) = (Entry(0, role: PlayerInGame.LocalRole), Local(team: 1));
        (local.player, local.B4PlayerName) = ("", "<size=900%>Ada");
        Play(Versus([impostor], [local]));

        // The entries are changed in place, so the objects passed in show the outcome: the
        // impostor is renamed and stays at level 1, while the second team's entry reaches level 5
        // with tier 2 stored.
        Assert.Equal(
            [("Dummy", 1), ("Player1", 5)],
            new[] { impostor, local }.Select(entry => (entry.player, entry.level))
        );
        Assert.Same(bout[1], bout.Hero);
        Assert.True(bout.Records[1].B4IsLocalPlayer && Shows(local.B4PlayerName));
        Assert.Equal(TeamGroup.Enemy, bout.Match.RelationOf(bout[0]));

        // The local player is on team 1 here, so the banner has to follow that player's side and
        // not the team number.
        bout.Fell(bout.Hero, by: bout[0]);
        bout.World.RunUntil(() => Shows("DEFEAT"));
    }

    [Fact]
    public void Easy_mode_shields_the_player_and_starves_the_enemies_only()
    {
        var (local, mate, enemy) = (Local(), Entry(0), Entry(1));
        var model = Versus([local, mate], [enemy]);
        (model.EasyMode, local.level) = (true, 9);
        Play(model);

        // Easy mode brings the local level from 9 down to 3 and marks the enemy alone; the
        // teammate shares neither the mark nor the 0.2 damage reduction.
        Assert.Equal((3, false, true), (local.level, mate.B4OverMp, enemy.B4OverMp));
        Assert.Equal([0.2f, 0, 0], bout.Records.Select(record => record.playerControl._hitObject.m_damageReduction));
        Assert.All(bout[2].slotSkill, skill => Assert.Equal(100, skill.mpUse));
    }

    [Fact]
    public void Without_a_local_entry_there_is_no_player_and_no_handicap()
    {
        var model = Versus([Entry(0, role: PlayerInGame.LocalRole)], [Entry(1)]);
        model.EasyMode = true;
        Play(model);
        Assert.Null(bout.Match.LocalPlayerControl);
        // The dictionary is keyed by roster entry, so its keys show whether easy mode marked
        // anyone.
        Assert.DoesNotContain(bout.Match.DictPlayerInGameAndPlayerControl.Keys, entry => entry.B4OverMp);
    }

    [Fact]
    public void Two_local_entries_are_reported_and_keep_their_roles()
    {
        var second = Local(team: 1);
        second.player = "Twin";
        Play(Versus([Local()], [second]));
        // The duplicate is logged rather than thrown, and the second entry keeps its own name.
        Assert.Contains("there should be only 1 local player", bout.Errors);
        Assert.Equal("Twin", second.player);
    }

    [Fact]
    public void A_fourth_entry_wraps_within_its_side_and_missing_points_are_copies_of_the_first()
    {
        var match = bout.Load<PVPGameLogic>(BattleScenes.Pvp);
        // Dropping the last of six points leaves index 5 to be filled with a copy of the first.
        match.listSpawnpoint.RemoveAt(5);
        match.pvpModelV2 = Versus([Local(), Entry(0), Entry(0), Entry(0)], [Entry(1), Entry(1), Entry(1), Entry(1)]);
        bout.Begin();

        var points = bout.Records.Select(record =>
            match.listSpawnpoint.FindIndex(point =>
                (point.Position - record.playerControl.Object.Position).Flat.Length() < 0.2f
            )
        );
        // The first side takes 0, 1, 2 and wraps to 0. The second takes 3, 4, 5 and wraps to 3,
        // but point 5 is a copy of point 0 and FindIndex returns the earliest match, so it reads
        // as 0.
        Assert.Equal([0, 1, 2, 0, 3, 4, 0, 3], points);
        Assert.Contains("PVP Spawn point need to be six, Auto Assign", bout.Errors);
    }

    [Fact]
    public void A_match_that_nobody_survives_is_a_draw()
    {
        Play(Versus([Local()], [Entry(1)]));
        // No tick passes inside the loop, so both deaths fall in the same frame and neither side
        // is left as the winner.
        foreach (var record in bout.Records)
        {
            record.life = 0;
            record.playerControl.DoDie();
        }
        bout.Match.IsDebugCheckEnd = true;
        bout.World.RunUntil(() => Shows("DRAW"));
        Assert.Equal(-1, Stored<PVPResult>(GlobalPlayerPrefKey.StrLastPVPResult).winnerTeam);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_arena_plays_the_stored_teams_by_itself_unless_the_admission_says_otherwise(
        bool? admittedAuto,
        bool isAuto
    )
    {
        var (own, rival) = (
            new TeamModel
            {
                playerName = "Ada",
                countryId = "fi",
                listCharacter = [Local()],
            },
            new TeamModel { playerName = "Bo", listCharacter = [Local(team: 1)] }
        );
        Store(GlobalPlayerPrefKey.PVPModel, new PVPModel { pvpTeam1 = own, pvpTeam2 = rival });
        // The null case stores no admission at all, which must lead to automatic play just as true
        // does.
        if (admittedAuto is { } auto)
            Store(GlobalPlayerPrefKey.StrArenaAdmission, new ArenaAdmission { isAuto = auto });
        var match = bout.Load<ArenaGameLogic>(BattleScenes.Arena);
        bout.Begin();

        Assert.Equal([isAuto ? "AI" : "Player1", "AI"], bout.Records.Select(record => record.player));
        Assert.Equal((!isAuto, !isAuto), (match.mobileControlCanvas.Active, Shows("Player")));
        Assert.True(Shows("Ada") && Shows("Bo"));
        Assert.Same(FlagLookup.Instance.GetFlagModel("fi")!.flagSprite, match.flagPlayer1.Sprite);
        // The rival team names no country, and its flag falls back to the one for "us".
        Assert.Same(FlagLookup.Instance.GetFlagModel("us")!.flagSprite, match.flagPlayer2.Sprite);
    }

    [Fact]
    public void Two_names_over_one_spot_stand_apart_from_the_first_frame()
    {
        var (local, enemy) = (Local(), Entry(1));
        (local.B4PlayerName, enemy.B4PlayerName) = ("Ada", "Bea");
        Play(Versus([local], [enemy]));
        bout.World.Run(0.5f);

        // A gap of 0.01 in depth puts both names over practically the same screen point; the
        // single tick that follows is all the time they get to separate.
        bout[1].Object.Position = bout[0].Object.Position + Vector3.Forward * 0.01f;
        bout.World.Tick();
        var (ada, bea) = (Tag("Ada"), Tag("Bea"));
        Assert.True(ada.IsVisible && bea.IsVisible);
        // The centres must differ by more than 80% of a tag's height: for a tag 20 high, by more
        // than 16.
        Assert.True(
            MathF.Abs(ada.ScreenPointAt(Anchor.Center).Y - bea.ScreenPointAt(Anchor.Center).Y)
                > ada.ScreenSize.Y * 0.8f,
            $"{ada.ScreenPointAt(Anchor.Center)} {bea.ScreenPointAt(Anchor.Center)} {ada.ScreenSize}"
        );

        static Label Tag(string name) =>
            SceneList.Current.FindAll<PlayerHUD>().Select(tag => tag.Get<Label>()).Single(label => label.Text == name);
    }

    void Play(DataComPvpModelV2 model)
    {
        bout.Load<PVPGameLogic>(BattleScenes.Pvp).pvpModelV2 = model;
        bout.Begin();
    }
}
