using Brawlix.Legacy;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Legacy.Tables;

/// <summary>The ranks of the standard and brawl leagues: each asks for one win more than the last, up to five.</summary>
sealed class Ranks : IContentSource
{
    /// <summary>As tall as the strip of the ladder on the result screen, where the emblems stand between lamps.</summary>
    const float EmblemSize = 64;

    static readonly (string Name, Icon Emblem, int Wins, ChestType Chest)[] Rows =
    [
        ("Rookie", Icon.RankRookie, 1, ChestType.Rare),
        ("Brawler", Icon.RankBrawler, 2, ChestType.Rare),
        ("Veteran", Icon.RankVeteran, 3, ChestType.Epic),
        ("Elite", Icon.RankElite, 4, ChestType.Epic),
        ("Master", Icon.RankMaster, 5, ChestType.Legend),
        ("Legend", Icon.RankLegend, 5, ChestType.Legend),
    ];

    static readonly Template[] Views =
    [
        // A lamp of the ladder: lit while it can be pressed, which it never is, and grey while not.
        .. Rows.Select(row =>
            View($"rank {row.Name}", () => Pressable(Image(row.Emblem, EmblemSize)).Sized(EmblemSize))
        ),
    ];

    public void AddTo(AddressBook book)
    {
        foreach (var view in Views)
            book.Add(view);
        book.Add(
            RankLadder.ResourcePath,
            () =>
                new RankLadder
                {
                    listRank =
                    [
                        .. Rows.Select(
                            (row, index) =>
                                new RankModel
                                {
                                    rankName = row.Name,
                                    rankSprite = row.Emblem,
                                    rankIcon = Views[index],
                                    battleAmountToNext = row.Wins,
                                    rewardChest = row.Chest,
                                }
                        ),
                    ],
                }
        );
    }
}
