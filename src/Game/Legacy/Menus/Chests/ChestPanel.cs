using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>
/// The chest carousel: three chests that turn one place when a side chest is picked. The chest in front can be bought
/// for diamonds, or opened from those owned, when its cards show, may fall away once for others, and are granted.
/// </summary>
public sealed class ChestPanel : MonoObserver
{
    const float FallSeconds = 1.2f;
    const float NewCardsAfter = 1.5f;
    const float Dimmed = 0.7f;
    const string OpenTrigger = "IsOpen";
    const string ReappearTrigger = "IsReAppear";

    public float tweenSpeed = 1;

    /// <summary>Epic, Rare and Legend, in the order of the labels that count them.</summary>
    public List<ChestTag> listChest = [];

    public List<Label> listTextChestType = [];
    public List<string> listStrChestType = [];
    public required SceneObject buttonOk;
    public required SceneObject buttonOpen;
    public required SceneObject buttonBuy;
    public required SceneObject buttonChestRate;
    public required TextPriceColor textPriceBuy;
    public required SceneObject buttonReRoll;
    public int currentChestIndex;
    public bool isMoving;
    public readonly Signal eventTweenChestStart = new();
    public readonly Signal eventTweenChestComplete = new();
    public required SceneObject ItemListContainer;
    public required Template textCardDetail;
    public List<ItemInChest> listItemInChest = [];
    public readonly List<SceneObject> listShowCard = [];
    public UserAccountModel? userAccount;
    public required PanelRateofItem rateOfItem;
    public readonly Signal eventBuyChest = new();
    public readonly Signal eventNotEnoughToBuyChest = new();
    public int rareChestPrice;
    public int epicChestPrice;
    public int legendChestPrice;
    public int rerollCount;

    ChestType FrontType => listChest[currentChestIndex].chestType;

    /// <summary>The prices stay as they were when the panel was made, whatever the tuning says later.</summary>
    protected override void OnCreate()
    {
        (rareChestPrice, epicChestPrice, legendChestPrice) = (
            RemoteTuningVariables.RareChestPrice,
            RemoteTuningVariables.EpicChestPrice,
            RemoteTuningVariables.LegendaryChestPrice
        );
        listStrChestType = [.. listTextChestType.Select(label => label.Text)];
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnStart() => rateOfItem.CreateAllCard();

    protected override void OnEnable()
    {
        ReObserve();
        rerollCount = 0;
        if (listShowCard.Count > 0)
            ResultCards.Destroy(listShowCard);
    }

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        if (userAccount?.gameModel is not { } player)
            return;
        textPriceBuy.currentPrice = player.diamondAmount;
        int[] counts = [player.epicChestCount, player.rareChestCount, player.legendChestCount];
        foreach (var (index, label) in listTextChestType.Index())
        {
            var count = index < counts.Length ? counts[index] : 0;
            var text = index < listStrChestType.Count ? listStrChestType[index] : "";
            (label.Text, label.Alpha) = count > 0 ? ($"{text} ({count})", 1) : (text, Dimmed);
        }
        CheckChestCount();
    }

    /// <summary>Offers to open the chest in front when one is owned, and to buy one when none is.</summary>
    public void CheckChestCount()
    {
        if (userAccount?.gameModel is not { } player || listChest.Count == 0)
            return;
        var (price, count) = FrontType switch
        {
            ChestType.Epic => (epicChestPrice, player.epicChestCount),
            ChestType.Legend => (legendChestPrice, player.legendChestCount),
            ChestType.Rare => (rareChestPrice, player.rareChestCount),
            _ => (rareChestPrice, 0),
        };
        textPriceBuy.targetPrice = price;
        (buttonBuy.Active, buttonOpen.Active, buttonChestRate.Active) = (count <= 0, count > 0, true);
    }

    /// <summary>Turns the carousel one place, to bring a side chest to the front.</summary>
    public void SelectChest(ChestTag chest)
    {
        var chosen = listChest.IndexOf(chest);
        if (isMoving || chosen < 0 || chosen == currentChestIndex)
            return;
        AudioManager.Play(Sfx.ClickBeep);
        var count = listChest.Count;
        var toLeft = chest.Object.Position.X < listChest[currentChestIndex].Object.Position.X;
        var places = listChest.Select(tag => (tag.Object.Position, tag.Object.Rotation)).ToList();
        var labels = listTextChestType.Select(label => (label.Offset, label.Alignment)).ToList();
        isMoving = true;
        for (var i = 0; i < count; i++)
        {
            var j = toLeft ? (i + 1) % count : (i + count - 1) % count;
            var body = listChest[i].Object;
            var (position, rotation) = places[j];
            var move = body.TweenPosition(position, tweenSpeed);
            var from = body.Rotation;
            body.TweenValue(0, 1, tweenSpeed, share => body.Rotation = Quaternion.Slerp(from, rotation, share));
            if (i == 0)
                move.Then(MoveComplete);
            if (i < listTextChestType.Count && j < labels.Count)
            {
                var label = listTextChestType[i];
                var (start, end) = (label.Offset, labels[j].Offset);
                label.TweenValue(0, 1, tweenSpeed, share => label.Offset = Vector2.Lerp(start, end, share));
            }
        }
        eventTweenChestStart.Raise();
        for (var i = 0; i < listTextChestType.Count; i++)
        {
            var j = toLeft ? (i + 1) % count : (i + count - 1) % count;
            if (j < labels.Count)
                listTextChestType[i].Alignment = labels[j].Alignment;
        }
        currentChestIndex = chosen;
        buttonBuy.Active = buttonOpen.Active = buttonChestRate.Active = false;
    }

    public void MoveComplete()
    {
        isMoving = false;
        eventTweenChestComplete.Raise();
        CheckChestCount();
    }

    public void ClickBuyChest() => (textPriceBuy.IsEnough ? eventBuyChest : eventNotEnoughToBuyChest).Raise();

    /// <summary>Buys one more chest of the type in front: the chest and its payment in one step.</summary>
    public void BuyChest()
    {
        var player = Brawlix3Main.Player;
        var chestType = FrontType;
        player.AddChest(chestType);
        player.RemoveDiamond(PriceOf(chestType));
        Analytics.StoreItemClick(StoreType.Soft, chestType.ToString());
    }

    /// <summary>The chest in front begins to open, alone on the carousel.</summary>
    public void OpenChest()
    {
        buttonOpen.Active = buttonChestRate.Active = false;
        listChest[currentChestIndex].Find<Animator>()?.SetTrigger(OpenTrigger);
        foreach (var (index, chest) in listChest.Index())
            chest.Object.Active = index == currentChestIndex;
        foreach (var label in listTextChestType)
            label.Object.Active = false;
    }

    /// <summary>Deals the next ready-made result of the chest in front, in a shuffled order, as cards.</summary>
    public void ShowItemInChest()
    {
        var result = ChestItemLookup.GetRandomChest(FrontType);
        listItemInChest = result?.listItem is { } lines ? QzUtilRand.Shuffle(lines) : [];
        listShowCard.Clear();
        ResultCards.AddLines(listShowCard, listItemInChest, ItemListContainer, textCardDetail, textQuantity: null);
        ResultCards.PopIn(listShowCard);
    }

    /// <summary>Lets the cards fall away, and deals another result in their place.</summary>
    public void ReRoll()
    {
        rerollCount++;
        ResultCards.Fall(listShowCard);
        foreach (var card in listShowCard)
            card.Destroy(FallSeconds);
        buttonReRoll.Active = buttonOk.Active = false;
        CallAfter(NewCardsAfter, ShowNewItem);
    }

    public void ShowNewItem()
    {
        (buttonReRoll.Active, buttonOk.Active) = (false, true);
        ShowItemInChest();
    }

    /// <summary>Grants the result shown and uses up the chest; with nothing shown, nothing is granted or used.</summary>
    public void ChestItemListDone()
    {
        var player = Brawlix3Main.Player;
        var granted = listItemInChest;
        listItemInChest = [];
        foreach (var line in granted)
            player.AddItem(line.cardId, line.quantity);
        foreach (var chest in listChest)
            chest.Object.Active = true;
        listChest[currentChestIndex].Find<Animator>()?.SetTrigger(ReappearTrigger);
        ResultCards.Destroy(listShowCard);
        if (granted.Count == 0)
            return;
        player.RemoveChest(FrontType);
        if (rerollCount == 0)
            Brawlix3Main.instance.ShowIntersitial();
    }

    /// <summary>Lists how often each card turns up in the ready-made results of the chest in front.</summary>
    public void ShowChestRate()
    {
        rateOfItem.Object.Active = true;
        var table = ChestItemLookup.Instance;
        switch (FrontType)
        {
            case ChestType.Rare:
                rateOfItem.ShowRate("Rare Chest:", table.listRareChestResult);
                break;
            case ChestType.Epic:
                rateOfItem.ShowRate("Epic Chest:", table.listEpicChestResult);
                break;
            case ChestType.Legend:
                rateOfItem.ShowRate("Legendary Chest:", table.listLegendaryChestResult);
                break;
        }
    }

    int PriceOf(ChestType chestType) =>
        chestType switch
        {
            ChestType.Epic => epicChestPrice,
            ChestType.Legend => legendChestPrice,
            _ => rareChestPrice,
        };
}
