/*
 * Compares the fighter table with the written pages through FighterPages.Mismatches, on the real
 * names and on small made-up lists.
 */
using Brawlix.Content.Fighters;

namespace Brawlix.Game.Tests.Content;

public sealed class FighterPageTests
{
    [Fact]
    public void Every_row_of_the_fighter_table_has_a_page_and_every_page_a_row() =>
        Assert.Empty(
            FighterPages.Mismatches(GameTables.Fighters.Select(fighter => fighter.name), FighterPages.Written)
        );

    /// <summary>
    /// Names are split at spaces. The last row lists its pages in another order and still reports
    /// only Gravok, so order does not matter.
    /// </summary>
    [Theory]
    [InlineData("Thrask Gravok", "Thrask Gravok", "")]
    [InlineData("Thrask Gravok", "Thrask", "The fighter \"Gravok\" of data/fighters.json has no page.")]
    [InlineData("Thrask", "Gravok Thrask", "The page of \"Gravok\" has no row in data/fighters.json.")]
    public void A_row_without_a_page_or_a_page_without_a_row_is_named(string rows, string pages, string sentence) =>
        Assert.Equal(sentence, string.Join(" ", FighterPages.Mismatches(rows.Split(' '), pages.Split(' '))));
}
