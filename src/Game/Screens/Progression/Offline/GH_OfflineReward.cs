/*
 * Counts idle income from the time of the last claim and lets the player collect it. The first
 * visit fetches that time from the server; KeepTime waits for it and then redraws every second.
 * Claim restarts the count from the time in the server's answer, mirrors the gain and reveals it
 * in a popup. CountFrom is the one place that stores the time, for both the fetch and the claim.
 */
namespace Brawlix.Screens;

/// <summary>Shows the idle income as it grows, and collects it: once over, or twice after an advert.</summary>
public sealed class GH_OfflineReward : GameStateBehavior
{
    const float PopupGuardSeconds = 0.6f;
    const float TileStagger = 0.2f;
    const float ShineDelay = 0.1f;

    UIOfflineReward _uiOfflineReward = null!;
    float _rewardPopupTimeStamp;
    /// <summary>
    /// Set only after a successful fetch, so a failure leaves KeepTime waiting and the next visit
    /// asks again.
    /// </summary>
    bool _isEverRequestTimeStamp;

    DataComOfflineRewarTimeStamp Stamp => DataPref.Read<DataComOfflineRewarTimeStamp>();

    protected internal override void OnStateReady()
    {
        DataPref.ChangeAndSave<DataComHintOfflineReward>(hint => hint.State = HintState.AlreadyShow);
        Log.Info("offline state " + HintState.AlreadyShow);

        var view = _uiOfflineReward = View<UIOfflineReward>();
        view.PopupReward.Object.Active = view.OfflineUnlocked.Active = false;
        OnClick(view.ButtonClose, States.Home);
        OnClick(view.ButtonClaim, () => Claim(isDouble: false));
        OnClick(view.ButtonClaimWithAds, () => AfterAdvert(() => Claim(isDouble: true)));
        OnClick(view.PopupReward.ButtonClose, ClosePopup);
        if (!_isEverRequestTimeStamp)
            Launch(FetchTimeStamp());
        RunForVisit(KeepTime());
    }

    async Task FetchTimeStamp()
    {
        var request = Signed(new GetLastOfflineRewardDateTimeRequest());
        var answer = await BehindOverlay(Brawlix4APIClient.GetOfflineRewardTimeStampAsync(request));
        if (!answer.IsSuccess)
        {
            GiveUp(answer.Error);
            return;
        }

        // Stored before the flag is set, so KeepTime never draws from an older time.
        CountFrom(answer.Response.LastOfflineTime);
        _isEverRequestTimeStamp = true;
    }

    IEnumerator<Wait> KeepTime()
    {
        if (!_isEverRequestTimeStamp)
            yield return Wait.Until(() => _isEverRequestTimeStamp);
        while (true)
        {
            UpdateUI();
            yield return Wait.Seconds(1);
        }
    }

    void CountFrom(DateTime time)
    {
        // Only a local time is shifted; any other keeps its clock reading and is labelled UTC. At
        // UTC+2, a local 10:00 becomes 08:00 UTC, while an unspecified 10:00 becomes 10:00 UTC.
        var utc = time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : new(time.Ticks, DateTimeKind.Utc);
        DataPref.Change<DataComOfflineRewarTimeStamp>(stamp => stamp.LastClaimTimeStamp = utc);
        UpdateUI();
    }

    void UpdateUI() =>
        _uiOfflineReward.ShowIncome(
            DataPref.Read<DataComOfflineRewardConfig>().Value,
            Clock.UtcNow - Stamp.LastClaimTimeStamp,
            Stamp.IsUnlockPremium
        );

    // No overlay covers this call, so the player may have left by the time it is answered.
    async Task Claim(bool isDouble)
    {
        var request = new ClaimOfflineRewardRequest { IsUnlockPass = Stamp.IsUnlockPremium, IsDouble = isDouble };
        var answer = await Brawlix4APIClient.ClaimOfflineReward(Signed(request));
        if (!answer.IsSuccess)
        {
            Toast(answer.Error);
            return;
        }

        CountFrom(answer.Response.NewOfflineRewardTimeStamp);
        _rewardPopupTimeStamp = Clock.Time;
        // Negative amounts count as zero, so a claim cannot lower the mirrored purse.
        var gain = new Purse(Math.Max(0, answer.Response.GainGold), Math.Max(0, answer.Response.GainDiamond));
        if (gain == default)
            return;
        Util.Mirror((Brawlix4PlayFabString.Gold, gain.Gold), (Brawlix4PlayFabString.Diamond, gain.Diamond));
        // The gain is mirrored even if the player has left; only the popup needs the screen.
        if (IsReady)
            RunForVisit(Reveal(gain));
    }

    IEnumerator<Wait> Reveal(Purse gain)
    {
        var view = _uiOfflineReward;
        // Hides the tiles of an earlier claim, since ShowTile leaves a tile as it is when the
        // amount is zero.
        view.PopupCardGold.Object.Active = view.PopupCardDiamond.Object.Active = false;
        view.PopupReward.Object.Active = true;
        yield return Wait.NextFrame;
        ShowTile(view.PopupCardGold, view.TextPopupGold, gain.Gold);
        // The pause also runs when there was no gold, so diamonds alone still come 0.2 seconds
        // later.
        yield return Wait.Seconds(TileStagger);
        ShowTile(view.PopupCardDiamond, view.TextPopupDiamond, gain.Diamond);
    }

    static void ShowTile(UICardEtc tile, Label text, int amount)
    {
        if (amount == 0)
            return;
        text.Text = $"{amount:N0}";
        tile.Object.Active = true;
        tile.ShowShine(ShineDelay);
    }

    void ClosePopup()
    {
        // Measured from the server's answer, not from the popup's opening: a click 0.4 seconds
        // after it is ignored, one at 0.6 closes the popup.
        if (Clock.Time - _rewardPopupTimeStamp >= PopupGuardSeconds)
            _uiOfflineReward.PopupReward.Object.Active = false;
    }
}
