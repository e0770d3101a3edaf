/*
 * Plays tweens and a timeline on one box, or on values caught in local variables, and compares
 * what they show at chosen moments. World.Run moves the time on, so the expected numbers follow
 * from delay, length and easing; most cases use linear easing to keep them easy to work out.
 */
namespace Brawlix.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld world = new();
    readonly SceneObject box = new("Box");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_starts_from_where_its_delay_finds_the_object_and_completes_once()
    {
        var completions = 0;
        var tween = box.TweenPosition(new(4, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => completions++);
        world.Run(0.25f);
        // Moved while the delay still runs, the box is at 2 when the change starts. A second in
        // all leaves half of the change done: halfway from 2 to 4 is 3.
        box.Position = new(2, 0, 0);
        world.Run(0.75f);
        Assert.Equal(3, box.Position.X, 0.01);

        // The second call finds the tween complete already and must not run the callback again.
        tween.Complete();
        tween.Complete();
        world.Run(1);
        Assert.Equal((4, 1), (box.Position.X, completions));
    }

    [Theory]
    [InlineData(TweenLoop.Restart, 0.25, 1)]
    [InlineData(TweenLoop.BackAndForth, 0.75, 0)]
    public void Loops_restart_or_run_back(TweenLoop loop, float inSecondRound, float atEnd)
    {
        var value = 0f;
        box.TweenValue(0, 1, 1, shown => value = shown).Eased(Ease.Linear).Looped(loop, times: 2);
        // A quarter into the second round, a restarted loop shows 0.25, while one running back has
        // come down from 1 to 0.75.
        world.Run(1.25f);
        Assert.Equal(inSecondRound, value, 0.01);
        world.Run(1);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void A_tween_dies_with_its_object_and_only_a_real_time_one_outlasts_a_pause()
    {
        List<string> completed = [];
        Clock.TimeScale = 0;
        box.TweenScale(Vector3.Zero, 0.5f).Then(() => completed.Add("paused"));
        box.TweenTurn(Vector3.Up, 90, 0.5f).InRealTime().Then(() => completed.Add("real"));
        world.Run(1);

        // The paused tween has made no progress when its object goes, so once time runs again it
        // has nothing left to complete.
        box.Destroy();
        Clock.TimeScale = 1;
        world.Run(1);
        Assert.Equal(["real"], completed);
    }

    [Fact]
    public void A_restarted_tween_plays_its_delay_and_change_again_from_where_it_then_finds_the_object()
    {
        var completions = 0;
        var tween = box.TweenPosition(new(4, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).Then(() => completions++);
        world.Run(1);
        // The restart comes halfway through the change. The next second spends 0.5 on the delay
        // again and 0.5 on the way from 2 to 4, hence 3, and the broken-off round never counts as
        // completed.
        tween.Restart();
        box.Position = new(2, 0, 0);
        world.Run(1);
        Assert.Equal((3, 0), (MathF.Round(box.Position.X, 3), completions));

        world.Run(1);
        // By now the tween has completed once, and it can still be restarted. From 0 it is at 2
        // after a second, and the count rises to 2 only when this round ends.
        tween.Restart();
        box.Position = Vector3.Zero;
        world.Run(1);
        Assert.Equal((2, 1), (MathF.Round(box.Position.X, 3), completions));
        world.Run(1);
        Assert.Equal((4, 2), (box.Position.X, completions));
    }

    [Fact]
    public void A_tween_made_ahead_and_stopped_shows_nothing_until_played_and_then_starts_from_where_things_are()
    {
        var punch = box.PunchScale(0.2f, 0.3f);
        // Stopped before any tick, the punch has not touched the scale. It takes its starting
        // scale only after Restart, so it returns to 2 and not to the 1 it was made at.
        punch.Kill();
        world.Tick(3);
        Assert.Equal(Vector3.One, box.LocalScale);

        box.LocalScale = new(2, 2, 2);
        punch.Restart();
        world.Tick(3);
        Assert.True(box.LocalScale.Y > 2);
        world.Run(0.3f);
        Assert.Equal(new(2, 2, 2), box.LocalScale);
    }

    [Fact]
    public void A_punch_ends_where_it_began()
    {
        box.LocalScale = new(1, 2, 3);
        box.PunchScale(0.2f, 0.3f);
        world.Tick(3);
        Assert.True(box.LocalScale.Y > 2);

        // With the three ticks before, this outlasts the punch, and the comparison is exact: no
        // remainder of the swing may stay in the scale.
        world.Run(0.3f);
        Assert.Equal(new(1, 2, 3), box.LocalScale);
    }

    [Fact]
    public void A_skipped_timeline_ends_in_its_final_look_without_its_cues_and_plays_again_from_the_start()
    {
        List<string> happened = [];
        var height = -1f;
        // The later span is added first on purpose of order: at 0.5 seconds it must not yet write
        // its 5, and at the end its 6 must win over the 5 of the earlier span.
        var timeline = new SceneObject("Show").Add(
            new Timeline(3) { PlaysOnEnable = true }
                .During(2, 1, share => height = 5 + share)
                .During(0, 1, share => height = 5 * share, Ease.Linear)
                .Showing(box, from: 1)
                .Cue(0.25f, () => happened.Add("drum"))
                .Cue(2, () => happened.Add("bang"))
                .At(2, () => happened.Add("open"))
        );
        world.Run(0.5f);
        Assert.Equal(2.5, height, 0.01);

        // The jump passes the moment 2, where the action given to At still happens, as it belongs
        // to the final look, but the cue "bang" is left out. "drum" was played before the jump.
        timeline.Time = timeline.Duration;
        world.Run(1);
        Assert.Equal((6, 3, false, true), (height, timeline.Time, timeline.IsPlaying, box.Active));
        Assert.Equal(["drum", "open"], happened);

        timeline.Play();
        // Play applies the look of time 0 at once, without a tick: the height is back to 0 and the
        // box is hidden, as it shows only from 1.
        Assert.Equal((0, true, false), (height, timeline.IsPlaying, box.Active));
    }
}
