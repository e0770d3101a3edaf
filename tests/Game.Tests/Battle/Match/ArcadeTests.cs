/*
 * Plays arcade runs wave by wave and checks how they are won, lost, continued and stored. The
 * constructor loads the scene without beginning it, so a test can still change the waves, the
 * roster, the run table or the stored admission. Play then starts a run of one-fighter waves,
 * NextEnemy waits for a wave to stand, and Lose takes the hero to the offer to continue. Outcomes
 * are read from the match, the labels on screen and the stored result.
 */
using Brawlix.Content.Battle;
using Brawlix.Content.Views;
using Brawlix.Legacy;
using Brawlix.Platform;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Battle;

public sealed class ArcadeTests : IDisposable
{
    readonly Bout bout = new();
    readonly ArcadeGameLogic match;

    public ArcadeTests() => match = bout.Load<ArcadeGameLogic>(BattleScenes.Arcade);

    /// <summary>
    /// Read from the preferences at each use, so it must be asked for after the match has stored
    /// its result.
    /// </summary>
    static ArcadeResult Result => Stored<ArcadeResult>(GlobalPlayerPrefKey.StrLastArcadeResult);

    public void Dispose() => bout.Dispose();

    [Fact]
    public void A_run_is_won_by_the_controls_alone_and_a_key_ends_it()
    {
        bout.Begin();
        bout.FightToTheEnd();
        bout.World.Run(6);
        // Six seconds after the end the match still waits; the key below is what lets it quit.
        Assert.True(Shows("VICTORY!") && !Shows("DEFEAT") && !match.IsGameReadyToQuit);
        Assert.Equal((0, 3, 1), (Result.winnerTeam, Result.beatWave, Result.progress));
        Assert.Equal(0, bout.Records[0].kill);

        Devices.Current.ReportTap(Key.Enter);
        bout.World.Tick();
        Assert.True(match.IsGameReadyToQuit);
        bout.World.RunUntil(() => SceneList.Current.Active.Name == BootScene.Address);
    }

    [Fact]
    public void A_beaten_wave_leaves_an_orb_and_makes_way_for_the_next()
    {
        Play(waves: 5);
        bout.Fell(NextEnemy());
        Assert.Single(SceneList.Current.FindAll<OrbBase>());
        var second = NextEnemy();
        Assert.True(Shows("WAVE 2/5"));
        // The felled enemy has lost its tag entry, so the dictionary holds the hero and the new
        // enemy alone.
        Assert.Equal([bout.Hero, second], match.dictPlayerHud.Keys);
        Assert.Equal(1, match.dictPlayerHud[second].life);
    }

    [Fact]
    public void A_run_that_is_not_continued_stores_how_far_it_came()
    {
        Play(waves: 5);
        bout.Fell(NextEnemy());
        bout.Fell(NextEnemy());
        Lose();
        // The countdown still shows 1 after 8.9 seconds and has run out by 9.4. Two waves of five
        // beaten give a progress of 0.4.
        bout.World.Run(8.9f);
        Assert.True(Shows("1"));
        bout.World.Run(0.5f);
        Assert.True(Shows("DEFEAT"));
        Assert.Equal((1, 2, 0.4f), (Result.winnerTeam, Result.beatWave, Result.progress));
    }

    [Fact]
    public void A_whole_advert_restores_the_lives_and_finds_a_wave_that_fell_after_the_player()
    {
        Play(waves: 2);
        var enemy = NextEnemy();
        Lose();
        bout.Fell(enemy);
        // The wave falls while the offer stands, so it is not yet counted and team 1 is still the
        // winner.
        Assert.Equal((0, 1), (match.currentWaveIndex, match.WinnerTeam));

        bout.Click("Continue");
        // Closing the advert before its reward time gives nothing, and the offer comes back.
        SceneList.Current.Find<AdvertSpot>()!.ButtonClose.Clicked.Raise();
        bout.World.Run(1);
        Assert.True(match.isGameEnd && Shows("Continue?"));

        bout.Click("Continue");
        bout.World.Run(AdvertSpot.RewardSeconds + 0.1f);
        Assert.Equal((1, 2), (match.currentWaveIndex, bout.Records[0].life));
        // Ten seconds outlast the countdown, which proves that it was stopped and cannot end the
        // run later.
        bout.World.Run(10);
        Assert.True(bout.Hero is { canControl: true, Lost: 0 } && !match.isGameEnd && !Shows("DEFEAT"));
    }

    [Fact]
    public void A_death_after_the_win_does_not_turn_it_into_a_loss()
    {
        Play(waves: 1);
        bout.Fell(NextEnemy());
        // With a single life left, one fall puts the hero out, which would otherwise take two.
        bout.Records[0].life = 1;
        bout.Fell(bout.Hero);
        bout.World.RunUntil(() => Shows("VICTORY!"));
        Assert.Equal((0, 0), (match.WinnerTeam, Result.winnerTeam));
    }

    [Fact]
    public void A_wave_of_unknown_fighters_is_passed_over_and_a_team_without_a_player_gets_no_tag()
    {
        match.listDefaultPlayer = [Entry(0)];
        match.arcadeWaveList.listWave[0].team = [new("Nobody", 1)];
        // Begin is not called here: NextEnemy runs the world itself until a wave has a living
        // fighter, which is the second one.
        NextEnemy();
        Assert.Equal(1, match.currentWaveIndex);
        Assert.False(Shows("Player"));
    }

    /// <summary>
    /// An index of 99 or -1 keeps the tier and takes its run 0, while tier 7 falls back to run 0 of
    /// tier 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1)]
    [InlineData(1, 99, 1, 0)]
    [InlineData(1, -1, 1, 0)]
    [InlineData(7, 1, 0, 0)]
    public void The_admission_picks_a_run_or_falls_back_to_the_first(
        int tier,
        int index,
        int playedTier,
        int playedIndex
    )
    {
        Store(
            GlobalPlayerPrefKey.StrArcadeAdmission,
            new ArcadeAdmission { difficultTier = tier, randArcadeWaveIndex = index }
        );
        bout.Begin();
        Assert.Same(ArcadeStageLookup.Instance.RunsOf(playedTier)[playedIndex], match.arcadeWaveList);
    }

    [Fact]
    public void With_an_empty_table_the_scenes_own_run_is_played()
    {
        // Taken before the battle begins, since beginning is what may put another run in its
        // place.
        var own = match.arcadeWaveList;
        ArcadeStageLookup.Instance.listAracdeWaveEasy.Clear();
        Store(GlobalPlayerPrefKey.StrArcadeAdmission, new ArcadeAdmission());
        bout.Begin();
        Assert.Same(own, match.arcadeWaveList);
    }

    [Fact]
    public void Every_run_names_real_fighters()
    {
        var runs = Enumerable.Range(0, 3).SelectMany(ArcadeStageLookup.Instance.RunsOf);
        Assert.All(
            runs.SelectMany(run => run.listWave).SelectMany(wave => wave.team),
            member => Assert.NotNull(CharacterLookup.Instance.GetCharacterModel(member.characterName))
        );
    }

    void Play(int waves)
    {
        // Repeat is given one wave and puts that same one in each place, so a change to its team
        // through one index can show in the others.
        match.arcadeWaveList = new()
        {
            listWave = [.. Enumerable.Repeat(new ArcadeWave { team = [new("Tibbo", 1)] }, waves)],
        };
        bout.Begin();
    }

    PlayerControl NextEnemy()
    {
        // Returns at once if a wave already stands. The newest record is the last, so this finds
        // the enemy of a one-fighter wave.
        bout.World.RunUntil(() => !match.IsWaveClear());
        return bout.Records[^1].playerControl;
    }

    void Lose()
    {
        // The hero has two lives, so the second fall is the one that brings up the offer.
        bout.Fell(bout.Hero);
        bout.Fell(bout.Hero);
        bout.World.RunUntil(() => Shows("Continue?"));
    }
}
