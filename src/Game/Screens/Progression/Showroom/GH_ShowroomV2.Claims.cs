/*
 * Carries a claim from the tap to the mirrored reward. The two click handlers check their own
 * quota, then Claim starts the roll on the stage view, which names its reward at once, so the
 * server call runs while the camera still hops. When the call succeeds, rewardDue holds the reward
 * and blocks further claims until HandOverReward passes it to the mirror, on closing the popup or
 * on leaving the state.
 */
namespace Brawlix.Screens;

// A claim: the roll, the call that runs beside it, and the popup once both are over.
public sealed partial class GH_ShowroomV2
{
    string _rollRewardFriendlyId = "";
    string _rollRewardForUnOwned = "";
    string _reallyGetRewardFriendlyId = "";
    bool _isRollOnFighter;

    /// <summary>What the server has granted and the mirror does not hold yet.</summary>
    string? rewardDue;

    async Task OnClickClaim()
    {
        if (Quota.ClaimCount <= 0)
            Toast("No Reward Left Today");
        else
            await Claim(isAds: false);
    }

    void OnClickClaimAds()
    {
        if (Quota.ClaimAdsCount <= 0)
            Toast("No Ads Reward Left Today");
        else if (!_uiShowroom.IsBusy)
            AfterAdvert(() => Claim(isAds: true));
    }

    /// <summary>
    /// GetRollReward stands last because it starts the roll; an unready state or a reward still due
    /// must stop the claim before that.
    /// </summary>
    Task Claim(bool isAds) =>
        IsReady && rewardDue is null && GetRollReward() ? CallClaimRewardAPI(isAds) : Task.CompletedTask;

    bool GetRollReward()
    {
        var rolled = _uiShowroom.Roll();
        if (rolled == "")
            return false;

        var fighterId = Brawlix4LevelFormula.GetFighterIdFromShardFriendlyId(rolled);
        var fighter = DataPref.Read<DataComFighterProfiles>().Find(fighterId);
        if (fighterId != "" && fighter is null)
        {
            Toast("Something wrong");
            return false;
        }

        (_rollRewardFriendlyId, _isRollOnFighter) = (rolled, fighter is not null);
        // Shards of a locked fighter turn into diamonds: the popup shows both, and the request
        // names the diamonds. For an owned fighter or a bonus this stays empty and the rolled id
        // itself is claimed.
        _rollRewardForUnOwned = fighter is { IsHave: false } ? Brawlix4PlayFabString.Diamond : "";
        _reallyGetRewardFriendlyId = _rollRewardForUnOwned != "" ? _rollRewardForUnOwned : rolled;
        return true;
    }

    async Task CallClaimRewardAPI(bool isAds)
    {
        var request = new ClaimShowroomRewardRequest
        {
            RewardFriendlyId = _reallyGetRewardFriendlyId,
            IsClaimFromAds = isAds,
        };
        if (await BehindOverlay(Brawlix4APIClient.ClaimShowroomRewardAsync(Signed(request))) is { Error: { } error })
        {
            Toast(error);
            return;
        }

        rewardDue = request.RewardFriendlyId;
        DataPref.ChangeAndSave<DataComShowroomRewardQuota>(quota =>
        {
            ref var left = ref isAds ? ref quota.ClaimAdsCount : ref quota.ClaimCount;
            left = Math.Max(0, left - 1);
        });
        // The player may have left during the call. OnStateExit then ran before rewardDue was set,
        // so the reward is handed over here, without a popup.
        if (IsReady)
        {
            RunForVisit(WaitRoll());
            UpdateUI();
        }
        else
        {
            HandOverReward();
        }
    }

    IEnumerator<Wait> WaitRoll()
    {
        while (_uiShowroom.IsRolling)
            yield return Wait.NextFrame;
        SetRewardPopup(_rollRewardFriendlyId, _rollRewardForUnOwned);
    }

    void SetRewardPopup(string friendlyId, string replaceReward)
    {
        var (popup, arrow, isConverted) = (_uiShowroom.UIPopupReward, _uiShowroom.Arrow, replaceReward != "");
        _uiShowroom.TextSubTitle.Object.Active = arrow.Active = isConverted;
        _uiShowroom.TextTitle.Text =
            !_isRollOnFighter ? "Bonus Reward"
            : isConverted ? "Converted Reward"
            : "Character Shards Acquired";

        // The arrow is spared because it is a lasting child of the container, placed again below
        // for each reward.
        foreach (var old in popup.Container.Children.Where(child => child != arrow))
            old.Destroy();
        popup.Container.CreateItemIcon(friendlyId);
        arrow.SiblingIndex = popup.Container.Children.Count - 1;
        if (isConverted)
            popup.Container.CreateItemIcon(replaceReward);
        popup.Object.Active = true;
    }

    void OnClickClosePopup()
    {
        _uiShowroom.UIPopupReward.Object.Active = false;
        HandOverReward();
    }

    void HandOverReward()
    {
        if (rewardDue is not { } reward)
            return;
        // Cleared first, so closing the popup and then leaving the state mirrors the reward once.
        rewardDue = null;
        Util.Mirror((reward, 1));
    }
}
