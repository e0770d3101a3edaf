namespace Brawlix.Legacy;

/// <summary>The mark on the way to the chests, lit while a chest waits to be opened or to start its timer.</summary>
public sealed class NoticeChest : MonoObserver
{
    public required SceneObject icon;
    public UserAccountModel? userAccount;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    /// <summary>Draws the mark again, for a scene that asks at a moment of its own.</summary>
    public void Enable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        icon.Active = false;
        if (userAccount?.gameModel is not { } player)
            return;
        icon.Active =
            player.epicChestCount > 0 || player.rareChestCount > 0 || player.legendChestCount > 0 || ChestSlotCanOpen();
    }

    /// <summary>Some slot is ready, or some slot is locked while none counts down.</summary>
    public bool ChestSlotCanOpen()
    {
        var slots = userAccount?.gameModel.listChestSlot ?? [];
        return slots.Exists(slot => slot.state == ChestSlotState.Unlocked)
            || (
                slots.Exists(slot => slot.state == ChestSlotState.Locked)
                && !slots.Exists(slot => slot.state == ChestSlotState.Unlocking)
            );
    }
}

/// <summary>The mark on the way to the free chests, lit while one of them can be claimed.</summary>
public sealed class NoticeFreeChest : MonoObserver
{
    public required SceneObject icon;
    public UserAccountModel? userAccount;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    public void Enable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        userAccount = model as UserAccountModel;
        icon.Active = FreeChestAvailable();
    }

    public bool FreeChestAvailable() =>
        userAccount?.dictFreeChest.Values.Any(chest => chest.state == ChestSlotState.Unlocked) == true;
}
