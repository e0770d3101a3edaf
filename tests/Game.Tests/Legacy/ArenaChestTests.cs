/*
 * Checks how ArenaLookup fills a chest from the cards an arena drops, and how arenas, chest types
 * and ready-made chests are chosen. The constructor lowers the rarities of the game's cards and
 * replaces the arenas with four small ones, so that the guaranteed cards can be named in advance.
 * Chests are then made either by arena id, which also works out the amounts, or by arena index
 * with the amounts given. Fallbacks and shortages are read from the messages that LegacyWorld
 * collects.
 */
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ArenaChestTests : IDisposable
{
    readonly LegacyWorld world = new();

    public ArenaChestTests()
    {
        // Only these two cards of the game are above rare, so that each draw of the fallback is known.
        CharacterLookup.Instance.listCharacterModel.ForEach(row => row.rarity = Rarity.RARE);
        SkillLookup.Instance.listSkillModel.ForEach(row => row.rarity = Rarity.RARE);
        Rate("Moskel", Rarity.EPIC);
        Rate("Skarra", Rarity.LEGENDARY);
        // Moskel, the only epic card, drops in the first arena and Skarra, the only legendary, in
        // the second; "nobody" is no card at all. The scores rise in steps of 100, an order the
        // tests of GetArenaByScore rely on.
        ArenaLookup.Instance.listArena =
        [
            new()
            {
                arenaId = "a0",
                qualifiedScore = 0,
                listDropCardId = ["Kestrion", "Dovrak", "Ossik", "Moskel"],
            },
            new()
            {
                arenaId = "a1",
                qualifiedScore = 100,
                listDropCardId = ["Dovrak", "Skarra", "Orrick"],
            },
            new()
            {
                arenaId = "a2",
                qualifiedScore = 200,
                listDropCardId = ["Fennic"],
            },
            new()
            {
                arenaId = "a3",
                qualifiedScore = 300,
                listDropCardId = ["Sivaen", "nobody"],
            },
        ];
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Changes the shared lookup's own row, so the fighter must exist there.
    /// </summary>
    static void Rate(string fighter, Rarity rarity) =>
        CharacterLookup.Instance.GetCharacterModel(fighter)!.rarity = rarity;

    /// <summary>
    /// Drops the prefix up to the first colon; the limit of two parts keeps later colons in the
    /// text.
    /// </summary>
    static string Message(string line) => line.Split(": ", 2)[1];

    static IEnumerable<(Rarity, int)> Shape(ChestModel chest) =>
        chest.listItem!.Select(line => (line.rarity, line.quantity));

    /// <summary>
    /// Gold follows the cards: 16 for each in a rare chest (6 x 16 = 96) and 32 in the others (12 x
    /// 32 = 384). The same rare chest grows from 6 cards in the first arena to 9 in the fourth.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Rare, "a0", 6, 96, 0, 0)]
    [InlineData(ChestType.Rare, "a3", 9, 144, 1, 0)]
    [InlineData(ChestType.Epic, "a0", 12, 384, 3, 0)]
    [InlineData(ChestType.Legend, "a0", 18, 576, 3, 1)]
    [InlineData(ChestType.Legend, "elsewhere", 11, 352, 2, 1)]
    public void A_chest_grows_with_its_arena_and_holds_exactly_what_it_promises(
        ChestType type,
        string arena,
        int cards,
        int gold,
        int epic,
        int legend
    )
    {
        var slot = ArenaLookup.Instance.GetChestSlotRewardFromArena(arena, type);

        Assert.Equal((ChestSlotState.Locked, arena), (slot.state, slot.arenaId));
        Assert.Equal(
            (cards, gold, epic, legend, 0),
            (slot.cardsAmount, slot.gold, slot.atleastEpic, slot.atleastLegend, slot.diamond)
        );
        var lines = slot.chestModel!.listItem!;
        // An unknown arena has no pool to deal from, so its lines hold only the guarantees, 2 + 1
        // of the 11 cards promised.
        if (arena != "elsewhere")
            Assert.Equal(cards, lines.Sum(line => line.quantity));
        // A card never appears on two lines of a chest.
        Assert.Equal(lines.Count, lines.Select(line => line.cardId).Distinct().Count());
        // A guaranteed epic line comes first, with its full quantity. Without a guarantee both
        // sides are default and the check passes.
        Assert.Equal(epic > 0 ? (Rarity.EPIC, epic) : default, epic > 0 ? Shape(slot.chestModel).First() : default);
    }

    [Fact]
    public void The_cards_left_after_the_guarantees_are_dealt_in_turn()
    {
        // Guarantees take 3 + 1 of the 18 cards, and the other 14 go one at a time to the arena's
        // three rare cards: 5, 5 and 4.
        var legend = ArenaLookup.GetChestFromArena(0, ChestType.Legend, 18, 3, 1);

        // Arena 0 drops no legendary card, so that line comes from the whole game, and the epic one from the arena.
        Assert.Equal(
            [(Rarity.EPIC, 3), (Rarity.LEGENDARY, 1), (Rarity.RARE, 5), (Rarity.RARE, 5), (Rarity.RARE, 4)],
            Shape(legend)
        );
        // Each is the only card of its rarity, so the ids are certain although the draw is random.
        Assert.Equal(["Moskel", "Skarra"], legend.listItem!.Take(2).Select(line => line.cardId));
        // Single proves that just one guarantee left the arena's pool; the epic one was met inside
        // it.
        Assert.Contains("No Legend Char in Arena Pool Get Random", world.Infos.Single(line => line.Contains("Pool")));
    }

    [Fact]
    public void The_card_of_a_guarantee_leaves_the_pool_for_the_other_lines()
    {
        // With two cards in the pool, Moskel takes the 3 guaranteed ones and Kestrion the other 12
        // - 3 = 9. Were Moskel still in the pool, it could take a share of those as well.
        ArenaLookup.Instance.listArena[0].listDropCardId = ["Moskel", "Kestrion"];

        var chest = ArenaLookup.Instance.GetChestSlotRewardFromArena("a0", ChestType.Epic).chestModel!;

        Assert.Equal(
            [("Moskel", Rarity.EPIC, 3), ("Kestrion", Rarity.RARE, 9)],
            chest.listItem!.Select(line => (line.cardId, line.rarity, line.quantity))
        );
    }

    [Fact]
    public void A_chest_of_an_unknown_arena_holds_only_its_guarantees_from_the_whole_game_and_says_why()
    {
        var chest = ArenaLookup.Instance.GetChestSlotRewardFromArena("elsewhere", ChestType.Legend).chestModel!;

        Assert.Equal(
            [("Moskel", Rarity.EPIC, 2), ("Skarra", Rarity.LEGENDARY, 1)],
            chest.listItem!.Select(line => (line.cardId, line.rarity, line.quantity))
        );
        // The filter skips other information lines and keeps the order, epic before legendary.
        Assert.Equal(
            ["No Epic Char in Arena Pool Get Random", "No Legend Char in Arena Pool Get Random"],
            world.Infos.Select(Message).Where(line => line.StartsWith("No "))
        );
        // These two errors tell why the remaining 8 of the 11 cards were not dealt.
        Assert.Equal(["No possible card left", "No Card Left from At least"], world.Errors.Select(Message));
    }

    [Fact]
    public void A_small_pool_stops_the_draws_and_gives_what_it_has()
    {
        // Kestrion is listed twice but counts as one card, so 18 cards fall on two lines of 9.
        ArenaLookup.Instance.listArena[0].listDropCardId = ["Kestrion", "Dovrak", "Kestrion"];

        var chest = ArenaLookup.GetChestFromArena(0, ChestType.Legend, 18, 0, 0);

        Assert.Equal([9, 9], chest.listItem!.Select(line => line.quantity));
        // Compared as a set, because the order of the draw is random.
        Assert.Equal(
            new HashSet<string> { "Kestrion", "Dovrak" },
            chest.listItem!.Select(line => line.cardId).ToHashSet()
        );
    }

    [Fact]
    public void A_guarantee_that_no_card_of_the_game_can_meet_makes_no_line()
    {
        // No legendary card is left in the whole game, so even the fallback finds nothing.
        Rate("Skarra", Rarity.RARE);

        var chest = ArenaLookup.GetChestFromArena(1, ChestType.Legend, 18, 3, 1);

        Assert.DoesNotContain(chest.listItem!, line => line.rarity == Rarity.LEGENDARY);
        // The card of the failed guarantee is not lost: it joins the deal, and the total is still
        // 18.
        Assert.Equal(18, chest.listItem!.Sum(line => line.quantity));
        Assert.Equal(5, chest.listItem!.Count);
        Assert.Contains(world.Errors, line => line.Contains("LEGENDARY"));
    }

    [Fact]
    public void An_unknown_drop_is_reported_and_left_out()
    {
        // Index 3 is the arena that lists "nobody"; the chest is still made from the other cards.
        var chest = ArenaLookup.GetChestFromArena(3, ChestType.Epic, 12, 0, 0);

        Assert.DoesNotContain(chest.listItem!, line => line.cardId == "nobody");
        Assert.Contains(world.Errors, line => line.Contains("Invalid CardId nobody"));
    }

    [Fact]
    public void A_drop_that_several_arenas_list_counts_once_and_an_unknown_one_is_reported_once()
    {
        // Now the second and the fourth arena both list the unknown card. A chest of the fourth
        // draws on the earlier arenas too, so the name is met twice and must still give one error.
        ArenaLookup.Instance.listArena[1].listDropCardId.Add("nobody");

        var chest = ArenaLookup.GetChestFromArena(3, ChestType.Legend, 0, 0, 0);

        Assert.Single(world.Errors, line => line.Contains("Invalid CardId nobody"));
        // Even with no cards to deal, a legend chest has its five different lines.
        Assert.Equal(5, chest.listItem!.Select(line => line.cardId).Distinct().Count());
    }

    /// <summary>
    /// A threshold counts as reached at its exact score, so 100 gives a1, while 299 is one short of
    /// a3. A score below all of them still gives the first arena.
    /// </summary>
    [Theory]
    [InlineData(-5, "a0")]
    [InlineData(100, "a1")]
    [InlineData(299, "a2")]
    [InlineData(9000, "a3")]
    public void The_arena_is_the_last_whose_score_was_reached(int score, string arena) =>
        Assert.Equal(arena, ArenaLookup.Instance.GetArenaByScore(score).arenaId);

    [Fact]
    public void Chest_types_follow_the_order_in_turn_and_ready_results_cycle()
    {
        var lookup = ArenaLookup.Instance;
        lookup.listRewardChestOrder = [ChestType.Rare, ChestType.Rare, ChestType.Epic];
        // The count wraps around the order: 5 modulo 3 is 2, the third entry, which is Epic.
        Assert.Equal(ChestType.Epic, lookup.GetChestTypeReward(5));
        lookup.listRewardChestOrder = [];
        // An empty order falls back to Rare instead of failing.
        Assert.Equal(ChestType.Rare, lookup.GetChestTypeReward(5));

        var results = ChestItemLookup.Instance;
        results.listEpicChestResult = [new(), new()];
        var (first, second) = (results.listEpicChestResult[0], results.listEpicChestResult[1]);
        // Despite the method's name, the results come in list order and start again after the
        // last.
        Assert.Equal(
            [first, second, first],
            [
                ChestItemLookup.GetRandomChest(ChestType.Epic),
                ChestItemLookup.GetRandomChest(ChestType.Epic),
                ChestItemLookup.GetRandomChest(ChestType.Epic),
            ]
        );
        results.listRareChestResult = [];
        // With no ready results there is nothing to cycle through, and the answer is null.
        Assert.Null(ChestItemLookup.GetRandomChest(ChestType.Rare));
    }

    [Fact]
    public void An_arena_that_begins_below_the_one_before_it_is_reported_once()
    {
        // The scores now run 0, 100, 50, 10, so the order breaks at a2 and again at a3.
        ArenaLookup.Instance.listArena[2].qualifiedScore = 50;
        ArenaLookup.Instance.listArena[3].qualifiedScore = 10;

        ArenaLookup.Instance.CheckQualifiedScore();

        // One error comes out for both breaks: it names a2, the first, and the 100 of the arena
        // before it.
        Assert.Equal("a2qualified score must >= 100", Assert.Single(world.Errors).Split(": ", 2)[1]);
    }
}
