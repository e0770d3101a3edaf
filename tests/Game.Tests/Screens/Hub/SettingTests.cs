/*
 * Checks the settings screen through a complete front end, comparing what the player chose with
 * what the audio, haptics and host then use. `InEffect` gathers those four values into one tuple,
 * and `DragToEnd` works the sliders with real pointer input. A second `Start` on the same `game`
 * stands for a restart and shows what was stored. `SlowStore` lets the review test decide when a
 * request ends.
 */
using Brawlix.Screens;

namespace Brawlix.Game.Tests.Screens;

public sealed class SettingTests : IDisposable
{
    readonly FrontEnd game = new();

    UISetting Settings => game.View<UISetting>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_setting_takes_effect_at_once_and_again_after_a_restart()
    {
        game.StartAsPlayer().Run(2);
        // A start with vibration on rumbles once; the restart below, with it off, must not rumble.
        Assert.Single(game.Host.Rumbles);

        // The screen is closed and reopened first, so the controls are tried on a second showing.
        game.Click("Settings", "Close", "Settings", "30 FPS", "Vibration");
        DragToEnd(Settings.SliderBgm, -1);
        DragToEnd(Settings.SliderFx, 1);
        Assert.Equal((0, 1, 30, false), InEffect());

        game.Start().Run(2);
        Assert.Equal((0, 1, 30, false), InEffect());
        Assert.Empty(game.Host.Rumbles);

        game.Click("Settings");
        Assert.Equal(
            (0, 1, true, false),
            (Settings.SliderBgm.Value, Settings.SliderFx.Value, Settings.Toggle30Fps.IsOn, Settings.VibrationOn.Active)
        );
        game.Click("60 FPS", "Vibration");
        Assert.Equal((0, 1, 60, true), InEffect());
    }

    [Fact]
    public void A_match_keeps_the_chosen_frame_rate()
    {
        game.StartAsPlayer().Click("Settings", "30 FPS", "Close", "Start");
        game.AwaitFight();
        Assert.Equal(30, game.Host.TargetFrameRate);
    }

    [Fact]
    public void Nothing_is_offered_that_the_build_has_no_address_for()
    {
        Assert.False(game.StartAsPlayer().View<UIHome>().LinkAccountNotice.Active);
        game.Click("Settings");
        Assert.All(
            ["Link Apple ID", "Link Google", "Join the community"],
            button => Assert.Null(game.Reachable(button))
        );

        PlatformSetting.Instance.SocialUrl = "https://social.example";
        // Reopening the screen lets it take up the address set just before.
        game.Click("Close", "Settings", "Join the community");
        Assert.Equal(["https://social.example"], game.Host.OpenedUrls);
    }

    [Fact]
    public void One_review_flow_runs_at_a_time_and_a_failed_one_blocks_none()
    {
        var (service, store) = (game.Start().View<ServiceGameReview>(), new SlowStore());
        ReviewManager.Current.Value = store;
        service.RequestReview();
        service.RequestReview();
        // Two requests reached the service but one reached the store, as the first was still
        // pending. Its failure must clear the way for the third, which makes the store's count 2.
        Assert.Single(store.Requests).SetException(new IOException());
        game.Tick();
        service.RequestReview();
        Assert.Equal(2, store.Requests.Count);
    }

    (float Music, float Effects, int FrameRate, bool Vibrates) InEffect() =>
        (AudioManager.PlaylistVolume, AudioManager.MasterVolume, game.Host.TargetFrameRate, Haptics.Enabled);

    void DragToEnd(Slider slider, int side)
    {
        Devices.Current.ReportPointer(slider.ScreenPosition);
        Devices.Current.ReportKey(Key.Pointer, isDown: true);
        // Moving by the slider's full width overshoots its end, so the value stops at 0 or 1.
        Devices.Current.ReportPointer(slider.ScreenPosition + side * slider.ScreenSize with { Y = 0 });
        game.Tick(3);
        Devices.Current.ReportKey(Key.Pointer, isDown: false);
        game.Tick();
    }

    sealed class SlowStore : ReviewManager
    {
        public List<TaskCompletionSource<ReviewInfo?>> Requests { get; } = [];

        public override Task<ReviewInfo?> RequestReviewFlow()
        {
            // The task stays unfinished until the test completes its source.
            Requests.Add(new());
            return Requests[^1].Task;
        }
    }
}
