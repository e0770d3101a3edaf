/*
 * Fills the store with a first record of each kind that the screens read. Most start out blank,
 * some take values from the device's preferences or the character table, and some are loaded from
 * records saved on the device. OnCreate calls Seed after the states are registered and before the
 * controller begins, so the first screen already finds its records.
 */
namespace Brawlix.Shell;

public sealed partial class BrawlixGameStateBehaviorRegister
{
    static void Seed(DataPref store)
    {
        var device = Preferences.Current;
        var fighters = CharacterLookup.Instance.listCharacterModel;
        var selectedFighter = device.GetString(GlobalPlayerPrefKey.StrSelectFighterForPlay);

        // The first avatar is the default, so the avatar list must not be empty.
        store.AddData(new DataComPlayerProfile { AvatarId = AvatarLookup.Instance.ListAvatar[0].Sprite.Name });
        store.AddData(new DataComPlayerStat());
        store.AddData(
            new DataComAuthen { AuthenPlatform = (AuthenPlatform)device.GetInt(GlobalPlayerPrefKey.IntAuthenPlatform) }
        );
        store.AddData(new DataComTitleData());
        store.AddData(new DataComSelectedFighterForDetail());
        store.AddData(new DataComCardProfiles());
        store.AddData(new DataComSelectedCardDetail());
        store.AddData(new DataComSelectLootboxForOpen());
        store.AddData(new DataComShowCardList());
        store.AddData(new DataComSelectEquipCardSlot());
        store.AddData(new DataComErrorMessageForPopup());
        // The same stored fighter also goes into the two pass selections below; SelectForPlay
        // later changes the three together.
        store.AddData(new DataComSelectFighterForPlay { FighterId = selectedFighter });
        // Every row of the character table gets a profile. GH_GetUserData merges the server's
        // records into these and asks for the same names, so both must use this table.
        store.AddData(
            new DataComFighterProfiles
            {
                Fighters = fighters.ConvertAll(row => FighterProfile.Seed(row.name, row.BaseStar)),
            }
        );
        store.AddData(new DataComSelectCardFuse());
        store.AddData(new DataComShowFighterBanner());
        store.AddData(new DatacomShowCliamedItem());
        store.AddData(new DataComSelectFighterForBannerPass { FighterId = selectedFighter });
        store.AddData(new DataComSelectFighterForProgressPass { FighterId = selectedFighter });
        store.AddData(new DataComStateHistory());
        store.AddData(new DataComSelectConvertGoldPackage());
        // Only a placeholder for two frames: ApplyStoredSettings then sets the saved settings, if
        // there are any, once their listener has subscribed.
        store.AddData(new DataComAppSetting());
        store.AddData(new DataComSelectedGameMode { Value = device.GetString(GlobalPlayerPrefKey.LastPlayMode) });
        // Load gives null when it has no record to return, and a blank one takes its place. The
        // LoadForToday calls below need no such fallback.
        store.AddData(DeviceRecords.Load<DataComCheckPlayMode>() ?? new());
        store.AddData(new DataComDailySpinData());
        store.AddData(new DataComUpgradeWhat());
        store.AddData(new DataComUnlockFighter());
        store.AddData(DeviceRecords.LoadForToday<DatacomDailyDeal>());
        store.AddData(new DataComShopShortcut());
        store.AddData(DeviceRecords.Load<DataComHintDailySpin>() ?? new());
        store.AddData(new DataComDailyMissionData());
        store.AddData(new DataComTeam());
        store.AddData(new DataComMaintenance());
        store.AddData(DeviceRecords.LoadForToday<DatacomRewardAdsQuota>());
        store.AddData(DeviceRecords.LoadForToday<DataComShowroomRewardQuota>());
        store.AddData(DeviceRecords.Load<DataComHintShowRoom>() ?? new());
        store.AddData(new DataComOfflineRewardConfig());
        store.AddData(new DataComOfflineRewarTimeStamp());
        store.AddData(DeviceRecords.Load<DataComHintOfflineReward>() ?? new());
    }
}
