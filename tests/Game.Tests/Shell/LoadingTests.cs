/*
 * Tests what the game loads at a start: title data, catalogue, fighter records and inventory.
 * Answers are altered or replaced on the wire before the start, and the tests then look at the
 * tables, the store, the requests sent and the state reached. A start that cannot go on shows a
 * message, and OK tries again. Since an alteration is used up by one request, that second try gets
 * the server's true answer.
 */
using System.Text.Json.Nodes;

namespace Brawlix.Game.Tests.Shell;

public sealed class LoadingTests : IDisposable
{
    readonly FrontEnd game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Title_data_overwrites_the_tables_at_every_start_without_being_fetched_again()
    {
        AlterDocuments(documents =>
        {
            Edit(documents, "CharacterLookup", rows => rows[0]!["displayName"] = "Renamed");
            Edit(documents, "CardLookup", rows => rows[0]!["Stars"]![0]!["Value"] = 77);
        });
        game.StartAsPlayer().Start();
        Assert.Equal(
            ("Renamed", 77),
            (CharacterLookup.Instance.listCharacterModel[0].displayName, CardLookup.Instance.Cards[0].Stars[0].Value)
        );
        // The first start asks for the versions and then the documents, the second for the
        // versions only. The altered values after it must therefore come from the stored copy.
        Assert.Equal(3, game.Wire.Count(Operations.GetTitleData.Path));
    }

    [Fact]
    public void With_no_version_stored_the_documents_are_fetched_even_if_the_server_names_none()
    {
        game.Wire.Alter(Operations.GetTitleData, versions => versions.Data[TitleDataKeys.TitleDataVersion] = "");
        Assert.Equal(States.Home, game.StartAsPlayer().State);
        // Both requests are made although the version is empty: a client that only compared it
        // with its own empty one would stop after the first.
        Assert.Equal(2, game.Wire.Count(Operations.GetTitleData.Path));
    }

    [Fact]
    public void Cards_take_all_of_their_new_values_or_none()
    {
        AlterDocuments(documents =>
            Edit(
                documents,
                "CardLookup",
                rows =>
                {
                    // The good change comes in an earlier row than the damaged one, so writing row
                    // by row would already have altered card 0 when row 5 is found to lack a star.
                    rows[0]!["Stars"]![0]!["Value"] = 77;
                    rows[5]!["Stars"]!.AsArray().RemoveAt(1);
                }
            )
        );
        game.StartAsPlayer();
        Assert.Equal((States.Home, "Can not sync card data"), (game.State, game.Toast));
        // The old value is in place, and the game goes on to Home with a toast.
        Assert.Equal(GameTables.Cards[0].Values[0], CardLookup.Instance.Cards[0].Stars[0].Value);
    }

    [Theory]
    [InlineData("CardLookup", null, "Invalid key CardLookup")]
    [InlineData("SkillLookup", "[]", "Load Game Data failed")]
    [InlineData("CharacterLookup", "[null]", "Load Game Data failed")]
    [InlineData("OfflineRewardConfig", "", "Load Game Data failed")]
    public void A_bad_document_is_never_kept(string key, string? document, string shown)
    {
        AlterDocuments(documents => documents[key] = document!);
        Assert.Contains(shown, game.StartAsPlayer().Texts);
        // The retry fetches unaltered documents. Home would not be reached if the bad one had been
        // stored and used again.
        game.Click("OK");
        Assert.Equal(States.Home, game.State);
    }

    [Fact]
    public void Catalogue_items_without_a_name_of_their_own_are_skipped_and_a_damaged_copy_is_replaced()
    {
        // One item has no alternate id at all, the other shares those of the first item. Each is
        // logged as an error and left out, so neither disturbs the inventory.
        game.Wire.Alter(
            Operations.SearchItems,
            page =>
                page.Items.AddRange([
                    new() { Id = "nameless" },
                    new() { Id = "twin", AlternateIds = page.Items[0].AlternateIds },
                ])
        );
        Assert.Empty(game.StartAsPlayer().InventoryDifferences());
        Assert.Equal(2, game.Host.Logged(LogLevel.Error).Count(line => line.EndsWith("is skipped.")));

        // Cut-off JSON in the stored catalogue must lead to a new fetch at the next start.
        Preferences.Current.Set(GlobalPlayerPrefKey.JsonCatlogItems, "[{");
        Assert.Equal(GameTables.Catalog.Items.Count, game.Start().Store.Read<DataComCatalogItems>().Items.Count);
    }

    [Fact]
    public void The_shards_of_a_longer_name_do_not_stand_in_for_a_fighters_own()
    {
        // Only ids that resolve to exactly "Ossik" are withheld, so shards of a fighter whose name
        // merely contains it remain and could be mistaken for them.
        var lacking = GameTables.Catalog.Items.Where(item =>
            Brawlix4LevelFormula.GetFighterIdFromShardFriendlyId(item.GetFriendlyId()!) != "Ossik"
        );
        game.Wire.Answer(Operations.SearchItems.Path, new ItemPage<CatalogItem>([.. lacking], null));
        Assert.Contains("Missing Shard Data", game.StartAsPlayer().Texts);
        game.Click("OK");
        Assert.Equal(States.Home, game.State);
    }

    [Fact]
    public void Only_absent_fighter_records_are_created_and_odd_ones_are_made_whole()
    {
        game.Wire.Alter(
            Operations.GetUserData,
            found =>
            {
                // Dovrak's record can be read but has a foreign id, one card and a null list;
                // Moskel's cannot be read at all.
                found.Data["Dovrak"] = new(
                    """{"FighterId":"Other","Level":7,"EquipCardFriendlyIds":["xk_01_001_s1"],"ClaimedPassStepId":null}"""
                );
                found.Data["Moskel"] = new("{oops");
            }
        );
        game.StartAsPlayer(player => player.Fighters.Remove("Skarra"));

        Assert.Equal(States.Home, game.State);
        // Moskel is read again together with Skarra, but only Skarra, who is absent on the server,
        // is created. An unreadable answer must not overwrite a player's record.
        Assert.Equal(["Skarra"], game.Wire.Sent(Operations.UpdateUserData)[0].Data.Keys);
        // A record for each fighter and the statistics, in fives; then the two missing, and the one created.
        int[] reads =
        [
            .. Enumerable.Range(0, GameTables.Fighters.Count + 1).Chunk(5).Select(batch => batch.Length),
            2,
            1,
        ];
        // For example, twelve fighters and the statistics make 13 keys, read as 5, 5 and 3, before
        // the reads of 2 and 1. Take leaves later reads out of the comparison.
        Assert.Equal(reads, game.Wire.Sent(Operations.GetUserData).Take(reads.Length).Select(read => read.Keys.Count));
        var profiles = game.Store.Read<DataComFighterProfiles>();
        Assert.Equal((7, 1), (profiles.Find("Dovrak")!.Level, profiles.Find("Moskel")!.Level));
        // What could be read is kept, such as level 7 and the first card; the card list is filled
        // up to three places and the null becomes an empty list.
        Assert.Equal(["xk_01_001_s1", "", ""], profiles.Find("Dovrak")!.EquipCardFriendlyIds);
        Assert.Empty(profiles.Find("Dovrak")!.ClaimedPassStepId);
    }

    [Fact]
    public void A_long_inventory_comes_in_pages()
    {
        // Three of every card at star 2 are more entries than one page holds.
        game.StartAsPlayer(player => GameTables.Cards.ToList().ForEach(card => player.Give(card.FriendlyId(2), 3)));
        Assert.Equal(2, game.Wire.Count(Operations.GetInventoryItems.Path));
        Assert.Empty(game.InventoryDifferences());
    }

    /// <summary>
    /// The documents are texts inside a dictionary, so the changed tree has to be written back
    /// under its key.
    /// </summary>
    static void Edit(Dictionary<string, string> documents, string key, Action<JsonNode> change)
    {
        var rows = JsonNode.Parse(documents[key])!;
        change(rows);
        documents[key] = rows.ToJsonString();
    }

    /// <summary>
    /// Must be called before the start. Alterations are used in the order given, one for each
    /// request, so an empty one is spent on the versions and the change meets the documents.
    /// </summary>
    void AlterDocuments(Action<Dictionary<string, string>> change)
    {
        // The first request is for the versions.
        game.Wire.Alter(Operations.GetTitleData, _ => { });
        game.Wire.Alter(Operations.GetTitleData, answer => change(answer.Data));
    }
}
