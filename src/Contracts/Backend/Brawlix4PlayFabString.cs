/*
 * Holds the ids that game and server must spell alike, for fighters, currencies, bundles, chests,
 * content types, boards and player data. They are constants, so the compiler copies their text
 * into the assemblies that use them, and after a change both sides need a rebuild. Character forms
 * an id by the same pattern as the fixed fighter ids: Ossik becomes Character_Ossik, with no check
 * that such a fighter exists.
 */
namespace Brawlix.Contracts.Backend;

/// <summary>The fixed names by which game and server know items, boards and player data.</summary>
public static class Brawlix4PlayFabString
{
    public const string Character_Kestrion = "Character_Kestrion";
    public const string Character_Dovrak = "Character_Dovrak";
    public const string Character_Moskel = "Character_Moskel";
    public const string Character_Ossik = "Character_Ossik";
    public const string Character_Orrick = "Character_Orrick";
    public const string Character_Fennic = "Character_Fennic";
    public const string Character_Sivaen = "Character_Sivaen";
    public const string Character_Lumeth = "Character_Lumeth";
    /// <summary>
    /// Begins with the whole text of Character_Ossik, so ids have to be compared in full and not by
    /// prefix.
    /// </summary>
    public const string Character_OssikKiller = "Character_OssikKiller";
    public const string Character_Crevix = "Character_Crevix";
    public const string Character_WolMar = "Character_WolMar";
    public const string Character_Tibbo = "Character_Tibbo";
    public const string Character_Quorvel = "Character_Quorvel";
    public const string Character_Thrask = "Character_Thrask";
    public const string Character_Gravok = "Character_Gravok";
    public const string Character_Vexil = "Character_Vexil";
    public const string Character_Skarra = "Character_Skarra";

    /// <summary>
    /// The value differs from the name, so a literal Gold would not match; go through the constant.
    /// </summary>
    public const string Gold = "Gold2";
    public const string Diamond = "Diamond";
    public const string Gold_S = "bundle_lootbox_gold_s";
    public const string Gold_M = "bundle_lootbox_gold_m";
    public const string Gold_L = "bundle_lootbox_gold_l";
    /// <summary>
    /// Named like Gold_S, but its text belongs to the daily missions and not to the chests.
    /// </summary>
    public const string Diamond_S = "bundle_dailymission_diamond_s";
    public const string ShopGold_S = "bundle_shop_gold_s";
    public const string ShopGold_M = "bundle_shop_gold_m";
    public const string ShopGold_L = "bundle_shop_gold_l";
    public const string DailyDeal = "DailyDeal";
    public const string ShowroomPremium = "showroom_premium";
    /// <summary>
    /// Item and bundle have separate ids. This bundle only puts bundle_ before the item's id, but
    /// the offline reward's bundle also ends in _pass, so one cannot be derived from the other by
    /// rule.
    /// </summary>
    public const string ShowroomPremiumBundle = "bundle_showroom_premium";
    public const string OfflineRewardPremiumBundleFriendlyId = "bundle_offline_reward_premium_pass";
    public const string OfflineRewardPremiumFriendlyId = "offline_reward_premium";
    public const string RewardAdsFriendlyId_Gold = "bundle_rewardads_gold";
    public const string RewardAdsFriendlyId_Diamond = "bundle_rewardads_diamond";
    public const string LootBoxId_S = "lootbox_s";
    public const string LootBoxId_M = "lootbox_m";
    public const string LootBoxId_L = "lootbox_l";

    public const string ContentTypeCharacter = "Character";
    public const string ContentTypeCard = "Card";
    public const string ContextTypeShard = "CharacterShard";
    public const string ItemTypeCatalogItem = "catalogItem";
    public const string ItemTypeBundle = "bundle";
    public const string FriendlyIdType = "FriendlyId";
    /// <summary>
    /// Serves as the default Type of EntityKey, which works only because it is a constant.
    /// </summary>
    public const string EntityTypeTitlePlayerAccount = "title_player_account";

    public const string StatisticFighter = "FighterStatistics";
    public const string LeaderboardMatching = "ForMatching";
    public const string LeaderboardRanking = "ForRanking";
    public const string UserDataKey_PlayerStat = "PlayerStat";
    public const string UserDataKey_DailyMission = "DailyMission";

    /// <summary>The friendly id of the item that owns a fighter.</summary>
    public static string Character(string fighterId) => "Character_" + fighterId;
}
