namespace Brawlix.Screens;

/// <summary>The offer of one gold pack.</summary>
public sealed class UIShopConvertGoldConfirm : Component
{
    public required Button ButtonOk;
    public required Button ButtonClose;
    public required Label TextDiamondCost;
    public required Label TextGold;
}

/// <summary>Asks before diamonds are turned into gold. Either answer leads back to the gold packs.</summary>
public sealed class GH_ShopConvertGoldConfirm : GameStateBehavior
{
    protected internal override void OnStateReady()
    {
        var view = View<UIShopConvertGoldConfirm>(ViewAddresses.ShopConvertGoldConfirm);
        var pack = DataPref.Read<DataComSelectConvertGoldPackage>();
        view.TextDiamondCost.Text = $"{pack.DiamondCost:N0}";
        view.TextGold.Text = $"{pack.GainGold:N0}";
        OnClick(view.ButtonClose, () => OpenShop(ShopTabs.Gold));
        OnClick(view.ButtonOk, () => Buy(pack.FriendlyId));
    }

    async Task Buy(string friendlyId)
    {
        var (login, catalog) = (DataPref.Read<DataComAuthen>(), DataPref.Read<DataComCatalogItems>());
        var purchase = await BehindOverlay(Brawlix4APIClient.PurchaseItem(login.EntityId, friendlyId, catalog, Util));
        if (!purchase.IsSuccess)
        {
            Toast(purchase.Message);
            return;
        }

        AudioManager.Play(Sfx.Coin);
        OpenShop(ShopTabs.Gold);
    }
}
