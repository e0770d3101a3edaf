/*
 * Pins down what the game and the server must agree on: the exact JSON of records, the level
 * formula, and the order and contents of the game tables. It needs no server or database, so
 * unlike the store tests it runs just once. The first tests compare literal text and numbers, and
 * the later ones walk through GameTables and check that ids in one table lead to rows in another.
 * A table edit that breaks such a link fails here before any request meets it.
 */
using static Brawlix.Contracts.Progress.DailyMissionEntry;
using static Brawlix4ApiServer.Model.Brawlix4LevelFormula;

namespace Brawlix.Server.Tests;

public class ContractTests
{
    [Fact]
    public void Records_are_written_to_the_letter()
    {
        // Nulls are written out, the odd spellings of the names are part of the format, and é and
        // < stay unescaped.
        Assert.Equal(
            """{"EntityId":null,"FuseCardFriendylyId":null,"RecieveCardFriedlyId":"é<","FuseNum":3}""",
            WireJson.Write(new FuseCardRequest { RecieveCardFriedlyId = "é<", FuseNum = 3 })
        );
        // The 40 milliseconds are written as .04 without a trailing zero, and enums travel as
        // numbers.
        Assert.Equal(
            """{"DateTime":"2027-03-10T01:02:03.04Z","ListDailyMissionProgress":[{"Id":null,"Type":6,"Current":0,"Goal":0,"ListCondition":[],"ItemType":0,"RewardFriendlyId":null,"IsClaimed":false}]}""",
            WireJson.Write(
                new DailyMissionData
                {
                    DateTime = new(2027, 3, 10, 1, 2, 3, 40, DateTimeKind.Utc),
                    ListDailyMissionProgress = [new() { Type = DailyMissionType.WinIn }],
                }
            )
        );
    }

    [Fact]
    public void Reading_ignores_case_and_strange_keys_and_keeps_defaults()
    {
        var result = Assert.Single(
            WireJson.Read<LootboxRollResponse>("""{"rollresults":[{"FRIENDLYID":"a"}],"More":1}""")!.RollResults!
        );
        // The answer gave no amount, so the default of 1 stays.
        Assert.Equal(("a", 1), (result.FriendlyId, result.Amount));
        Assert.Empty(WireJson.Read<LootboxRollResponse>("{}")!.RollResults!);
        // A missing list keeps its empty default, but an explicit null replaces it, so readers
        // have to expect both.
        Assert.Null(WireJson.Read<LootboxRollResponse>("""{"RollResults":null}""")!.RollResults);
    }

    [Fact]
    public void The_level_formula_prices_levels_and_names_shards()
    {
        // The prices fit level * 100 * (1 + level / 5) with whole division: level 6 costs 6 * 100
        // * 2 = 1200, and level 80 costs 80 * 100 * 17 = 136000.
        Assert.Equal([200, 1000, 1200, 3000, 3300, 136000], new[] { 2, 5, 6, 10, 11, 80 }.Select(GetUpgradeCost));
        // The shard number is one less than the star, so star 7 needs Shard_Ossik6. Star 8 is past
        // the end and has none.
        Assert.Equal(
            ["Shard_Ossik1", "Shard_Ossik6", ""],
            new[] { 2, 7, 8 }.Select(star => GetFighterPromoteResourceFriendlyId("Ossik", star))
        );
        // The prefix and the closing digit are removed. OssikKiller must not be cut down to Ossik,
        // which is a fighter too.
        Assert.Equal(
            ["OssikKiller", "", ""],
            new[] { "Shard_OssikKiller5", "Diamond", "Shard_" }.Select(GetFighterIdFromShardFriendlyId)
        );
    }

    [Fact]
    public void The_orders_that_travel_in_scores_never_change()
    {
        // Rows may be appended, but these keep their places.
        const string Pinned =
            "Kestrion Dovrak Moskel Ossik Orrick Fennic Sivaen Lumeth OssikKiller Crevix WolMar Tibbo Quorvel Thrask Gravok Vexil Skarra";
        var pinned = Pinned.Split(' ');
        // Only the first rows are compared, so appending passes while inserting, removing or
        // swapping fails.
        Assert.Equal(pinned, GameTables.Fighters.Take(pinned.Length).Select(fighter => fighter.name));
        Assert.Equal(
            Enumerable.Range(1, 51).Select(number => $"xk_01_{number:000}"),
            GameTables.Cards.Take(51).Select(card => card.CardId)
        );
    }

    [Fact]
    public void Every_table_names_only_what_exists()
    {
        // Both sides are sorted but keep their duplicates, so each skill must belong to exactly
        // one fighter. The showroom pages are held to the same rule below.
        Assert.Equal(
            GameTables.Skills.Select(skill => skill.skillId).Order(),
            GameTables.Fighters.SelectMany(fighter => new[] { fighter.skill1Id, fighter.skill2Id }).Order()
        );
        Assert.Equal(
            GameTables.Fighters.Select(fighter => fighter.name).Order(),
            GameTables.ShowroomPages.SelectMany(page => page.ListFighterId).Order()
        );
        // Wheel prizes may depend on a fighter and a card, so the first of each is used to turn
        // them into ids.
        string[] rewards =
        [
            .. GameTables.ShowroomRewards,
            .. GameTables.Missions.Select(mission => mission.RewardFriendlyId),
            .. GameTables.Passes.SelectMany(pass => pass.ListStepData).Select(step => step.FriendlyId),
            .. GameTables.Wheel.Slots.Select(slot =>
                slot.Prize.FriendlyIdFor(GameTables.Fighters[0], GameTables.Cards[0])
            ),
            .. GameTables.Avatars.Select(avatar => avatar.UnlockByFriendlyId).Where(id => id != ""),
        ];
        Assert.All(rewards, reward => Assert.NotNull(GameTables.Catalog.Find(reward)));
    }

    [Fact]
    public void The_tables_keep_to_what_the_screens_can_mirror()
    {
        // The game opens a bundle one level deep, and never keeps a chest in its inventory.
        foreach (var line in GameTables.Catalog.Items.SelectMany(item => item.ItemReferences))
        {
            // A bundle may hold plain items only, so neither another bundle nor an unknown id gets
            // through.
            Assert.Equal(ItemTypeCatalogItem, GameTables.Catalog.Find(Catalog.FriendlyIdOf(line.Id))?.Type);
            Assert.DoesNotContain(GameTables.Chests, chest => Catalog.IdOf(chest.LootboxId) == line.Id);
            Assert.True(line.Amount > 0);
        }
        Assert.All(GameTables.Chests, chest => Assert.Equal(1000, chest.CheckSum()));
        Assert.Equal(8, GameTables.Wheel.Slots.Count);
        Assert.Equal("", GameTables.Avatars[0].UnlockByFriendlyId);
        // Each type needs at least one mission, and Distinct allows several of the same type.
        Assert.Equal(
            Enum.GetValues<DailyMissionType>(),
            GameTables.Missions.Select(mission => mission.Type).Distinct().Order()
        );
        // A claim names its mission by id alone, so two missions with one id could not be told
        // apart.
        Assert.Distinct(GameTables.Missions.Select(mission => mission.Id));
        Assert.All(GameTables.Missions, mission => Assert.Equal(DailyMissionRewardItemType.EtcItem, mission.ItemType));

        // With no money to pay for it, the lasting offline income is earned late on every pass track.
        Assert.All(
            GameTables.Passes,
            pass =>
                Assert.Contains(OfflineRewardPremiumBundleFriendlyId, pass.ListStepData.Select(step => step.FriendlyId))
        );
        var trophies = Records.OssikPass.ListStepData.Select(step => step.TrophyToUnlock).ToList();
        // Removing duplicates and sorting must change nothing, so the steps have to rise strictly:
        // 10, 20, 20 would become 10, 20 and fail.
        Assert.Equal(trophies.Distinct().Order(), trophies);
        // The values of a card must rise strictly in the same way, and its description needs a {0}
        // for the value to be shown.
        Assert.All(
            GameTables.WearableCards,
            card =>
                Assert.True(
                    card.Description.Contains("{0}")
                        && card.Values.Distinct().Order().SequenceEqual(card.Values)
                        && card.TopStar == 5
                )
        );
    }
}
