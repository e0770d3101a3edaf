/*
 * Puts the day's items on the wheel and plays the run of the highlight to the slot the server
 * chose. SetupSpin fills the anchors and opens the spin buttons, and Spin starts the animation
 * once a result is in. The animation decides nothing: it only travels to targetIndex, then shows
 * the popup and frees the buttons again.
 */
using static Brawlix.Contracts.Progress.DailySpinItem;

namespace Brawlix.Screens;

// Filling the wheel, and running the highlight round it.
public sealed partial class GH_DailySpin
{
    const float WindUpSeconds = 0.2f;
    const int LeadInLaps = 3;
    const float FirstHopSeconds = 0.08f;
    const float SlowingSeconds = 0.03f;
    const int BlinkSteps = 4;
    const float BlinkSeconds = 0.1f;

    static void PutIcon(DailySpinItem? item, SceneObject container, float scale)
    {
        container.DestroyChildren();
        if (item is { ItemType: not DailySpinItemType.None })
        {
            var type = item.ItemType == DailySpinItemType.Card ? PassRewardType.Card : PassRewardType.EtcItem;
            container.AddReward(type, item.FriendlyId, scale);
        }
    }

    void SetupSpin(DailySpinDataV2 data)
    {
        // Zip would silently stop at the shorter list, so a wrong count is refused here and the
        // wheel stays hidden with its buttons off.
        if (data.ListSpinItem.Count != UIDailySpin.SlotCount)
        {
            Log.Error("Spin item must = 8");
            return;
        }

        ShowCounts();
        foreach (var (item, anchor) in data.ListSpinItem.Zip(_uiSpin.ItemContainer))
            PutIcon(item, anchor, UIDailySpin.SlotScale);
        _uiSpin.Spin.Active = CanSpin = true;
    }

    void ShowCounts()
    {
        _uiSpin.TextSpinCount.Text = $"{Wheel.CurSpin} / {Wheel.MaxSpin}";
        _uiSpin.TextSpinAdsCount.Text = $"{Wheel.CurSpinAds}/{Wheel.MaxSpinAds}";
    }

    void Spin(int targetIndex, DailySpinItem reward)
    {
        ShowCounts();

        // Past midnight the server spins a new wheel, whose slot may hold something else.
        PutIcon(reward, _uiSpin.ItemContainer[targetIndex], UIDailySpin.SlotScale);
        PutIcon(reward, _uiSpin.UIPopupReward.Container, scale: 1);
        RunForVisit(_SpinAnimation(targetIndex));
    }

    IEnumerator<Wait> _SpinAnimation(int targetIndex)
    {
        // With target 5 the hops run from 0 to 29: 24 for three full laps, then slots 0 to 5. A
        // hop waits 0.08 s on the first lap, 0.11 s and 0.14 s on the next two, then 0.17 s at
        // slot 0 of the last lap up to 0.32 s at slot 5.
        const int LeadInHops = LeadInLaps * UIDailySpin.SlotCount;

        _isSpinning = true;
        var focus = _uiSpin.Focus;
        focus.Object.Active = false;
        yield return Wait.Seconds(WindUpSeconds);

        focus.Object.Active = true;
        for (var hop = 0; hop <= LeadInHops + targetIndex; hop++)
        {
            var (lap, index) = Math.DivRem(hop, UIDailySpin.SlotCount);
            focus.CurrentObjectName = $"{index}";
            if (index % 2 == 0)
                AudioManager.Play(Sfx.WheelTick);

            // It slows with each lap, and on the last one with each hop.
            yield return Wait.Seconds(FirstHopSeconds + SlowingSeconds * (lap < LeadInLaps ? lap : lap + index));
        }

        // Even steps light the slot and odd ones darken it, so after four steps the highlight is
        // off when the popup opens.
        for (var blink = 0; blink < BlinkSteps; blink++)
        {
            focus.Object.Active = blink % 2 == 0;
            yield return Wait.Seconds(BlinkSeconds);
        }

        // The popup brings the sound of a reward with it.
        _uiSpin.UIPopupReward.Object.Active = CanSpin = true;
        _isSpinning = false;
    }
}
