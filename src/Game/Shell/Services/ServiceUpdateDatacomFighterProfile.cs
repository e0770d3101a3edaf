using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;
using static Brawlix.Shell.ServiceBrawlix4Util;

namespace Brawlix.Shell;

/// <summary>Derives currencies, ownership and card stacks from the inventory, and applies the settings.</summary>
public sealed class ServiceUpdateDatacomFighterProfile : Component
{
    DataPref store = null!;

    protected override void OnStart()
    {
        store = Get<GameStateController>().DataPref;
        store.SubscribeToValueChange<DataComInventoryItems>(OnUpdateInventory);
        store.SubscribeToValueChange<DataComAppSetting>(OnUpdateSetting);
    }

    protected override void OnDestroy()
    {
        store?.UnsubscribeFromValueChange<DataComInventoryItems>(OnUpdateInventory);
        store?.UnsubscribeFromValueChange<DataComAppSetting>(OnUpdateSetting);
    }

    static void OnUpdateSetting(DataComAppSetting setting)
    {
        Host.Current.TargetFrameRate = setting.FPS;
        Log.Info($"target fps {Host.Current.TargetFrameRate} {setting.FPS}");
        Preferences.Current.SetRecord(DataComAppSetting.Key, setting);
        AudioManager.PlaylistVolume = setting.VolumeBgm;
        AudioManager.MasterVolume = setting.VolumeFx;
    }

    void OnUpdateInventory(DataComInventoryItems inventory)
    {
        UpdateDataComPlayerProfile();
        UpdateDataComFighterProfile();
        UpdateDatacomCardProfile(inventory);
        UpdateShowroom();
        UpdateOfflineRewardPremium();
    }

    void UpdateDataComPlayerProfile()
    {
        var (profile, purse) = (store.Read<DataComPlayerProfile>(), (AmountOf(Gold), AmountOf(Diamond)));
        if ((profile.Gold, profile.Diamond) == purse)
            return;
        (profile.Gold, profile.Diamond) = purse;
        store.SetData(profile);
    }

    void UpdateDataComFighterProfile()
    {
        var profiles = store.Read<DataComFighterProfiles>();
        var held = profiles.Fighters.FindAll(fighter => StackOf(Character(fighter.FighterId)) is not null);
        held.ForEach(fighter => fighter.IsHave = true);
        if (held.Count > 0)
            store.SetData(profiles);
    }

    void UpdateDatacomCardProfile(DataComInventoryItems inventory)
    {
        var (catalog, profiles) = (store.Read<DataComCatalogItems>(), store.Read<DataComCardProfiles>());
        profiles.Cards.Clear();
        foreach (var stack in inventory.Items)
        {
            var item = catalog.FindById(stack.Id);
            if (item is null)
                Log.Error($" no item {stack.Id} in catalog");
            else if (item.ContentType is ContentTypeCard or ContextTypeShard && stack.Amount is > 0 and var amount)
                profiles.Cards.Add(CardStack(item.GetFriendlyId() ?? "", amount.Value));
        }
        store.SetData(profiles);
    }

    static CardProfile CardStack(string friendlyId, int amount)
    {
        var (cardId, star) = CardLookup.Instance.CardIdAndStar(friendlyId);
        return new CardProfile { CardId = cardId ?? "", Star = star, Amount = amount, FriendlyId = friendlyId };
    }

    void UpdateShowroom()
    {
        if (StackOf(ShowroomPremium) is not null)
            store.Change<DataComShowroomRewardQuota>(quota => quota.IsUnlockPremium = true);
    }

    void UpdateOfflineRewardPremium()
    {
        if (StackOf(OfflineRewardPremiumFriendlyId) is not null)
            store.Change<DataComOfflineRewarTimeStamp>(stamp => stamp.IsUnlockPremium = true);
    }
}
