/*
 * Lists the daily missions that are not yet claimed, from a stored record if it is of today and
 * otherwise from the server. DrawRows rebuilds the list from that record, and BringIn fills the
 * reused rows one after another and wires their claim buttons. Claim asks the server first, and
 * only on success marks the mission in the record and shows its reward.
 */
using static Brawlix.Contracts.Progress.DailyMissionEntry;

namespace Brawlix.Screens;

/// <summary>Shows the day's open missions, and claims the rewards of those that are complete.</summary>
public sealed class GH_Mission : GameStateBehavior
{
    const float RowStagger = 0.1f;

    /// <summary>What lasts until the rows are drawn again: their listeners, and their coming in.</summary>
    readonly Subscriptions _drawing = new();
    UIMission _uiMission = null!;
    /// <summary>
    /// Lets one claim run at a time, whichever row it came from.
    /// </summary>
    bool _isRequesting;

    protected internal override void OnStateReady()
    {
        _uiMission = View<UIMission>();
        var popup = _uiMission.UIPopupReward;
        popup.Object.Active = false;
        OnClick(popup.ButtonClose, () => popup.Object.Active = false);
        OnClick(_uiMission.ButtonBack, States.Home);
        ShowCurrencies(_uiMission.TextGold, _uiMission.TextDiamond);
        Visit.OnDrop(_drawing.Drop);

        if (DataPref.Read<DataComDailyMissionData>().Value.DateTime.IsToday)
            Show<DataComDailyMissionData>(DrawRows);
        else
            Launch(FetchMissions());
    }

    async Task FetchMissions()
    {
        _uiMission.ClearRows(0);
        var answer = await BehindOverlay(Brawlix4APIClient.GetDailyMission());
        // A failed answer is stored as an empty record before the error is reported.
        DataPref.SetData(new DataComDailyMissionData { Value = answer.Response ?? new() });
        if (!answer.IsSuccess)
            GiveUp(answer.Error);
        else if (IsReady)
            Show<DataComDailyMissionData>(DrawRows);
    }

    void DrawRows(DataComDailyMissionData record)
    {
        var open = record.Value.ListDailyMissionProgress.FindAll(mission => !mission.IsClaimed);
        // This comes before the rows are reused: it stops a BringIn still under way and removes
        // listeners that would claim the missions drawn before.
        _drawing.Drop();
        // Makes enough rows for the Zip in BringIn to reach every open mission. It also hides the
        // NoMoreMission mark, so that is set afterwards.
        _uiMission.ClearRows(open.Count);
        _uiMission.NoMoreMission.Active = open is [];
        _drawing.OnDrop(StartRoutine(BringIn(open)).Stop);
    }

    IEnumerator<Wait> BringIn(List<DailyMissionProgress> missions)
    {
        foreach (var (mission, row) in missions.Zip(_uiMission.ListUIMissionItem))
        {
            row.Show(mission, _uiMission.ListFighterSprite);
            _drawing.Listen(row.ButtonClaim.Clicked, () => Launch(Claim(mission.Id)));
            yield return Wait.Seconds(RowStagger);
        }
    }

    async Task Claim(string missionId)
    {
        Log.Info("click claim mission " + missionId);
        if (_isRequesting)
        {
            Log.Error("cliam misison is requesting " + missionId);
            return;
        }

        _isRequesting = true;
        var request = Signed(new ClaimDailyMissionRequest { MissionId = missionId });
        var answer = await BehindOverlay(Brawlix4APIClient.RequestClaimDailyMission(request));
        // Cleared before the result is checked, so a refused claim can be tried again.
        _isRequesting = false;
        if (!answer.IsSuccess)
        {
            Toast(answer.Error);
            return;
        }

        // Once marked, the mission is left out by the filter in DrawRows.
        DataPref.Change<DataComDailyMissionData>(record =>
            record.Value.ListDailyMissionProgress.Find(mission => mission.Id == missionId)?.IsClaimed = true
        );
        // Rewards of other types end here, claimed but without a popup or a mirrored item.
        if (answer.Response is not { ItemType: DailyMissionRewardItemType.EtcItem, RewardFriendlyId: var reward })
            return;
        Util.Mirror((reward, 1));
        UIMissionItem.ShowReward(reward, _uiMission.UIPopupReward.Container);
        _uiMission.UIPopupReward.Object.Active = true;
    }
}
