namespace Brawlix.Screens;

// The player's figures, and the badges that say where something waits.
public sealed partial class GH_Home
{
    Task<bool>? _missionFetch;

    List<DailyMissionProgress> Missions => DataPref.Read<DataComDailyMissionData>().Value.ListDailyMissionProgress;

    void UpdateUIPlayerProfile(DataComPlayerProfile profile)
    {
        if (!_uiHome.Exists())
            return;
        _uiHome.TextName.Text = profile.Name;
        _uiHome.TextLevel.Text = $"{profile.Level}";
        _uiHome.TextGold.Text = $"{profile.Gold:N0}";
        _uiHome.TextDiamond.Text = $"{profile.Diamond:N0}";
        if (_uiHome.ImageAvatar.Sprite?.Name != profile.AvatarId)
        {
            Log.Info($"player update avatar {profile.AvatarId}");
            _uiHome.ImageAvatar.Sprite = AvatarLookup.Instance.SpriteOf(profile.AvatarId);
        }
        if (SelectedFighter is { } fighter)
            ShowFighter(fighter);
        ShowBadges();
    }

    void ShowFighter(FighterProfile fighter)
    {
        _uiHome.TextFighterName.Text =
            CharacterLookup.Instance.listCharacterModel.Find(row => row.name == fighter.FighterId)?.displayName ?? "";
        _uiHome.TextFighterLevel.Text = $"Lv. {fighter.Level}";
        _uiHome.TextFighterTrophy.Text = $"{fighter.Trophy:N0}";
        _uiHome.FighterStars.Star = fighter.Star;

        var steps = FighterPassLookup.Instance.Find(fighter.FighterId)?.ListStepData ?? [];
        _uiHome.ButtonPass.Object.Active = !fighter.IsUnlockPass;
        _uiHome.ButtonPassProgress.Object.Active = fighter.IsUnlockPass;
        _uiHome.ButtonPassProgress.ShowNotice(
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
        _uiHome.ButtonFighterList.ShowNotice(
            DataPref.Read<DataComFighterProfiles>().Fighters.Exists(Util.CanFighterUpgradeSomething)
        );
        _uiHome.ButtonShop.ShowNotice(adverts.RewardDiamondCount > 0 || adverts.RewardGoldCount > 0);
        _uiHome.ButtonShowroom.ShowNotice(rolls.ClaimCount > 0 || rolls.ClaimAdsCount > 0);
        _uiHome.ButtonOfflineReward.ShowNotice(
            WinsToOfflineReward <= 0 && away.TotalMinutes >= DataPref.Read<DataComOfflineRewardConfig>().Value.MinMinute
        );
    }

    async Task CheckDailyMission()
    {
        var (button, hasNew) = (_uiHome.ButtonMission, false);
        if (DataPref.Read<DataComDailyMissionData>().Value.DateTime.ToUniversalTime().Date != Clock.UtcNow.Date)
        {
            button.Object.Active = false;

            // Two fetches at once could each deal a set of missions, and the server would keep the other one.
            if (_missionFetch is not { IsCompleted: false })
                _missionFetch = FetchMissions();
            hasNew = await _missionFetch;
        }
        if (!button.Exists())
            return;
        button.ShowNotice(Missions.Exists(mission => !mission.IsClaimed && (hasNew || mission.IsComplete())));
        button.Object.Active = true;
    }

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
