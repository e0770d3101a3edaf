namespace Brawlix.Screens;

/// <summary>Asks before diamonds are turned into gold. Either answer leads back to the gold packs.</summary>
public sealed class GH_ShopConvertGoldConfirm : GameStateBehavior
{
    protected internal override void OnStateReady()
    {
        var view = View<UIShopConvertGoldConfirm>();
        var pack = DataPref.Read<DataComSelectConvertGoldPackage>();
        view.TextDiamondCost.Text = $"{pack.DiamondCost:N0}";
        view.TextGold.Text = $"{pack.GainGold:N0}";
        OnClick(view.ButtonClose, () => OpenShop(ShopTabs.Gold));
        OnClick(view.ButtonOk, () => Buy(pack.FriendlyId));
    }

    async Task Buy(string friendlyId)
    {
        if (!await Purchase(friendlyId))
            return;
        AudioManager.Play(Sfx.Coin);
        OpenShop(ShopTabs.Gold);
    }
}
