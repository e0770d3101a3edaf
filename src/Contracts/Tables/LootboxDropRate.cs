namespace Brawlix.Contracts.Tables;

/// <summary>A chest: its price, how many draws it holds, and the chances of each draw in thousandths.</summary>
public sealed class LootboxDropRate
{
    public required string LootboxId { get; init; }
    public int DiamondCost { get; init; }
    public int CardAmount { get; init; }
    public int Card1Star_DropPercent1000 { get; init; }
    public int Card2Star_DropPercent1000 { get; init; }
    public int Card3Star_DropPercent1000 { get; init; }
    public int Card4Star_DropPercent1000 { get; init; }
    public int Card5Star_DropPercent1000 { get; init; }
    public int GoldS_DropPercent1000 { get; init; }
    public int GoldM_DropPercent1000 { get; init; }
    public int GoldL_DropPercent1000 { get; init; }

    /// <summary>The eight chances: cards of one to five stars, then gold from small to large.</summary>
    public int[] Chances() =>
        [
            Card1Star_DropPercent1000,
            Card2Star_DropPercent1000,
            Card3Star_DropPercent1000,
            Card4Star_DropPercent1000,
            Card5Star_DropPercent1000,
            GoldS_DropPercent1000,
            GoldM_DropPercent1000,
            GoldL_DropPercent1000,
        ];

    public int CheckSum() => Chances().Sum();
}
