using System.Text;
using Brawlix.Legacy;
using Yorvex.Util;

namespace Brawlix.Developer;

/// <summary>
/// The balance simulator of the earlier front end's economy: opens chests of one arena from its tables, piles up their
/// gold and cards on a card view for every fighter and skill, and writes the drops of many chests to the log. It
/// reads the tables alone and changes no player.
/// </summary>
public sealed class TestGenChestSlot : Component
{
    public int testIteration = 100;
    public int maxArenaIndex = 6;
    public int gold = 100;
    public required Widget containerCard;
    public required Template cardUpgrade;
    public required Label textGold;
    public required Label textOpenCount;
    public List<UICardUpgradeShortCut> listCard = [];
    public int openCount;

    public void OpenRare() => Open(ChestType.Rare);

    public void OpenEpic() => Open(ChestType.Epic);

    public void OpenLegend() => Open(ChestType.Legend);

    /// <summary>Credits one chest of the chosen arena to the gold and the card views.</summary>
    public void OpenChest(ChestType rare)
    {
        if (ChosenArena() is not { } arena)
            return;
        var slot = ArenaLookup.Instance.GetChestSlotRewardFromArena(arena.arenaId, rare);
        gold += slot.gold;
        foreach (var line in slot.chestModel!.listItem!)
            AddItem(line.cardId, line.quantity);
        textGold.Text = $"{gold}";
        foreach (var card in listCard)
            card.CurrentGold = gold;
    }

    public void AddItem(string id, int amount)
    {
        if (listCard.Find(card => card.cardId == id) is { } card)
            card.SetAmount(card.amount + amount);
    }

    /// <summary>Takes the arena by its place in the list; text that is not a whole number keeps the one before.</summary>
    public void SetArenaIndex(string strIndex)
    {
        if (int.TryParse(strIndex, out var index))
            maxArenaIndex = index;
        else
            QZLog.LogError($"arena index must be a whole number {strIndex}");
    }

    /// <summary>Draws chests in the order that arena wins bring them, and logs each and the cards of all.</summary>
    public void Test()
    {
        if (ChosenArena() is not { } arena)
            return;
        var totals = new OrderedDictionary<string, int>();
        for (var i = 0; i < testIteration; i++)
        {
            var type = ArenaLookup.Instance.GetChestTypeReward(i);
            var slot = ArenaLookup.Instance.GetChestSlotRewardFromArena(arena.arenaId, type);
            var lines = new StringBuilder();
            var sum = 0;
            foreach (var line in slot.chestModel!.listItem!)
            {
                lines.Append($"{line.cardId} {line.quantity} ");
                sum += line.quantity;
                totals[line.cardId] = totals.GetValueOrDefault(line.cardId) + line.quantity;
            }
            QZLog.Log($"{slot.arenaId} gold {slot.gold} {type} cardAmount {slot.cardsAmount} {lines}");
            if (sum != slot.cardsAmount)
            {
                QZLog.LogError($"slot card amount missmatch {sum} {slot.cardsAmount}");
                break;
            }
        }
        QZLog.Log("=====Drop Card Stat=====");
        foreach (var (id, total) in totals)
            QZLog.Log($"{id} {total}");
    }

    public void PrintCardList()
    {
        var (fighters, skills) = (CharacterLookup.Instance.listCharacterModel, SkillLookup.Instance.listSkillModel);
        QZLog.Log(Lines(fighters.Select(row => row.name).Concat(skills.Select(row => row.skillId))));
        QZLog.Log("-----------------");
        QZLog.Log(Lines(fighters.Select(row => row.rarity).Concat(skills.Select(row => row.rarity))));
    }

    /// <summary>Three views a fighter, its own and its two skills', the fighters that the earliest arenas drop last.</summary>
    public void CreateCardList()
    {
        foreach (var fighter in CharacterLookup.Instance.listCharacterModel.OrderBy(row => CardFoundInArena(row.name)))
            listCard.AddRange([CreateCard(fighter.name), CreateCard(fighter.skill1Id), CreateCard(fighter.skill2Id)]);
    }

    public UICardUpgradeShortCut CreateCard(string cardId)
    {
        var card = cardUpgrade.Instantiate(containerCard.Object).Get<UICardUpgradeShortCut>();
        card.SetCard(cardId);
        card.SetAmount(0);
        card.SetLevel(1);
        card.CurrentGold = gold;
        return card;
    }

    /// <summary>The place of the first arena that drops the card, or -1 when none does.</summary>
    public int CardFoundInArena(string id) =>
        ArenaLookup.Instance.listArena.FindIndex(arena => arena.listDropCardId.Contains(id));

    protected override void OnCreate() => CreateCardList();

    void Open(ChestType type)
    {
        openCount++;
        textOpenCount.Text = $"{openCount}";
        OpenChest(type);
    }

    /// <summary>None, and the reason logged, when the index lies outside the list, which may be shorter than the default.</summary>
    ArenaModel? ChosenArena()
    {
        var arenas = ArenaLookup.Instance.listArena;
        if (QzUtilRand.IsSaveIndex(arenas, maxArenaIndex))
            return arenas[maxArenaIndex];
        QZLog.LogError($"no arena at index {maxArenaIndex} of {arenas.Count}");
        return null;
    }

    static string Lines<T>(IEnumerable<T> items) => string.Concat(items.Select(item => $"{item}\n"));
}
