/*
 * Settles a match with the server and the local store. Settle starts the trophy and statistics
 * update, the currency claim and, if a mission gained, the mission upload, without awaiting any of
 * them. The first two come back as tasks in a Payout, which the screen waits on at its own pace.
 * An error in an answer becomes a toast and, for a reward, a null, so those waits still end.
 */
namespace Brawlix.Screens;

// The bookkeeping of a match. None of it waits for the presentation, so no press of a button can change it.
public sealed partial class GH_GameplayResult
{
    /// <summary>Starts the three calls, which run side by side.</summary>
    Payout Settle()
    {
        var trophy = UpdateTrophy(Outcome.GameResult, StatisticsAfter(Outcome));
        // Must run before the mission update below, which raises the stored counts that this
        // reads.
        var gains = MissionGains.CheckProgress(DataPref, Outcome);
        if (gains.Count > 0)
            Launch(UpdateDailyMissionProgress(gains));
        return new(trophy, ClaimBattleReward(Outcome.GameResult), gains);
    }

    /// <summary>
    /// Works on a clone, so the store keeps the old figures until UpdateTrophy writes the new ones.
    /// </summary>
    DataComPlayerStat StatisticsAfter(DatacomGameplayResult match)
    {
        var stat = ObjectCopier.Clone(DataPref.Read<DataComPlayerStat>());
        var isWin = match.GameResult == GameResult.Win;
        stat.TotalPlay++;
        stat.TotalDamage += match.MyFighterTotalDamage;
        stat.TotalWin += isWin ? 1 : 0;
        stat.CurrentWinStreak = isWin ? stat.CurrentWinStreak + 1 : 0;
        // Needs the streak already updated: with streak and record both at 4, a win gives 5 and 5,
        // and a following loss gives 0 and 5.
        stat.HighestWinStreak = Math.Max(stat.HighestWinStreak, stat.CurrentWinStreak);
        return stat;
    }

    /// <summary>Collects the trophies of a win, then uploads the statistics. They are kept even if that fails.</summary>
    async Task<GameplayResultRewardModel?> UpdateTrophy(GameResult gameResult, DataComPlayerStat stat)
    {
        // Awaited first because the upload below carries the new trophy total. Null after a draw,
        // a loss or a call that brought no result, and then the old total stays.
        var won = gameResult == GameResult.Win ? await AddTrophies() : null;
        stat.TotalTrophies = won?.TotalTrophy ?? stat.TotalTrophies;
        if (await Brawlix4APIClient.UpdatePlayerStatDataAsync(stat) is { ErrorMessage: { } error })
            Toast(error);

        // Cloned only after the awaits, so changes stored in the meantime are not overwritten.
        var fighters = ObjectCopier.Clone(DataPref.Read<DataComFighterProfiles>());
        // Does nothing if the selected fighter is not in the list.
        if (won is not null)
            fighters.Find(DataPref.SelectedFighterId)?.Trophy = won.TotalFighterTrophy;
        DataPref.SetData(stat);
        DataPref.SetData(DataPref.Read<DataComPlayerProfile>());
        DataPref.SetData(fighters);
        return won is null ? null : new(Brawlix4Config.TrophiesPerWin, IsMax: false);
    }

    async Task<UpdateFighterTrophyResponse?> AddTrophies()
    {
        var request = new UpdateFighterTrophyRequest
        {
            FighterId = DataPref.SelectedFighterId,
            AvatarId = DataPref.Read<DataComPlayerProfile>().AvatarId,
            AddTrophy = Brawlix4Config.TrophiesPerWin,
        };
        var (won, error) = await Brawlix4APIClient.RequestUpdateFighterTrophy(Signed(request));
        if (error is not null)
            Toast(error);
        return won;
    }

    async Task<CurrencyRewards> ClaimBattleReward(GameResult gameResult)
    {
        var request = new ClaimBattleRewardRequest { GameResult = (int)gameResult, GameMode = DataPref.GameMode };
        var answer = await Brawlix4APIClient.ClaimBattleReward(Signed(request));
        if (!answer.IsSuccess)
        {
            Toast(answer.Error);
            return new(null, null);
        }
        var (gold, diamond) = (answer.Response.Gold, answer.Response.Diamond);
        Util.Mirror((Brawlix4PlayFabString.Gold, gold.Value), (Brawlix4PlayFabString.Diamond, diamond.Value));
        return new(Shown(gold), Shown(diamond));

        // An amount of zero becomes null, so its tile is not revealed, whatever IsMax says.
        static GameplayResultRewardModel? Shown(DailyBattleReward paid) =>
            paid.Value > 0 ? new(paid.Value, paid.IsMax) : null;
    }

    async Task UpdateDailyMissionProgress(OrderedDictionary<DailyMissionProgress, int> gains)
    {
        var today = DataPref.Read<DataComDailyMissionData>().Value;
        // The keys of gains are copies, so the stored mission has to be found by its id. First
        // throws if none has it.
        foreach (var (before, gain) in gains)
            today.ListDailyMissionProgress.First(mission => mission.Id == before.Id).Current += gain;
        if (await Brawlix4APIClient.UpdateDailyMission(today) is { ErrorMessage: { } error })
            Toast(error);
        else
            DataPref.SetData(DataPref.Read<DataComDailyMissionData>());
    }

    /// <summary>
    /// Null stands for nothing to show, either because nothing was paid or because the claim
    /// failed.
    /// </summary>
    sealed record CurrencyRewards(GameplayResultRewardModel? Gold, GameplayResultRewardModel? Diamond);

    /// <summary>What one match earns. Each visit has its own, so a late answer never shows up in the next.</summary>
    sealed record Payout(
        Task<GameplayResultRewardModel?> Trophy,
        Task<CurrencyRewards> Currencies,
        OrderedDictionary<DailyMissionProgress, int> Missions
    );
}
