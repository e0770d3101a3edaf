/*
 * Pairs each game request with its server operation and passes it to Rule, which posts it as JSON
 * through the current ServerLink. A reply of 401 makes the link renew the login and repeat the
 * call once. Refusals, timeouts and unreadable bodies come back as the Answer's error and not as
 * exceptions. Nothing here copies a response into the player's local records, so that is left to
 * the caller.
 */
namespace Brawlix.Shell;

/// <summary>
/// The game's client of its server: the one call that every request takes, and over it the rules (chests, upgrades,
/// trophies and every kind of claim), the status read and the player's own records.
/// </summary>
public static partial class Brawlix4APIClient
{
    /// <summary>
    /// As with the other rules, a refusal's error starts with the status: a 400 with an empty body
    /// reads "(400) The server gave no reason."
    /// </summary>
    public static Task<Answer<LootboxRollResponse>> RequestLootboxRoll(LootboxRollRequest request) =>
        Rule(Operations.RollLootbox, request);

    public static Task<Answer<FuseCardResponse>> RequestFuseCard(FuseCardRequest request) =>
        Rule(Operations.FuseCard, request);

    public static Task<Answer<UpgradeFighterResponse>> RequestUpgradeFighter(UpgradeFighterRequest request) =>
        Rule(Operations.UpgradeFighter, request);

    public static Task<Answer<GetStarterFigherResponse>> RequestGetStarterFighter(GetStarterFighterRequest request) =>
        Rule(Operations.GetStarterFighter, request);

    public static Task<Answer<UpdateFighterTrophyResponse>> RequestUpdateFighterTrophy(
        UpdateFighterTrophyRequest request
    ) => Rule(Operations.UpdateFighterTrophy, request);

    public static Task<Answer<ClaimFighterPassRewardResponse>> RequestClaimFighterPassReward(
        ClaimFighterPassRewardRequest request
    ) => Rule(Operations.ClaimFighterPassReward, request);

    public static Task<Answer<GetLeaderboardRankingResponse>> RequestLeaderboardRanking(
        GetLeaderboardRankingRequest request
    ) => Rule(Operations.LeaderboardRanking, request);

    /// <summary>
    /// A timeout does not prove that the claim failed, since the server may have acted before the
    /// answer was lost. The link then sets IsInDoubt, as it does for any POST that ends without a
    /// status or with one of 500 or above.
    /// </summary>
    public static Task<Answer<ClaimBattleRewardResponse>> ClaimBattleReward(ClaimBattleRewardRequest request) =>
        Rule(Operations.ClaimBattleReward, request);

    public static async Task<Answer<GetDailySpinResponseV2>> GetDailySpinV2(GetDailySpinRequestV2 request)
    {
        // Awaited here, unlike the other rules, only so that the response can be logged; the
        // answer is passed on unchanged.
        var answer = await Rule(Operations.GetDailySpinV2, request);
        if (answer.IsSuccess)
            Log.Info("get daily spin: " + WireJson.Write(answer.Response));
        return answer;
    }

    public static Task<Answer<SpinDailySpinResponseV2>> SpinDailySpinV2(SpinDailySpinRequestV2 request) =>
        Rule(Operations.SpinDailySpinV2, request);

    public static Task<Answer<ClaimDailyMissionResponse>> RequestClaimDailyMission(ClaimDailyMissionRequest request) =>
        Rule(Operations.ClaimDailyMission, request);

    public static Task<Answer<RedeemResponse>> RedeemAsync(RedeemRequest request) => Rule(Operations.Redeem, request);

    public static Task<Answer<ClaimRewardAdsResponse>> ClaimRewardAdsAsync(ClaimRewardAdsRequest request) =>
        Rule(Operations.ClaimRewardAds, request);

    public static Task<Answer<ClaimShowroomRewardResponse>> ClaimShowroomRewardAsync(
        ClaimShowroomRewardRequest request
    ) => Rule(Operations.ClaimShowroomReward, request);

    public static Task<Answer<GetLastOfflineRewardDateTimeResponse>> GetOfflineRewardTimeStampAsync(
        GetLastOfflineRewardDateTimeRequest request
    ) => Rule(Operations.GetOfflineTime, request);

    public static Task<Answer<ClaimOfflineRewardResposne>> ClaimOfflineReward(ClaimOfflineRewardRequest request) =>
        Rule(Operations.ClaimOfflineReward, request);

    /// <summary>The status document. The error is empty on success, and there is a record either way.</summary>
    public static async Task<(string Error, GetGameStatusResponse Status)> GetGameStatusAndVerison()
    {
        // Goes to Exchange directly, because the null body is what makes the request a GET, and
        // Rule always writes one.
        var answer = await Exchange<GetGameStatusResponse>(Operations.StatusPath, json: null, namesStatus: true);
        if (answer.IsSuccess)
            return ("", answer.Response);
        Log.Error($"get game status failed,{answer.Error}");
        // The empty record spares callers a null check, but its fields hold only defaults, so the
        // error has to be tested first.
        return (answer.Error, new GetGameStatusResponse());
    }
}
