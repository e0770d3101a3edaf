/*
 * Opens chests for the player of a turn: a credit or diamonds pay, weighted draws pick the
 * contents, and the player receives them at once. Won chests go through the same path as free ones
 * until no credit is left, which the inventory listing can request before it reads the items.
 */
namespace Brawlix.Server.Chests;

/// <summary>Opening chests.</summary>
static class ChestRules
{
    /// <summary>
    /// The order matters: Draw matches these to the last weights of a chest, one for one.
    /// </summary>
    static readonly string[] GoldBundles = [Gold_S, Gold_M, Gold_L];

    public static LootboxRollResponse Open(Turn turn, LootboxRollRequest request)
    {
        var player = turn.Player;
        var chest = GameTables.Chests.FirstOrDefault(chest => chest.LootboxId == request.LootboxId);
        Refusal.Unless(chest is not null, "There is no such chest.");
        if (request.IsFree)
        {
            Refusal.Unless(
                player.ChestCredits.GetValueOrDefault(chest.LootboxId) > 0,
                "You have no such chest to open."
            );
            player.ChestCredits[chest.LootboxId]--;
        }
        else
            player.Take(Diamond, chest.DiamondCost);

        // Equal draws merge into one result with a count. ToList makes the draws happen once;
        // enumerating the lazy query again would roll anew, and the response would differ from
        // what was given.
        var results = Enumerable
            .Range(0, chest.CardAmount)
            .CountBy(_ => Draw(chest, turn.Random))
            .Select(drawn => new RollResult { FriendlyId = drawn.Key, Amount = drawn.Value })
            .ToList();
        foreach (var result in results)
            player.Give(result.FriendlyId, result.Amount);
        return new() { RollResults = results };
    }

    /// <summary>Opens the chests left over by a game that ended between showing one as a prize and opening it.</summary>
    public static void OpenWon(Turn turn)
    {
        foreach (var chest in GameTables.Chests)
        {
            // Ends because each free opening uses up one credit.
            while (turn.Player.ChestCredits.GetValueOrDefault(chest.LootboxId) > 0)
                Open(turn, new() { LootboxId = chest.LootboxId, IsFree = true });
        }
    }

    static string Draw(LootboxDropRate chest, Random random)
    {
        var chances = chest.Chances();
        // With eight weights, five are for cards: indexes 0 to 4 give a random card of star 1 to
        // 5, and 5 to 7 give the gold bundles.
        var cardStars = chances.Length - GoldBundles.Length;
        var drawn = random.ByWeight(chances);
        return drawn < cardStars
            ? random.OneOf(GameTables.WearableCards).FriendlyId(star: drawn + 1)
            : GoldBundles[drawn - cardStars];
    }
}
