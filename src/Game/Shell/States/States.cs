using Brawlix.Screens;
using Address = Brawlix.Shell.ViewAddresses;

namespace Brawlix.Shell;

/// <summary>The front end's screen states: each one's name, the state it lies in, what it brings along and its behaviour.</summary>
/// <remarks>
/// A state's views lie over those of the states around it. A scene has the name of its state; only the two cut-scenes
/// are loaded on top of another scene.
/// </remarks>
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

    /// <summary>Every state, a parent before the states in it, in the order in which their behaviours are registered.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<Entry> Table =
    [
        Top(Root),
        Scene(Title, Root),

        // Start-up
        View<GH_CheckVersion>(CheckVersion, Title, Address.SliderLoading),
        Plain<GH_Authen>(Authen, Title),
        View<GH_AuthenFailed>(AuthenFailed, Title, Address.AuthenFailed),
        View<GH_UpdateGame>(UpdateGame, Title, Address.Update),
        View<GH_Maintenance>(Maintenance, Title, Address.Maintenance),
        View<GH_AuthenPlatformSelector>(AuthenPlatformSelector, Title, Address.AuthenPlatformSelector),
        View<GH_GetTitleData>(GetTitleData, Title, Address.SliderLoading),
        View<GH_GetCatalogItem>(GetCatalog, Title, Address.SliderLoading),
        View<GH_GetUserData>(GetUserData, Title, Address.SliderLoading),
        View<GH_GetInventoryItem>(GetInventory, Title, Address.SliderLoading),
        View<GH_SetName>(SetName, Title, Address.SetName),
        View<GH_SetNameFailed>(SetNameFailed, Title, Address.SetNameFailed),
        View<GH_StarterFighterSelection>(StarterFighterSelection, Title, Address.StarterFighterSelection),
        View<GH_TitleError>(TitleError, Title, Address.TitleError),

        // The hub
        Scene<GH_Home>(Home, Root),
        View<GH_PlayerProfile>(PlayerProfile, Home, Address.PlayerProfile),
        View<GH_PlayerProfileSetName>(PlayerProfileSetName, PlayerProfile, Address.SetNameWithClose),
        View<GH_PlayerProfileSetNameFailed>(PlayerProfileSetNameFailed, PlayerProfile, Address.SetNameFailed),
        Scene<GH_Ranking>(Ranking, Root),
        View<GH_Setting>(Setting, Home, Address.Setting),
        View<GH_Review>(Review, Home, Address.Review),

        // A match
        View<GH_SelectGameMode>(SelectGameMode, Home, Address.GameMode),
        Scene<GH_CreateTeam>(CreateTeam, Root),
        Scene<GH_Matching>(Matching, Root),
        Scene<GH_Gameplay>(Gameplay, Root, scene: "pvp"),
        Scene<GH_GameplayResult>(GameplayResult, Root),

        // Fighters and cards
        Scene<GH_FIghterList>(FighterList, Root),
        View<GH_FighterDetail>(FighterDetail, FighterList, Address.FighterDetail),
        View<GH_FighterLevelup>(FighterLevelup, FighterDetail, Address.FighterLevelup),
        View<GH_FIghterPromote>(FighterPromote, FighterDetail, Address.FighterPromote),
        Scene<GH_FighterPromoteFuse>(FighterPromoteFuse, FighterDetail),
        View<GH_FighterShardMerge>(FighterShardMerge, FighterDetail, Address.FighterShardMerge),
        Scene<GH_FighterCardFuse>(FighterCardFuse, FighterDetail),
        View<GH_CardDetail>(CardDetail, FighterDetail, Address.CardDetail),
        View<GH_CardFuseConfirm>(CardFuseConfirm, CardDetail, Address.CardFuseConfirm),

        // Passes
        View<GH_FIghterPassBanner>(FighterPassBanner, Home, Address.FighterPassGroup),
        View<GH_FighterDetailPassBanner>(FighterDetailPassBanner, FighterDetail, Address.FighterPassGroup),
        View<GH_FighterPassProgress>(FighterPassProgress, Home, Address.FighterPassProgress),
        View<GH_ShowClaimedReward>(ShowClaimedReward, FighterPassProgress, Address.ShowClaimedReward),
        Scene<GH_UnlockFighter>(UnlockFighter, Root),

        // The shop, chests and income
        View<GH_Shop>(Shop, Home, Address.Shop),
        View<GH_ShopConvertGoldConfirm>(ShopConvertGoldConfirm, Shop, Address.ShopConvertGoldConfirm),
        Scene<GH_Chest>(Chest, Root),
        View<GH_Mission>(Mission, Home, Address.Mission),
        View<GH_OfflineReward>(OfflineReward, Home, Address.OfflineReward),

        // Daily rewards
        View<GH_DailySpin>(DailySpin, Home, Address.DailySpin),
        View<GH_DailyDeal>(DailyDeal, Home, Address.DailyDeal),

        // The showroom
        Scene<GH_ShowroomV2>(Showroom, Root),
        View<GH_ShowroomPassBanner>(ShowroomPassBanner, Showroom, Address.FighterPassGroup),
    ];

    /// <summary>Hangs the tree of states below the controller's object, each node with what its state brings along.</summary>
    public static void Plant(SceneObject controller)
    {
        var nodes = new Dictionary<string, SceneObject>();
        foreach (var state in Table)
        {
            var parent = state.Parent is null ? controller : nodes[state.Parent];
            var node = nodes[state.Name] = parent.AddChild(state.Name);
            node.Add(new GameState { SceneAddress = state.SceneAddress, PrefabAddresses = [.. state.Views] });
        }
    }

    static Entry Top(string name) => new(name, null, "", [], null);

    static Entry Scene(string name, string under) => new(name, under, name, [], null);

    static Entry Scene<T>(string name, string under, string? scene = null)
        where T : GameStateBehavior, new() => new(name, under, scene ?? name, [], Runs<T>(name));

    static Entry View<T>(string name, string under, string view)
        where T : GameStateBehavior, new() => new(name, under, "", [view], Runs<T>(name));

    static Entry Plain<T>(string name, string under)
        where T : GameStateBehavior, new() => new(name, under, "", [], Runs<T>(name));

    static Action<GameStateController> Runs<T>(string name)
        where T : GameStateBehavior, new() => states => states.RegisterBehavior<T>(name);

    /// <summary>A state of the table. Its scene is loaded and its views are shown while it is on the current path.</summary>
    /// <param name="Register">Gives the controller the state's behaviour; a state without one only holds others.</param>
    public sealed record Entry(
        string Name,
        string? Parent,
        string SceneAddress,
        string[] Views,
        Action<GameStateController>? Register
    );
}
