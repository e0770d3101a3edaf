/*
 * Checks the game rules that the menu code shares: inventory changes and what is derived from
 * them, upgrade and equip checks, score encoding and daily records. The constructor fills the
 * shared data store and adds the component that derives fighter and card data, and then ticks once
 * so that it is running before a test acts. Most tests feed item changes through Mirror and read
 * the answer from the store or from the util. The store is reached statically, so the world must
 * exist first and is disposed after each test.
 */
using Brawlix.Content;
using Brawlix.Shell;
using Plovex;

namespace Brawlix.Game.Tests.Shell;

public sealed class SharedRuleTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book);
    readonly ServiceBrawlix4Util util = new();
    /// <summary>
    /// This same object goes into the store and is handed to the util, so a level or card set on it
    /// in a test is seen on both sides without another write.
    /// </summary>
    readonly FighterProfile ossik = FighterProfile.Seed("Ossik", baseStar: 2);

    public SharedRuleTests()
    {
        var items = GameTables.Catalog.Items;
        // The catalogue goes in with its lookup from friendly id to id, and the other records
        // start empty apart from the one fighter. They precede the service below, which works from
        // them.
        Store.AddData(
            new DataComCatalogItems
            {
                Items = [.. items],
                DictFriendlyIdToId = items.ToDictionary(item => item.GetFriendlyId()!, item => item.Id),
            }
        );
        Store.AddData(new DataComInventoryItems());
        Store.AddData(new DataComPlayerProfile());
        Store.AddData(new DataComCardProfiles());
        Store.AddData(new DataComFighterProfiles { Fighters = [ossik] });
        new SceneObject("Services").Add<ServiceUpdateDatacomFighterProfile>();
        world.Tick();
    }

    static DataPref Store => ServiceBrawlix4Util.DataPref;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Bundles_are_unpacked_overdrafts_refused_and_a_batch_is_derived_once()
    {
        var (pack, purses) = (GameTables.Catalog.Find(Brawlix4PlayFabString.Gold_S)!, new List<int>());
        // Each notification adds one gold total, so the length of the list shows how often the
        // purse was published, not just where it ended.
        Store.SubscribeToValueChange<DataComPlayerProfile>(profile => purses.Add(profile.Gold));

        // One batch mixes good and bad entries. Two bundles are opened and one gold is spent,
        // giving 2 × amount - 1. The unknown id, the huge gold debit and the diamond debit from an
        // empty purse account for the three errors, and they do not stop the rest.
        util.Mirror(
            (Brawlix4PlayFabString.Gold_S, 2),
            ("nonsense", 1),
            ("Gold2", -1),
            ("Gold2", -999_999),
            ("Diamond", -1)
        );
        // A change of zero must neither create a card nor publish the purse again, which would add
        // a second total to the list.
        util.Mirror(("Shard_Ossik2", 0));

        Assert.Equal([2 * pack.ItemReferences[0].Amount!.Value - 1], purses);
        Assert.Null(ServiceBrawlix4Util.StackOf(Brawlix4PlayFabString.Gold_S));
        Assert.Empty(Store.Read<DataComCardProfiles>().Cards);
        Assert.Equal(3, world.Host.Logged(LogLevel.Error).Count());
    }

    [Fact]
    public void The_derivation_reads_the_catalogue_that_start_up_put_in_place_last()
    {
        util.Mirror(("Shard_Ossik2", 3));
        var items = GameTables.Catalog.Items.Where(item => item.GetFriendlyId() != "Shard_Ossik2").ToList();
        // Replacing the whole record drops one shard from the catalogue after start-up, while the
        // inventory still holds three of it.
        Store.SetData(
            new DataComCatalogItems
            {
                Items = items,
                DictFriendlyIdToId = items.ToDictionary(item => item.GetFriendlyId()!, item => item.Id),
            }
        );
        // Writing the unchanged inventory back makes the derivation run again, this time against
        // the reduced catalogue, so the shard no longer yields a card.
        Store.SetData(Store.Read<DataComInventoryItems>());
        Assert.Empty(Store.Read<DataComCardProfiles>().Cards);
    }

    /// <summary>
    /// At level 19 the next level costs 10,000, so 9,999 is one short. Level 20 is the cap for this
    /// two-star fighter whatever the purse holds, yet a skill can still rise there. A star needs
    /// three shards of the fighter's present star, so Shard_Ossik3 does not count.
    /// </summary>
    [Theory]
    [InlineData(19, "Gold2", 10_000, UpgradeCodes.Level, true)]
    [InlineData(19, "Gold2", 9_999, UpgradeCodes.Level, false)]
    [InlineData(20, "Gold2", 99_999, UpgradeCodes.Level, false)]
    [InlineData(20, "Gold2", 200, UpgradeCodes.Skill2, true)]
    [InlineData(1, "Shard_Ossik2", 3, UpgradeCodes.Star, true)]
    [InlineData(1, "Shard_Ossik2", 2, UpgradeCodes.Star, false)]
    [InlineData(1, "Shard_Ossik3", 3, UpgradeCodes.Star, false)]
    public void An_upgrade_needs_the_fighter_room_under_the_cap_and_its_price(
        int level,
        string item,
        int amount,
        int what,
        bool expected
    )
    {
        ossik.Level = level;
        util.Mirror((item, amount));
        // The price is already in the inventory here, but the fighter is not owned yet, so nothing
        // may be upgraded.
        Assert.False(util.CanFighterUpgradeSomething(ossik));

        util.Mirror(("Character_Ossik", 1));
        Assert.Equal(expected, util.CanFighterUpgrade(ossik, what));
    }

    [Fact]
    public void Only_a_spare_card_that_is_no_shard_can_be_equipped()
    {
        ossik.EquipCardFriendlyIds[0] = "xk_01_001_s1";
        // The single copy of the card is the one already worn, so none is spare. The three shards
        // allow a merge but are not cards to equip.
        util.Mirror(("Character_Ossik", 1), ("xk_01_001_s1", 1), ("Shard_Ossik1", 3));
        Assert.Equal((false, true), (util.CanFighterEquipCard(ossik), util.CanFighterMergeShard(ossik)));

        // Mirror adds to what is held, so this makes two copies: one worn and one spare.
        util.Mirror(("xk_01_001_s1", 1));
        Assert.True(util.CanFighterEquipCard(ossik));
    }

    [Fact]
    public void A_fighter_survives_the_trip_through_its_scores()
    {
        var orrick = FighterProfile.Seed("Orrick", baseStar: 4);
        (orrick.Level, orrick.Skill1Level, orrick.Trophy) = (12, 3, 440);
        orrick.EquipCardFriendlyIds = [GameTables.Cards[7].FriendlyId(2), "", GameTables.Cards[12].FriendlyId(5)];

        // Each value is stored plus one in a fixed-width group, so -1 can stand for nothing. Level
        // 12, skills 3 and 1 and star 4 give 13 04 02 05. Card indexes 7, none and 12 give 008 000
        // 013, whose leading zeros vanish in the number's text.
        var scores = ServiceBrawlix4Util.CreateCompressFighterProfile(orrick).ColumnStr;
        Assert.Equal(["13040205", "5030106", "8000013"], scores[2..]);

        var back = ServiceBrawlix4Util.CreateFighterStatFromLeaderboardScore(scores);
        Assert.Equal(
            ("Orrick", 440, 12, 3, 1, 4),
            (back.FighterID, back.Trophy, back.Level, back.Skill1Level, back.Skill2Level, back.Star)
        );
        Assert.Equal(orrick.EquipCardFriendlyIds, back.EquipCardFriendlyIds);
        // Without its first entry the list no longer has the expected shape, and reading it throws
        // instead of returning a wrongly filled fighter.
        Assert.Throws<FormatException>(() => ServiceBrawlix4Util.CreateFighterStatFromLeaderboardScore(scores[1..]));
    }

    [Fact]
    public void A_score_group_takes_values_from_minus_one_to_its_top_and_names_the_range_it_refuses()
    {
        // A top value carries into the next group; the game's own values stay below it.
        Assert.Equal(100, ServiceBrawlix4Util.Encode4ValueTo8Digit(-1, -1, -1, 99));
        // 999 becomes 1000, followed by two groups of 000. The result still fits in an int, whose
        // limit is 2,147,483,647.
        Assert.Equal(1_000_000_000, ServiceBrawlix4Util.Encode3ValueTo9Digit(999, -1, -1));

        // The calls are wrapped so that each throws inside its own assertion. The bad values, 100,
        // -2 and 1000, each lie just one step outside the range.
        Func<int>[] refused =
        [
            () => ServiceBrawlix4Util.Encode4ValueTo8Digit(1, 100, 1, 1),
            () => ServiceBrawlix4Util.Encode4ValueTo8Digit(1, 1, -2, 1),
            () => ServiceBrawlix4Util.Encode3ValueTo9Digit(1, 1, 1000),
        ];
        Assert.Equal(
            [
                "Each parameter must be between -1 and 99.",
                "Each parameter must be between -1 and 99.",
                "Each parameter must be between -1 and 999.",
            ],
            refused.Select(encode => Assert.Throws<ArgumentOutOfRangeException>(() => encode()).Message)
        );
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_stored_daily_record_only_holds_on_its_day(int days, bool isKept)
    {
        // The record is stamped with today or yesterday on the game's clock. Yesterday's purchase
        // must read back as not made.
        Preferences.Current.SetRecord(
            DatacomDailyDeal.Key,
            new DatacomDailyDeal { DateTime = Clock.UtcNow.AddDays(days), IsPurchase = true }
        );
        Assert.Equal(isKept, DeviceRecords.LoadForToday<DatacomDailyDeal>().IsPurchase);
    }
}
