using Brawlix.Legacy;
using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Yorvex.Commands;

/// <summary>A command on one chest slot: the one set in the scene, or the one last picked on the slots' screen.</summary>
public abstract class ChestSlotCommand : CommandBase
{
    public bool isLoadSlotIndexFromPref;
    public int slotIndex = -1;

    /// <summary>The slot, after taking the stored pick when told to; none for an index out of range.</summary>
    protected ChestSlot? PickSlot()
    {
        if (isLoadSlotIndexFromPref)
            slotIndex = Preferences.Current.GetInt(IntSelectChestSlot, -1);
        var slots = Brawlix3Main.Player.listChestSlot;
        return QzUtilRand.IsSaveIndex(slots, slotIndex) ? slots[slotIndex] : null;
    }

    /// <summary>Opens a chest that the slot holds, once paid for; false for an empty slot, which grants nothing.</summary>
    protected bool OpenAndClaim(ChestSlot? slot, Action<ChestSlot>? pay = null)
    {
        if (slot is null or { state: ChestSlotState.Empty })
        {
            StoreOpened(null);
            return false;
        }
        pay?.Invoke(slot);
        Brawlix3Main.Player.OpenAndClaimSlot(slotIndex);
        StoreOpened(slot);
        return true;
    }

    /// <summary>
    /// Leaves the chest that was just opened for the screens that show it, or the empty text when none was, so that
    /// they never show an earlier chest as won.
    /// </summary>
    internal static void StoreOpened(ChestSlot? slot) =>
        Preferences.Current.Set(StrLastOpenChestSlot, slot is null ? "" : WireJson.Write(slot));
}

/// <summary>Starts the timer of a chest slot.</summary>
public sealed class UnlockChestSlotCommand : ChestSlotCommand
{
    public override IEnumerator<Wait> Action() =>
        AtOnce(() =>
        {
            PickSlot();
            Brawlix3Main.Player.UnlockChest(slotIndex);
        });
}

/// <summary>Opens a slot's chest without waiting, for a diamond for each five minutes that are left.</summary>
public sealed class UnlockNowChestSlotCommand : ChestSlotCommand
{
    public override IEnumerator<Wait> Action() => AtOnce(() => OpenAndClaim(PickSlot(), Pay));

    static void Pay(ChestSlot slot)
    {
        var seconds = slot.state switch
        {
            ChestSlotState.Locked => slot.unlockDuration,
            ChestSlotState.Unlocking => Math.Max(0, FileTime.SecondsUntil(slot.unlockETA)),
            _ => 0,
        };
        Brawlix3Main.Player.RemoveDiamond(UserGameModel.SlotDurationToDiamond(seconds));
    }
}

/// <summary>Opens a slot's chest whose time is up, or that the scene opens for free.</summary>
public sealed class OpenAndClaimChestSlotCommand : ChestSlotCommand
{
    public override IEnumerator<Wait> Action() => AtOnce(() => OpenAndClaim(PickSlot()));
}

/// <summary>Sells the chest that was picked in the shop, drawn for the player's arena, at its price.</summary>
public sealed class ClaimChestShopCommand : CommandBase
{
    public override IEnumerator<Wait> Action() => AtOnce(Claim);

    static void Claim()
    {
        var picked = Preferences.Current.GetString(StrSelectShopChestType);
        if (picked != "" && !MemberNames.TryRead<ChestType>(picked, out _))
        {
            QZLog.LogError($"StrSelectShopChestType names no chest type {picked}");
            picked = "";
        }
        if (picked == "")
        {
            QZLog.LogError("StrSelectShopChestType is null or empty");
            ChestSlotCommand.StoreOpened(null);
            return;
        }
        var player = Brawlix3Main.Player;
        var chestType = Enum.Parse<ChestType>(picked);
        var slot = ArenaLookup.Instance.GetChestSlotRewardFromArena(player.GetCurrentArena().arenaId, chestType);
        // The chest is paid for here, in the step that grants it, so that no interruption parts the two.
        player.RemoveDiamond(ChestPrices.Of(chestType) ?? 0);
        player.ClaimSlot(slot);
        ChestSlotCommand.StoreOpened(slot);
    }
}

/// <summary>
/// Claims the free chest that was picked, once any advert in front of it is over, and leaves it for the screens that
/// show it. Only a ready chest is claimed, and the claim sets its timer going again.
/// </summary>
public sealed class OpenAndClaimFreeChestCommand : CommandBase
{
    public bool isShowAdsFirst;
    public FreeChestType freeChestType;
    public bool isAdsDone;

    public override IEnumerator<Wait> Action()
    {
        if (Preferences.Current.GetString(StrSelectFreeChestType) == "")
        {
            QZLog.LogError("StrSelectFreeChestType is null or empty ");
            return AtOnce(() => { });
        }
        if (!isShowAdsFirst)
            return AtOnce(() =>
            {
                isAdsDone = true;
                Claim();
            });
        return AfterAdvert();
    }

    /// <summary>Shows no advert: the earlier front end has none.</summary>
    public void ShowRewardedAd() { }

    IEnumerator<Wait> AfterAdvert()
    {
        isAdsDone = false;
        while (!isAdsDone)
            yield return Wait.NextFrame;
        Claim();
        Done();
    }

    void Claim()
    {
        if (MemberNames.TryRead<FreeChestType>(Preferences.Current.GetString(StrSelectFreeChestType), out var picked))
            freeChestType = picked;
        var player = Brawlix3Main.Player;
        var claimed =
            player.FreeChest(freeChestType).state == ChestSlotState.Unlocked
                ? player.OpenAndClaimFreeChest(freeChestType)
                : null;
        ChestSlotCommand.StoreOpened(claimed);
    }
}
