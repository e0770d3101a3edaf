namespace Brawlix.Abilities;

/// <summary>The card table.</summary>
public sealed partial class CardLookup : ScriptableSingleton<CardLookup>
{
    /// <summary>In an order fixed for good, because positions travel in matchmaking scores.</summary>
    public List<Brawlek4CardModel> Cards = [];

    public Brawlek4CardModel? GetCard(string? cardId) => Cards.Find(card => card.CardId == cardId);

    /// <returns>No id and star 0 when no card has the friendly id.</returns>
    public (string? CardId, int Star) CardIdAndStar(string? friendlyId)
    {
        foreach (var card in Cards)
        {
            if (card.Stars.Find(row => row.FriendlyId == friendlyId) is { } found)
                return (card.CardId, found.Star);
        }
        return (null, 0);
    }

    /// <returns>Index -1 and star 0 when no card has the friendly id.</returns>
    public (int Index, int Star) CardIndexAndStar(string? friendlyId)
    {
        var (cardId, star) = CardIdAndStar(friendlyId);
        return (Cards.FindIndex(card => card.CardId == cardId), star);
    }

    public string GetCardFriendlyId(string cardId, int star) => GetCard(cardId)?.AtStar(star)?.FriendlyId ?? "";

    public string GetCardFriendlyId(int index, int star) =>
        Cards.ElementAtOrDefault(index)?.AtStar(star)?.FriendlyId ?? "";

    /// <returns>0 when the card or the star has no row.</returns>
    public float GetCardValue(string cardId, int star) => GetCard(cardId)?.AtStar(star)?.Value ?? 0;

    public string ExpotListCardForPlayFab() =>
        WireJson.Write(
            Cards.ConvertAll(card => new Brawlix4CardModelForPlayFab
            {
                CardId = card.CardId,
                Description = card.Description,
                Stars = card.Stars,
            })
        );
}
