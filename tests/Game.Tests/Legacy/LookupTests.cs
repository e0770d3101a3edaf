/*
 * Checks how rarities are coloured, how a missing default flag is replaced and how currency
 * amounts are shown and compared, using the shared lookup tables directly inside a LegacyWorld.
 */
using Brawlix.Legacy;

namespace Brawlix.Game.Tests.Legacy;

/// <summary>The small rules of the earlier front end's records and tables.</summary>
public sealed class LookupTests : IDisposable
{
    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each channel is held to 0 to 1, scaled to 255 and written with two digits: 0.502 gives 128,
    /// hence 80, 0.04 gives 0A, 1.7 gives FF and -0.3 gives 00. A value outside the enum gets black
    /// and its number.
    /// </summary>
    [Theory]
    [InlineData(Rarity.RARE, "<color=#FF8000>RARE</color>")]
    [InlineData(Rarity.EPIC, "<color=#3366FF>EPIC</color>")]
    [InlineData(Rarity.LEGENDARY, "<color=#00FF0A>LEGENDARY</color>")]
    [InlineData((Rarity)7, "<color=#000000>7</color>")]
    public void A_rarity_is_named_in_its_colour_in_upper_case_hexadecimal_without_alpha(Rarity rarity, string text)
    {
        var lookup = ChestItemLookup.Instance;
        (lookup.rareTextColor, lookup.epicTextColor, lookup.legendTextColor) = (
            new Color(1, 0.502f, 0, 0.5f),
            new Color(0.2f, 0.4f, 1.7f),
            new Color(-0.3f, 1, 0.04f, 0)
        );

        Assert.Equal(text, lookup.RarityColorForText(rarity));
    }

    [Fact]
    public void A_default_flag_that_the_table_lacks_gives_way_to_the_first_for_good()
    {
        var flags = FlagLookup.Instance;
        var (first, us) = (flags.listFlagModel[0], flags.GetFlagModel("us")!);
        Assert.Same(us.flagSprite, flags.defaultFlag);

        flags.defaultFlagId = "atlantis";

        Assert.Same(first.flagSprite, flags.defaultFlag);
        // The id itself is replaced, so later lookups no longer meet the unknown one.
        Assert.Equal(first.flagId, flags.defaultFlagId);
    }

    [Fact]
    public void Only_gold_and_diamonds_show_their_count_and_amounts_compare_by_currency_and_count()
    {
        // Gold ignores real_num even when it is set, stamina shows it in place of its count, and
        // an amount of REAL without one gives null.
        Assert.Equal(
            ["12,345", "7", "full", null],
            new CurrencyModel[]
            {
                new(QZCurrency.GOLD, 12_345) { real_num = "full" },
                new(QZCurrency.DIAMOND, 7),
                new(QZCurrency.STAMINA, 3) { real_num = "full" },
                new(QZCurrency.REAL, 3),
            }.Select(amount => amount.DisplayNum())
        );
        // The two differ only in real_num, which equality must leave out.
        Assert.True(
            new CurrencyModel(QZCurrency.GOLD, 5) { real_num = "five" } == new CurrencyModel(QZCurrency.GOLD, 5)
        );
        Assert.True(new CurrencyModel(QZCurrency.GOLD, 5) != new CurrencyModel(QZCurrency.DIAMOND, 5));
    }
}
