/*
 * Turns the rows of GameTables.Cards into card models and registers them as one CardLookup. The
 * book receives a factory, so the models are built when it is called, not during AddTo.
 */
using Brawlix.Abilities;

namespace Brawlix.Content.Cards;

/// <summary>The card table as it ships, before title data overwrites its values.</summary>
sealed class CardTable : IContentSource
{
    public void AddTo(AddressBook book) =>
        book.Add(CardLookup.ResourcePath, () => new CardLookup { Cards = [.. GameTables.Cards.Select(Card)] });

    static Brawlek4CardModel Card(CardRow row) =>
        new()
        {
            CardId = row.CardId,
            FighterTag = row.FighterTag,
            DisplayName = row.DisplayName,
            Description = row.Description,
            Stars = row.CreateStars(),
            IsShard = row.IsShard,
        };
}
