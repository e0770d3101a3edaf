using Brawlix.Battle;
using Brawlix.Content.Battle;
using Brawlix.Driver;

namespace Brawlix.Workbench.Gallery;

/// <summary>The tutorial as it is played: every lesson under way, one just passed, and the end.</summary>
sealed class TutorialPage() : GalleryPage("tutorial")
{
    const int Second = Clock.TicksPerSecond;

    /// <summary>For each lesson, the seconds of play before its picture.</summary>
    static readonly float[] Moments = [0.55f, 1.5f, 1.45f, 4.6f, 1.5f, 1.9f];

    public override IEnumerable<(string Name, SKImage Image)> Draw(Offscreen offscreen)
    {
        using var world = offscreen.NewWorld();
        var match = SceneList.Current.Load(TutorialScene.Address)!.Find<TutorialGameLogic>()!;
        var pupil = new Pupil(match);
        foreach (var (lesson, seconds) in match.listTutorial.Zip(Moments))
        {
            var name = $"{Name}-{lesson.Object.Name.ToLowerInvariant()}";
            PlayUntil(() => lesson.state == TutorialControlState.Running);
            var due = Clock.Time + seconds;
            PlayUntil(() => Clock.Time >= due);
            yield return (name, offscreen.Capture());
            if (lesson is not TutorialAttack)
                continue;
            PlayUntil(() => lesson.state == TutorialControlState.Success);
            yield return ($"{name}-passed", offscreen.Capture(Second / 2));
        }
        PlayUntil(() => match.tutorialIndex == match.listTutorial.Count);
        yield return ($"{Name}-end", offscreen.Capture(2 * Second));

        void PlayUntil(Func<bool> isDone)
        {
            for (var tick = 0; tick < 60 * Second && !isDone() && !pupil.Play(); tick++)
                World.Current.Tick();
        }
    }
}
