/*
 * Sends damaged, oversized, unauthorised and forged requests to the server's operations and checks
 * both the answer and the stored player. Samples supplies one working body for each path, Spoil
 * derives the broken variants from it, and AllPaths finds the operations by reflection so that
 * none is forgotten. Snapshot and Restore put the player back between requests, which keeps one
 * result from influencing the next. A sample works only for a player made by Veteran, so the two
 * must be changed together.
 */
using System.Text.Json.Nodes;
using static Brawlix.Server.Tests.Support.Records;

namespace Brawlix.Server.Tests;

/// <summary>Takes a request that works for every path, and spoils it in every way we can think of.</summary>
public abstract class BadInputTests(Store store) : ServerTest(store)
{
    public sealed class OnSqlite() : BadInputTests(Store.Sqlite);

    public sealed class OnPostgres() : BadInputTests(Store.Postgres);

    /// <summary>
    /// Marks the place of a value in the written JSON. Poison is pasted in as text because some of
    /// it, such as 1e400 or a lone surrogate, should reach the server exactly as spelt. The quotes
    /// belong to the mark, so a poison can be of any JSON type. The mark is found only as long as
    /// WireJson writes angle brackets unescaped.
    /// </summary>
    const string Hole = "\"<hole>\"";

    // csharpier-ignore
    static readonly string[] Poison =
    [
        "null", "true", "-1", "0", "2147483646", "-2147483648", "1e400", "0.5", "[]", "[null]", "{}", "\"\"", "\"null\"",
        "\"-1\"", "\"99999999999\"", "\"Shard_\"", "\"' OR 1=1 --\"", "\"a\\u0000b\"", "\"a\\ud800b\"",
        "\"0001-01-01T00:00:00+14:00\"", "\"9999-12-31T23:59:59\"", $"\"{new string('x', 5000)}\"",
    ];

    /// <summary>
    /// These work without a token, so the test for missing and wrong tokens leaves them out.
    /// </summary>
    static readonly string[] OpenPaths =
    [
        LoginWithCustomID.Path,
        LoginWithApple.Path,
        LoginWithGoogleAccount.Path,
        GetTitleData.Path,
        GetRemoteTuning.Path,
        SearchItems.Path,
    ];

    [Fact]
    public async Task No_spoilt_value_breaks_the_server_and_no_refusal_changes_anything()
    {
        await using var provider = await FakeProvider.StartAsync(Server.Settings, Now);
        var player = await Veteran();
        var fresh = await player.Snapshot();
        var samples = Samples(player, provider);
        // A new operation without a sample fails here, before anything is sent.
        Assert.Equal(AllPaths().Order(), samples.Keys.Order());

        foreach (var (path, body) in samples)
        {
            // The untouched sample must succeed first, otherwise the later refusals would prove
            // nothing. The path is part of the compared value so that a failure names it.
            Assert.Equal((path, HttpStatusCode.OK), (path, (await player.Post(path, body)).Status));
            await Restore(player, fresh);
            foreach (var spoilt in Spoil(body))
            {
                var (status, answer) = await player.Post(path, spoilt);
                var isChanged = await player.Snapshot() != fresh;
                // A spoilt value may still be acceptable, and then it may change the player. A
                // refusal must be a 4xx with a text of 1 to 79 characters and no change, and a 5xx
                // always fails.
                Assert.True(
                    status == HttpStatusCode.OK
                        || ((int)status is >= 400 and < 500 && answer.Length is > 0 and < 80 && !isChanged),
                    $"{path} answered {status} to {spoilt}"
                );
                if (isChanged)
                    await Restore(player, fresh);
            }
        }
    }

    [Fact]
    public async Task What_is_not_a_record_or_too_large_is_refused_on_every_path()
    {
        var player = await Veteran();
        foreach (var path in AllPaths())
        {
            foreach (var body in new[] { "", "null", "{}", "[]", "{\"EntityId\":", "\0\u00ff", new string('[', 1000) })
                Assert.InRange((int)(await player.Post(path, body)).Status, 400, 499);
            // This body is well-formed JSON, so only its size can be the reason for the refusal.
            Assert.Equal(
                HttpStatusCode.RequestEntityTooLarge,
                (await player.Post(path, $"{{\"More\":\"{new string('x', 66_000)}\"}}")).Status
            );
        }
    }

    [Fact]
    public async Task Every_player_operation_needs_a_token_and_refuses_the_ids_of_another()
    {
        await using var provider = await FakeProvider.StartAsync(Server.Settings, Now);
        var (thief, victim) = (await Veteran(), await Veteran());
        var before = (await thief.Snapshot(), await victim.Snapshot());
        foreach (var (path, body) in Samples(thief, provider).ExceptBy(OpenPaths, sample => sample.Key))
        {
            // One caller has no login, and the other offers its own entity id as the token, since
            // an id is not a secret.
            foreach (
                var caller in new[] { Stranger, thief with { Login = thief.Login! with { Token = thief.EntityId } } }
            )
                Assert.Equal((path, HttpStatusCode.Unauthorized), (path, (await caller.Post(path, body)).Status));

            string[] forged =
            [
                body.Replace(thief.EntityId, victim.EntityId),
                body.Replace(thief.Login!.PlayFabId, victim.Login!.PlayFabId),
            ];
            // A body that does not contain the id comes out of Replace unchanged. It is dropped
            // here, because it is an honest request and would not be forbidden.
            foreach (var forgery in forged.Except([body]))
                Assert.Equal((path, HttpStatusCode.Forbidden), (path, (await thief.Post(path, forgery)).Status));
        }
        // Only refused requests were sent, so neither player may differ from before.
        Assert.Equal(before, (await thief.Snapshot(), await victim.Snapshot()));
    }

    /// <summary>
    /// Constants are skipped. The remaining fields hold operations with differing type arguments,
    /// so Path is read through dynamic.
    /// </summary>
    static IEnumerable<string> AllPaths() =>
        typeof(Operations)
            .GetFields()
            .Where(field => !field.IsLiteral)
            .Select(field => (string)((dynamic)field.GetValue(null)!).Path);

    /// <summary>The JSON with each value in turn replaced by each poison, also inside records that travel as text.</summary>
    static IEnumerable<string> Spoil(string json)
    {
        // Index 0 is the root, which is not replaced. For {"A":1,"B":[2]} the values are the root,
        // 1, [2] and 2, so three places are spoilt.
        var count = Values(JsonNode.Parse(json)).Count();
        for (var index = 1; index < count; index++)
        {
            // Parsed afresh for each index, because ReplaceWith alters the tree. The order of
            // Values is the same each time, so the index still finds its value.
            var root = JsonNode.Parse(json)!;
            var value = Values(root).ElementAt(index);
            // A string that starts with a brace is taken for a record sent as text. It is spoilt
            // in the same way, and each result is written back as a JSON string.
            var nested =
                value is JsonValue && value.ToString().StartsWith('{')
                    ? Spoil(value.ToString()).Select(WireJson.Write)
                    : [];
            value.ReplaceWith(JsonNode.Parse(Hole));
            var holed = root.ToJsonString(WireJson.Options);
            foreach (var poison in Poison.Concat(nested))
                yield return holed.Replace(Hole, poison);
        }
    }

    /// <summary>
    /// Lists a container before its contents, which puts the root first. Nulls yield nothing and so
    /// are not spoilt.
    /// </summary>
    static IEnumerable<JsonNode> Values(JsonNode? node) =>
        node switch
        {
            null => [],
            JsonObject members => [node, .. members.SelectMany(member => Values(member.Value))],
            JsonArray items => [node, .. items.SelectMany(Values)],
            _ => [node],
        };

    /// <summary>A player for whom every sample succeeds.</summary>
    Task<Client> Veteran() =>
        NewPlayer(p =>
        {
            // What is given here answers to the samples: three copies of the card for a FuseNum of
            // 3, an unlocked pass with 100 trophies for its first reward, finished missions for
            // the mission claim, and a day away for the offline reward.
            p.Give(new Purse(5000, 5000));
            p.Give("xk_01_007_s1", 3);
            (p.Fighter("Ossik").IsUnlockPass, p.Fighter("Ossik").Trophy) = (true, 100);
            p.Missions = DoneMissions(Now, 0);
            p.PostedFighter = new("avatar_Ossik", 100, 270310, 1, 2, 3);
            p.OfflineSince = Now - Day;
        });

    Task Restore(Client player, string snapshot) =>
        Server.EditPlayerAsync(
            player.EntityId,
            stored =>
            {
                var original = WireJson.Read<Player>(snapshot);
                // The edit works on the stored object, so the old values are copied into it one by
                // one. This needs a setter on each public property of Player.
                foreach (var property in typeof(Player).GetProperties())
                    property.SetValue(stored, property.GetValue(original));
            }
        );

    Dictionary<string, string> Samples(Client player, FakeProvider provider)
    {
        Dictionary<string, string> samples = [];
        // The operation's type arguments fix the type of the request, which lets the calls below
        // write just new(...). Adding the same path twice throws.
        void Add<TIn, TOut>(Operation<TIn, TOut> operation, TIn request) =>
            samples.Add(operation.Path, player.BodyOf(request));

        var missions = DoneMissions(Now, 6);
        // Gives the list some elements, since an empty one would offer Spoil nothing inside it to
        // replace.
        missions.ListDailyMissionProgress[0].ListCondition = ["Ossik", "Tibbo"];
        Add(
            UpdateUserData,
            new(
                new()
                {
                    ["Ossik"] = WireJson.Write(FighterProfile.Seed("Ossik", 1)),
                    ["PlayerStat"] = WireJson.Write(new PlayerStat()),
                    ["DailyMission"] = WireJson.Write(missions),
                }
            )
        );
        // The login samples and the link samples use different devices and identities. A login
        // creates an account that owns its identity, and linking that same one to the player would
        // then be refused.
        Add(LoginWithCustomID, new("one device"));
        Add(LoginWithApple, new(provider.Token("ada")));
        Add(LoginWithGoogleAccount, new(provider.Code("ada"), FakeProvider.RedirectUri));
        Add(LinkCustomID, new("another device"));
        Add(LinkApple, new(provider.Token("bo")));
        Add(LinkGoogleAccount, new(provider.Code("bo"), FakeProvider.RedirectUri));
        Add(SetDisplayName, new("Ada", player.Entity));
        Add(UpdateAvatarUrl, new("avatar_Ossik"));
        Add(GetTitleData, new(["CatalogVersion"]));
        Add(GetRemoteTuning, new(["MaxCardLevel"]));
        Add(GetUserData, new(["Ossik"]));
        Add(UpdateStatistics, new(player.Entity, [new(StatisticFighter, ["1", "-1"])]));
        Add(SearchItems, new(5, "5"));
        Add(GetInventoryItems, new(1, "1"));
        Add(PurchaseInventoryItems, player.Order(Character_Tibbo));
        Add(
            UpdateLeaderboardEntries,
            new(LeaderboardMatching, [new(player.EntityId, "avatar_Ossik", ["1", "2", "3", "4", "5"])])
        );
        Add(GetLeaderboardAroundEntity, new(player.Entity, LeaderboardMatching, 24));
        Add(RollLootbox, new() { LootboxId = LootBoxId_S });
        Add(
            FuseCard,
            new()
            {
                FuseCardFriendylyId = "xk_01_007_s1",
                RecieveCardFriedlyId = "xk_01_007_s2",
                FuseNum = 3,
            }
        );
        Add(UpgradeFighter, new() { FighterId = "Ossik" });
        Add(GetStarterFighter, new() { FighterId = "Quorvel" });
        Add(
            UpdateFighterTrophy,
            new()
            {
                FighterId = "Ossik",
                AvatarId = "avatar_Ossik",
                AddTrophy = 22,
            }
        );
        Add(ClaimFighterPassReward, ClaimOf(OssikPass.ListStepData[0]));
        Add(Operations.LeaderboardRanking, new());
        Add(ClaimBattleReward, new() { GameMode = GameModes.OneVsOne, GameResult = (int)GameResult.Draw });
        Add(GetDailySpinV2, new());
        Add(SpinDailySpinV2, new());
        Add(ClaimDailyMission, new() { MissionId = GameTables.Missions[0].Id });
        Add(Redeem, new() { RedeemKey = "Hello" });
        Add(ClaimRewardAds, new() { RewardFriendlyId = RewardAdsFriendlyId_Gold });
        Add(ClaimShowroomReward, new() { RewardFriendlyId = Diamond });
        Add(GetOfflineTime, new());
        Add(ClaimOfflineReward, new());
        return samples;
    }
}
