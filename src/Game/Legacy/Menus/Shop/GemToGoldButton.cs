using System.Globalization;

namespace Brawlix.Legacy;

/// <summary>The fixed exchange of diamonds for gold, which can be pressed while the player holds the diamonds.</summary>
public sealed class GemToGoldButton : MonoObserver
{
    const string ItemId = "ConvertGold";

    public int gainGold = 1000;
    public int lostDiamond = 30;
    public required Label textGold;
    public required TextPriceColor textPrice;
    public required Button button;
    public UserAccountModel? userAccount;

    /// <summary>Takes the diamonds and gives the gold; only the button's state keeps a player short of them out.</summary>
    public void ConvertGemToGold()
    {
        if (Brawlix3Main.PlayerOrNone is not { } player)
            return;
        player.RemoveDiamond(lostDiamond);
        player.AddGold(gainGold);
        Analytics.StoreItemClick(StoreType.Soft, ItemId + gainGold);
    }

    protected override void OnCreate()
    {
        textGold.Text = gainGold.ToString("N0", CultureInfo.InvariantCulture);
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnStart() => textPrice.targetPrice = lostDiamond;

    protected override void OnEnable()
    {
        button.Interactable = textPrice.IsEnough;
        ReObserve();
    }

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (userAccount is null)
            return;
        textPrice.currentPrice = userAccount.gameModel.diamondAmount;
        if (textPrice.targetPrice != lostDiamond)
            textPrice.targetPrice = lostDiamond;
        button.Interactable = textPrice.IsEnough;
    }
}
