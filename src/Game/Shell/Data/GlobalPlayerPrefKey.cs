namespace Brawlix.Shell;

/// <summary>The keys of the preference store. A member's name is what is stored, so none may be renamed.</summary>
public enum GlobalPlayerPrefKey
{
    PlayfabCustomId,
    TitleDataVersion,
    CatalogVersion,
    AppleUserIdKey,
    AppleIdentifyToken,
    JsonCharacterLookup,
    JsonSkillLookup,
    IntAuthenPlatform,
    StrSelectFighterForPlay,
    JsonCatlogItems,
    JsonInventoryItem,
    JsonSetting,
    JsonCardLookup,
    LastPlayMode,
    JsonCheckPlayMode,
    JsonDailyDeal,
    JsonHintDailySpin,
    IntAndroidEverLogin,
    JsonRewardAds,
    JsonShowroomReward,
    JsonHintShowroom,
    JsonOfflineRewardConfig,
    JsonHintOfflineReward,

    // How a battle is entered and left without the screen states.
    StrPlayerTeam,
    StrOpponentTeam,
    PVPModel,
    IntIsFromMenuScene,
    StrPVPAdmission,
    StrLastPVPResult,
    StrArcadeAdmission,
    IntArcadeCurrentWaveIndex,
    StrLastArcadeResult,
    StrArenaAdmission,

    /// <summary>A new guest's id while the server has not yet accepted it, so that a retry or a crash reuses it.</summary>
    PendingCustomId,

    // The earlier front end's own.
    StrNewChestAlert,
    IntNewChestSlotIndex,
    IntPendingInterstitial,
    VolumeMusic,
    VolumeSfx,
    StrSelectPlayMode,
    IntSelectChestSlot,
    StrSelectFreeChestType,
    StrLastOpenChestSlot,
    StrSelectShopChestType,
    StrLastArenaIdBeforeUpdate,
    StrLastCardList,
    StrLastShopRefreshDate,
    IntLikeFacebookPage,
    StrSelectOldChestType,
    StrLastOldChestModel,
    Obsolete_IntNumberOfPlayer,
    Obsolete_IntNumberOfAI,
}
