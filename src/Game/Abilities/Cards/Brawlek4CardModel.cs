namespace Brawlix.Abilities;

/// <summary>One card's row of the card table, with its value at every star.</summary>
public sealed class Brawlek4CardModel
{
    public string CardId = "";

    /// <summary>The fighter that the card is made for; empty when it suits all.</summary>
    public string FighterTag = "";

    public string DisplayName = "";

    /// <summary>Holds "{0}" where the value is shown, or "{0}%" when the value is a percentage.</summary>
    public string Description = "";

    public List<Brawlix4CardStarModel> Stars = [];
    public bool IsShard;

    public Template? CardView => AddressBook.Current.Find<Template>(ViewAddress(CardId));
    public Sprite? Picture => AddressBook.Current.Find<Sprite>(PictureAddress(CardId));
    public bool IsPercentage => Description.Contains("{0}%", StringComparison.Ordinal);

    public static string ViewAddress(string cardId) => $"card_view_{cardId}";

    public static string PictureAddress(string cardId) => $"card_{cardId}";

    public Brawlix4CardStarModel? AtStar(int star) => Stars.Find(row => row.Star == star);
}
