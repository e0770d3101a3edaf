/*
 * Wires each offer of the shop when the screen opens, then opens the tab that another screen asked
 * for. An offer whose data is missing is hidden and logged, so the others remain usable. Chests
 * are opened from here if the diamonds suffice, while gold packs only store the chosen pack and
 * move to a confirmation screen. Currency labels and chest balances follow the stored player
 * profile.
 */
using static Brawlix.Contracts.Backend.Brawlix4PlayFabString;

namespace Brawlix.Screens;

/// <summary>The shop: chests and gold for diamonds, the ways to earn diamonds, rewarded adverts and gift codes.</summary>
public sealed partial class GH_Shop : GameStateBehavior
{
    /// <summary>
    /// Seconds between the toast about missing diamonds and the switch to the diamond tab.
    /// </summary>
    const float SecondsBeforeGems = 1;

    UIShop _uiShop = null!;

    protected internal override void OnStateReady()
    {
        _uiShop = View<UIShop>();
        ShowCurrencies(_uiShop.TextGold, _uiShop.TextGem);
        OnClick(_uiShop.ButtonBack, States.Home);
        OnClick(_uiShop.ButtonHome, States.Home);
        // The redeem tab's button gets a second action later, in OfferGiftCodes.
        foreach (var (tab, panel) in _uiShop.Tabs)
            OnClick(tab.Button, () => _uiShop.OpenTab(panel));

        OfferChest(_uiShop.ButtonChest1, LootBoxId_S);
        OfferChest(_uiShop.ButtonChest2, LootBoxId_M);
        OfferChest(_uiShop.ButtonChest3, LootBoxId_L);
        OfferGold(_uiShop.ButtonGoldPack1, ShopGold_S);
        OfferGold(_uiShop.ButtonGoldPack2, ShopGold_M);
        OfferGold(_uiShop.ButtonGoldPack3, ShopGold_L);
        OnClick(_uiShop.ButtonEarnInBattle, States.Home);
        OnClick(_uiShop.ButtonEarnInMissions, States.Mission);
        OnClick(_uiShop.ButtonEarnInVideos, () => _uiShop.OpenTab(_uiShop.PanelVdo));
        OfferAdverts();
        OfferGiftCodes();
        FollowShortcut();
    }

    void FollowShortcut()
    {
        // An unknown value opens nothing and leaves the present tab on show.
        var panel = DataPref.Read<DataComShopShortcut>().Value switch
        {
            ShopTabs.Chest => _uiShop.PanelChest,
            ShopTabs.Gold => _uiShop.PanelGold,
            ShopTabs.Diamond => _uiShop.PanelGem,
            ShopTabs.Video => _uiShop.PanelVdo,
            _ => null,
        };
        if (panel is not null)
            _uiShop.OpenTab(panel);
        // The request is used up: unless another is set, the next visit opens the chest tab.
        DataPref.Change<DataComShopShortcut>(shortcut => shortcut.Value = ShopTabs.Chest);
    }

    void OfferChest(UIButtonWithValue button, string lootboxId)
    {
        if (LootboxDropRateLookup.Instance.Find(lootboxId) is not { } chest)
        {
            Withdraw(button.Button, lootboxId);
            return;
        }

        // The button holds cost and balance together, and Buy asks it whether the balance falls
        // short. With a cost of 80 and 50 diamonds, the press leads to the diamond tab instead of
        // a chest.
        button.TargetValue = chest.DiamondCost;
        Show<DataComPlayerProfile>(profile => button.CurrentValue = profile.Diamond);
        OnClick(button.Button, Buy);

        void Buy()
        {
            // Judged at the press, so diamonds gained or spent during the visit count.
            if (button.IsNotEnough)
                RunForVisit(PointToGems());
            else
                OpenChest(lootboxId, isFree: false);
        }
    }

    IEnumerator<Wait> PointToGems()
    {
        Toast("Not enough diamonds.");
        yield return Wait.Seconds(SecondsBeforeGems);
        _uiShop.OpenTab(_uiShop.PanelGem);
    }

    void OfferGold(Button button, string friendlyId)
    {
        // A pack needs a diamond price and a first item reference with an amount, which is taken
        // as the gold it yields. An empty list or a missing amount withdraws the offer.
        if (
            Catalog.PriceOf(friendlyId) is not { } price
            || Catalog.Find(friendlyId) is not { ItemReferences: [{ Amount: { } gold }, ..] }
        )
        {
            Withdraw(button, friendlyId);
            return;
        }

        // The view must hold labels for each pack id offered, as a missing key throws and stops
        // the rest of the setup.
        var texts = _uiShop.GoldPackTexts[friendlyId];
        (texts.Gold.Text, texts.Price.Text) = ($"{gold:N0}", $"{price:N0}");
        OnClick(button, Confirm);

        void Confirm()
        {
            // The confirmation screen reads its numbers from here, so the pack is stored before
            // the move.
            DataPref.Change<DataComSelectConvertGoldPackage>(pack =>
                (pack.FriendlyId, pack.DiamondCost, pack.GainGold) = (friendlyId, price, gold)
            );
            GoTo(States.ShopConvertGoldConfirm);
        }
    }

    /// <summary>
    /// Hides the button instead of leaving one that does nothing.
    /// </summary>
    static void Withdraw(Button offer, string id)
    {
        Log.Error($"The shop cannot offer {id}.");
        offer.Object.Active = false;
    }
}
