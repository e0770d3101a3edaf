namespace Brawlix.Contracts.Tables;

/// <summary>A reward in a table that serves every fighter; it becomes an item once the fighter is known.</summary>
/// <param name="FriendlyId">The item or chest.</param>
/// <param name="Star">A card's star, or how far a shard's star lies above the fighter's base star.</param>
public sealed record Prize(PrizeKind Kind, string FriendlyId = "", int Star = 0)
{
    public string FriendlyIdFor(CharacterModelPlayFab fighter, CardRow card) =>
        Kind switch
        {
            PrizeKind.Card => card.FriendlyId(Star),
            PrizeKind.Shard => CardRow.ShardOf(fighter).FriendlyId(fighter.BaseStar + Star),
            PrizeKind.Avatar => AvatarRow.Champion(fighter.name).UnlockByFriendlyId,
            _ => FriendlyId,
        };
}

/// <summary>The kinds of <see cref="Prize"/>.</summary>
public enum PrizeKind
{
    Item,
    Chest,
    Card,
    Shard,
    Avatar,
}
