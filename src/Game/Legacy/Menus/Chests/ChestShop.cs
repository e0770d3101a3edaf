using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>What each type of chest costs in diamonds, as the tuning says at the moment of asking.</summary>
public static class ChestPrices
{
    public static int? Of(ChestType chestType) =>
        chestType switch
        {
            ChestType.Legend => RemoteTuningVariables.LegendaryChestPrice,
            ChestType.Epic => RemoteTuningVariables.EpicChestPrice,
            ChestType.Rare => RemoteTuningVariables.RareChestPrice,
            _ => null,
        };
}

/// <summary>An offer of the arena chest shop: a type's chest from the player's arena, and its price.</summary>
public sealed class PanelShopArenaChestButton : MonoObserver
{
    public required Label textArena;
    public required TextPriceColor textPrice;
    public ChestType chestType;
    public readonly Signal eventBuyChest = new();
    public UserGameModel? gameModel;

    /// <summary>The price stays as it was when the offer was made.</summary>
    protected override void OnCreate()
    {
        if (ChestPrices.Of(chestType) is { } price)
            textPrice.targetPrice = price;
        else
            QZLog.LogError($"PanelShopArenaChestButton unknow chestType {chestType}");
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    public void Enable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        if ((model as UserAccountModel)?.gameModel is not { } player)
            return;
        gameModel = player;
        textPrice.currentPrice = player.diamondAmount;
        textArena.Text = player.GetCurrentArena().arenaId;
    }

    public void OnClickButton()
    {
        Preferences.Current.Set(StrSelectShopChestType, chestType.ToString());
        eventBuyChest.Raise();
    }
}

/// <summary>What the arena's chest of the type picked holds, and the button that buys it.</summary>
public class PanelBuyChestShopConfirm : MonoObserver
{
    public required Label textArena;
    public required Label textChestType;
    public required Label textGold;
    public required Label textCardAmount;
    public required SceneObject atleastContainer;
    public required PanelLeastContainCard atleastEpic;
    public required PanelLeastContainCard atleastLegend;
    public required TextPriceColor chestPrice;
    public required ChestRarityToSprite chestRarityToSprite;
    public required Picture imageChest;
    public readonly Signal eventBuyChestComplete = new();
    public readonly Signal eventNotEnoughDiamond = new();
    public readonly Signal eventError = new();
    public UserGameModel? gameModel;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    public override void OnModelChange(MonoObservable model)
    {
        if ((model as UserAccountModel)?.gameModel is not { } player)
            return;
        gameModel = player;
        chestPrice.currentPrice = player.diamondAmount;
    }

    /// <summary>
    /// Asks for the chest when the diamonds cover it. The chest is only previewed here: the command that grants it draws
    /// it anew and takes the diamonds in the same step, so that no payment goes without its chest.
    /// </summary>
    public virtual void OnClickBuyChest() =>
        (chestPrice.IsEnough ? eventBuyChestComplete : eventNotEnoughDiamond).Raise();

    protected override void OnEnable()
    {
        ReObserve();
        var stored = Preferences.Current.GetString(StrSelectShopChestType);
        if (stored == "")
        {
            QZLog.LogError("PanelBuyChestShopConfirm:StrSelectShopChestType is null or empty");
            eventError.Raise();
            return;
        }
        if (!MemberNames.TryRead<ChestType>(stored, out var chestType))
        {
            QZLog.LogError($"PanelBuyChestShopConfirm:Unknow chesteType {stored}");
            return;
        }
        if (ChestPrices.Of(chestType) is { } price)
            chestPrice.targetPrice = price;
        if (gameModel is null)
            return;
        var preview = ArenaLookup.Instance.GetChestSlotRewardFromArena(gameModel.GetCurrentArena().arenaId, chestType);
        textArena.Text = preview.arenaId;
        textChestType.Text = $"{preview.chestModel?.chestType ?? chestType} Chest";
        textGold.Text = PanelUnlockChestSlot.Amount(preview.gold);
        textCardAmount.Text = PanelUnlockChestSlot.Amount(preview.cardsAmount);
        PanelUnlockChestSlot.ShowGuarantees(preview, atleastContainer, atleastEpic, atleastLegend);
        chestRarityToSprite.SetSpriteToImage(imageChest, chestType, isRatioFitter: false, isScaleByRarity: false);
    }
}

/// <summary>The count of one type of chest that the player owns, and the way to open one.</summary>
public sealed class PanelOldChestButton : MonoObserver
{
    public required Label textQuantity;
    public ChestType chestType;
    public required SceneObject textOpen;
    public Button? button;

    protected override void OnCreate()
    {
        button ??= Find<Button>();
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        if ((model as UserAccountModel)?.gameModel is not { } player)
            return;
        var count = chestType switch
        {
            ChestType.Legend => player.legendChestCount,
            ChestType.Epic => player.epicChestCount,
            ChestType.Rare => player.rareChestCount,
            _ => 0,
        };
        textQuantity.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        button?.Interactable = count > 0;
        textOpen.Active = count > 0;
    }

    /// <summary>Remembers the type; the button's own chain then opens a chest of it.</summary>
    public void OnClickOpen() => Preferences.Current.Set(StrSelectOldChestType, chestType.ToString());
}

/// <summary>The picture of the type of chest that the next arena win brings.</summary>
public sealed class PanelNextArenaChestReward : MonoObserver
{
    public required ChestRarityToSprite chestRareToSprite;
    public Picture? chestImage;

    protected override void OnCreate()
    {
        chestImage ??= Find<Picture>();
        Subscribe(Brawlix3Main.instance.userAccount);
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        if ((model as UserAccountModel)?.gameModel is not { } player || chestImage is null)
            return;
        var next = ArenaLookup.Instance.GetChestTypeReward(player.totalObtainChest);
        chestRareToSprite.SetSpriteToImage(chestImage, next, isRatioFitter: false, isScaleByRarity: false);
    }
}
