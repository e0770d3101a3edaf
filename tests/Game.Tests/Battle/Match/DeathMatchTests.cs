/*
 * Plays whole matches and checks lives, kills, winners, combos, stats and the way a battle is set
 * up. Each test owns a Bout and disposes of it at its end. PlayDeathMatch loads a roster and
 * begins at once; tests that change the scene, the preferences or a handler call Load, make the
 * change and then Begin. Blows are dealt through Fell, which waits until the victim is out of the
 * arena, or through Suffer, whose effects are read after a tick. Results come mostly from the
 * records, in roster order.
 */
using Brawlix.Content.Battle;
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Battle;

public sealed class DeathMatchTests
{
    [Fact]
    public void The_player_wins_by_the_controls_alone()
    {
        using var bout = new Bout();
        bout.PlayDeathMatch(Local(), Entry(1));
        bout.FightToTheEnd();

        // Both fighters start with two lives, so the winner has two kills and the loser two
        // deaths.
        Assert.Equal(
            [(true, 2, 0), (false, 0, 2)],
            bout.Records.Select(record => (record.isWin, record.kill, record.dead))
        );
        Assert.True(bout.Records[0].damage > 0);
        Assert.Equal(0, bout.Match.PanelOnScreenHUD.Alpha);
        Controls.Current.Feed(BattleControls.Stick, new(0, 0.1f));
        bout.World.RunUntil(() => bout.Match.IsGameReadyToQuit);
        Assert.True(Shows("VICTORY!"));
        Assert.Equal("Dance", bout.Hero.State);
    }

    [Fact]
    public void A_fighter_with_a_life_left_comes_back_whole_and_briefly_invulnerable()
    {
        using var bout = new Bout();
        bout.PlayDeathMatch(Local(), Entry(1));
        // Regeneration is turned off and mana set to 30, so that a different amount later could
        // only come from the return itself.
        var mana = bout.Hero.Get<ManaController>();
        (bout.Hero._baseStat.mpRegen, mana.CurMp) = (0, 30);
        bout.Fell(bout.Hero, by: bout[1]);
        Assert.Equal(1, bout.Match.dictPlayerHud[bout.Hero].life);
        Assert.False(bout.Match.ListInputCanvas[0].Enabled);

        // Fell ends once the hero is ready to spawn. From there the return takes between 3.4 and
        // 3.6 seconds.
        bout.World.Run(3.4f);
        Assert.True(bout.Hero is { isWaitingInRestZone: true, canControl: false });
        bout.World.Run(0.2f);
        // Health comes back, but mana is kept as it was.
        Assert.True(bout.Hero is { canControl: true, isGod: true, Lost: 0 });
        Assert.Equal(30, mana.CurMp);
        Assert.Contains(
            bout.Match.listSpawnpoint,
            point => (point.Position - bout.Hero.Object.Position).Length() < 0.5f
        );
        Assert.True(bout.Match.ListInputCanvas[0].Enabled);
        Assert.False(bout.Match.isGameEnd);
    }

    [Fact]
    public void A_fighter_that_walks_off_is_hurt_and_brought_back_without_losing_a_life()
    {
        using var bout = new Bout();
        bout.Load<ArcadeGameLogic>(BattleScenes.Arcade);
        bout.Begin();
        // Far enough out to leave the arena. The return is due within 1.6 seconds, sooner than
        // after a death, and unlike a death it leaves the lost health lost.
        bout.Hero.Object.Position = new(30, 0, 0);
        bout.World.RunUntil(() => bout.Hero.isWaitingInRestZone);
        bout.World.RunUntil(() => bout.Hero.canControl, withinSeconds: 1.6f);

        Assert.True(bout.Hero is { isGod: true, Lost: > 0, Object.Position.X: < 11 });
        Assert.Equal(BaseGameLogic.maxLife, bout.Records[0].life);
    }

    [Fact]
    public void Kills_go_to_the_last_striker_even_a_team_mate_but_never_to_oneself()
    {
        using var bout = new Bout();
        bout.PlayDeathMatch(Local(), Entry(0), Entry(1), Entry(1));
        // One fall each leaves everyone a life, so the match goes on through all three. The first
        // is credited to a team mate, the second is self-inflicted and the third has no striker,
        // which is logged as an error.
        bout.Fell(bout[1], by: bout[0]);
        bout.Fell(bout[2], by: bout[2]);
        bout.Fell(bout[3]);

        Assert.Equal([1, 0, 0, 0], bout.Records.Select(record => record.kill));
        Assert.Contains("Null Damage dealer to Rival from LIGHT", bout.Errors);
    }

    [Fact]
    public void Fighters_of_no_team_fight_on_until_one_is_left()
    {
        using var bout = new Bout();
        bout.PlayDeathMatch(Local(team: -1), Entry(-1), Entry(-1));
        // One life each makes a single fall final.
        bout.Records.ForEach(record => record.life = 1);
        bout.Fell(bout[0]);
        // Two fighters still stand with the same team number, -1. The match goes on, so sharing
        // that number does not make them allies.
        Assert.False(bout.Match.isGameEnd);
        bout.Fell(bout[1]);

        Assert.Equal([false, false, true], bout.Records.Select(record => record.isWin));
        // A fall after the decision changes nothing: the winner keeps its win and is charged no
        // death.
        bout.Fell(bout[2]);
        Assert.True(bout.Records[2] is { isWin: true, dead: 0 });
    }

    [Fact]
    public void An_extra_fighter_has_no_panel_and_keeps_its_side_alive()
    {
        using var bout = new Bout();
        bout.PlayDeathMatch(Local(), Entry(1));
        var extra = bout.Match.AddExtraCharacter("Crevix", team: 1, Vector3.Zero, Vector3.Left, ai: null)!;
        Assert.True(extra.Object is { Name: "AI_Crevix", Tag: Tags.AI, Forward.X: < 0 });
        // The extra fighter does have an entry in the dictionary, but its object is switched off.
        // Code that walks the entries will meet it.
        Assert.False(bout.Match.dictPlayerHud[extra].Object.Active);

        // Two falls use up the lives of the listed enemy, yet team 1 is not beaten. The extra
        // fighter has a single life, so one fall then decides the match.
        bout.Fell(bout[1]);
        bout.Fell(bout[1]);
        Assert.False(bout.Match.isGameEnd);
        bout.Fell(extra);
        Assert.Equal(0, bout.Match.WinnerTeam);
    }

    /// <summary>The way each mode turns its fighters, whether they are seen side-on or in depth.</summary>
    [Theory]
    [InlineData(BattleScenes.Pvp, true)]
    [InlineData(BattleScenes.Pvp, false)]
    [InlineData(BattleScenes.Arcade, false)]
    [InlineData(BattleScenes.DeathMatch, false)]
    public void Each_mode_turns_its_fighters_however_they_are_seen(string scene, bool isSideOn)
    {
        using var bout = new Bout();
        var match = bout.Load<DeathMatchGameLogic>(scene);
        // Each fighter is turned into the depth as it is created, so a fighter that later faces
        // sideways must have been turned by the mode.
        match.eventPlayerCreated.Add(
            (_, fighter) =>
            {
                fighter.is2DControl = isSideOn;
                fighter.Object.Face(Vector3.Forward);
            }
        );
        match.listDefaultPlayer = scene == BattleScenes.DeathMatch ? [Local(), Entry(1)] : match.listDefaultPlayer;
        bout.Begin();

        // In Pvp, team 0 faces right (1) and the other side left (-1). In Arcade just team 0 is
        // checked, and in a death match the extra fighter, which must keep the direction it was
        // given.
        List<(PlayerControl Fighter, float Side)> expected = scene switch
        {
            BattleScenes.Pvp => [.. bout.Records.Select(record => (record.playerControl, record.Team == 0 ? 1f : -1f))],
            BattleScenes.Arcade =>
            [
                .. bout.Records.Where(record => record.Team == 0).Select(record => (record.playerControl, 1f)),
            ],
            _ => [(match.AddExtraCharacter("Crevix", team: 1, Vector3.Zero, Vector3.Left, ai: null)!, -1f)],
        };
        // Assert.All passes on an empty list, so without this line the test could succeed having
        // checked nobody.
        Assert.NotEmpty(expected);
        Assert.All(expected, pair => Assert.Equal(pair.Side, pair.Fighter.FacingDirection().X, 0.01f));
    }

    [Fact]
    public void Every_hit_of_a_frame_counts_for_the_combo_but_only_the_last_for_the_tally()
    {
        using var bout = new Bout();
        bout.PlayDeathMatch(Local(), Entry(1));
        // Both blows land before the next tick. The tally then holds 7, not 17, while the combo
        // counts 2.
        bout[1].Suffer(10, from: bout.Hero);
        bout[1].Suffer(7, from: bout.Hero);
        bout.World.Tick();
        var combo = bout.Match.DictComboData[bout.Hero.Object];
        Assert.Equal((7, 2), (bout.Records[0].damage, combo.CurrentCombo));

        bout.Hero.Suffer(1, from: bout[1]);
        bout.World.Tick();
        // Being hit ends the hero's running combo but leaves its best at 2.
        Assert.Equal((0, 2), (combo.CurrentCombo, combo.MaxCombo));

        var answer = bout.Match.DictComboData[bout[1].Object];
        // The enemy's combo of one hit outlives 4.9 seconds without another and is gone by 10.
        bout.World.Run(4.9f);
        Assert.Equal(1, answer.CurrentCombo);
        bout.World.Run(5.1f);
        Assert.Equal(0, answer.CurrentCombo);
    }

    [Fact]
    public void A_changed_maximum_refills()
    {
        using var bout = new Bout();
        bout.PlayDeathMatch(Local(), Entry(1));
        var (hero, mana) = (bout.Hero, bout.Hero.Get<ManaController>());
        hero.Suffer(100);
        bout.World.Tick();
        Assert.Equal(hero._baseStat, hero._finalStat);
        Assert.Equal(100, hero.Lost, 0.01f);

        // The stats are replaced by a changed copy, and a tick must pass before health, guard and
        // mana follow. The bonus of 30 brings mana to 130.
        hero._baseStat = hero._baseStat with { hp = 20, GuardBonus = 2, BonusMaxMp = 30 };
        bout.World.Tick();
        Assert.Equal((4500, 8, 130), (hero._hitObject.m_CurrentHealth, hero.curGuard, mana.CurMp));
    }

    [Theory]
    [InlineData(1, "Vexil")]
    [InlineData(0, "Fennic")]
    public void The_stored_team_plays_only_when_the_menus_started_the_battle(int isFromMenu, string firstFighter)
    {
        using var bout = new Bout();
        Store(GlobalPlayerPrefKey.StrPlayerTeam, new TeamModel { listCharacter = [Entry(0, "Vexil"), Entry(1)] });
        // Set before the scene is loaded, so that the flag is in place whenever the match reads
        // it. With 0 the stored team is ignored and the scene's own roster plays.
        Preferences.Current.Set(GlobalPlayerPrefKey.IntIsFromMenuScene, isFromMenu);
        bout.Load<DeathMatchGameLogic>(BattleScenes.DeathMatch);
        bout.Begin();

        Assert.Equal(firstFighter, bout.Records[0].charModel.name);
        // The fallback of 1 tells a flag reset to 0 from one that is missing. The reset keeps a
        // later battle from taking the stored team again.
        Assert.Equal(0, Preferences.Current.GetInt(GlobalPlayerPrefKey.IntIsFromMenuScene, fallback: 1));
    }

    [Fact]
    public void An_unknown_fighter_skill_or_card_and_a_missing_spawn_point_are_logged_and_played_around()
    {
        using var bout = new Bout();
        // The bad skill is put into the looked-up model before the battle begins, so that the hero
        // is built with it.
        CharacterLookup.Instance.GetCharacterModel("Kestrion")!.skill1Id = "lost_art";
        var (match, local) = (bout.Load<DeathMatchGameLogic>(BattleScenes.DeathMatch), Local());
        local.B4EquipCardFriendlyIds = ["xk_01_007_s9", "", "Shard_Ossik2"];
        (match.listDefaultPlayer, match.listSpawnpoint) = ([local, Entry(1, "Nobody"), Entry(1)], []);
        bout.Begin();

        // The unknown fighter is left out and gets no record, so the enemy behind it moves up to
        // second place.
        Assert.Equal(["Kestrion", "Ossik"], bout.Records.Select(record => record.charModel.name));
        Assert.All(
            ["lost_art", "Nobody", "no spawn point", "Invalid cardId", "UnDefine Card Behavior"],
            part => Assert.Contains(bout.Errors, line => line.Contains(part))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_healing_key_works_only_in_development(bool isDevelopment)
    {
        using var bout = new Bout(new RecordingHost { IsDevelopment = isDevelopment });
        bout.PlayDeathMatch(Local(), Entry(1));
        bout.Hero.Suffer(100);
        Devices.Current.ReportTap(Key.F7);
        bout.World.Tick(2);
        // One comparison serves both rows: the 100 lost health must be gone in development and
        // still missing otherwise.
        Assert.Equal(isDevelopment, bout.Hero.Lost == 0);
    }
}
