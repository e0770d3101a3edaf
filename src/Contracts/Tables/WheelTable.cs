namespace Brawlix.Contracts.Tables;

/// <summary>wheel.json: the spins of a day, and the slots from which each day's wheel is dealt.</summary>
public sealed record WheelTable(int MaxSpin, int MaxSpinAds, IReadOnlyList<WheelTable.Slot> Slots)
{
    public sealed record Slot(int Weight, Prize Prize);
}
