/*
 * Fills the home screen from the stored profile, the selected fighter and the reward quotas. A
 * profile update redraws the figures, then the fighter, then the badges, and each badge is worked
 * out afresh from stored data. The mission badge goes its own way, because its list may first have
 * to be fetched from the server.
 */
namespace Brawlix.Screens;

// The player's figures, and the badges that say where something waits.
public sealed partial class GH_Home
{
    /// <summary>
    /// Read anew at each use, so CheckDailyMission sees the fetched list after its await.
    /// </summary>
    List<DailyMissionProgress> Missions => DataPref.Read<DataComDailyMissionData>().Value.ListDailyMissionProgress;

    void UpdateUIPlayerProfile(DataComPlayerProfile profile)
    {
        // A profile can change while the home view does not exist, and there is then nothing to
        // fill.
        if (!_uiHome.Exists())
            return;
        Ui.TextName.Text = profile.Name;
        Ui.TextLevel.Text = $"{profile.Level}";
        Ui.TextGold.Text = $"{profile.Gold:N0}";
        Ui.TextDiamond.Text = $"{profile.Diamond:N0}";
        // The sprite's name is compared with the avatar id, so an unchanged avatar is not looked
        // up again.
        if (Ui.ImageAvatar.Sprite?.Name != profile.AvatarId)
        {
            Log.Info($"player update avatar {profile.AvatarId}");
            Ui.ImageAvatar.Sprite = AvatarLookup.Instance.SpriteOf(profile.AvatarId);
        }
        if (SelectedFighter is { } fighter)
            ShowFighter(fighter);
        ShowBadges();
    }

    void ShowFighter(FighterProfile fighter)
    {
        Ui.TextFighterName.Text =
            CharacterLookup.Instance.listCharacterModel.Find(row => row.name == fighter.FighterId)?.displayName ?? "";
        Ui.TextFighterLevel.Text = $"Lv. {fighter.Level}";
        Ui.TextFighterTrophy.Text = $"{fighter.Trophy:N0}";
        Ui.FighterStars.Star = fighter.Star;

        // A fighter without a pass has no steps, and so no notice. A step at 100 trophies lights
        // the badge for a fighter with 120 until its id is among the claimed ones.
        var steps = FighterPassLookup.Instance.Find(fighter.FighterId)?.ListStepData ?? [];
        Ui.ButtonPass.Object.Active = !fighter.IsUnlockPass;
        Ui.ButtonPassProgress.Object.Active = fighter.IsUnlockPass;
        Ui.ButtonPassProgress.ShowNotice(
            steps.Exists(step =>
                step.TrophyToUnlock <= fighter.Trophy && !fighter.ClaimedPassStepId.Contains(step.StepId)
            )
        );
    }

    void ShowBadges()
    {
        var adverts = DataPref.Read<DatacomRewardAdsQuota>();
        var rolls = DataPref.Read<DataComShowroomRewardQuota>();
        var away = Clock.UtcNow - DataPref.Read<DataComOfflineRewarTimeStamp>().LastClaimTimeStamp;
        Ui.ButtonFighterList.ShowNotice(
            DataPref.Read<DataComFighterProfiles>().Fighters.Exists(Util.CanFighterUpgradeSomething)
        );
        Ui.ButtonShop.ShowNotice(adverts.RewardDiamondCount > 0 || adverts.RewardGoldCount > 0);
        Ui.ButtonShowroom.ShowNotice(rolls.ClaimCount > 0 || rolls.ClaimAdsCount > 0);
        // Both must hold: no wins left to go, and at least MinMinute minutes since the last claim.
        Ui.ButtonOfflineReward.ShowNotice(
            WinsToOfflineReward <= 0 && away.TotalMinutes >= DataPref.Read<DataComOfflineRewardConfig>().Value.MinMinute
        );
    }

    /// <summary>
    /// Missions not dated today are fetched first, with the button hidden meanwhile.
    /// </summary>
    async Task CheckDailyMission()
    {
        var (button, hasNew) = (Ui.ButtonMission, false);
        if (!DataPref.Read<DataComDailyMissionData>().Value.DateTime.IsToday)
        {
            button.Object.Active = false;
            hasNew = await FetchMissions();
        }
        // The screen may have been left during the fetch, taking the button with it.
        if (!button.Exists())
            return;
        // Freshly fetched missions light the badge if any is unclaimed; otherwise one must be
        // complete and unclaimed.
        button.ShowNotice(Missions.Exists(mission => !mission.IsClaimed && (hasNew || mission.IsComplete())));
        button.Object.Active = true;
    }

    /// <summary>
    /// On failure the stored missions stay as they were and the player sees the error.
    /// </summary>
    async Task<bool> FetchMissions()
    {
        var answer = await Brawlix4APIClient.GetDailyMission();
        if (answer.IsSuccess)
            DataPref.Change<DataComDailyMissionData>(missions => missions.Value = answer.Response);
        else
            Toast(answer.Error);
        return answer.IsSuccess;
    }
}
