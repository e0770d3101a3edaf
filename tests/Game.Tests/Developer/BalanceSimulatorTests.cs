/*
 * Tests the developer tool that simulates opening chests and levelling up cards, run in its own
 * scene over the legacy world. Tests press the simulator's handlers directly, such as
 * SetArenaIndex, OpenLegend, OpenRare and Test, then read its gold, its card views and the lines
 * it logged. Some tests replace the shared arena list in ArenaLookup with a tiny one, to reach bad
 * indexes and empty drops. Expected amounts are written out as formulas over the arena index.
 */
using Brawlix.Developer;
using Brawlix.Game.Tests.Legacy;
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Developer;

public sealed class BalanceSimulatorTests : IDisposable
{
    readonly LegacyWorld world = new();
    readonly TestGenChestSlot simulator;

    public BalanceSimulatorTests()
    {
        world.World.World.Scenes.Load(DeveloperScenes.Balance);
        // The scene needs a tick before the simulator can be looked up in it.
        world.World.Tick();
        simulator = SceneList.Current.Find<TestGenChestSlot>()!;
    }

    public void Dispose() => world.Dispose();

    static ArenaModel Arena(string id, params string[] drops) => new() { arenaId = id, listDropCardId = [.. drops] };

    int CardsHeld => simulator.listCard.Sum(card => card.amount);

    [Fact]
    public void Every_fighter_has_its_three_cards_those_that_no_arena_drops_first_each_at_level_one_with_the_gold()
    {
        var fighters = CharacterLookup.Instance.listCharacterModel;
        var ids = simulator.listCard.Select(card => card.cardId).ToList();
        Assert.Equal(3 * fighters.Count, ids.Count);
        // OrderBy is stable, so fighters first found in the same arena keep the order of the
        // lookup. Each one then yields its own card followed by its two skills.
        Assert.Equal(
            fighters
                .OrderBy(row => simulator.CardFoundInArena(row.name))
                .SelectMany(row => new[] { row.name, row.skill1Id, row.skill2Id }),
            ids
        );
        var first = simulator.listCard[0];
        Assert.Equal(
            (100, "lv. 1", $"0/{CardModel.NextLevelCardRequire(1)}", 0f, false),
            (
                first.CurrentGold,
                first.textLevel.Text,
                first.textCardAmount.Text,
                first.sliderCardAmount.Value,
                first.cardDummy.Object.Active
            )
        );

        // An id that is neither fighter nor skill still gets a view, with the dummy shown and an
        // error logged.
        var stray = simulator.CreateCard("nobody");
        Assert.True(stray.cardDummy.Object.Active);
        Assert.Contains(world.Errors, line => line.EndsWith(": nobodyisn't character or skill"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_legend_chest_adds_the_gold_of_its_arena_and_credits_its_cards_to_their_views(int arena)
    {
        simulator.SetArenaIndex($"{arena}");
        simulator.OpenLegend();

        // The simulator starts with 100 gold. Arena 0 ends at 100 + 0 + 576 = 676 with 18 cards,
        // arena 3 at 100 + 672 + 576 = 1348 with 7 * 3 + 18 = 39 cards.
        var gold = 100 + 224 * arena + 576;
        Assert.Equal((gold, $"{gold}", "1"), (simulator.gold, simulator.textGold.Text, simulator.textOpenCount.Text));
        Assert.Equal(7 * arena + 18, CardsHeld);
        Assert.All(simulator.listCard, card => Assert.Equal(gold, card.CurrentGold));
    }

    [Fact]
    public void An_arena_index_past_the_list_or_not_a_number_changes_nothing_but_the_count_of_presses()
    {
        ArenaLookup.Instance.listArena = [Arena("a0", "Kestrion", "kestrion_bolt"), Arena("a1", "Dovrak")];
        simulator.SetArenaIndex("one");
        // Text that is no number leaves the index at 6, which lies past the two arenas just
        // installed.
        Assert.Equal(6, simulator.maxArenaIndex);

        simulator.OpenRare();
        simulator.Test();
        // The count is 1 after two presses because the batch test does not add to it, though both
        // presses log the error.
        Assert.Equal((100, 0, 1), (simulator.gold, CardsHeld, simulator.openCount));
        Assert.Equal(2, world.Errors.Count(line => line.Contains("no arena at index 6")));
        Assert.DoesNotContain(world.Infos, line => line.Contains("Drop Card Stat"));

        simulator.SetArenaIndex("1");
        simulator.OpenRare();
        // A valid index makes the same button work again: arena 1 pays 16 * 1 + 96 = 112 gold and
        // 7 cards.
        Assert.Equal((100 + 16 + 96, 7), (simulator.gold, CardsHeld));
    }

    [Fact]
    public void The_batch_test_logs_each_chest_and_the_totals_and_stops_at_a_chest_short_of_its_promise()
    {
        simulator.SetArenaIndex("2");
        simulator.Test();
        // Lines logged before the first chest are dropped, so the position of the header equals
        // the number of chests opened.
        var lines = world.Infos.SkipWhile(line => !line.Contains(" gold ")).ToList();
        var header = lines.FindIndex(line => line.EndsWith("=====Drop Card Stat====="));
        Assert.Equal(100, header);
        Assert.Contains($"{ArenaLookup.Instance.listArena[2].arenaId} gold {16 * 2 + 96} Rare cardAmount 8 ", lines[0]);
        // The chest type depends on the position i, so the promise is added up chest by chest and
        // not multiplied out.
        var promised = Enumerable
            .Range(0, 100)
            .Sum(i => ArenaLookup.GetCardAmountFromArena(2, ArenaLookup.Instance.GetChestTypeReward(i)));
        // Each line after the header ends in a count, cut out after the last space. The totals by
        // card must add up to what the chests promised.
        Assert.Equal(promised, lines.Skip(header + 1).Sum(line => int.Parse(line[(line.LastIndexOf(' ') + 1)..])));
        // The batch only reports; the player's gold and cards stay as they were.
        Assert.Equal((100, 0), (simulator.gold, CardsHeld));

        // An arena with nothing to drop gives 0 cards where the first chest promises 6, so the run
        // ends after that one chest.
        ArenaLookup.Instance.listArena = [Arena("bare")];
        simulator.SetArenaIndex("0");
        simulator.Test();
        Assert.Single(world.Infos, line => line.Contains("bare gold "));
        Assert.Contains(world.Errors, line => line.EndsWith(": slot card amount missmatch 0 6"));
    }

    [Fact]
    public void A_level_up_takes_the_cards_of_its_level_only_when_they_are_there_and_is_offered_only_below_the_gold()
    {
        var card = simulator.listCard[0];
        var (needed, price) = (CardModel.NextLevelCardRequire(1), CardModel.NextLevelUpgradeGoldRequire(1));
        card.SetAmount(needed - 1);
        card.LevelUp();
        Assert.Equal((1, needed - 1), (card.level, card.amount));

        // Two more than needed, so the two left over show that a level-up takes just its price in
        // cards.
        card.SetAmount(needed + 2);
        card.LevelUp();
        Assert.Equal((2, 2, "lv. 2"), (card.level, card.amount, card.textLevel.Text));
        Assert.Equal($"2/{CardModel.NextLevelCardRequire(2)}", card.textCardAmount.Text);

        var next = CardModel.NextLevelUpgradeGoldRequire(2);
        Assert.Equal(next.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), card.textLevelupCost.Text);
        // The comparison is strict: gold equal to the price keeps the button off, and one more
        // turns it on.
        card.CurrentGold = next;
        Assert.False(card.buttonLevelup.Interactable);
        card.CurrentGold = next + 1;
        Assert.True(card.buttonLevelup.Interactable);
        Assert.True(price < next);
    }

    [Fact]
    public void The_card_list_names_every_fighter_and_skill_and_then_their_rarities_in_the_same_order()
    {
        var (fighters, skills) = (CharacterLookup.Instance.listCharacterModel, SkillLookup.Instance.listSkillModel);
        // Remember how many lines exist, so that those logged while the scene loaded are not taken
        // for the list.
        var before = world.Infos.Count();
        simulator.PrintCardList();

        var logged = world.Infos.Skip(before).ToList();
        Assert.Equal(3, logged.Count);
        // Each item ends in a line break, the last one too, which lets EndsWith match the whole
        // block.
        string Lines(IEnumerable<string> items) => string.Concat(items.Select(item => item + "\n"));
        Assert.EndsWith(
            ": " + Lines(fighters.Select(row => row.name).Concat(skills.Select(row => row.skillId))),
            logged[0]
        );
        Assert.EndsWith(": -----------------", logged[1]);
        var rarities = fighters.Select(row => row.rarity).Concat(skills.Select(row => row.rarity));
        Assert.EndsWith(": " + Lines(rarities.Select(rarity => rarity.ToString())), logged[2]);
        Assert.Contains("LEGENDARY\n", logged[2]);
    }
}
