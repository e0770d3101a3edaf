namespace Brawlix.Legacy;

/// <summary>Tells of an offer of the card shop, as it is after a purchase.</summary>
public sealed class CardShopEvent : Signal<CardShopItemModel>;

/// <summary>One offer of the daily card shop: the card's picture, name and kind, and its price, which buys a copy.</summary>
public sealed class CardShopButton : MonoObserver
{
    const float SoldOutAlpha = 0.5f;
    const string CardSuffix = " Card";

    /// <summary>The offer shown; the scene's own until the shop sets one.</summary>
    public CardShopItemModel model = new();

    /// <summary>Where the card's picture goes; hidden, as only its place counts.</summary>
    public required Widget dummyCard;

    public required Label textCardName;
    public required Label textCardType;
    public required TextPriceColor textPrice;
    public readonly CardShopEvent eventBuyCardSuccess = new();
    public readonly Signal eventNotEnoughGold = new();
    public SceneObject? cardGo;
    public Button? button;
    public Widget? canvasGroup;

    /// <summary>Whether the shop has set an offer, which the button's creation then leaves as it is.</summary>
    bool isOffered;

    /// <summary>Shows an offer with a new picture of its card, after taking down the one shown before.</summary>
    public void SetCard(CardShopItemModel newModel, Template? template)
    {
        // Even for the same card: the shop makes a new picture each time, which would lie over the old one.
        cardGo?.Destroy();
        cardGo = null;
        (model, isOffered) = (newModel, true);
        textPrice.targetPrice = model.cardCost;
        textCardName.Text = Brawlix3Main.instance.GetCardName(model.cardId);
        textCardType.Text = Brawlix3Main.PlayerOrNone?.GetCardById(model.cardId) is { } card
            ? card.cardType + CardSuffix
            : "";
        if (template is null)
            return;
        cardGo = template.Instantiate(dummyCard.Object.Parent);
        (cardGo.LocalScale, cardGo.SiblingIndex) = (dummyCard.Object.LocalScale, dummyCard.Object.SiblingIndex);
        RectCloneValue.CloneValue(cardGo.Get<Widget>(), dummyCard);
        cardGo.Active = true;
    }

    public void BuyCard()
    {
        if (!textPrice.IsEnough)
        {
            eventNotEnoughGold.Raise();
            return;
        }
        if (model.IsSoldOut || Brawlix3Main.PlayerOrNone is not { } player)
            return;
        player.RemoveGold(model.cardCost);
        player.AddItem(model.cardId, 1);
        model.curCardAmount--;
        eventBuyCardSuccess.Raise(model);
    }

    protected override void OnCreate()
    {
        button = Find<Button>();
        canvasGroup = Find<Widget>();
        Subscribe(Brawlix3Main.instance.userAccount);
        textPrice.targetPrice = model.cardCost;
        textPrice.currentPrice = Brawlix3Main.PlayerOrNone?.goldAmount ?? 0;
        // Only the scene's own offer is put back on sale: one that the shop set may have been bought today.
        if (!isOffered)
            model.curCardAmount = model.cardAmount;
        dummyCard.Object.Active = false;
    }

    public override void OnModelChange(MonoObservable observed)
    {
        if (observed is UserAccountModel account)
            textPrice.currentPrice = account.gameModel.goldAmount;
    }

    protected override void OnFrame()
    {
        var soldOut = model.IsSoldOut;
        button?.Interactable = !soldOut;
        canvasGroup?.Alpha = soldOut ? SoldOutAlpha : 1;
    }
}
