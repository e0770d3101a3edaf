using System.Text.Json.Serialization;

namespace Brawlix.Legacy;

/// <summary>One offer of the daily card shop: a card, its price in gold, and how many of it are left.</summary>
public sealed class CardShopItemModel
{
    public string cardId = "";
    public int cardCost = 100;
    public int cardAmount = 1;
    public int curCardAmount = 1;

    [JsonIgnore]
    public bool IsSoldOut => curCardAmount < cardAmount;
}

/// <summary>The day's offers in the order of the shop's buttons, as they are stored between runs.</summary>
public sealed class LastCardList
{
    public List<CardShopItemModel> listCardShopModel = [];

    public bool IsContain(string cardId) => listCardShopModel.Exists(offer => offer.cardId == cardId);
}
