/*
 * Shows a poster made from a template and ends it through one local Close, reached by the close
 * button or, where a reward is on offer, by a countdown routine. Closing hides and destroys the
 * poster before the caller hears of it.
 */
namespace Brawlix.Platform;

/// <summary>A poster of a fighter over the whole screen. It can always be closed; a rewarded one pays if it runs to its end.</summary>
public sealed class AdvertSpot : Component
{
    public const string Address = "pre_ui_advert_spot";
    public const float RewardSeconds = 5;

    public required Button ButtonClose;
    public required Slider Countdown;
    public required Label TextCountdown;

    public static void Show(Action? onEarned = null, Action? onClosed = null)
    {
        var poster = AddressBook.Current.Get<Template>(Address).Instantiate();
        poster.KeepAcrossScenes();
        var spot = poster.Get<AdvertSpot>();
        spot.ButtonClose.Clicked.Add(Close);
        spot.Countdown.Object.Active = onEarned is not null;
        // The joined delegate runs in order, so the reward is paid before onClosed is called.
        if (onEarned is not null)
            spot.StartRoutine(spot.CountDown(onEarned + Close));

        void Close()
        {
            poster.Active = false;
            poster.Destroy();
            onClosed?.Invoke();
        }
    }

    IEnumerator<Wait> CountDown(Action onEnd)
    {
        for (var left = RewardSeconds; left > 0; left -= Clock.TickSeconds)
        {
            // With 4.2 seconds left the slider stands at 0.16 and the text counts 5; rounding up
            // means 0 is never shown.
            Countdown.Value = 1 - left / RewardSeconds;
            TextCountdown.Text = $"Reward in {MathF.Ceiling(left)}";
            yield return Wait.NextFrame;
        }
        onEnd();
    }
}
