/*
 * Keeps the profiles that screens read in step with the inventory, and carries changed settings to
 * the host, the audio and the haptics. Each change of the inventory runs all five updates, which
 * look items up in the catalogue, so the catalogue has to be in the store first. Nothing here
 * talks to the server: the results go back into the same DataPref.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;
using static Brawlix.Shell.ServiceBrawlix4Util;

namespace Brawlix.Shell;

/// <summary>Derives currencies, ownership and card stacks from the inventory, and applies the settings.</summary>
public sealed class ServiceUpdateDatacomFighterProfile : Component
{
    static DataPref Store => ServiceBrawlix4Util.DataPref;

    protected override void OnStart()
    {
        Store.SubscribeToValueChange<DataComInventoryItems>(OnUpdateInventory);
        Store.SubscribeToValueChange<DataComAppSetting>(OnUpdateSetting);
    }

    /// <summary>
    /// Mirrors OnStart. Delegates made from the same method are equal, so naming the handlers again
    /// is enough to remove them.
    /// </summary>
    protected override void OnDestroy()
    {
        Store.UnsubscribeFromValueChange<DataComInventoryItems>(OnUpdateInventory);
        Store.UnsubscribeFromValueChange<DataComAppSetting>(OnUpdateSetting);
    }

    /// <summary>
    /// The whole record is saved under its own key at each change, so the device's copy follows the
    /// store's.
    /// </summary>
    static void OnUpdateSetting(DataComAppSetting setting)
    {
        Host.Current.TargetFrameRate = setting.FPS;
        Log.Info($"target fps {Host.Current.TargetFrameRate} {setting.FPS}");
        Preferences.Current.SetRecord(DataComAppSetting.Key, setting);
        AudioManager.PlaylistVolume = setting.VolumeBgm;
        AudioManager.MasterVolume = setting.VolumeFx;
        Haptics.Enabled = setting.IsEnableVibrate;
    }

    static void OnUpdateInventory(DataComInventoryItems inventory)
    {
        UpdateDataComPlayerProfile();
        UpdateDataComFighterProfile();
        UpdateDatacomCardProfile(inventory);
        UpdateShowroom();
        UpdateOfflineRewardPremium();
    }

    static void UpdateDataComPlayerProfile()
    {
        // Subscribers are told only if a balance differs: with 50 gold before and after and the
        // diamonds alike, the method ends without SetData.
        var (profile, purse) = (Store.Read<DataComPlayerProfile>(), (AmountOf(Gold), AmountOf(Diamond)));
        if ((profile.Gold, profile.Diamond) == purse)
            return;
        (profile.Gold, profile.Diamond) = purse;
        Store.SetData(profile);
    }

    static void UpdateDataComFighterProfile()
    {
        var profiles = Store.Read<DataComFighterProfiles>();
        // Owning is having a stack, whatever its amount, so an emptied one still counts. IsHave is
        // only ever set here, not cleared.
        var held = profiles.Fighters.FindAll(fighter => StackOf(Character(fighter.FighterId)) is not null);
        held.ForEach(fighter => fighter.IsHave = true);
        if (held.Count > 0)
            Store.SetData(profiles);
    }

    static void UpdateDatacomCardProfile(DataComInventoryItems inventory)
    {
        var (catalog, profiles) = (Store.Read<DataComCatalogItems>(), Store.Read<DataComCardProfiles>());
        // The list is rebuilt from nothing, so a card whose stack has run out drops off it.
        profiles.Cards.Clear();
        foreach (var stack in inventory.Items)
        {
            // The amount test applies to cards and shards alike. A null amount is not greater than
            // zero, so Value is read only where there is a number.
            var item = catalog.FindById(stack.Id);
            if (item is null)
                Log.Error($" no item {stack.Id} in catalog");
            else if (item.ContentType is ContentTypeCard or ContextTypeShard && stack.Amount > 0)
                profiles.Cards.Add(CardStack(item.GetFriendlyId() ?? "", stack.Amount.Value));
        }
        Store.SetData(profiles);
    }

    static CardProfile CardStack(string friendlyId, int amount)
    {
        var (cardId, star) = CardLookup.Instance.CardIdAndStar(friendlyId);
        return new CardProfile
        {
            CardId = cardId ?? "",
            Star = star,
            Amount = amount,
            FriendlyId = friendlyId,
        };
    }

    /// <summary>
    /// As with the fighters, the stack alone unlocks, and its absence leaves the flag as it was.
    /// </summary>
    static void UpdateShowroom()
    {
        if (StackOf(ShowroomPremium) is not null)
            Store.Change<DataComShowroomRewardQuota>(quota => quota.IsUnlockPremium = true);
    }

    static void UpdateOfflineRewardPremium()
    {
        if (StackOf(OfflineRewardPremiumFriendlyId) is not null)
            Store.Change<DataComOfflineRewarTimeStamp>(stamp => stamp.IsUnlockPremium = true);
    }
}
