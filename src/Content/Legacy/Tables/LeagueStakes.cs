using Brawlix.Legacy;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>What each of the three tiers of a league costs to enter and pays for a win, for the league entry panel.</summary>
public static class LeagueStakes
{
    /// <summary>The bets and the rewards of a league's tiers, one of each a tier; the story and arena leagues have none.</summary>
    public static (List<CurrencyModel> Bets, List<CurrencyModel> Rewards) Of(LeagueName league) =>
        league switch
        {
            LeagueName.STANDARD => (
                [Stamina(1), new(QZCurrency.GOLD, 100), new(QZCurrency.DIAMOND, 10)],
                [new(QZCurrency.GOLD, 100), new(QZCurrency.GOLD, 300), new(QZCurrency.DIAMOND, 25)]
            ),
            LeagueName.BRAWL => (
                [Stamina(2), new(QZCurrency.GOLD, 250), new(QZCurrency.DIAMOND, 25)],
                [new(QZCurrency.GOLD, 250), new(QZCurrency.GOLD, 700), new(QZCurrency.DIAMOND, 60)]
            ),
            _ => ([], []),
        };

    // Stamina is not shown from its count, so it carries its own text.
    static CurrencyModel Stamina(int count) => new(QZCurrency.STAMINA, count) { real_num = $"{count}" };
}
