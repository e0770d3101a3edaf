/*
 * Drives the panels by polling one player object: code changes gameModel directly, and OnFrame
 * finds the change by comparing it with lastGameModel, the copy taken at the last publish. Chests
 * whose time is up are settled first, so one that has just become ready counts in the same frame's
 * comparison. On a difference the copy and dictFreeChest are renewed, and then Publish calls the
 * observers. A new field that a panel shows must be added to CheckValueChange, or a change to it
 * alone publishes nothing.
 */
namespace Brawlix.Legacy;

/// <summary>
/// Holds the player, runs the chest timers, and publishes the player on each frame on which anything that a panel shows
/// differs from the snapshot taken at the last publish.
/// </summary>
public sealed class UserAccountModel : MonoObservable
{
    public bool isInit;
    public bool isCloudSyncComplete;
    public bool isNotSaveAtFirst = true;
    /// <summary>
    /// Brawlix3Main.InitStarterUserData puts a whole new object here, so a reference kept from
    /// before would no longer be the live player.
    /// </summary>
    public UserGameModel gameModel = new();

    /// <summary>The player's own free chests as of the last publish.</summary>
    public Dictionary<FreeChestType, ChestSlot> dictFreeChest = [];

    /// <summary>
    /// Null until the first publish, which makes CheckValueChange report a change. Its cards and
    /// slots must be objects apart from the live ones, or edits made in place would go unseen.
    /// </summary>
    public UserGameModel? lastGameModel;

    protected override void OnStart()
    {
        dictFreeChest = [];
        isInit = true;
        foreach (var portrait in PotraitLookup.Instance.listPotrait.Where(portrait => !portrait.isDefaultLock))
            gameModel.UnlockPortrait(portrait.potraitId);
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;
        var now = FileTime.Now;
        // The free chests come from the dictionary, which is empty until the first publish, so
        // their timers are looked at from the frame after it.
        foreach (var chest in gameModel.listChestSlot.Concat(dictFreeChest.Values))
        {
            if (chest.state == ChestSlotState.Unlocking && chest.unlockETA < now)
                chest.state = ChestSlotState.Unlocked;
        }
        if (!CheckValueChange())
            return;
        // Clamped before the copy is taken: were -5 copied and then raised to 0, the next frame
        // would see a difference and publish again.
        gameModel.currentArenaScore = Math.Max(0, gameModel.currentArenaScore);
        // Copied before Publish, so that a watched change which an observer makes while drawing
        // still differs from the copy and is published on the next frame.
        lastGameModel = ObjectCopier.Clone(gameModel);
        dictFreeChest.Clear();
        dictFreeChest[FreeChestType.FreeCharacter] = gameModel.chestSlotFreeCharacter;
        dictFreeChest[FreeChestType.FreeDiamondWithAds] = gameModel.chestSlotFreeDiamond;
        dictFreeChest[FreeChestType.FreeGoldWithAds] = gameModel.chestSlotFreeGold;
        dictFreeChest[FreeChestType.FreeSkill] = gameModel.chestSlotFreeSkill;
        Publish();
    }

    /// <summary>Whether anything that a panel shows has changed. Experience alone and the teams' contents are not watched.</summary>
    public override bool CheckValueChange()
    {
        var (live, last) = (gameModel, lastGameModel);
        if (last is null)
            return true;
        // The counts of cards and slots are compared as well as their pairs, because Zip stops at
        // the shorter list and would miss an added entry. Pairs go by position, not by id.
        return live.cards.Count != last.cards.Count
            || (live.goldAmount, live.diamondAmount) != (last.goldAmount, last.diamondAmount)
            || (live.currentStandardRank, live.currentStandardRankBattle)
                != (last.currentStandardRank, last.currentStandardRankBattle)
            || (live.currentBrawlRank, live.currentBrawlRankBattle)
                != (last.currentBrawlRank, last.currentBrawlRankBattle)
            || live.listUnlockPotrait.Count != last.listUnlockPotrait.Count
            || live.listPurchasedSticker.Count != last.listPurchasedSticker.Count
            || live.newCharacterCardsId.Count != last.newCharacterCardsId.Count
            || live.newCharacterCardsId.Exists(id => !last.newCharacterCardsId.Contains(id))
            || live.stamina.currentQuantity != last.stamina.currentQuantity
            || (live.isSelectStarter, live.isEverplayTutorial) != (last.isSelectStarter, last.isEverplayTutorial)
            || (live.currentPortraitId, live.userName, live.userId, live.countryId)
                != (last.currentPortraitId, last.userName, last.userId, last.countryId)
            || (live.rareChestCount, live.epicChestCount, live.legendChestCount)
                != (last.rareChestCount, last.epicChestCount, last.legendChestCount)
            || (live.isEverViewName, live.countSetTeam) != (last.isEverViewName, last.countSetTeam)
            || live.listChestSlot.Count != last.listChestSlot.Count
            || (live.currentArenaScore, live.totalObtainChest) != (last.currentArenaScore, last.totalObtainChest)
            || IsFreeChestChanged()
            || IsEquipStickerChanged()
            || live.cards.Zip(last.cards).Any(pair => CardChanged(pair.First, pair.Second))
            || live.listChestSlot.Zip(last.listChestSlot).Any(pair => SlotChanged(pair.First, pair.Second));
    }

    /// <summary>
    /// False while there is no copy yet. A reset chest shows up through its new unlockETA; its
    /// contents are not compared.
    /// </summary>
    public bool IsFreeChestChanged() =>
        lastGameModel is { } last
        && FreeChests(gameModel)
            .Zip(FreeChests(last))
            .Any(pair => (pair.First.unlockETA, pair.First.state) != (pair.Second.unlockETA, pair.Second.state));

    public bool IsEquipStickerChanged() => lastGameModel is { } last && Stickers(gameModel) != Stickers(last);

    static IEnumerable<ChestSlot> FreeChests(UserGameModel player) =>
        [
            player.chestSlotFreeCharacter,
            player.chestSlotFreeDiamond,
            player.chestSlotFreeGold,
            player.chestSlotFreeSkill,
        ];

    static string Stickers(UserGameModel player) =>
        player.stickerIntro + player.stickerMatchStart + player.stickerWin + player.stickerLose;

    static bool CardChanged(CardModel live, CardModel last) =>
        (live.currentLevel, live.collectedAmount, live.isUnlock)
        != (last.currentLevel, last.collectedAmount, last.isUnlock);

    /// <summary>
    /// The time stamp tells a newly assigned chest from the one before when both are locked, as
    /// when a slot is emptied and filled between two checks.
    /// </summary>
    static bool SlotChanged(ChestSlot live, ChestSlot last) =>
        (live.state, live.assignTimeStamp) != (last.state, last.assignTimeStamp);
}
