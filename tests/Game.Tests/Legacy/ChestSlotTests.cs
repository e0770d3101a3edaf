/*
 * Tests the slot rules of the player model directly, without screens or commands. A test either
 * builds a bare player with the slots it needs or takes the starter player, who begins with 300
 * gold and 30 diamonds. Chests are then assigned, unlocked and claimed by slot index, counted from
 * zero. Times come from the world's clock, which moves only when a test advances it, so expected
 * times can be compared exactly.
 */
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Legacy.LegacyWorld;

namespace Brawlix.Game.Tests.Legacy;

public sealed class ChestSlotTests : IDisposable
{
    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Builds a new chest at each call. The amounts all differ, so a value copied into the wrong
    /// field would show. The duration of 28,800 seconds is eight hours.
    /// </summary>
    static ChestSlot Reward(ChestType type = ChestType.Epic) =>
        new()
        {
            cardsAmount = 12,
            gold = 384,
            diamond = 7,
            atleastEpic = 3,
            unlockDuration = 28_800,
            arenaId = "arena_1",
            chestModel = new ChestModel
            {
                chestType = type,
                listItem = [new() { cardId = "Gravok", quantity = 4 }, new() { cardId = "gravok_punch", quantity = 8 }],
            },
        };

    [Fact]
    public void A_won_chest_takes_the_first_empty_slot_with_all_it_holds()
    {
        // Slots 1 and 2 are both empty, so the expected index of 1 shows that the first free one
        // is taken.
        var player = new UserGameModel
        {
            listChestSlot =
            [
                new() { state = ChestSlotState.Locked },
                new(),
                new(),
                new() { state = ChestSlotState.Unlocked },
            ],
        };

        Assert.Equal(1, player.AssignEmptyChest("ignored", Reward()));

        var slot = player.listChestSlot[1];
        Assert.Equal(ChestSlotState.Locked, slot.state);
        // The arena comes from the reward itself, not from the first argument passed to
        // AssignEmptyChest.
        Assert.Equal(
            (12, 384, 7, 3, "arena_1"),
            (slot.cardsAmount, slot.gold, slot.diamond, slot.atleastEpic, slot.arenaId)
        );
        // Times are kept as UTC file times, which count steps of 100 nanoseconds.
        Assert.Equal(world.Clock.GetUtcNow().UtcDateTime.ToFileTimeUtc(), slot.assignTimeStamp);
        Assert.Equal(1, player.totalObtainChest);
        Assert.Equal(1, Preferences.Current.GetInt(GlobalPlayerPrefKey.IntNewChestSlotIndex));
        Assert.Equal("Epic", Preferences.Current.GetString(GlobalPlayerPrefKey.StrNewChestAlert));
    }

    [Fact]
    public void With_every_slot_taken_a_won_chest_goes_nowhere_and_nobody_is_told()
    {
        var player = new UserGameModel { listChestSlot = [new() { state = ChestSlotState.Locked }] };

        // A result of -1 means that no slot was free. Callers must test it before using it as an
        // index.
        Assert.Equal(-1, player.AssignEmptyChest("", Reward()));
        Assert.False(Preferences.Current.Has(GlobalPlayerPrefKey.StrNewChestAlert));
        Assert.Equal(0, player.totalObtainChest);
    }

    [Fact]
    public void A_slot_unlocks_on_its_timer_and_opens_once_into_the_player()
    {
        var player = Starter();
        player.AssignEmptyChest("", Reward());
        player.UnlockChest(0);
        world.Clock.Advance(TimeSpan.FromHours(1));
        // Unlocking again restarts the full duration. With the first call at T and this one an
        // hour later, the chest is due at T plus nine hours, not eight.
        player.UnlockChest(0);

        var slot = player.listChestSlot[0];
        Assert.Equal(world.Clock.GetUtcNow().AddHours(8).UtcDateTime.ToFileTimeUtc(), slot.unlockETA);

        player.OpenAndClaimSlot(0);
        // The second claim must add nothing.
        player.OpenAndClaimSlot(0);
        Assert.Equal((300 + 384, 30 + 7), (player.goldAmount, player.diamondAmount));
        Assert.Equal(4, player.GetCardById("Gravok")!.collectedAmount);
        Assert.Equal(8, player.GetCardById("gravok_punch")!.collectedAmount);
        // The slot keeps its old gold after the claim, so its state is what marks it as spent, not
        // its contents.
        Assert.Equal((ChestSlotState.Empty, 384), (slot.state, slot.gold));
    }

    [Fact]
    public void An_empty_slot_can_be_neither_unlocked_nor_claimed()
    {
        var player = Starter();
        // The empty slot is given gold and a duration, so a claim or an unlock that wrongly went
        // through would be noticed.
        var empty = player.listChestSlot[2];
        (empty.gold, empty.unlockDuration) = (500, 60);

        player.UnlockChest(2);
        player.UnlockChest(7);
        player.OpenAndClaimSlot(2);
        player.ClaimSlot(empty);

        Assert.Equal((ChestSlotState.Empty, 300), (empty.state, player.goldAmount));
        // Both calls log the same message: the one for the empty slot 2 and the one for index 7.
        Assert.Equal(2, world.Errors.Count(line => line.Contains("UnlockChest slot index is out of range")));
    }

    /// <summary>
    /// The price is the seconds divided by 300, rounded down: 299 gives 0, 300 gives 1 and 10,800
    /// gives 36.
    /// </summary>
    [Theory]
    [InlineData(299, 0)]
    [InlineData(300, 1)]
    [InlineData(10_800, 36)]
    [InlineData(28_800, 96)]
    [InlineData(43_200, 144)]
    public void Opening_at_once_costs_a_diamond_for_each_five_minutes(double seconds, int diamonds) =>
        Assert.Equal(diamonds, UserGameModel.SlotDurationToDiamond(seconds));

    [Fact]
    public void Free_chests_draw_from_the_owned_fighters_and_their_skills()
    {
        var player = Starter();
        Own(player, "Gravok");
        player.ResetFreeChestCharacter();
        player.ResetFreeChestSkill();
        player.ResetFreeChestGold();
        player.ResetFreeChestDiamond();

        var fighters = player.chestSlotFreeCharacter.chestModel!.listItem!;
        Assert.Equal(("Gravok", 3), (Assert.Single(fighters).cardId, fighters[0].quantity));
        var skills = player.chestSlotFreeSkill.chestModel!.listItem!;
        // The draw may contain one skill or both, so only membership is checked here, and the
        // total of four below.
        Assert.Subset(
            new HashSet<string> { "gravok_punch", "gravok_quake" },
            skills.Select(line => line.cardId).ToHashSet()
        );
        Assert.Equal(4, skills.Sum(line => line.quantity));
        // The amount varies from draw to draw, so a range is checked.
        Assert.InRange(player.chestSlotFreeGold.gold, 210, 239);
        Assert.Equal(5, player.chestSlotFreeDiamond.diamond);
        Assert.Equal(
            world.Clock.GetUtcNow().AddHours(5).UtcDateTime.ToFileTimeUtc(),
            player.chestSlotFreeCharacter.unlockETA
        );
        Assert.All(
            new[] { player.chestSlotFreeCharacter, player.chestSlotFreeSkill, player.chestSlotFreeGold },
            chest => Assert.Equal(ChestSlotState.Unlocking, chest.state)
        );
    }

    [Fact]
    public void Owned_chests_are_counted_by_type_and_never_below_none()
    {
        var player = new UserGameModel();
        player.AddChest(ChestType.Legend);
        // A value outside the enum raises none of the three counts, yet it is still announced, as
        // its number.
        player.AddChest((ChestType)7);
        // No rare chest is owned, so the count must stay at zero and not turn negative.
        player.RemoveChest(ChestType.Rare);

        Assert.Equal((0, 0, 1), (player.rareChestCount, player.epicChestCount, player.legendChestCount));
        Assert.Equal("7", Preferences.Current.GetString(GlobalPlayerPrefKey.StrNewChestAlert));
    }
}
