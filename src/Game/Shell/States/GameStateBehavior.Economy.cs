namespace Plovex;

// The steps that the screens of spending and earning have in common.
public abstract partial class GameStateBehavior
{
    /// <summary>Keeps the player's gold and diamonds on show for this visit.</summary>
    protected void ShowCurrencies(Label gold, Label diamonds) =>
        Show<DataComPlayerProfile>(profile =>
            (gold.Text, diamonds.Text) = ($"{profile.Gold:N0}", $"{profile.Diamond:N0}")
        );

    /// <summary>Goes to one of the <see cref="ShopTabs"/>.</summary>
    protected void OpenShop(string tab)
    {
        DataPref.SetData(new DataComShopShortcut { Value = tab });
        GoTo(States.Shop);
    }

    /// <summary>Goes to open a chest: one that was won is free, any other is paid for there.</summary>
    protected void OpenChest(string lootboxId, bool isFree)
    {
        DataPref.SetData(new DataComSelectLootboxForOpen { LootboxId = lootboxId, IsFree = isFree });
        GoTo(States.Chest);
    }

    /// <summary>Shows a rewarded advert, and makes the claim only if it is watched to its end.</summary>
    protected void AfterAdvert(Func<Task> claim) =>
        Get<AdvertService>().ShowRewardAd((_, _) => Launch(claim()), () => Toast("Show Video Ads Failed"));
}
