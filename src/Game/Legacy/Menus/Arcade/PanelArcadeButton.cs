/*
 * Offers one arcade tier for a price and turns a press into a stored admission or a signal for
 * what is lacking. OnCreate subscribes to the account and sets the price and icons; OnModelChange
 * then keeps the owned amount in the price label, and SelectArcadeDifficultTier asks that same
 * label whether it is enough. Nothing is deducted here: the cost goes into the admission as its
 * bet.
 */
using System.Globalization;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// A button for one difficulty of the arcade, with its cost and the diamonds that winning pays; pressed, it stores the
/// run's admission when the player can pay, or tells what is lacking.
/// </summary>
public sealed class PanelArcadeButton : MonoObserver
{
    public int difficultTier;
    public CurrencyModel playCost = new(QZCurrency.STAMINA, 1);
    public int _rewardDiamond = 10;
    public int rewardExp = 10;
    public TextPriceColor? textPricePlayCost;
    public CurrencyToSprite? currencySpriteCost;
    public CurrencyToSprite? currencySpriteReward;
    public Label? textReward;
    public readonly Signal eventNotEnoughMoney = new();
    public readonly Signal eventNotEnoughStamina = new();
    public readonly Signal eventStartArcadeBattle = new();
    public UserAccountModel? userAccount;

    public int rewardDiamond
    {
        get => _rewardDiamond;
        set
        {
            // Setting the property also rewrites the label, 1500 as 1,500 in any locale; writing
            // the field directly leaves the label as it was.
            _rewardDiamond = value;
            textReward?.Text = value.ToString("N0", CultureInfo.InvariantCulture);
        }
    }

    protected override void OnCreate()
    {
        Subscribe(Brawlix3Main.instance.userAccount);
        textPricePlayCost?.targetPrice = playCost.num;
        currencySpriteCost?.SetImageSprite(playCost.currency);
        currencySpriteReward?.SetImageSprite(QZCurrency.DIAMOND);
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (textPricePlayCost is null || userAccount?.gameModel is not { } player)
            return;
        // For a currency without an owned amount, the label keeps its previous one.
        if (player.Owned(playCost.currency) is { } owned)
            textPricePlayCost.currentPrice = owned;
        else
            QZLog.Log($"Arcade Cost not support {playCost.currency}");
    }

    public void SelectArcadeDifficultTier()
    {
        if (textPricePlayCost is null)
            return;
        // Gold and diamonds share one signal when short, stamina has its own, and another currency
        // raises none.
        if (textPricePlayCost.IsEnough)
        {
            ArcadeEntry.Admit(difficultTier, playCost, rewardDiamond, rewardExp);
            eventStartArcadeBattle.Raise();
        }
        else if (playCost.currency is QZCurrency.GOLD or QZCurrency.DIAMOND)
            eventNotEnoughMoney.Raise();
        else if (playCost.currency == QZCurrency.STAMINA)
            eventNotEnoughStamina.Raise();
    }
}
