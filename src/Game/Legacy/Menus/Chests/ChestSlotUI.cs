using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>The tile of one chest slot: empty, locked with its duration, counting down with its falling price, or ready.</summary>
public sealed class ChestSlotUI : MonoObserver
{
    public int observeSlotIndex;
    public required ChestRarityToSprite rarityToSprite;
    public required SceneObject emptyPanel;
    public required SceneObject lockPanel;
    public required Picture spriteLockChest;
    public required Label textUnlockDuration;
    public required Label textlockChestArea;
    public required SceneObject unlockingPanel;
    public required Label textCountdown;
    public required Picture spriteUnlockingChest;
    public required TextPriceColor textUnlockPrice;

    /// <summary>The icon beside the price, which the scene sets once.</summary>
    public CurrencyToSprite? currencySprite;

    public required SceneObject unlockedPanel;
    public required Picture spriteWaitToOpenChest;

    /// <summary>Raised once, at the first redraw after this slot received an arena chest.</summary>
    public readonly Signal eventNewEntrySlot = new();

    public readonly Signal eventClickLock = new();

    /// <summary>Also raised for a locked slot while another slot counts down.</summary>
    public readonly Signal eventClickUnlocking = new();

    public readonly Signal eventClickOpen = new();
    public UserAccountModel? userAccount;
    public Button? button;

    /// <summary>None until the first redraw, and until then the tile ignores clicks.</summary>
    public ChestSlot? slotModel;

    public DateTime unlockETA;
    public ChestType lastChestType;

    protected override void OnCreate()
    {
        slotModel = null;
        button = Find<Button>();
        button?.Interactable = false;
        Subscribe(Brawlix3Main.instance.userAccount);
        ShowChest(lastChestType);
    }

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        var slots = userAccount?.gameModel.listChestSlot;
        if (slots is not null && QzUtilRand.IsSaveIndex(slots, observeSlotIndex))
            Draw(userAccount!.gameModel, slotModel = slots[observeSlotIndex]);
        else
            Show(emptyPanel, interactable: false);
        if (Preferences.Current.GetInt(IntNewChestSlotIndex, -1) == observeSlotIndex)
        {
            eventNewEntrySlot.Raise();
            Preferences.Current.Set(IntNewChestSlotIndex, -1);
        }
    }

    void Draw(UserGameModel player, ChestSlot slot)
    {
        switch (slot.state)
        {
            case ChestSlotState.Empty:
                Show(emptyPanel, interactable: false);
                break;
            case ChestSlotState.Locked:
                Show(lockPanel, interactable: true);
                textlockChestArea.Text = slot.arenaId;
                textUnlockDuration.Text = ChestTimes.LockedDuration(TimeSpan.FromSeconds(slot.unlockDuration));
                break;
            case ChestSlotState.Unlocking:
                textUnlockPrice.currentPrice = player.diamondAmount;
                Show(unlockingPanel, interactable: true);
                unlockETA = DateTime.FromFileTimeUtc(slot.unlockETA);
                break;
            case ChestSlotState.Unlocked:
                Show(unlockedPanel, interactable: true);
                break;
        }
        if (slot.chestModel is { } chest && chest.chestType != lastChestType)
            ShowChest(lastChestType = chest.chestType);
    }

    /// <summary>Each frame, while the slot counts down: the time left, and the price that falls with it.</summary>
    protected override void OnFrame()
    {
        if (slotModel is not { state: ChestSlotState.Unlocking })
            return;
        var left = unlockETA - Clock.UtcNow;
        if (left.TotalSeconds <= 0)
        {
            // The account turns the slot into an unlocked one at its next frame, which draws the tile again. The line is
            // the tile's own report of that frame, worded as players' logs have always carried it; nothing is left undone.
            QZLog.LogError($"TODO change slot to unlocked should check in main {observeSlotIndex}");
            return;
        }
        textUnlockPrice.targetPrice = UserGameModel.SlotDurationToDiamond(left.TotalSeconds);
        textCountdown.Text = ChestTimes.Countdown(left);
    }

    /// <summary>Bound to the tile's button: remembers the slot, and asks for what its state offers.</summary>
    public void ClickSlot()
    {
        if (slotModel is null)
            return;
        Preferences.Current.Set(IntSelectChestSlot, observeSlotIndex);
        switch (slotModel.state)
        {
            case ChestSlotState.Locked:
                var slots = userAccount?.gameModel.listChestSlot ?? [];
                var another = slots
                    .Where((slot, index) => index != observeSlotIndex)
                    .Any(slot => slot.state == ChestSlotState.Unlocking);
                (another ? eventClickUnlocking : eventClickLock).Raise();
                break;
            case ChestSlotState.Unlocking:
                eventClickUnlocking.Raise();
                break;
            case ChestSlotState.Unlocked:
                eventClickOpen.Raise();
                break;
        }
    }

    void Show(SceneObject panel, bool interactable)
    {
        button?.Interactable = interactable;
        foreach (var each in new[] { emptyPanel, lockPanel, unlockingPanel, unlockedPanel })
            each.Active = each == panel;
    }

    void ShowChest(ChestType chestType)
    {
        foreach (var image in new[] { spriteLockChest, spriteUnlockingChest, spriteWaitToOpenChest })
            rarityToSprite.SetSpriteToImage(image, chestType, isRatioFitter: true, isScaleByRarity: true);
    }
}

/// <summary>The texts of the chests' timers, which count hours, minutes and seconds; no chest takes a day.</summary>
public static class ChestTimes
{
    /// <summary>Hours and minutes while an hour is left, then minutes and seconds: "2h 5min", "4min 9sec".</summary>
    public static string Countdown(TimeSpan left) =>
        left.Hours >= 1 ? $"{left.Hours}h {left.Minutes}min" : $"{left.Minutes}min {left.Seconds}sec";

    /// <summary>The whole hours alone, or else the minutes after a blank, or nothing: "3h", " 30min".</summary>
    public static string LockedDuration(TimeSpan duration) =>
        duration.Hours >= 1 ? $"{duration.Hours}h"
        : duration.Minutes >= 1 ? $" {duration.Minutes}min"
        : "";
}
