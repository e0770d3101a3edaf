/*
 * Declares the screen tree as data and turns it into scene objects. Table holds an entry per
 * state, built by the small factory methods at the end, which differ in whether a state brings a
 * scene, a view or neither. Plant walks the table and hangs a node with a GameState for each
 * entry; it has to run before the controller's Init, which collects those components. An entry's
 * Register delegate later gives the controller the behaviour under the same name. The parent
 * chosen for a state decides what stays loaded when the player moves on.
 */
using Brawlix.Screens;

namespace Brawlix.Shell;

/// <summary>The front end's screen states: each one's name, the state it lies in, what it brings along and its behaviour.</summary>
/// <remarks>
/// A state's views lie over those of the states around it. A scene has the name of its state; only the two cut-scenes
/// are loaded on top of another scene.
/// </remarks>
public static class States
{
    /// <summary>
    /// Lies on the path to every other state, so once entered it is not unloaded by any change. It
    /// has no scene, view or behaviour of its own.
    /// </summary>
    public const string Root = "root";
    /// <summary>
    /// Holds the start-up states. A step from check_version to authen keeps root/title on both
    /// paths, so the title scene stays loaded.
    /// </summary>
    public const string Title = "title";

    public const string CheckVersion = "check_version";
    /// <summary>
    /// Brings neither scene nor view, so nothing but the title scene belongs to its path.
    /// </summary>
    public const string Authen = "authen";
    public const string AuthenFailed = "authen_failed";
    public const string UpdateGame = "update_game";
    public const string Maintenance = "maintenance";
    public const string AuthenPlatformSelector = "authen_platform_selector";
    /// <summary>
    /// This and the next three states show the same loading bar as check_version, while each has
    /// its own behaviour.
    /// </summary>
    public const string GetTitleData = "get_titledata";
    public const string GetCatalog = "get_catalog";
    public const string GetUserData = "get_userdata";
    public const string GetInventory = "get_inventory";
    public const string SetName = "set_name";
    public const string SetNameFailed = "set_name_failed";
    public const string StarterFighterSelection = "starter_fighter_selection";
    public const string TitleError = "title_error";

    /// <summary>
    /// Its scene stays loaded under the menus that lie in it, such as shop or mission, but goes
    /// when a state directly below root is entered.
    /// </summary>
    public const string Home = "home";
    public const string PlayerProfile = "player_profile";
    /// <summary>
    /// Lies in player_profile, not in home, so the profile view remains on the path behind the name
    /// popup.
    /// </summary>
    public const string PlayerProfileSetName = "player_profile_set_name";
    public const string PlayerProfileSetNameFailed = "player_profile_set_name_failed";
    public const string Ranking = "ranking";
    public const string Setting = "setting";
    public const string Review = "review";
    public const string SelectGameMode = "select_gamemode";
    /// <summary>
    /// This state and the next three lie directly in root, so each step of a match replaces one
    /// scene with another.
    /// </summary>
    public const string CreateTeam = "create_team";
    public const string Matching = "matching";
    /// <summary>
    /// The one state whose scene address differs from its name: it loads MatchScene.
    /// </summary>
    public const string Gameplay = "gameplay";
    public const string GameplayResult = "gameplay_result";

    public const string FighterList = "fighter_list";
    public const string FighterDetail = "fighter_detail";
    public const string FighterLevelup = "fighter_levelup";
    public const string FighterPromote = "fighter_promote";
    /// <summary>
    /// A scene that lies in fighter_detail, so the fighter list and the detail view stay on the
    /// path while it runs.
    /// </summary>
    public const string FighterPromoteFuse = "fighter_promote_fuse";
    public const string FighterShardMerge = "fighter_shard_merge";
    public const string FighterCardFuse = "fighter_card_fuse";
    public const string CardDetail = "card_detail";
    /// <summary>
    /// The deepest state: root/fighter_list/fighter_detail/card_detail/card_fuse_confirm. Entering
    /// it from root loads four states, parents first.
    /// </summary>
    public const string CardFuseConfirm = "card_fuse_confirm";
    public const string UnlockFighter = "unlock_fighter";

    /// <summary>
    /// This and the next two states show one and the same view. A state has a single parent, so
    /// each place that offers the banners needs a state of its own.
    /// </summary>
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

    /// <summary>The battle scene that a match of the front end is played in.</summary>
    public const string MatchScene = "pvp";

    // Views that several states show, as one instance.
    const string LoadingBar = "pre_ui_slider_loading";
    /// <summary>
    /// Used by the three banner states, under home, fighter_detail and showroom.
    /// </summary>
    const string PassBanners = "pre_ui_fighter_pass_group";
    /// <summary>
    /// Used by both refused-name states, the one of start-up and the one of the player profile.
    /// </summary>
    const string NameRefused = "pre_ui_popup_setname_failed";

    /// <summary>Every state, a parent before the states in it, in the order in which their behaviours are registered.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<Entry> Table =
    [
        Top(Root),
        Scene(Title, Root),

        // Start-up
        View<GH_CheckVersion>(CheckVersion, Title, LoadingBar),
        Plain<GH_Authen>(Authen, Title),
        View<GH_AuthenFailed>(AuthenFailed, Title, "pre_ui_popup_authen_failed"),
        View<GH_UpdateGame>(UpdateGame, Title, "pre_ui_popup_update"),
        View<GH_Maintenance>(Maintenance, Title, "pre_ui_popup_maintenance"),
        View<GH_AuthenPlatformSelector>(AuthenPlatformSelector, Title, "pre_ui_authen_platform_selector"),
        View<GH_GetTitleData>(GetTitleData, Title, LoadingBar),
        View<GH_GetCatalogItem>(GetCatalog, Title, LoadingBar),
        View<GH_GetUserData>(GetUserData, Title, LoadingBar),
        View<GH_GetInventoryItem>(GetInventory, Title, LoadingBar),
        View<GH_SetName>(SetName, Title, "pre_ui_popup_setname"),
        View<GH_SetNameFailed>(SetNameFailed, Title, NameRefused),
        View<GH_StarterFighterSelection>(StarterFighterSelection, Title, "pre_ui_starter_fighter_selection"),
        View<GH_TitleError>(TitleError, Title, "pre_ui_popup_get_titledata_failed"),

        // The hub
        Scene<GH_Home>(Home, Root),
        View<GH_PlayerProfile>(PlayerProfile, Home, "pre_ui_player_profile"),
        View<GH_PlayerProfileSetName>(PlayerProfileSetName, PlayerProfile, "pre_ui_popup_setname_with_close"),
        View<GH_PlayerProfileSetNameFailed>(PlayerProfileSetNameFailed, PlayerProfile, NameRefused),
        Scene<GH_Ranking>(Ranking, Root),
        View<GH_Setting>(Setting, Home, "pre_ui_setting"),
        View<GH_Review>(Review, Home, "pre_ui_review"),

        // A match
        View<GH_SelectGameMode>(SelectGameMode, Home, "pre_ui_gamemode"),
        Scene<GH_CreateTeam>(CreateTeam, Root),
        Scene<GH_Matching>(Matching, Root),
        Scene<GH_Gameplay>(Gameplay, Root, scene: MatchScene),
        Scene<GH_GameplayResult>(GameplayResult, Root),

        // Fighters and cards
        Scene<GH_FIghterList>(FighterList, Root),
        View<GH_FighterDetail>(FighterDetail, FighterList, "pre_ui_fighter_detail"),
        View<GH_FighterLevelup>(FighterLevelup, FighterDetail, "pre_ui_figher_levelup"),
        View<GH_FIghterPromote>(FighterPromote, FighterDetail, "pre_ui_fighter_promote"),
        Scene<GH_FighterPromoteFuse>(FighterPromoteFuse, FighterDetail),
        View<GH_FighterShardMerge>(FighterShardMerge, FighterDetail, "pre_ui_fighter_shard_merge"),
        Scene<GH_FighterCardFuse>(FighterCardFuse, FighterDetail),
        View<GH_CardDetail>(CardDetail, FighterDetail, "pre_ui_card_detail"),
        View<GH_CardFuseConfirm>(CardFuseConfirm, CardDetail, "pre_ui_card_fuse_confirm"),

        // Passes
        View<GH_FIghterPassBanner>(FighterPassBanner, Home, PassBanners),
        View<GH_FighterDetailPassBanner>(FighterDetailPassBanner, FighterDetail, PassBanners),
        View<GH_FighterPassProgress>(FighterPassProgress, Home, "pre_ui_fighter_pass_progress"),
        View<GH_ShowClaimedReward>(ShowClaimedReward, FighterPassProgress, "pre_ui_show_claimed_reward"),
        Scene<GH_UnlockFighter>(UnlockFighter, Root),

        // The shop, chests and income
        View<GH_Shop>(Shop, Home, "pre_ui_shop"),
        View<GH_ShopConvertGoldConfirm>(ShopConvertGoldConfirm, Shop, "pre_ui_shop_convert_gold_confirm"),
        Scene<GH_Chest>(Chest, Root),
        View<GH_Mission>(Mission, Home, "pre_ui_mission"),
        View<GH_OfflineReward>(OfflineReward, Home, "pre_ui_offline_reward"),

        // Daily rewards
        View<GH_DailySpin>(DailySpin, Home, "pre_ui_dailyspin"),
        View<GH_DailyDeal>(DailyDeal, Home, "pre_ui_daily_deal"),

        // The showroom
        Scene<GH_ShowroomV2>(Showroom, Root),
        View<GH_ShowroomPassBanner>(ShowroomPassBanner, Showroom, PassBanners),
    ];

    /// <summary>The address of the one view that a state shows.</summary>
    public static string ViewOf(string state) => Table.Single(entry => entry.Name == state).Views.Single();

    /// <summary>Hangs the tree of states below the controller's object, each node with what its state brings along.</summary>
    public static void Plant(SceneObject controller)
    {
        // Maps state names to nodes already planted. A parent must stand before its children in
        // Table, or the lookup below throws.
        var nodes = new Dictionary<string, SceneObject>();
        foreach (var state in Table)
        {
            // The top state hangs on the controller's own object.
            var parent = state.Parent is null ? controller : nodes[state.Parent];
            var node = nodes[state.Name] = parent.AddChild(state.Name);
            // Each node gets its own copy of the view list, so a change to it does not reach the
            // table.
            node.Add(new GameState { SceneAddress = state.SceneAddress, PrefabAddresses = [.. state.Views] });
        }
    }

    /// <summary>
    /// Makes a state without parent or behaviour; the empty scene address tells Arrive that there
    /// is no scene to check.
    /// </summary>
    static Entry Top(string name) => new(name, null, "", [], null);

    /// <summary>
    /// Makes a state that has a scene but no behaviour, so Arrive has nothing to call when it is
    /// the target.
    /// </summary>
    static Entry Scene(string name, string under) => new(name, under, name, [], null);

    /// <summary>
    /// The state's name serves as the scene address unless another is given: create_team loads
    /// "create_team", while gameplay passes "pvp". Renaming such a state therefore changes which
    /// scene it asks for.
    /// </summary>
    static Entry Scene<T>(string name, string under, string? scene = null)
        where T : GameStateBehavior, new() => new(name, under, scene ?? name, [], Runs<T>(name));

    /// <summary>
    /// Takes exactly one view, which is what ViewOf relies on; ViewOf throws for a state made by
    /// the other factories.
    /// </summary>
    static Entry View<T>(string name, string under, string view)
        where T : GameStateBehavior, new() => new(name, under, "", [view], Runs<T>(name));

    static Entry Plain<T>(string name, string under)
        where T : GameStateBehavior, new() => new(name, under, "", [], Runs<T>(name));

    /// <summary>
    /// Wraps the type argument in a delegate, so that entries with different behaviour types fit
    /// into one list. Nothing is registered until it is called with a controller. A behaviour type
    /// may stand in the table once, because RegisterBehavior refuses it a second time.
    /// </summary>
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
