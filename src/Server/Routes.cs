/*
 * Map ties each operation to the method that answers it, and the router method chosen decides what
 * that method is handed. Open handlers get the request alone, sign-ins also the client, and links
 * the signed-in caller. The rules registered with Change work on a Turn, which carries the player
 * and the day's record. Settings, logins and providers are captured by the lambdas, so they have
 * to last as long as the router does.
 */
using Brawlix.Server.Accounts;
using Brawlix.Server.Chests;
using Brawlix.Server.Economy;
using Brawlix.Server.Fighters;
using Brawlix.Server.PlayerData;
using Brawlix.Server.Rankings;
using Brawlix.Server.Rewards;
using static Brawlix.Contracts.Operations;

namespace Brawlix.Server;

/// <summary>Which rule answers which operation.</summary>
static class Routes
{
    public static void Map(Router router, ServerSettings settings, Logins logins, IdentityProviders providers)
    {
        // The settings are read inside the lambda, at each request, so the answer follows the
        // values they hold at that moment.
        router.Get(
            StatusPath,
            () =>
                new GetGameStatusResponse
                {
                    StatusOk = settings.Status.StatusOk,
                    Version = settings.Status.Version,
                    Message = settings.Status.Message,
                }
        );
        router.Open(GetTitleData, request => Task.FromResult(TitleData.Get(request)));
        router.Open(GetRemoteTuning, request => Task.FromResult(RemoteTuning.Get(request, settings)));
        router.Open(SearchItems, request => Task.FromResult(ShopRules.Search(request)));

        // A custom id becomes a credential straight from the request, with no provider to ask.
        router.SignIn(
            LoginWithCustomID,
            (request, client) =>
                logins.SignInAsync(Credential.OfCustomId(request.CustomId), request.CreateAccount, client)
        );
        // The provider is awaited first: if it throws, SignInAsync is not reached, and no account
        // is looked up or made.
        router.SignIn(
            LoginWithApple,
            async (request, client) =>
                await logins.SignInAsync(
                    await providers.AppleAsync(request.IdentityToken),
                    request.CreateAccount,
                    client
                )
        );
        router.SignIn(
            LoginWithGoogleAccount,
            async (request, client) =>
                await logins.SignInAsync(
                    await providers.GoogleAsync(request.ServerAuthCode, request.RedirectUri),
                    request.CreateAccount,
                    client
                )
        );
        // Linking adds a credential for a caller who is already signed in, so it takes no
        // CreateAccount choice.
        router.SignedIn(
            LinkCustomID,
            (caller, request) => logins.LinkAsync(caller, Credential.OfCustomId(request.CustomId))
        );
        router.SignedIn(
            LinkApple,
            async (caller, request) => await logins.LinkAsync(caller, await providers.AppleAsync(request.IdentityToken))
        );
        // The code and its redirect address go to the provider together, as they do at sign-in;
        // keep both calls alike.
        router.SignedIn(
            LinkGoogleAccount,
            async (caller, request) =>
                await logins.LinkAsync(caller, await providers.GoogleAsync(request.ServerAuthCode, request.RedirectUri))
        );

        router.Read(GetUserData, PlayerDataRules.Get);
        router.Query(Operations.LeaderboardRanking, Boards.RankingAsync);
        router.Query(GetLeaderboardAroundEntity, Boards.NeighboursAsync);

        router.Change(SetDisplayName, AccountRules.SetName);
        router.Change(UpdateAvatarUrl, AccountRules.SetAvatar);
        router.Change(UpdateUserData, PlayerDataRules.Update);
        router.Change(UpdateStatistics, ScoreRules.UpdateStatistics);
        router.Change(UpdateLeaderboardEntries, ScoreRules.PostFighter);
        // ReadOrChange is for requests that look like reads but may have something to store.
        router.ReadOrChange(GetInventoryItems, ShopRules.ListInventory);
        router.Change(PurchaseInventoryItems, ShopRules.Purchase);
        router.Change(RollLootbox, ChestRules.Open);
        router.Change(FuseCard, FuseRules.Fuse);
        router.Change(GetStarterFighter, FighterRules.TakeStarter);
        router.Change(UpgradeFighter, FighterRules.Upgrade);
        router.Change(UpdateFighterTrophy, FighterRules.AddTrophies);
        router.Change(ClaimFighterPassReward, PassRules.Claim);
        router.Change(ClaimBattleReward, BattleRules.Claim);
        // The first look of the day deals the wheel. That has to be stored, or the next call would
        // deal other prizes.
        router.ReadOrChange(GetDailySpinV2, WheelRules.Get);
        router.Change(SpinDailySpinV2, WheelRules.Spin);
        router.Change(ClaimDailyMission, MissionRules.Claim);
        // The other changes here fit the router's (turn, request) shape as they stand; this one
        // needs a lambda to pass the settings too.
        router.Change(Redeem, (turn, request) => GiftCodeRules.Redeem(turn, request, settings));
        router.Change(ClaimRewardAds, AdvertRules.Claim);
        router.Change(ClaimShowroomReward, ShowroomRules.Claim);
        // The first look sets OfflineSince, from which the income is counted; later looks return
        // it unchanged.
        router.ReadOrChange(GetOfflineTime, OfflineRules.GetStamp);
        router.Change(ClaimOfflineReward, OfflineRules.Claim);
    }
}
