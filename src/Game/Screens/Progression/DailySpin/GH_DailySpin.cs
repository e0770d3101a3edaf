/*
 * Runs the daily wheel from loading its data to handing over what was won. A click on either spin
 * button leads to GetSpinFromServer, which keeps the result in _spinRewardItem and starts the
 * animation. The reward stays there until the popup is closed or the state is left, and HandOver
 * then mirrors and clears it. While it is set, no further spin is requested.
 */
using static Brawlix.Contracts.Progress.DailySpinItem;

namespace Brawlix.Screens;

/// <summary>The daily wheel: the server picks a slot, a highlight runs round to it, and a popup hands it over.</summary>
public sealed partial class GH_DailySpin : GameStateBehavior
{
    UIDailySpin _uiSpin = null!;

    /// <summary>What the server has given and the player has not been handed yet.</summary>
    DailySpinItem? _spinRewardItem;
    /// <summary>
    /// Covers the animation only, not the wait for the server, so the screen can be left during a
    /// request.
    /// </summary>
    bool _isSpinning;

    DailySpinDataV2 Wheel => DataPref.Read<DataComDailySpinData>().Value;

    /// <summary>
    /// The setter moves both spin buttons together, so reading the one is enough. Outside a ready
    /// state it reads as false.
    /// </summary>
    bool CanSpin
    {
        get => IsReady && _uiSpin.ButtonSpin.Interactable;
        set => _uiSpin.ButtonSpin.Interactable = _uiSpin.ButtonSpinAds.Interactable = value;
    }

    protected internal override void OnStateReady()
    {
        if (DataPref.Read<DataComHintDailySpin>().State != HintDailySpinState.AlreadyShow)
            DataPref.ChangeAndSave<DataComHintDailySpin>(hint => hint.State = HintDailySpinState.AlreadyShow);

        _uiSpin = View<UIDailySpin>();
        OnClick(_uiSpin.ButtonClose, OnClickClose);
        OnClick(_uiSpin.ButtonSpin, OnClickSpin);
        OnClick(_uiSpin.ButtonSpinAds, OnClickSpinAds);
        OnClick(_uiSpin.UIPopupReward.ButtonClose, OnClickClosePopup);
        _uiSpin.Focus.Object.Active = _uiSpin.Spin.Active = _uiSpin.UIPopupReward.Object.Active = false;
        CanSpin = _isSpinning = false;
        Launch(GetDailySpinData());
    }

    /// <summary>
    /// Leaving with the popup still open must not lose the reward from the local data. After a
    /// normal close the field is already null and this does nothing.
    /// </summary>
    protected internal override void OnStateExit() => HandOver();

    async Task GetDailySpinData()
    {
        // Stored data is used again only if it is from today and has a positive advert maximum;
        // otherwise the wheel is fetched.
        if (Wheel.MaxSpinAds > 0 && Wheel.DateTime.IsToday)
        {
            Log.Info("use spin data from pref");
        }
        else
        {
            var fetch = await BehindOverlay(Brawlix4APIClient.GetDailySpinV2(Signed(new GetDailySpinRequestV2())));
            if (!fetch.IsSuccess)
            {
                GiveUp(fetch.Error);
                return;
            }

            DataPref.SetData(new DataComDailySpinData { Value = fetch.Response.DailySpinData });
        }

        // The player may have left during the fetch. The data is stored all the same, but the
        // widgets are left alone.
        if (IsReady)
            SetupSpin(Wheel);
    }

    void OnClickSpin()
    {
        if (Wheel.CurSpin > 0)
            Launch(GetSpinFromServer(isAds: false));
        else
            Toast("No Spins Left Today");
    }

    void OnClickSpinAds()
    {
        if (Wheel.CurSpinAds > 0)
            AfterAdvert(() => GetSpinFromServer(isAds: true));
        else
            Toast("No Ads Spins Left Today");
    }

    async Task GetSpinFromServer(bool isAds)
    {
        // This runs again after an advert, when the state may have changed since the click. It
        // also stops a second spin while the popup still holds a reward, although the buttons are
        // already on by then.
        if (!CanSpin || _spinRewardItem is not null)
            return;

        CanSpin = false;
        var request = Signed(new SpinDailySpinRequestV2 { IsSpinAds = isAds });
        var (spin, error) = await BehindOverlay(Brawlix4APIClient.SpinDailySpinV2(request));
        // The pattern also fails on a null answer, so a failed call and a slot outside 0 to 7 both
        // end here, before anything is stored.
        if (spin is not { RewardIndex: >= 0 and < UIDailySpin.SlotCount })
        {
            GiveUp(error ?? "The wheel has no such slot.");
            return;
        }

        _spinRewardItem = spin.RewardItem;
        DataPref.Change<DataComDailySpinData>(stored =>
        {
            (stored.Value.CurSpin, stored.Value.MaxSpin) = (spin.CurSpin, spin.MaxSpin);
            (stored.Value.CurSpinAds, stored.Value.MaxSpinAds) = (spin.CurSpinAds, spin.MaxSpinAds);
        });

        // Without a ready screen there is no popup to close, so the reward is settled at once.
        if (IsReady)
            Spin(spin.RewardIndex, spin.RewardItem);
        else
            HandOver();
    }

    void OnClickClosePopup()
    {
        _uiSpin.UIPopupReward.Object.Active = false;
        // The chest is opened before HandOver clears the field. HandOver mirrors nothing for a
        // lootbox.
        if (_spinRewardItem is { ItemType: DailySpinItemType.Lootbox } chest)
            OpenChest(chest.FriendlyId, isFree: true);
        HandOver();
    }

    /// <summary>Mirrors the pending reward, once. A chest is opened instead of kept.</summary>
    void HandOver()
    {
        if (_spinRewardItem is { ItemType: not DailySpinItemType.Lootbox } reward)
            Util.Mirror((reward.FriendlyId, 1));
        _spinRewardItem = null;
    }

    void OnClickClose()
    {
        if (_isSpinning)
            Toast("Wait for spin result");
        else
            OpenShop(ShopTabs.Diamond);
    }
}
