/*
 * Pairs each POST path with the record sent and the record returned, so that code holding an
 * Operation value has both types checked by the compiler. The type arguments appear in no field:
 * an entry holds its path alone and sends nothing itself. Paths must therefore stay distinct,
 * since they are what tells one call from another. The status path is a bare constant because an
 * Operation stands for a POST with a request record.
 */
namespace Brawlix.Contracts;

/// <summary>A POST to the server: its path, and the records that go there and come back.</summary>
public sealed record Operation<TRequest, TResponse>(string Path);

/// <summary>
/// Everything the server answers. All but the status, the logins, the title data, the remote tuning and the catalogue
/// need the login's token as a bearer header. A refusal is a 4xx whose body is a sentence for the player; 401 asks for a new login.
/// </summary>
public static class Operations
{
    /// <summary>The one GET; it answers a <see cref="GetGameStatusResponse"/>.</summary>
    public const string StatusPath = "/status";

    public static readonly Operation<LootboxRollRequest, LootboxRollResponse> RollLootbox = new("/lootbox/roll");
    /// <summary>
    /// Shards go through here as well as cards, since both are rows of GameTables.Cards;
    /// Brawlix4Config.FuseCount of them, three, make one fuse.
    /// </summary>
    public static readonly Operation<FuseCardRequest, FuseCardResponse> FuseCard = new("/player/fusecard");
    public static readonly Operation<UpgradeFighterRequest, UpgradeFighterResponse> UpgradeFighter = new(
        "/player/fighter/upgrade"
    );
    public static readonly Operation<GetStarterFighterRequest, GetStarterFigherResponse> GetStarterFighter = new(
        "/player/fighter/getstarter"
    );
    public static readonly Operation<UpdateFighterTrophyRequest, UpdateFighterTrophyResponse> UpdateFighterTrophy = new(
        "/player/fighter/update-trophy"
    );
    /// <summary>
    /// The StepId decides which reward is meant; the trophies and reward type stated beside it do
    /// not count.
    /// </summary>
    public static readonly Operation<
        ClaimFighterPassRewardRequest,
        ClaimFighterPassRewardResponse
    > ClaimFighterPassReward = new("/player/fighter/claim-pass-reward");
    public static readonly Operation<GetLeaderboardRankingRequest, GetLeaderboardRankingResponse> LeaderboardRanking =
        new("/player/leaderboard-ranking");
    public static readonly Operation<ClaimBattleRewardRequest, ClaimBattleRewardResponse> ClaimBattleReward = new(
        "/player/claim-battle-reward"
    );
    public static readonly Operation<GetDailySpinRequestV2, GetDailySpinResponseV2> GetDailySpinV2 = new(
        "/player/get-dailyspinv2"
    );
    public static readonly Operation<SpinDailySpinRequestV2, SpinDailySpinResponseV2> SpinDailySpinV2 = new(
        "/player/spin-dailyspinv2"
    );
    public static readonly Operation<ClaimDailyMissionRequest, ClaimDailyMissionResponse> ClaimDailyMission = new(
        "/player/claim-dailymission"
    );
    public static readonly Operation<RedeemRequest, RedeemResponse> Redeem = new("/player/redeem");
    public static readonly Operation<ClaimRewardAdsRequest, ClaimRewardAdsResponse> ClaimRewardAds = new(
        "/player/claim-rewardedads"
    );
    public static readonly Operation<ClaimShowroomRewardRequest, ClaimShowroomRewardResponse> ClaimShowroomReward = new(
        "/player/claim-showroomreward"
    );
    /// <summary>
    /// The time matters through OfflineRewardConfig.Income, which drops part hours for diamonds:
    /// 125 minutes, if within the cap and not below MinMinute, give 125 times GoldPerMinute but
    /// only 2 times DiamondPerHour.
    /// </summary>
    public static readonly Operation<
        GetLastOfflineRewardDateTimeRequest,
        GetLastOfflineRewardDateTimeResponse
    > GetOfflineTime = new("/player/get-offline-reward-datetime");
    public static readonly Operation<ClaimOfflineRewardRequest, ClaimOfflineRewardResposne> ClaimOfflineReward = new(
        "/player/claim-offline-reward"
    );

    /// <summary>
    /// The three logins share one result type, so the code after a login need not know which was
    /// used. They go without a token because they are where it comes from.
    /// </summary>
    public static readonly Operation<LoginWithCustomIDRequest, LoginResult> LoginWithCustomID = new("/login/custom-id");
    public static readonly Operation<LoginWithAppleRequest, LoginResult> LoginWithApple = new("/login/apple");
    public static readonly Operation<LoginWithGoogleAccountRequest, LoginResult> LoginWithGoogleAccount = new(
        "/login/google"
    );
    /// <summary>
    /// Linking needs the token of a login already made, unlike the logins above. Success carries no
    /// data, hence the EmptyResult.
    /// </summary>
    public static readonly Operation<LinkCustomIDRequest, EmptyResult> LinkCustomID = new("/account/link/custom-id");
    public static readonly Operation<LinkAppleRequest, EmptyResult> LinkApple = new("/account/link/apple");
    public static readonly Operation<LinkGoogleAccountRequest, EmptyResult> LinkGoogleAccount = new(
        "/account/link/google"
    );
    /// <summary>
    /// The limits on a name are Brawlix4Config.MinNameLength and MaxNameLength, 3 and 12, both for
    /// the screens and for the server.
    /// </summary>
    public static readonly Operation<SetDisplayNameRequest, EmptyResult> SetDisplayName = new("/account/name");
    public static readonly Operation<UpdateAvatarUrlRequest, EmptyResult> UpdateAvatarUrl = new("/account/avatar");

    /// <summary>
    /// An unknown key is missing from the answer and raises no refusal, so look values up with a
    /// test for absence.
    /// </summary>
    public static readonly Operation<GetTitleDataRequest, GetTitleDataResult> GetTitleData = new("/title-data");
    public static readonly Operation<GetRemoteTuningRequest, GetRemoteTuningResult> GetRemoteTuning = new(
        "/remote-tuning"
    );
    public static readonly Operation<GetUserDataRequest, GetUserDataResult> GetUserData = new("/player-data/get");
    public static readonly Operation<UpdateUserDataRequest, EmptyResult> UpdateUserData = new("/player-data/update");
    public static readonly Operation<UpdateStatisticsRequest, EmptyResult> UpdateStatistics = new("/statistics/update");

    /// <summary>
    /// Start with a null token, then pass each page's ContinuationToken into the next request until
    /// one comes back null.
    /// </summary>
    public static readonly Operation<SearchItemsRequest, ItemPage<CatalogItem>> SearchItems = new("/catalog/search");
    /// <summary>
    /// Paged like the catalogue, but not a mere read when OpenWonChests is true: chests won and
    /// unopened are then emptied into the inventory first.
    /// </summary>
    public static readonly Operation<GetInventoryItemsRequest, ItemPage<InventoryItem>> GetInventoryItems = new(
        "/inventory/list"
    );
    /// <summary>
    /// The request repeats the price that the player saw, so one that no longer matches the
    /// catalogue does not buy at another price.
    /// </summary>
    public static readonly Operation<PurchaseInventoryItemsRequest, EmptyResult> PurchaseInventoryItems = new(
        "/inventory/purchase"
    );

    /// <summary>
    /// Scores carry positions in GameTables.Fighters and GameTables.Cards, so a reordered table
    /// would turn a posted fighter or card into another.
    /// </summary>
    public static readonly Operation<UpdateLeaderboardEntriesRequest, EmptyResult> UpdateLeaderboardEntries = new(
        "/leaderboard/update"
    );
    public static readonly Operation<
        GetLeaderboardAroundEntityRequest,
        GetLeaderboardAroundEntityResult
    > GetLeaderboardAroundEntity = new("/leaderboard/around");
}
