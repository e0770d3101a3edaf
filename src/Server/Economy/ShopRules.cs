using System.Globalization;
using Brawlix.Server.Chests;

namespace Brawlix.Server.Economy;

/// <summary>The catalogue, the inventory, and buying one from the other.</summary>
static class ShopRules
{
    const int MaxPageSize = 50;

    public static ItemPage<CatalogItem> Search(SearchItemsRequest request)
    {
        Refusal.Unless(request.Filter is null or "" or SearchItemsRequest.AnyType, "That filter is not supported.");
        return Page(GameTables.Catalog.Items, request.Count, request.ContinuationToken);
    }

    public static ItemPage<InventoryItem> ListInventory(Turn turn, GetInventoryItemsRequest request)
    {
        if (request.OpenWonChests)
            ChestRules.OpenWon(turn);
        var stacks =
            from held in turn.Player.Items
            let item = GameTables.Catalog.Find(held.Key)
            where item is not null
            select new InventoryItem
            {
                Id = item.Id,
                Amount = held.Value,
                StackId = item.DefaultStackId,
                Type = item.Type,
            };
        return Page([.. stacks], request.Count, request.ContinuationToken);
    }

    public static EmptyResult Purchase(Turn turn, PurchaseInventoryItemsRequest request)
    {
        var friendlyId = Catalog.FriendlyIdOf(request.Item.Id);
        var price = GameTables.Catalog.Find(friendlyId)?.PriceOptions?.Prices[0].Amounts;
        Refusal.Unless(price is not null, "That is not for sale.");
        Refusal.Unless(request is { Amount: 1, DeleteEmptyStacks: false }, "That kind of purchase is not supported.");

        // The game subtracts the price it showed, so a stale one must not go through at another.
        Refusal.Unless(request.PriceAmounts.SequenceEqual(price), "The price has changed. Please restart the game.");

        TakeUpOffer(turn, friendlyId);
        foreach (var amount in price)
            turn.Player.Take(Catalog.FriendlyIdOf(amount.ItemId), amount.Amount);
        turn.Player.Give(friendlyId);
        return new();
    }

    /// <summary>Books the offers that can be had only once, or once a day.</summary>
    static void TakeUpOffer(Turn turn, string friendlyId)
    {
        var player = turn.Player;
        if (friendlyId == DailyDeal)
        {
            Refusal.Unless(!turn.Today.HasTakenDeal, "Today's deal is already claimed.");
            turn.Today.HasTakenDeal = true;
        }
        else if (friendlyId == ShowroomPremiumBundle)
        {
            Refusal.Unless(player.Count(ShowroomPremium) == 0, "You already have the showroom premium.");

            // The premium starts with its full quota, whatever was claimed earlier in the day.
            turn.Today.ShowroomClaims = 0;
        }
        else if (GameTables.Passes.FirstOrDefault(pass => pass.BundleFriendlyId == friendlyId) is { } pass)
        {
            var fighter = player.Fighter(pass.FighterId);
            Refusal.Unless(!fighter.IsUnlockPass, "You already have this pass.");
            fighter.IsUnlockPass = true;
        }
        else if (GameTables.Catalog.Find(friendlyId)?.ContentType == ContentTypeCharacter)
            Refusal.Unless(player.Count(friendlyId) == 0, "You already have this fighter.");
    }

    /// <summary>Both lists only ever grow at the end, so a position serves as the continuation token.</summary>
    static ItemPage<T> Page<T>(IReadOnlyList<T> all, int count, string? token)
    {
        var start = 0;
        Refusal.Unless(
            count is > 0 and <= MaxPageSize
                && (string.IsNullOrEmpty(token) || int.TryParse(token, NumberStyles.None, null, out start))
                && start <= all.Count,
            "There is no such page."
        );
        var end = start + count;
        return new([.. all.Skip(start).Take(count)], end < all.Count ? $"{end}" : null);
    }
}
