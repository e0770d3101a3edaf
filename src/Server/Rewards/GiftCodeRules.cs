/*
 * Redeem looks a code up in the operator's settings, marks it used on the player, then gives each
 * listed reward. CheckSettings holds those same lists to the catalogue, and stops with
 * ServerStartException at the first id that cannot be given.
 */
namespace Brawlix.Server.Rewards;

/// <summary>Gift codes: each pays a player once.</summary>
static class GiftCodeRules
{
    public static RedeemResponse Redeem(Turn turn, RedeemRequest request, ServerSettings settings)
    {
        var code = request.RedeemKey?.Trim() ?? "";
        Refusal.Unless(settings.GiftCodes.TryGetValue(code, out var rewards), "That gift code is not valid.");
        // Upper case makes "Abc" and "ABC" one entry, as in the lookup, which ignores case. Add
        // returns false for a code already there.
        Refusal.Unless(turn.Player.RedeemedCodes.Add(code.ToUpperInvariant()), "You have already used that gift code.");

        foreach (var reward in rewards)
            turn.Player.Give(reward);
        return new() { ListRewardFriendlyId = rewards };
    }

    /// <summary>A chest cannot be a gift, because the shop would never open it.</summary>
    public static void CheckSettings(ServerSettings settings)
    {
        foreach (var reward in settings.GiftCodes.Values.SelectMany(rewards => rewards))
        {
            if (GameTables.Catalog.Find(reward) is null || GameTables.Chests.Any(chest => chest.LootboxId == reward))
                throw new ServerStartException(
                    $"A gift code gives \"{reward}\", which is not an item that can be given."
                );
        }
    }
}
