namespace Brawlix.Contracts.Tables;

/// <summary>A row of cards.json, or a fighter's shard, which is held and fused like a card.</summary>
/// <param name="Values">The strength of the effect at each star, from one star up.</param>
/// <param name="FighterTag">The fighter that the card is made for; empty when it suits all.</param>
public sealed record CardRow(
    string CardId,
    string DisplayName,
    string Description,
    IReadOnlyList<float> Values,
    string FighterTag = "",
    bool IsShard = false
)
{
    const int ShardStars = 6;

    public int TopStar => Values.Count;

    public string FriendlyId(int star) => IsShard ? $"{CardId}{star}" : $"{CardId}_s{star}";

    /// <summary>Star rows that are the caller's own to change.</summary>
    public List<Brawlix4CardStarModel> CreateStars() =>
        [
            .. Values.Select(
                (value, i) =>
                    new Brawlix4CardStarModel
                    {
                        Star = i + 1,
                        FriendlyId = FriendlyId(i + 1),
                        Value = value,
                    }
            ),
        ];

    internal static CardRow ShardOf(CharacterModelPlayFab fighter) =>
        new(
            Brawlix4LevelFormula.GetFighterPromoteShardId(fighter.name),
            $"{fighter.displayName} Shard",
            $"Three of a star promote {fighter.displayName} beyond that star.",
            new float[ShardStars],
            fighter.name,
            IsShard: true
        );
}
