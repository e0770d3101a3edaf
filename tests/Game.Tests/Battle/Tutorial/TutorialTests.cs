/*
 * Runs the tutorial scene in a TestWorld, once from start to end with a Pupil at the controls and
 * then in short tests of single rules. Each test makes its world, loads the scene through Load and
 * steps the world until the state it waits for appears. The match's listTutorial and tutorialIndex
 * are the state that the tests read and sometimes change before the first step.
 */
using Brawlix.Content;
using Brawlix.Content.Battle;
using Brawlix.Content.Views;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Battle;

public sealed class TutorialTests
{
    [Fact]
    public void It_is_played_to_its_end_through_the_controls()
    {
        using var world = new TestWorld(GameContent.Book);
        var match = Load();
        var account = new SceneObject("Legacy").Add<Brawlix3Main>().Object.Add<UserAccountModel>();
        var panel = new SceneObject("Panel").Add<PlayedFlags>();
        world.Tick();
        panel.Subscribe(account);

        var pupil = new Pupil(match);
        // Play is called at each check and acts as well as answers, so the lessons advance only
        // while this wait runs.
        world.RunUntil(() => pupil.Play(), withinSeconds: 150);
        world.Run(2);

        Assert.Equal(6, match.listTutorial.Count(lesson => lesson.state == TutorialControlState.Success));
        // The player is the one fighter left, so the practice fighters must have been removed by
        // now.
        Assert.Equal([match.tutorialPlayerControl!], SceneList.Current.FindAll<PlayerControl>());
        // Exactly two notices are expected, the flag still false in the first and true in the
        // second.
        Assert.Equal([false, true], panel.Seen);
        Assert.Equal(20, match.tutorialPlayerControl!.Get<ManaController>().regenPerSec);
        // Single throws unless exactly one control is on offer, so this also checks that the end
        // screen leaves one way on.
        Reach.Click(Reach.Controls().Single());
        world.RunUntil(() => SceneList.Current.Active.Name == BootScene.Address);
        Assert.Equal(
            ["analytics tutorial_start TutorialScene", "analytics tutorial_complete TutorialScene"],
            world.Host.Logged(LogLevel.Info).Where(line => line.StartsWith("analytics"))
        );
    }

    [Fact]
    public void A_practice_fighter_that_falls_too_soon_comes_back_and_so_does_the_player()
    {
        using var world = new TestWorld(GameContent.Book);
        var match = Load();
        // The index is set inside the indexer, so the match jumps to its third lesson and the test
        // holds that same lesson. This happens before the world first steps.
        var lesson = (TutorialAttack)match.listTutorial[match.tutorialIndex = 2];
        world.RunUntil(() => lesson.targetPlayer is not null);

        PlayerControl[] both = [lesson.targetPlayer!, match.tutorialPlayerControl!];
        Array.ForEach(both, fighter => fighter.Suffer(float.MaxValue, source: DamageFrom.THROW));
        // Waiting first for both to be ready to spawn keeps the next wait from passing on the
        // fighters as they were before they fell.
        world.RunUntil(() => both.All(fighter => fighter.isReadyToSpawn));
        world.RunUntil(() => both.All(fighter => fighter.IsActivePlayer));
        // The defeat is noted, yet the lesson goes on running.
        Assert.Equal((true, TutorialControlState.Running), (lesson.isEnemyDefeat, lesson.state));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Q_finishes_a_lesson_only_in_a_development_run(bool isDevelopment, int lessonAfter)
    {
        using var world = new TestWorld(GameContent.Book, new RecordingHost { IsDevelopment = isDevelopment });
        var match = Load();
        world.Run(2);
        Devices.Current.ReportTap(Key.Q);
        world.Run(3);
        // The index also has to stay at 0 without the development flag, so the first lesson must
        // not finish by itself in these seconds.
        Assert.Equal(lessonAfter, match.tutorialIndex);
    }

    [Fact]
    public void Without_lessons_it_says_so_and_ends()
    {
        using var world = new TestWorld(GameContent.Book);
        var match = Load();
        // The list is emptied after loading but before any step, so the match first runs with
        // nothing to teach.
        match.listTutorial.Clear();
        world.RunUntil(() => Bout.Shows("TRAINED!"));
        Assert.Contains("The tutorial has no lessons, so it ends at once.", world.Host.Logged(LogLevel.Error));
    }

    /// <summary>
    /// Loads into SceneList.Current, so a test makes its TestWorld before calling this.
    /// </summary>
    static TutorialGameLogic Load() => SceneList.Current.Load(TutorialScene.Address)!.Find<TutorialGameLogic>()!;

    sealed class PlayedFlags : MonoObserver
    {
        public List<bool> Seen { get; } = [];

        /// <summary>
        /// Copies the flag at the moment of the notice, since the model itself changes later. The
        /// cast holds only for a subscription to a UserAccountModel.
        /// </summary>
        public override void OnModelChange(MonoObservable model) =>
            Seen.Add(((UserAccountModel)model).gameModel.isEverplayTutorial);
    }
}
