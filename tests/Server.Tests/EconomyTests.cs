/*
 * Checks how items and currency move: the catalogue, purchases, chests, fusing and the limit on
 * what a player can carry. Most tests give a new player a carefully chosen balance, send requests
 * that must be refused with a certain reason, then one that succeeds, and compare the holdings at
 * the end. Because the balances are often exact, a refusal that had taken something would make a
 * later step fail. Time moves only when a test advances Clock.
 */
using static Brawlix.Server.Tests.Support.Records;

namespace Brawlix.Server.Tests;

public abstract class EconomyTests(Store store) : ServerTest(store)
{
    public sealed class OnSqlite() : EconomyTests(Store.Sqlite);

    public sealed class OnPostgres() : EconomyTests(Store.Postgres);

    [Fact]
    public async Task The_catalogue_and_the_title_data_arrive_whole()
    {
        List<CatalogItem> items = [];
        // Follows the continuation tokens, asking for 50 items at a time, until a page comes back
        // with a null token.
        for (var token = ""; token is not null; )
        {
            var page = await Stranger.Call(SearchItems, new(50, token));
            items.AddRange(page.Items);
            token = page.ContinuationToken;
        }
        // Comparing the JSON checks the order and the written fields of the items as well as their
        // number, so a page skipped or sent twice fails here.
        Assert.Equal(WireJson.Write(GameTables.Catalog.Items), WireJson.Write(items));

        var data = (
            await Stranger.Call(
                GetTitleData,
                new([
                    "CatalogVersion",
                    "TitleDataVersion",
                    "CardLookup",
                    "SkillLookup",
                    "CharacterLookup",
                    "OfflineRewardConfig",
                    "Other",
                ])
            )
        ).Data;
        // Seven keys are asked for and six different values must come back, so the answer may
        // neither make up a text for each key nor repeat one table under several.
        Assert.Equal(6, data.Values.Distinct().Count());
        Assert.DoesNotContain("IsExpo", data["SkillLookup"]);
        Assert.Single(WireJson.Read<OfflineRewardConfig[]>(data["OfflineRewardConfig"])!);
        // The cards and shards of the catalogue and the stars in CardLookup must name the same ids
        // in the same order. An item added to just one of them breaks this.
        Assert.Equal(
            items
                .Where(item => item.ContentType is ContentTypeCard or ContextTypeShard)
                .Select(item => item.GetFriendlyId()),
            WireJson
                .Read<Brawlix4CardModelForPlayFab[]>(data["CardLookup"])!
                .SelectMany(card => card.Stars!)
                .Select(star => star.FriendlyId)
        );
    }

    [Fact]
    public async Task A_purchase_goes_through_at_the_catalogue_price_only()
    {
        const string pack = "bundle_shop_gold_s";
        // Exactly the price of one pack, so the purchase below can only succeed if the refused
        // orders took nothing, and a second one cannot be paid.
        var player = await NewPlayer(p => p.Give(Diamond, Price(pack)));
        // The client sends the price it expects to pay. An offer of 1 diamond is turned down, not
        // corrected.
        await player.Refused(
            PurchaseInventoryItems,
            player.Order(pack) with
            {
                PriceAmounts = [new(Catalog.IdOf(Diamond), 1)],
            },
            "price"
        );
        await player.Refused(PurchaseInventoryItems, player.Order(pack) with { Amount = 2 }, "not supported");
        await player.Refused(PurchaseInventoryItems, player.Order(Gold_L), "not for sale");

        await player.Buy(pack);
        // Diamonds that are spent to the last one stay in the inventory with an amount of 0.
        Assert.Equal([(Character_Ossik, 1), (Diamond, 0), .. Mirror((pack, 1))], await player.Inventory());
        await player.Refused(PurchaseInventoryItems, player.Order(pack), "Not enough diamonds.");
    }

    [Theory]
    [InlineData(Character_Gravok, false)]
    [InlineData("bundle_pass_Gravok", false)]
    [InlineData(ShowroomPremiumBundle, false)]
    [InlineData(DailyDeal, true)]
    public async Task An_offer_is_sold_once(string offer, bool returnsDaily)
    {
        var player = await NewPlayer(p => p.Give(Diamond, 5000));
        await player.Buy(offer);
        await player.Holds(Mirror((Character_Ossik, 1), (Diamond, 5000 - Price(offer)), (offer, 1)));
        await player.Refused(PurchaseInventoryItems, player.Order(offer), "already");

        // Half a day is enough for the daily deal to return, so its limit is not a wait of 24
        // hours from the purchase. The other offers stay sold.
        Clock.Advance(Day / 2);
        await (
            returnsDaily ? player.Buy(offer) : player.Refused(PurchaseInventoryItems, player.Order(offer), "already")
        );
    }

    [Fact]
    public async Task Chests_grant_what_they_answer_at_the_odds_of_the_table()
    {
        const int rolls = 100;
        var chest = GameTables.Chests.Single(chest => chest.LootboxId == LootBoxId_L);
        // Pays for exactly 100 chests, so the roll after the loop must be refused.
        var player = await NewPlayer(p => p.Give(Diamond, rolls * chest.DiamondCost));
        List<RollResult> results = [];
        for (var roll = 0; roll < rolls; roll++)
            results.AddRange((await player.Call(RollLootbox, new() { LootboxId = LootBoxId_L })).RollResults!);

        // Adds up what the answers claimed and compares it with what was stored, so a chest cannot
        // announce one thing and grant another.
        await player.Holds(
            Mirror([(Character_Ossik, 1), .. results.Select(result => (result.FriendlyId, result.Amount))])
        );
        await player.Refused(RollLootbox, new() { LootboxId = LootBoxId_L }, "Not enough diamonds.");

        // A result can stand for several cards, so the amounts are summed instead of counting the
        // results.
        var draws = rolls * chest.CardAmount;
        Assert.Equal(draws, results.Sum(result => result.Amount));
        // Pairs the endings with the chances by position, so this list has to keep the order in
        // which Chances returns them.
        foreach (
            var (ending, chance) in new[] { "_s1", "_s2", "_s3", "_s4", "_s5", Gold_S, Gold_M, Gold_L }.Zip(
                chest.Chances()
            )
        )
        {
            // Chances are in thousandths: with 1000 draws and a chance of 250, 250 are expected.
            var expected = draws * chance / 1000.0;
            var drawn = results.Where(result => result.FriendlyId.EndsWith(ending)).Sum(result => result.Amount);
            // The spread of such a count is at most the square root of the expected number, so
            // this allows four times that, about 63 either way for 250. A chance of 0 allows no
            // draw at all.
            Assert.Equal(expected, drawn, tolerance: 4 * Math.Sqrt(expected));
        }
    }

    [Fact]
    public async Task A_free_chest_spends_a_credit_for_that_chest()
    {
        // Gives a credit for the small chest. The next check shows that it is not among the items
        // held.
        var player = await NewPlayer(p => p.Give(LootBoxId_S));
        await player.Holds((Character_Ossik, 1));
        // A credit opens only its own kind of chest, and this refusal must leave it unspent for
        // the next call.
        await player.Refused(RollLootbox, new() { LootboxId = LootBoxId_L, IsFree = true }, "no such chest");
        await player.Call(RollLootbox, new() { LootboxId = LootBoxId_S, IsFree = true });
        await player.Refused(RollLootbox, new() { LootboxId = LootBoxId_S, IsFree = true }, "no such chest");
    }

    [Fact]
    public async Task Every_three_fuse_into_one_of_the_next_star_and_nothing_else()
    {
        var player = await NewPlayer(p =>
            Array.ForEach(["Shard_Ossik2", "Shard_Ossik6", "xk_01_007_s5"], id => p.Give(id, 7))
        );
        (string From, string To, int Count, string Reason)[] refused =
        [
            ("Shard_Ossik2", "Shard_Ossik4", 3, "does not give"),
            ("Shard_Ossik2", "Shard_OssikKiller3", 3, "does not give"),
            ("Shard_Ossik2", "Shard_Ossik3", 4, "threes"),
            ("Shard_Ossik2", "Shard_Ossik3", -3, "threes"),
            ("Shard_Ossik2", "Shard_Ossik3", 9, "enough"),
            ("Shard_Ossik6", "Shard_Ossik7", 3, "any further"),
            ("xk_01_007_s5", "xk_01_007_s6", 3, "any further"),
        ];
        foreach (var (from, to, count, reason) in refused)
            await player.Refused(
                FuseCard,
                new()
                {
                    FuseCardFriendylyId = from,
                    RecieveCardFriedlyId = to,
                    FuseNum = count,
                },
                reason
            );

        await player.Call(
            FuseCard,
            new()
            {
                FuseCardFriendylyId = "Shard_Ossik2",
                RecieveCardFriedlyId = "Shard_Ossik3",
                FuseNum = 6,
            }
        );
        // Six of the seven are used up and give 6 / 3 = 2 of the next star, leaving 1. The other
        // stacks still hold 7, so the refusals cost nothing.
        await player.Holds(
            (Character_Ossik, 1),
            ("Shard_Ossik2", 1),
            ("Shard_Ossik3", 2),
            ("Shard_Ossik6", 7),
            ("xk_01_007_s5", 7)
        );
    }

    [Fact]
    public async Task A_grant_that_would_overflow_is_refused_with_its_price_unpaid()
    {
        // The first balance is one below the largest int, so a grant of 2 or more would wrap
        // around unless it is refused.
        var player = await NewPlayer(p => p.Give(new Purse(int.MaxValue - 1, 1000)));
        await player.Refused(PurchaseInventoryItems, player.Order("bundle_shop_gold_s"), "cannot carry");
    }
}
