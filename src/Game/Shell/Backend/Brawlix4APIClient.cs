namespace Brawlix.Shell;

/// <summary>The client of the game's rules on the server: chests, upgrades, trophies and every kind of claim.</summary>
public static partial class Brawlix4APIClient
{
    static readonly WorldLocal<string> BaseUrl = new(() => Brawlix4APISetting.Instance.BaseUrl);

    public static string Url_base => BaseUrl.Value;
    public static string Url_GetGameStatus => Url_base + Operations.StatusPath;
    public static string Url_RollLootbox => Url_base + Operations.RollLootbox.Path;
    public static string Url_FuseCard => Url_base + Operations.FuseCard.Path;
    public static string Url_UpgradeFighter => Url_base + Operations.UpgradeFighter.Path;
    public static string Url_GetStarterFighter => Url_base + Operations.GetStarterFighter.Path;
    public static string Url_UpdateFighterTrophy => Url_base + Operations.UpdateFighterTrophy.Path;
    public static string Url_ClaimFighterPassReward => Url_base + Operations.ClaimFighterPassReward.Path;
    public static string Url_LeaderboardRanking => Url_base + Operations.LeaderboardRanking.Path;
    public static string Url_ClaimBattleReward => Url_base + Operations.ClaimBattleReward.Path;
    public static string Url_GetDailySpinV2 => Url_base + Operations.GetDailySpinV2.Path;
    public static string Url_SpinDailySpinV2 => Url_base + Operations.SpinDailySpinV2.Path;
    public static string Url_ClaimDailyMission => Url_base + Operations.ClaimDailyMission.Path;
    public static string Url_Redeem => Url_base + Operations.Redeem.Path;
    public static string Url_ClaimRewardAds => Url_base + Operations.ClaimRewardAds.Path;
    public static string Url_ClaimShowroomReward => Url_base + Operations.ClaimShowroomReward.Path;
    public static string Url_GetOfflineTime => Url_base + Operations.GetOfflineTime.Path;
    public static string Url_ClaimOfflineReward => Url_base + Operations.ClaimOfflineReward.Path;

    public static Task<Answer<LootboxRollResponse>> RequestLootboxRoll(LootboxRollRequest request) =>
        Post<LootboxRollResponse>(Url_RollLootbox, request);

    public static Task<Answer<FuseCardResponse>> RequestFuseCard(FuseCardRequest request) =>
        Post<FuseCardResponse>(Url_FuseCard, request);

    public static Task<Answer<UpgradeFighterResponse>> RequestUpgradeFighter(UpgradeFighterRequest request) =>
        Post<UpgradeFighterResponse>(Url_UpgradeFighter, request);

    public static Task<Answer<GetStarterFigherResponse>> RequestGetStarterFighter(GetStarterFighterRequest request) =>
        Post<GetStarterFigherResponse>(Url_GetStarterFighter, request);

    public static Task<Answer<UpdateFighterTrophyResponse>> RequestUpdateFighterTrophy(
        UpdateFighterTrophyRequest request
    ) => Post<UpdateFighterTrophyResponse>(Url_UpdateFighterTrophy, request);

    public static Task<Answer<ClaimFighterPassRewardResponse>> RequestClaimFighterPassReward(
        ClaimFighterPassRewardRequest request
    ) => Post<ClaimFighterPassRewardResponse>(Url_ClaimFighterPassReward, request);

    public static Task<Answer<GetLeaderboardRankingResponse>> RequestLeaderboardRanking(
        GetLeaderboardRankingRequest request
    ) => Post<GetLeaderboardRankingResponse>(Url_LeaderboardRanking, request);

    public static Task<Answer<ClaimBattleRewardResponse>> ClaimBattleReward(ClaimBattleRewardRequest request) =>
        Post<ClaimBattleRewardResponse>(Url_ClaimBattleReward, request);

    public static Task<Answer<GetDailySpinResponseV2>> GetDailySpinV2(GetDailySpinRequestV2 request) =>
        Post<GetDailySpinResponseV2>(Url_GetDailySpinV2, request, logAs: "get daily spin: ");

    public static Task<Answer<SpinDailySpinResponseV2>> SpinDailySpinV2(SpinDailySpinRequestV2 request) =>
        Post<SpinDailySpinResponseV2>(Url_SpinDailySpinV2, request);

    public static Task<Answer<ClaimDailyMissionResponse>> RequestClaimDailyMission(ClaimDailyMissionRequest request) =>
        Post<ClaimDailyMissionResponse>(Url_ClaimDailyMission, request);

    public static Task<Answer<RedeemResponse>> RedeemAsync(RedeemRequest request) =>
        Post<RedeemResponse>(Url_Redeem, request);

    public static Task<Answer<ClaimRewardAdsResponse>> ClaimRewardAdsAsync(ClaimRewardAdsRequest request) =>
        Post<ClaimRewardAdsResponse>(Url_ClaimRewardAds, request);

    public static Task<Answer<ClaimShowroomRewardResponse>> ClaimShowroomRewardAsync(
        ClaimShowroomRewardRequest request
    ) => Post<ClaimShowroomRewardResponse>(Url_ClaimShowroomReward, request);

    public static Task<Answer<GetLastOfflineRewardDateTimeResponse>> GetOfflineRewardTimeStampAsync(
        GetLastOfflineRewardDateTimeRequest request
    ) => Post<GetLastOfflineRewardDateTimeResponse>(Url_GetOfflineTime, request);

    public static Task<Answer<ClaimOfflineRewardResposne>> ClaimOfflineReward(ClaimOfflineRewardRequest request) =>
        Post<ClaimOfflineRewardResposne>(Url_ClaimOfflineReward, request);

    /// <summary>The status document. The error is empty on success, and there is a record either way.</summary>
    public static async Task<(string Error, GetGameStatusResponse Status)> GetGameStatusAndVerison()
    {
        var get = await GetAsync(Url_GetGameStatus);
        var answer = get.IsSuccess
            ? Answer.Decode<GetGameStatusResponse>(get.ResponseText)
            : new(null, get.ErrorMessage);
        if (answer.IsSuccess)
            return ("", answer.Response);
        Log.Error($"get game status failed,{answer.Error}");
        return (answer.Error, new GetGameStatusResponse());
    }

    static async Task<Answer<T>> Post<T>(string address, object request, string? logAs = null)
        where T : class
    {
        var post = await PostAsync(address, WireJson.Write(request));
        if (post.ResponseText is not { } body)
            return new(null, post.ErrorMessage);
        if (logAs is not null)
            Log.Info(logAs + body);
        return Answer.Decode<T>(body);
    }
}
