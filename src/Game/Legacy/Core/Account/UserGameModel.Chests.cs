/*
 * Handles the player's three kinds of chest holdings: plain counts by type, slots for won chests,
 * and four free chests that refill on timers. A slot goes from Empty to Locked in AssignChestSlot
 * and to Unlocking in UnlockChest; UserAccountModel.OnFrame makes it Unlocked once its time has
 * passed, and OpenAndClaimSlot empties it again. A free chest skips the locked stage: each reset
 * replaces it with a new one whose contents are already drawn and whose timer is running. Slots
 * and free chests both pay out through ClaimSlot, which leaves the chest's state to its caller.
 */
using Yorvex.Util;

namespace Brawlix.Legacy;

public sealed partial class UserGameModel
{
    const double FreeCharacterSeconds = 5 * 3600;
    const double FreeSkillSeconds = 4 * 3600;
    /// <summary>
    /// Nine hours, shared by the diamond chest and the gold chest.
    /// </summary>
    const double FreeCurrencySeconds = 9 * 3600;
    const int FreeDiamonds = 5;
    const int FreeGoldLeast = 210;
    const int FreeGoldMost = 239;
    /// <summary>
    /// Cards in one chest, not different fighters: repeated draws raise the quantity of one line.
    /// </summary>
    const int FreeCharacterDraws = 3;
    const int FreeSkillDraws = 4;

    /// <summary>The diamonds that open a chest at once: one for each whole five minutes left.</summary>
    public static int SlotDurationToDiamond(double seconds) => (int)Math.Floor(seconds / 300);

    /// <summary>
    /// Raises a count only: it fills no slot and leaves totalObtainChest as it is.
    /// </summary>
    public void AddChest(ChestType chestType)
    {
        Preferences.Current.Set(GlobalPlayerPrefKey.StrNewChestAlert, chestType.ToString());
        switch (chestType)
        {
            case ChestType.Rare:
                rareChestCount++;
                break;
            case ChestType.Epic:
                epicChestCount++;
                break;
            case ChestType.Legend:
                legendChestCount++;
                break;
        }
    }

    public void RemoveChest(ChestType chestType)
    {
        switch (chestType)
        {
            case ChestType.Rare:
                // Removing from a count of 0 leaves it at 0.
                rareChestCount = Math.Max(0, rareChestCount - 1);
                break;
            case ChestType.Epic:
                epicChestCount = Math.Max(0, epicChestCount - 1);
                break;
            case ChestType.Legend:
                legendChestCount = Math.Max(0, legendChestCount - 1);
                break;
        }
    }

    public bool IsHaveEmptyChestSlot() => listChestSlot.Exists(slot => slot.state == ChestSlotState.Empty);

    /// <summary>Puts a won chest into the first empty slot and tells the slots' panel; -1 when all are taken.</summary>
    public int AssignEmptyChest(string arenaId, ChestSlot slotData)
    {
        var index = listChestSlot.FindIndex(slot => slot.state == ChestSlotState.Empty);
        if (index < 0)
            return -1;
        // Written only once a slot is found, so a refused chest leaves the earlier alert in place.
        // A chest without a model is announced as the default type.
        Preferences.Current.Set(
            GlobalPlayerPrefKey.StrNewChestAlert,
            (slotData.chestModel?.chestType ?? default).ToString()
        );
        Preferences.Current.Set(GlobalPlayerPrefKey.IntNewChestSlotIndex, index);
        AssignChestSlot(index, arenaId, slotData);
        return index;
    }

    /// <summary>Fills a slot with a chest, locked. The contents are shared with <paramref name="slotData"/>.</summary>
    public void AssignChestSlot(int index, string arenaId, ChestSlot slotData)
    {
        // An index outside the list changes nothing, the total included. The slot's state is not
        // checked, so a chest already there is overwritten; AssignEmptyChest passes only an empty
        // one.
        if (!QzUtilRand.IsSaveIndex(listChestSlot, index))
            return;
        var slot = listChestSlot[index];
        slot.assignTimeStamp = FileTime.Now;
        slot.cardsAmount = slotData.cardsAmount;
        slot.gold = slotData.gold;
        slot.diamond = slotData.diamond;
        slot.atleastEpic = slotData.atleastEpic;
        slot.atleastLegend = slotData.atleastLegend;
        slot.unlockDuration = slotData.unlockDuration;
        slot.arenaId = slotData.arenaId;
        slot.chestModel = slotData.chestModel;
        // Locked keeps the frame timer away from the slot. unlockETA is not set here and means
        // nothing until UnlockChest computes it from unlockDuration.
        slot.state = ChestSlotState.Locked;
        totalObtainChest++;
    }

    /// <summary>Starts, or starts again, the timer of a slot that holds a chest.</summary>
    public void UnlockChest(int slotIndex)
    {
        // Null stands for an empty slot as well as for an index outside the list, and both are
        // logged with the same text.
        if (HeldChest(slotIndex) is not { } slot)
        {
            QZLog.LogError($"UnlockChest slot index is out of range {slotIndex}");
            return;
        }
        slot.state = ChestSlotState.Unlocking;
        slot.unlockETA = FileTime.After(slot.unlockDuration);
    }

    /// <summary>
    /// Grants a chest in any state but Empty, whether or not its timer has run out; a caller that
    /// wants the wait to count must check for Unlocked first.
    /// </summary>
    public void OpenAndClaimSlot(int slotIndex)
    {
        if (HeldChest(slotIndex) is not { } slot)
            return;
        ClaimSlot(slot);
        // Emptied only after the claim, since ClaimSlot grants nothing for an empty slot. The old
        // contents stay in the object until the next chest overwrites them.
        slot.state = ChestSlotState.Empty;
    }

    /// <summary>Grants a chest's gold, diamonds and cards; an empty slot grants nothing.</summary>
    public void ClaimSlot(ChestSlot slotModel)
    {
        if (slotModel.state == ChestSlotState.Empty)
            return;
        // The state is left alone, so a second call with the same chest would grant it again;
        // callers empty or replace the chest right after.
        AddGold(slotModel.gold);
        AddDiamond(slotModel.diamond);
        foreach (var line in slotModel.chestModel?.listItem ?? [])
            AddItem(line.cardId, line.quantity);
    }

    public ChestSlot? OpenAndClaimFreeChest(FreeChestType freeChestType)
    {
        // Checked first because FreeChest answers any kind it does not list with the gold chest,
        // which would then be paid out for an unknown value.
        if (!Enum.IsDefined(freeChestType))
        {
            QZLog.LogError($"UnImplement FreeChestType {freeChestType}");
            return null;
        }
        var chest = FreeChest(freeChestType);
        ClaimSlot(chest);
        // The reset puts a new object in the player's field, so the chest returned is still the
        // claimed one, with the contents that were granted.
        ResetFreeChest(freeChestType);
        return chest;
    }

    public ChestSlot FreeChest(FreeChestType kind) =>
        kind switch
        {
            FreeChestType.FreeCharacter => chestSlotFreeCharacter,
            FreeChestType.FreeSkill => chestSlotFreeSkill,
            FreeChestType.FreeDiamondWithAds => chestSlotFreeDiamond,
            _ => chestSlotFreeGold,
        };

    /// <summary>
    /// Contents are drawn now, not at the claim, so a fighter unlocked later can appear only after
    /// the next reset. A player without fighters draws from the first one in the table, and an
    /// empty table gives a chest without cards.
    /// </summary>
    public void ResetFreeChestCharacter()
    {
        var fighters = OwnedFighters().Select(card => card.cardId).ToList();
        if (fighters.Count == 0)
            fighters.AddRange(CharacterLookup.Instance.listCharacterModel.Take(1).Select(row => row.name));
        chestSlotFreeCharacter = NewFreeChest(FreeCharacterSeconds, Draw(fighters, FreeCharacterDraws));
    }

    public void ResetFreeChestSkill()
    {
        var owners = OwnedFighters().Select(card => CharacterLookup.Instance.GetCharacterModel(card.cardId)).ToList();
        if (owners.Count == 0)
            owners.AddRange(CharacterLookup.Instance.listCharacterModel.Take(1));
        // OfType drops the nulls left by cards whose fighter is not in the table. Both skills of
        // each fighter are candidates, whether or not the player has unlocked them.
        var skills = owners.OfType<CharacterModel>().SelectMany(row => new[] { row.skill1Id, row.skill2Id }).ToList();
        chestSlotFreeSkill = NewFreeChest(FreeSkillSeconds, Draw(skills, FreeSkillDraws));
    }

    public void ResetFreeChestDiamond()
    {
        // The chest has no card lines; its whole reward is the amount set on the next line.
        chestSlotFreeDiamond = NewFreeChest(FreeCurrencySeconds, []);
        chestSlotFreeDiamond.diamond = FreeDiamonds;
    }

    public void ResetFreeChestGold()
    {
        chestSlotFreeGold = NewFreeChest(FreeCurrencySeconds, []);
        chestSlotFreeGold.gold = QzUtilRand.RandRange(FreeGoldLeast, FreeGoldMost);
    }

    void ResetFreeChest(FreeChestType kind)
    {
        switch (kind)
        {
            case FreeChestType.FreeCharacter:
                ResetFreeChestCharacter();
                break;
            case FreeChestType.FreeSkill:
                ResetFreeChestSkill();
                break;
            case FreeChestType.FreeDiamondWithAds:
                ResetFreeChestDiamond();
                break;
            case FreeChestType.FreeGoldWithAds:
                ResetFreeChestGold();
                break;
        }
    }

    /// <summary>
    /// The index is tested before the list is read, so callers may pass any number.
    /// </summary>
    ChestSlot? HeldChest(int slotIndex) =>
        QzUtilRand.IsSaveIndex(listChestSlot, slotIndex)
        && listChestSlot[slotIndex] is { state: not ChestSlotState.Empty } slot
            ? slot
            : null;

    /// <summary>
    /// Relies on the cards having been typed by UpdateCardsTypeAndRarity; before that, skill cards
    /// would pass as fighters.
    /// </summary>
    IEnumerable<CardModel> OwnedFighters() => cards.Where(card => card.isUnlock && card.cardType == CardType.Character);

    /// <summary>
    /// The chest starts out Unlocking, so it needs no UnlockChest call: a skill chest is due 4 *
    /// 3600 = 14,400 seconds after its reset. The fresh unlockETA is also what lets
    /// UserAccountModel notice the replacement.
    /// </summary>
    static ChestSlot NewFreeChest(double seconds, List<ItemInChest> lines) =>
        new()
        {
            state = ChestSlotState.Unlocking,
            unlockDuration = seconds,
            unlockETA = FileTime.After(seconds),
            chestModel = new ChestModel { chestType = ChestType.Rare, listItem = lines },
        };

    /// <summary>Draws ids with repeats, one line an id.</summary>
    static List<ItemInChest> Draw(List<string> candidates, int draws)
    {
        // Three draws of A, B and A give two lines, A with 2 and B with 1, so the quantities add
        // up to the number of draws. Without candidates the list stays empty.
        var lines = new List<ItemInChest>();
        for (var draw = 0; draw < draws && candidates.Count > 0; draw++)
        {
            var id = QzUtilRand.TakeRandom1(candidates);
            if (lines.Find(line => line.cardId == id) is { } line)
                line.quantity++;
            else
                lines.Add(
                    new ItemInChest
                    {
                        cardId = id,
                        quantity = 1,
                        rarity = Rarity.RARE,
                    }
                );
        }
        return lines;
    }
}
