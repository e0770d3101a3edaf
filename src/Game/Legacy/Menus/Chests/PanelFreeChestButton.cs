/*
 * Keeps one free chest's button in step with the player's account and reports its clicks.
 * OnModelChange picks the slot that matches freeChestType and caches it with its unlock time.
 * OnFrame reads that cache to switch between the claim mark and the countdown, and OnClickButton
 * reads it to choose which signal to raise. Until a slot is cached, both panels stay hidden as
 * OnStart left them.
 */
using Yorvex.Util;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>The button of one free chest: its countdown while it refills, and a mark once it can be claimed.</summary>
public sealed class PanelFreeChestButton : MonoObserver
{
    public FreeChestType freeChestType;
    public required SceneObject panelClaim;
    public required SceneObject panelCountdown;
    public required Label textCountdown;
    public readonly Signal eventFreeChestReady = new();
    public readonly Signal eventFreeChestNotAvailable = new();
    public UserGameModel? gameModel;
    public ChestSlot? slotModel;
    public DateTime unlockETA;

    protected override void OnCreate() => Subscribe(Brawlix3Main.instance.userAccount);

    protected override void OnStart() => panelClaim.Active = panelCountdown.Active = false;

    protected override void OnEnable() => ReObserve();

    public override void OnModelChange(MonoObservable model)
    {
        if ((model as UserAccountModel)?.gameModel is not { } player)
            return;
        gameModel = player;
        ChestSlot? chest = freeChestType switch
        {
            FreeChestType.FreeDiamondWithAds => player.chestSlotFreeDiamond,
            FreeChestType.FreeGoldWithAds => player.chestSlotFreeGold,
            FreeChestType.FreeCharacter => player.chestSlotFreeCharacter,
            FreeChestType.FreeSkill => player.chestSlotFreeSkill,
            _ => null,
        };
        if (chest is null)
            QZLog.LogError($"PanelFreeChestButton not implement {freeChestType}");
        // Without a matching slot the one cached before stays in use; if there was none, slotModel
        // stays null and a click counts as not available.
        slotModel = chest ?? slotModel;
        if (slotModel is not null)
            unlockETA = DateTime.FromFileTimeUtc(slotModel.unlockETA);
    }

    protected override void OnFrame()
    {
        switch (slotModel?.state)
        {
            case ChestSlotState.Unlocked:
                (panelClaim.Active, panelCountdown.Active) = (true, false);
                break;
            case ChestSlotState.Unlocking:
                (panelClaim.Active, panelCountdown.Active) = (false, true);
                var left = unlockETA - Clock.UtcNow;
                // Once the time has run out the text is blank, but the claim mark waits until the
                // slot's state itself becomes Unlocked.
                textCountdown.Text = left > TimeSpan.Zero ? ChestTimes.Countdown(left) : "";
                break;
        }
    }

    public void OnClickButton()
    {
        switch (slotModel?.state)
        {
            case ChestSlotState.Unlocked:
                // Stored before the signal is raised, so the choice is already in the preferences
                // when the handlers run.
                Preferences.Current.Set(StrSelectFreeChestType, freeChestType.ToString());
                eventFreeChestReady.Raise();
                break;
            case ChestSlotState.Unlocking or null:
                eventFreeChestNotAvailable.Raise();
                break;
        }
    }
}
