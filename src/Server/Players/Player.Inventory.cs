namespace Brawlix.Server.Players;

public sealed partial class Player
{
    /// <summary>Amounts by friendly id, in the order first gained. A spent stack stays at 0, as it does in the game.</summary>
    public OrderedDictionary<string, int> Items { get; init; } = [];

    /// <summary>Chests that were won and not yet opened. They are kept apart, as the game's inventory never holds one.</summary>
    public Dictionary<string, int> ChestCredits { get; init; } = [];

    public int Count(string friendlyId) => Items.GetValueOrDefault(friendlyId);

    /// <summary>Grants an item: a bundle gives its contents, and a chest the right to open one for free.</summary>
    public void Give(string friendlyId, int amount = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var item =
            GameTables.Catalog.Find(friendlyId) ?? throw new ArgumentException($"The catalogue has no {friendlyId}.");
        if (amount == 0)
            return;

        if (item.Type == ItemTypeBundle)
        {
            foreach (var line in item.ItemReferences)
                Give(Catalog.FriendlyIdOf(line.Id), checked(amount * line.Amount.GetValueOrDefault()));
        }
        else if (GameTables.Chests.Any(chest => chest.LootboxId == friendlyId))
            ChestCredits[friendlyId] = Sum(ChestCredits.GetValueOrDefault(friendlyId), amount);
        else
            Items[friendlyId] = Sum(Count(friendlyId), amount);
    }

    public void Give(Purse purse)
    {
        Give(Gold, purse.Gold);
        Give(Diamond, purse.Diamond);
    }

    /// <summary>Takes items, or refuses when there are too few.</summary>
    public void Take(string friendlyId, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        Refusal.Unless(
            Count(friendlyId) >= amount,
            friendlyId switch
            {
                Gold => "Not enough gold.",
                Diamond => "Not enough diamonds.",
                _ => "You do not have enough of those.",
            }
        );
        if (amount > 0)
            Items[friendlyId] -= amount;
    }

    internal static int Sum(int held, int gained)
    {
        Refusal.Unless(held <= int.MaxValue - gained, "You cannot carry any more.");
        return held + gained;
    }
}
