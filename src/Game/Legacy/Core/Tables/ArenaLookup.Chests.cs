/*
 * Works out what a chest holds from its type and the position of an arena in `listArena`. `Reward`
 * turns these two into amounts and an unlock time, and `GetChestSlotRewardFromArena` passes the
 * amounts to `GetChestFromArena`, which draws the cards. That draw works on a fresh pool from
 * `Pool`, and each card taken from the pool leaves it, so no card fills two lines. Guaranteed
 * lines must come first, since they decide how many cards and lines remain for the rest.
 */
using Yorvex.Util;

namespace Brawlix.Legacy;

public sealed partial class ArenaLookup
{
    const double RareSeconds = 3 * 3600;
    const double EpicSeconds = 8 * 3600;
    const double LegendSeconds = 12 * 3600;

    /// <summary>A locked chest of an arena, its contents drawn now. An unknown arena counts as the one before the first.</summary>
    public ChestSlot GetChestSlotRewardFromArena(string arenaId, ChestType chestType)
    {
        // A missing id gives -1. `Reward` still computes with it, so a Rare chest gets 5 cards and
        // 80 gold, while `Pool` then takes no arenas.
        var index = listArena.FindIndex(arena => arena.arenaId == arenaId);
        var (cards, gold, epic, legend, seconds) = Reward(index, chestType);
        return new ChestSlot
        {
            state = ChestSlotState.Locked,
            arenaId = arenaId,
            cardsAmount = cards,
            gold = gold,
            atleastEpic = epic,
            atleastLegend = legend,
            unlockDuration = seconds,
            chestModel = GetChestFromArena(index, chestType, cards, epic, legend),
        };
    }

    /// <summary>
    /// Draws nothing, so it can be called just to show an amount; it agrees with the slot because
    /// both read `Reward`.
    /// </summary>
    public static int GetCardAmountFromArena(int arenaIndex, ChestType chestType) =>
        Reward(arenaIndex, chestType).Cards;

    public static int GetGoldInChestFromArena(int arenaIndex, ChestType chestType) =>
        Reward(arenaIndex, chestType).Gold;

    /// <summary>
    /// Draws a chest from the cards of an arena and those below it: the guaranteed epic and legendary lines first, then
    /// distinct cards that share what is left.
    /// </summary>
    public static ChestModel GetChestFromArena(
        int arenaIndex,
        ChestType chestType,
        int cardAmount,
        int atleastEpic,
        int atleastLegend
    )
    {
        var chest = new ChestModel { chestType = chestType, listItem = [] };
        var remaining = cardAmount;
        var pool = Pool(arenaIndex);
        // Both lists are copies made before any draw, so removing a card from the pool leaves them
        // unchanged.
        var (epicPool, legendPool) = (OfRarity(pool, Rarity.EPIC), OfRarity(pool, Rarity.LEGENDARY));

        var guaranteed = 0;
        foreach (
            var (least, rarity, choices, message) in new[]
            {
                (atleastEpic, Rarity.EPIC, epicPool, "No Epic Char in Arena Pool Get Random"),
                (atleastLegend, Rarity.LEGENDARY, legendPool, "No Legend Char in Arena Pool Get Random"),
            }
        )
        {
            // The count is tested first, so a chest without this guarantee neither draws nor logs.
            // When no card is found, its share stays in `remaining` and its line goes to the
            // distinct cards.
            if (least < 1 || Guarantee(pool, choices, rarity, message) is not { } id)
                continue;
            chest.listItem.Add(
                new ItemInChest
                {
                    cardId = id,
                    quantity = least,
                    rarity = rarity,
                }
            );
            remaining -= least;
            guaranteed++;
        }

        var distinct = new List<ItemInChest>();
        var wanted = LineCount(chestType) - guaranteed;
        if (pool.Count == 0)
            QZLog.LogError("No possible card left");
        // Stops early when the pool runs out, so a chest can have fewer lines than `LineCount`
        // gives.
        while (distinct.Count < wanted && pool.Count > 0)
        {
            var id = QzUtilRand.TakeRandom1(pool.Keys.ToList());
            // Favours rare cards: any other first pick is drawn again once, and the second pick
            // stands whatever its rarity. If half the pool is rare and draws are even, a line is
            // rare three times in four.
            if (pool[id] != Rarity.RARE)
                id = QzUtilRand.TakeRandom1(pool.Keys.ToList());
            distinct.Add(
                new ItemInChest
                {
                    cardId = id,
                    quantity = 0,
                    rarity = pool[id],
                }
            );
            pool.Remove(id);
        }

        // Deals the remaining cards out one at a time, so quantities differ by at most one: 14
        // cards over 4 lines give 4, 4, 3, 3.
        if (distinct.Count == 0)
            QZLog.LogError("No Card Left from At least");
        else
            for (var card = 0; card < remaining; card++)
                distinct[card % distinct.Count].quantity++;
        chest.listItem.AddRange(distinct);
        return chest;
    }

    /// <summary>
    /// Divisions drop the fraction. A Legend chest at index 1 has 25 cards and 800 gold, with 25 /
    /// 5 = 5 epic and 25 / 10 = 2 legendary cards among the 25.
    /// </summary>
    static (int Cards, int Gold, int Epic, int Legend, double Seconds) Reward(int i, ChestType chestType) =>
        chestType switch
        {
            ChestType.Rare => (i + 6, 16 * i + 96, i > 2 ? 1 : 0, 0, RareSeconds),
            ChestType.Epic => (3 * i + 12, 96 * i + 384, (3 * i + 12) / 4, 0, EpicSeconds),
            ChestType.Legend => (7 * i + 18, 224 * i + 576, (7 * i + 18) / 5, (7 * i + 18) / 10, LegendSeconds),
            _ => (0, 0, 0, 0, 0),
        };

    /// <summary>
    /// Depends on the enum's numeric values, so renumbering `ChestType` changes how many lines
    /// chests have.
    /// </summary>
    static int LineCount(ChestType chestType) => Enum.IsDefined(chestType) ? (int)chestType + 3 : 0;

    /// <summary>The ids that the arenas up to this one drop, each once, in order, with their rarities.</summary>
    static OrderedDictionary<string, Rarity> Pool(int arenaIndex)
    {
        var pool = new OrderedDictionary<string, Rarity>();
        // The index counts from zero, so index 2 takes three arenas. `Distinct` is needed because
        // `Add` throws on a repeated key.
        var drops = Instance.listArena.Take(arenaIndex + 1).SelectMany(arena => arena.listDropCardId).Distinct();
        foreach (var id in drops)
        {
            if (RarityOf(id) is { } rarity)
                pool.Add(id, rarity);
            else
                QZLog.LogError($"Invalid CardId {id}");
        }
        return pool;
    }

    /// <summary>
    /// Looks among fighters first, then skills; null means that neither table knows the id.
    /// </summary>
    static Rarity? RarityOf(string id) =>
        CharacterLookup.Instance.GetCharacterModel(id)?.rarity ?? SkillLookup.Instance.GetSkillModel(id)?.rarity;

    static List<string> OfRarity(OrderedDictionary<string, Rarity> pool, Rarity rarity) =>
        pool.Where(entry => entry.Value == rarity).Select(entry => entry.Key).ToList();

    /// <summary>
    /// The card of a guaranteed line: from the arena's own cards of that rarity, which then leaves the pool, or else from
    /// every fighter and skill of that rarity. None when the game has no card of that rarity at all.
    /// </summary>
    static string? Guarantee(
        OrderedDictionary<string, Rarity> pool,
        List<string> choices,
        Rarity rarity,
        string message
    )
    {
        if (choices.Count > 0)
        {
            var id = QzUtilRand.TakeRandom1(choices);
            pool.Remove(id);
            return id;
        }
        QZLog.Log(message);
        // Reached only when the pool held no card of this rarity, so the id picked here can't
        // reappear among the distinct lines.
        var all = CharacterLookup
            .Instance.listCharacterModel.Where(row => row.rarity == rarity)
            .Select(row => row.name)
            .Concat(SkillLookup.Instance.listSkillModel.Where(row => row.rarity == rarity).Select(row => row.skillId))
            .ToList();
        if (all.Count > 0)
            return QzUtilRand.TakeRandom1(all);
        QZLog.LogError($"No {rarity} card in the game for a guaranteed line");
        return null;
    }
}
