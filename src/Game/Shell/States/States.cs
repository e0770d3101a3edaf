namespace Brawlix.Shell;

/// <summary>The names of the front end's screen states.</summary>
public static class States
{
    public const string Root = "root";
    public const string Title = "title";

    public const string CheckVersion = "check_version";
    public const string Authen = "authen";
    public const string AuthenFailed = "authen_failed";
    public const string UpdateGame = "update_game";
    public const string Maintenance = "maintenance";
    public const string AuthenPlatformSelector = "authen_platform_selector";
    public const string GetTitleData = "get_titledata";
    public const string GetCatalog = "get_catalog";
    public const string GetUserData = "get_userdata";
    public const string GetInventory = "get_inventory";
    public const string SetName = "set_name";
    public const string SetNameFailed = "set_name_failed";
    public const string StarterFighterSelection = "starter_fighter_selection";
    public const string TitleError = "title_error";

    public const string Home = "home";
    public const string PlayerProfile = "player_profile";
    public const string PlayerProfileSetName = "player_profile_set_name";
    public const string PlayerProfileSetNameFailed = "player_profile_set_name_failed";
    public const string Ranking = "ranking";
    public const string Setting = "setting";
    public const string Review = "review";
    public const string SelectGameMode = "select_gamemode";
    public const string CreateTeam = "create_team";
    public const string Matching = "matching";
    public const string Gameplay = "gameplay";
    public const string GameplayResult = "gameplay_result";

    public const string FighterList = "fighter_list";
    public const string FighterDetail = "fighter_detail";
    public const string FighterLevelup = "fighter_levelup";
    public const string FighterPromote = "fighter_promote";
    public const string FighterPromoteFuse = "fighter_promote_fuse";
    public const string FighterShardMerge = "fighter_shard_merge";
    public const string FighterCardFuse = "fighter_card_fuse";
    public const string CardDetail = "card_detail";
    public const string CardFuseConfirm = "card_fuse_confirm";
    public const string UnlockFighter = "unlock_fighter";

    public const string FighterPassBanner = "fighter_pass_banner";
    public const string FighterDetailPassBanner = "fighter_detail_pass_banner";
    public const string ShowroomPassBanner = "showroom_pass_banner";
    public const string FighterPassProgress = "fighter_pass_progress";
    public const string ShowClaimedReward = "show_claimed_reward";

    public const string Shop = "shop";
    public const string ShopConvertGoldConfirm = "shop_convert_gold_confirm";
    public const string Chest = "chest";
    public const string DailySpin = "dailyspin";
    public const string DailyDeal = "daily_deal";
    public const string Mission = "mission";
    public const string Showroom = "showroom";
    public const string OfflineReward = "offline_reward";
}
