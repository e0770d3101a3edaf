/*
 * Names the view addresses as constants, with the same strings that States.Table spells out for
 * its entries; an address that changes has to change in both places.
 */
namespace Brawlix.Shell;

/// <summary>The addresses of the views that screen states bring along.</summary>
public static class ViewAddresses
{
    /// <summary>
    /// Shown by five start-up states: check_version, get_titledata, get_catalog, get_userdata and
    /// get_inventory.
    /// </summary>
    public const string SliderLoading = "pre_ui_slider_loading";
    public const string AuthenPlatformSelector = "pre_ui_authen_platform_selector";
    public const string AuthenFailed = "pre_ui_popup_authen_failed";
    public const string Update = "pre_ui_popup_update";
    public const string Maintenance = "pre_ui_popup_maintenance";
    public const string SetName = "pre_ui_popup_setname";
    /// <summary>
    /// Shared by the failed-name states of start-up and of the player profile, so a change to this
    /// view shows in both.
    /// </summary>
    public const string SetNameFailed = "pre_ui_popup_setname_failed";
    public const string StarterFighterSelection = "pre_ui_starter_fighter_selection";
    public const string TitleError = "pre_ui_popup_get_titledata_failed";

    public const string PlayerProfile = "pre_ui_player_profile";
    /// <summary>
    /// The player profile's name popup, a different view from the one that start-up uses.
    /// </summary>
    public const string SetNameWithClose = "pre_ui_popup_setname_with_close";
    public const string Setting = "pre_ui_setting";
    public const string Review = "pre_ui_review";
    public const string GameMode = "pre_ui_gamemode";

    public const string FighterDetail = "pre_ui_fighter_detail";
    /// <summary>
    /// The spelling "figher" is the same in the table. Addresses are plain text, so both must agree
    /// letter for letter.
    /// </summary>
    public const string FighterLevelup = "pre_ui_figher_levelup";
    public const string FighterPromote = "pre_ui_fighter_promote";
    public const string FighterShardMerge = "pre_ui_fighter_shard_merge";
    public const string CardDetail = "pre_ui_card_detail";
    public const string CardFuseConfirm = "pre_ui_card_fuse_confirm";

    /// <summary>
    /// Shared by the three pass banner states.
    /// </summary>
    public const string FighterPassGroup = "pre_ui_fighter_pass_group";
    public const string FighterPassProgress = "pre_ui_fighter_pass_progress";
    public const string ShowClaimedReward = "pre_ui_show_claimed_reward";

    public const string Shop = "pre_ui_shop";
    public const string ShopConvertGoldConfirm = "pre_ui_shop_convert_gold_confirm";
    public const string DailySpin = "pre_ui_dailyspin";
    public const string DailyDeal = "pre_ui_daily_deal";
    public const string Mission = "pre_ui_mission";
    public const string OfflineReward = "pre_ui_offline_reward";
}
