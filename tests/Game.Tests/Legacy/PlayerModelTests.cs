/*
 * Pins the arithmetic and the bookkeeping of the player's record: card and experience curves,
 * cards owned and upgraded, stickers, stamina and teams. Each test makes a fresh record, either
 * bare or through Starter, changes it by its own methods and reads the fields back. Refusals show
 * up as lines in world.Errors, and a Single on that list also proves that the earlier calls logged
 * nothing.
 */
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Legacy.LegacyWorld;

namespace Brawlix.Game.Tests.Legacy;

public sealed class PlayerModelTests : IDisposable
{
    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The columns hang together: the total at a level plus the cards for the next gives the next
    /// total, as 0 + 3 = 3 at level 1 and 474 + 26 = 500 at level 29.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 130)]
    [InlineData(2, 3, 6, 168)]
    [InlineData(3, 9, 7, 219)]
    [InlineData(10, 86, 15, 1378)]
    [InlineData(20, 265, 21, 19004)]
    [InlineData(29, 474, 26, 201537)]
    [InlineData(30, 500, 26, 261999)]
    public void The_card_curves_run_in_single_precision(int level, int total, int next, int gold) =>
        Assert.Equal(
            (total, next, gold),
            (
                CardModel.TocalCardRequireAtLevel(level),
                CardModel.NextLevelCardRequire(level),
                CardModel.NextLevelUpgradeGoldRequire(level)
            )
        );

    /// <summary>
    /// Reaching a floor is not enough to rise: level 2 begins at 10, yet 10 points are still level
    /// 1 at full progress. At 11 the level is 2, and the progress is (11 - 10) / (40 - 10) =
    /// 0.0333. The last row leaves progress unchecked.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1.0f)]
    [InlineData(11, 2, 0.0333f)]
    [InlineData(40, 2, 1.0f)]
    [InlineData(41, 3, 0.02f)]
    [InlineData(20_000_000, 1412, null)]
    public void Experience_gives_a_level_whose_floors_do_not_quite_meet(int exp, int level, float? progress)
    {
        var player = new UserGameModel();
        player.SetExp(exp);

        Assert.Equal(level, player.CurrentLevel());
        if (progress is { } share)
            Assert.Equal(share, player.ProgressExpAtCurrentLevel(), 0.001f);
    }

    /// <summary>
    /// The first five values equal 10 times the square of the level less one, but that formula
    /// would give 1000 at level 11 and 2,490,010 at level 500, so it cannot stand in for the curve.
    /// </summary>
    [Fact]
    public void Each_level_begins_where_the_curve_says() =>
        Assert.Equal(
            [0, 10, 40, 90, 160, 1004, 2_500_000, 10_000_000],
            new[] { 1, 2, 3, 4, 5, 11, 500, 999 }.Select(UserGameModel.GetExpAtLevel)
        );

    [Fact]
    public void A_card_is_owned_with_its_first_copy_and_a_fighter_is_new_once()
    {
        var player = Starter();
        // Adding zero copies finds the card but must not unlock it.
        player.AddItem("Gravok", 0);
        Assert.False(player.GetCardById("Gravok")!.isUnlock);

        player.AddItem("Gravok", 1);
        player.AddItem("Gravok", 1);
        // Looking a card up ignores case, whereas AddItem below refuses the same lower-case id and
        // logs it. The second copy does not list the fighter as new again.
        Assert.Equal(
            (true, 2),
            (player.GetCardById("gravok")!.isUnlock, player.GetCardById("Gravok")!.collectedAmount)
        );
        Assert.Equal(["Gravok"], player.newCharacterCardsId);

        player.AddItem("gravok", 1);
        Assert.Contains("Unknow card id added gravok", world.Errors.Single());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Taking_every_copy_loses_only_a_card_never_upgraded(int level, bool stillOwned)
    {
        var player = Starter();
        player.AddItem("Gravok", 3);
        player.GetCardById("Gravok")!.currentLevel = level;

        // Five are taken from three, and the count stops at 0. At level 1 the card is locked again
        // and leaves the list of new fighters; at level 2 both stay.
        player.RemoveItem("Gravok", 5);

        var card = player.GetCardById("Gravok")!;
        Assert.Equal((0, stillOwned), (card.collectedAmount, card.isUnlock));
        Assert.Equal(stillOwned, player.newCharacterCardsId.Contains("Gravok"));
    }

    [Fact]
    public void An_upgrade_spends_the_cards_and_gold_of_the_level_before_and_has_no_cap()
    {
        var player = Starter();
        var card = Own(player, "Gravok", level: 30);
        (card.collectedAmount, player.goldAmount) = (26, 261_998);
        Assert.False(player.UpgradeCard("Gravok"));

        player.goldAmount = 262_000;
        Assert.True(player.UpgradeCard("Gravok"));
        Assert.Equal((31, 0, 1), (card.currentLevel, card.collectedAmount, player.goldAmount));
        Assert.False(player.UpgradeCard("Nobody"));
    }

    [Fact]
    public void A_starter_holds_typed_cards_of_every_fighter_and_skill_and_four_empty_slots()
    {
        var player = Starter();

        // One card for each fighter and each skill, all at level 1 and locked, so owning a card is
        // a flag and not its presence in the list.
        Assert.Equal(
            CharacterLookup.Instance.listCharacterModel.Count + SkillLookup.Instance.listSkillModel.Count,
            player.cards.Count
        );
        Assert.Equal(CardType.Character, player.GetCardById("Kestrion")!.cardType);
        Assert.Equal(CardType.Skill, player.GetCardById(SkillLookup.Instance.listSkillModel[0].skillId)!.cardType);
        Assert.All(player.cards, card => Assert.Equal((1, false), (card.currentLevel, card.isUnlock)));
        Assert.Equal((300, 30), (player.goldAmount, player.diamondAmount));
        Assert.Equal(4, player.listChestSlot.Count(slot => slot.state == ChestSlotState.Empty));
        Assert.InRange(player.userName.Length, 7, 12);
    }

    [Fact]
    public void A_sticker_of_the_table_is_owned_once_and_any_other_is_refused()
    {
        var player = new UserGameModel();
        player.AddSticker("Sticker_Hi");
        player.AddSticker("Sticker_Hi");
        player.AddSticker("Sticker_Bye");

        Assert.Equal(["Sticker_Hi"], player.listPurchasedSticker);
        // Each logged line has a prefix ending in a colon and a space; splitting into two parts
        // keeps only the message, even if that holds a colon itself.
        Assert.Equal(
            ["Sticker_Hi is Already Added to UserGameModel", "Sticker_Byeisn't assigned to StickerLookup"],
            world.Errors.Select(line => line.Split(": ", 2)[1])
        );
    }

    [Fact]
    public void Stamina_starts_its_refill_clock_when_it_first_drops_below_full()
    {
        var player = new UserGameModel();
        player.RemoveStamina(1);
        var started = player.stamina.startRefillTimeStamp;
        // The clock moves between the two removals, so a stamp written again by the second would
        // differ by three minutes.
        world.Clock.Advance(TimeSpan.FromMinutes(3));
        player.RemoveStamina(1);

        Assert.Equal(world.Clock.GetUtcNow().AddMinutes(-3).UtcDateTime.ToFileTimeUtc(), started);
        // Two removals leave 3, so a new record starts with 5; adding 9 then gives 12, as
        // AddStamina does not stop at the starting amount.
        Assert.Equal((3, started), (player.stamina.currentQuantity, player.stamina.startRefillTimeStamp));
        player.AddStamina(9);
        Assert.Equal(12, player.stamina.currentQuantity);
    }

    [Fact]
    public void Teams_are_kept_by_league_and_every_setting_is_counted()
    {
        var player = Starter();
        Own(player, "Gravok", level: 4);
        // This is the fighter's first skill, so its level 3 appears as skill1Level, while the
        // second skill, never raised, stays at 1.
        Own(player, "gravok_punch", level: 3);
        player.SetRank(LeagueName.STANDARD, RankLadder.Instance.listRank.ElementAtOrDefault(1)?.rankName ?? "", 0);

        var team = player.CreateDefaultTeam(LeagueName.STANDARD);
        var entry = Assert.Single(team.listCharacter);
        Assert.Equal(
            ("Player1", "Gravok", 0, 4, 3, 1),
            (entry.player, entry.characterName, entry.team, entry.level, entry.skill1Level, entry.skill2Level)
        );
        Assert.Equal("STANDARD", team.leagueName);

        player.SetTeam(LeagueName.STANDARD, team);
        player.SetTeam(LeagueName.BRAWL, new TeamModel());
        player.SetTeam((LeagueName)9, team);
        // The count rises for the unknown league too, though that call only logs an error. BRAWL
        // reads back as null after an empty team was set, and without an error.
        Assert.Equal(3, player.countSetTeam);
        Assert.Same(team, player.GetTeam(LeagueName.STANDARD));
        Assert.Null(player.GetTeam(LeagueName.BRAWL));
        Assert.Contains("UnknowTeam for SetTeam 9", world.Errors.Single());
    }
}
