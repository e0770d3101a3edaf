/*
 * Swaps cards for fewer of the next star, following a lookup built once from the card table.
 */
using static Brawlix.Contracts.Brawlix4Config;

namespace Brawlix.Server.Economy;

/// <summary>Fusing cards and merging shards: every three become one of the next star.</summary>
static class FuseRules
{
    /// <summary>
    /// A card with top star 3 adds 1 to 2 and 2 to 3. Its top star is no key, which is how Fuse
    /// knows to refuse it.
    /// </summary>
    static readonly Dictionary<string, string> NextStar = GameTables
        .Cards.SelectMany(card =>
            Enumerable.Range(1, card.TopStar - 1).Select(star => (card.FriendlyId(star), card.FriendlyId(star + 1)))
        )
        .ToDictionary();

    public static FuseCardResponse Fuse(Turn turn, FuseCardRequest request)
    {
        var source = request.FuseCardFriendylyId ?? "";
        Refusal.Unless(NextStar.TryGetValue(source, out var result), "That cannot be fused any further.");
        Refusal.Unless(result == request.RecieveCardFriedlyId, "That fuse does not give that card.");
        // Six cards give two; seven are refused, since the division would swallow the odd one.
        Refusal.Unless(request.FuseNum > 0 && request.FuseNum % FuseCount == 0, "Cards are fused in threes.");

        turn.Player.Take(source, request.FuseNum);
        turn.Player.Give(result, request.FuseNum / FuseCount);
        return new() { RecieveCardFriedlyId = result };
    }
}
