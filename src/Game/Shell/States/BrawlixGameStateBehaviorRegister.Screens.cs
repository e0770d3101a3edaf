/*
 * Pairs the name of each screen state with the behaviour class that runs it. Screens move between
 * one another by these names through GoTo, and many expect a record to be set in the store before
 * they open. The pairs are grouped by the part of the game they serve.
 */
using Brawlix.Screens;

namespace Brawlix.Shell;

public sealed partial class BrawlixGameStateBehaviorRegister
{
    /// <summary>
    /// GoTo takes plain text, so the compiler cannot tell when a state name has no behaviour. Class
    /// and state names differ in places, as with GH_GetCatalogItem and GetCatalog; the state name
    /// is the one to navigate by.
    /// </summary>
    static void RegisterScreens(GameStateController states)
    {
        // Start-up
        states.RegisterBehavior<GH_CheckVersion>(States.CheckVersion);
        states.RegisterBehavior<GH_Authen>(States.Authen);
        states.RegisterBehavior<GH_AuthenFailed>(States.AuthenFailed);
        states.RegisterBehavior<GH_UpdateGame>(States.UpdateGame);
        // Goes on to CheckVersion for a mere notice; otherwise its OK button quits the game.
        states.RegisterBehavior<GH_Maintenance>(States.Maintenance);
        states.RegisterBehavior<GH_AuthenPlatformSelector>(States.AuthenPlatformSelector);
        states.RegisterBehavior<GH_GetTitleData>(States.GetTitleData);
        states.RegisterBehavior<GH_GetCatalogItem>(States.GetCatalog);
        // Success leads to GetInventory, failure to TitleError.
        states.RegisterBehavior<GH_GetUserData>(States.GetUserData);
        states.RegisterBehavior<GH_GetInventoryItem>(States.GetInventory);
        // The screen after an accepted name is not fixed: GH_GetInventoryItem.FirstScreen picks it
        // from the store.
        states.RegisterBehavior<GH_SetName>(States.SetName);
        states.RegisterBehavior<GH_SetNameFailed>(States.SetNameFailed);
        states.RegisterBehavior<GH_StarterFighterSelection>(States.StarterFighterSelection);
        // Shared by the loading steps and the starter selection. They set
        // DataComErrorMessageForPopup first, with the message and the state to go back to.
        states.RegisterBehavior<GH_TitleError>(States.TitleError);

        // The hub
        states.RegisterBehavior<GH_Home>(States.Home);
        states.RegisterBehavior<GH_PlayerProfile>(States.PlayerProfile);
        // A behaviour has a single StateName, by which it finds its view, so naming from the
        // profile has a class and state apart from SetName.
        states.RegisterBehavior<GH_PlayerProfileSetName>(States.PlayerProfileSetName);
        states.RegisterBehavior<GH_PlayerProfileSetNameFailed>(States.PlayerProfileSetNameFailed);
        states.RegisterBehavior<GH_Ranking>(States.Ranking);
        states.RegisterBehavior<GH_Setting>(States.Setting);
        states.RegisterBehavior<GH_Review>(States.Review);

        // A match
        states.RegisterBehavior<GH_SelectGameMode>(States.SelectGameMode);
        states.RegisterBehavior<GH_CreateTeam>(States.CreateTeam);
        states.RegisterBehavior<GH_Matching>(States.Matching);
        states.RegisterBehavior<GH_Gameplay>(States.Gameplay);
        states.RegisterBehavior<GH_GameplayResult>(States.GameplayResult);

        // Fighters and cards
        states.RegisterBehavior<GH_FIghterList>(States.FighterList);
        states.RegisterBehavior<GH_FighterDetail>(States.FighterDetail);
        states.RegisterBehavior<GH_FighterLevelup>(States.FighterLevelup);
        states.RegisterBehavior<GH_FIghterPromote>(States.FighterPromote);
        states.RegisterBehavior<GH_FighterPromoteFuse>(States.FighterPromoteFuse);
        states.RegisterBehavior<GH_FighterShardMerge>(States.FighterShardMerge);
        states.RegisterBehavior<GH_FighterCardFuse>(States.FighterCardFuse);
        states.RegisterBehavior<GH_CardDetail>(States.CardDetail);
        states.RegisterBehavior<GH_CardFuseConfirm>(States.CardFuseConfirm);

        // Passes
        states.RegisterBehavior<GH_FIghterPassBanner>(States.FighterPassBanner);
        states.RegisterBehavior<GH_FighterDetailPassBanner>(States.FighterDetailPassBanner);
        states.RegisterBehavior<GH_FighterPassProgress>(States.FighterPassProgress);
        states.RegisterBehavior<GH_ShowClaimedReward>(States.ShowClaimedReward);
        // Celebration prepares this screen: it notes the state to return to and selects the
        // fighter, then gives this name to its caller.
        states.RegisterBehavior<GH_UnlockFighter>(States.UnlockFighter);

        // The shop, chests and income
        states.RegisterBehavior<GH_Shop>(States.Shop);
        states.RegisterBehavior<GH_ShopConvertGoldConfirm>(States.ShopConvertGoldConfirm);
        // OpenChest sets the chest's id and whether it is free before it comes here.
        states.RegisterBehavior<GH_Chest>(States.Chest);
        states.RegisterBehavior<GH_Mission>(States.Mission);
        states.RegisterBehavior<GH_OfflineReward>(States.OfflineReward);

        // Daily rewards
        states.RegisterBehavior<GH_DailySpin>(States.DailySpin);
        states.RegisterBehavior<GH_DailyDeal>(States.DailyDeal);

        // The showroom
        states.RegisterBehavior<GH_ShowroomV2>(States.Showroom);
        states.RegisterBehavior<GH_ShowroomPassBanner>(States.ShowroomPassBanner);
    }
}
