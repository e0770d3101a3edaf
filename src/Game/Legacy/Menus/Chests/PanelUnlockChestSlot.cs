using System.Globalization;
using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>The widgets on which a slot's panels show what its chest holds and how long it takes to unlock.</summary>
/// <param name="Guarantees">The section of the cards that the chest promises at least, of each rarity.</param>
public sealed record ChestSlotDetails(
    Label Arena,
    Label ChestType,
    Label Gold,
    Label CardAmount,
    SceneObject Guarantees,
    PanelLeastContainCard AtLeastEpic,
    PanelLeastContainCard AtLeastLegend,
    Label UnlockDuration,
    ChestRarityToSprite Pictures,
    Picture Chest
);

/// <summary>What a locked slot's chest holds, how long it takes to unlock, and the button that starts its timer.</summary>
public class PanelUnlockChestSlot(ChestSlotDetails details) : Component
{
    public Label textArena = details.Arena;
    public Label textChestType = details.ChestType;
    public Label textGold = details.Gold;
    public Label textCardAmount = details.CardAmount;
    public SceneObject atleastContainer = details.Guarantees;
    public PanelLeastContainCard atleastEpic = details.AtLeastEpic;
    public PanelLeastContainCard atleastLegend = details.AtLeastLegend;
    public Label textUnlockDuration = details.UnlockDuration;
    public ChestRarityToSprite chestRarityToSprite = details.Pictures;
    public Picture imageChest = details.Chest;
    public int slotIndex = -1;
    public readonly Signal eventClickUnlock = new();

    public virtual void OnClickUnlock() => eventClickUnlock.Raise();

    /// <summary>Fills the panel from the slot picked last; a pick that is no slot leaves the texts as they were.</summary>
    protected override void OnEnable()
    {
        slotIndex = Preferences.Current.GetInt(IntSelectChestSlot, -1);
        if (Slot() is not { } slot)
        {
            QZLog.LogError($"PanelUnlockChestSlot invalid slotIndex {slotIndex}");
            return;
        }
        var chestType = slot.chestModel?.chestType ?? ChestType.Rare;
        textArena.Text = slot.arenaId;
        textChestType.Text = $"{chestType} Chest";
        textGold.Text = Amount(slot.gold);
        textCardAmount.Text = Amount(slot.cardsAmount);
        ShowGuarantees(slot, atleastContainer, atleastEpic, atleastLegend);
        textUnlockDuration.Text = ChestTimes.Countdown(TimeSpan.FromSeconds(slot.unlockDuration));
        chestRarityToSprite.SetSpriteToImage(imageChest, chestType, isRatioFitter: false, isScaleByRarity: false);
    }

    /// <summary>The picked slot, or none for a pick that is no slot.</summary>
    protected ChestSlot? Slot()
    {
        var slots = Brawlix3Main.instance.userAccount?.gameModel.listChestSlot ?? [];
        return QzUtilRand.IsSaveIndex(slots, slotIndex) ? slots[slotIndex] : null;
    }

    /// <summary>Shows each guarantee that a chest makes, and the section only while it makes one.</summary>
    public static void ShowGuarantees(
        ChestSlot chest,
        SceneObject container,
        PanelLeastContainCard epic,
        PanelLeastContainCard legend
    )
    {
        container.Active = chest.atleastEpic > 0 || chest.atleastLegend > 0;
        foreach (var (line, amount) in new[] { (epic, chest.atleastEpic), (legend, chest.atleastLegend) })
        {
            line.Object.Active = amount > 0;
            if (amount > 0)
                line.SetAmount(amount);
        }
    }

    public static string Amount(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}

/// <summary>
/// A slot's chest to open at once for diamonds, or for free once ready: its countdown and its falling price, or word
/// that another slot is counting down.
/// </summary>
public sealed class PanelUnlockChestSlotNow(ChestSlotDetails details) : PanelUnlockChestSlot(details)
{
    public required SceneObject countdownContainer;
    public required SceneObject anotherIsUnlocking;
    public required SceneObject openWithGemButton;
    public required SceneObject openFreeButton;
    public readonly Signal eventClickOpenFree = new();
    public readonly Signal eventNotEnoughDiamond = new();
    public required TextPriceColor priceUnlock;
    public DateTime unlockETA;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Slot() is not { } slot)
            return;
        priceUnlock.targetPrice = UserGameModel.SlotDurationToDiamond(slot.unlockDuration);
        unlockETA = DateTime.FromFileTimeUtc(slot.unlockETA);
        // Only a ready chest opens for free; the buttons of the last slot shown must not carry over.
        var isReady = slot.state == ChestSlotState.Unlocked;
        (openWithGemButton.Active, openFreeButton.Active) = (!isReady, isReady);
    }

    protected override void OnFrame()
    {
        if (Slot() is not { } slot)
            return;
        var player = Brawlix3Main.Player;
        priceUnlock.currentPrice = player.diamondAmount;
        var unlocking = player.listChestSlot.Find(each => each.state == ChestSlotState.Unlocking);
        if (unlocking is not null && unlocking != slot)
        {
            (countdownContainer.Active, anotherIsUnlocking.Active) = (false, true);
            return;
        }
        (countdownContainer.Active, anotherIsUnlocking.Active) = (true, false);
        if (slot.state == ChestSlotState.Unlocked)
        {
            textUnlockDuration.Text = "";
            (openWithGemButton.Active, openFreeButton.Active, countdownContainer.Active) = (false, true, false);
        }
        else if (slot.state == ChestSlotState.Unlocking && unlockETA - Clock.UtcNow is { TotalSeconds: > 0 } left)
        {
            textUnlockDuration.Text = ChestTimes.Countdown(left);
            priceUnlock.targetPrice = UserGameModel.SlotDurationToDiamond(left.TotalSeconds);
        }
    }

    /// <summary>Asks to open now when the diamonds cover the price; the command that opens the chest takes them.</summary>
    public override void OnClickUnlock() => (priceUnlock.IsEnough ? eventClickUnlock : eventNotEnoughDiamond).Raise();

    public void ClickOpenFree() => eventClickOpenFree.Raise();
}
