using System.Globalization;
using static Brawlix.Shell.GlobalPlayerPrefKey;

namespace Brawlix.Legacy;

/// <summary>
/// The daily card shop: a fighter card on its first button and skill cards on the others, drawn anew on the first
/// showing of each local day and kept in the preferences, so that a restart shows the same offers, sold out or not.
/// </summary>
public sealed class CardShopUI : Component
{
    /// <summary>How often a card is drawn again while it was offered the day before.</summary>
    const int Picks = 10;

    public int rareCardCost = 300;
    public int epicCardCost = 1000;
    public int legendCardCost = 3000;
    public List<CardShopButton> listCardShopButton = [];
    public List<CardModel> listCharCard = [];
    public List<CardModel> listSkillCard = [];
    public LastCardList lastCardList = new();
    public DateTime lastRefreshShopDate;
    public bool isInitCard;

    static Preferences Stored => Preferences.Current;

    public int GetCardCost(Rarity rarity) =>
        rarity switch
        {
            Rarity.LEGENDARY => legendCardCost,
            Rarity.EPIC => epicCardCost,
            _ => rareCardCost,
        };

    /// <summary>Draws a new offer for each button, avoiding the cards offered before, and stores them for today.</summary>
    public void RefreshCard()
    {
        var before = lastCardList;
        var offers = new List<CardShopItemModel>();
        for (var index = 0; index < listCardShopButton.Count; index++)
        {
            var cards = index == 0 ? listCharCard : listSkillCard;
            var offer = cards.Count == 0 ? new CardShopItemModel() : Offer(Pick(cards, before));
            offers.Add(offer);
            Show(listCardShopButton[index], offer);
        }
        lastCardList = new LastCardList { listCardShopModel = offers };
        Stored.SetRecord(StrLastCardList, lastCardList);
        lastRefreshShopDate = FileTime.LocalMidnight;
        Stored.Set(StrLastShopRefreshDate, lastRefreshShopDate.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture));
        isInitCard = true;
    }

    /// <summary>Shows the stored offers, each button its own; a list that cannot serve every button is drawn anew.</summary>
    public void RefreshOldCard()
    {
        var stored = lastCardList.listCardShopModel;
        var player = Brawlix3Main.PlayerOrNone;
        if (
            stored.Count < listCardShopButton.Count
            || stored.Exists(offer => offer.cardId != "" && player?.GetCardById(offer.cardId) is null)
        )
        {
            RefreshCard();
            return;
        }
        for (var index = 0; index < listCardShopButton.Count; index++)
            Show(listCardShopButton[index], stored[index]);
        isInitCard = true;
    }

    /// <summary>Stores what is left of a bought offer.</summary>
    public void UpdatePrefCardAmount(CardShopItemModel itemModel)
    {
        // A button's offer is the stored one, unless the list was replaced since; two offers of one card stay apart.
        var offers = lastCardList.listCardShopModel;
        var stored = offers.Find(offer => offer == itemModel) ?? offers.Find(offer => offer.cardId == itemModel.cardId);
        if (stored is null)
            return;
        stored.curCardAmount = itemModel.curCardAmount;
        Stored.SetRecord(StrLastCardList, lastCardList);
    }

    protected override void OnCreate()
    {
        var cards = Brawlix3Main.PlayerOrNone?.cards ?? [];
        listCharCard = cards.FindAll(card => card.cardType == CardType.Character);
        listSkillCard = cards.FindAll(card => card.cardType == CardType.Skill);
        lastCardList = Stored.GetRecord<LastCardList>(StrLastCardList) ?? new LastCardList();
    }

    protected override void OnEnable()
    {
        var day = Stored.GetString(StrLastShopRefreshDate);
        if (day == "")
        {
            RefreshCard();
            return;
        }
        lastRefreshShopDate = long.TryParse(day, CultureInfo.InvariantCulture, out var fileTime)
            ? FileTime.ToUtc(fileTime)
            : DateTime.MinValue;
        if (lastRefreshShopDate != FileTime.LocalMidnight)
            RefreshCard();
        else if (!isInitCard)
            RefreshOldCard();
    }

    CardShopItemModel Offer(CardModel card) =>
        new()
        {
            cardId = card.cardId,
            cardCost = GetCardCost(card.rarity),
            cardAmount = 1,
            curCardAmount = 1,
        };

    static CardModel Pick(List<CardModel> cards, LastCardList before)
    {
        var card = QzUtilRand.TakeRandom1(cards);
        for (var pick = 1; pick < Picks && before.IsContain(card.cardId); pick++)
            card = QzUtilRand.TakeRandom1(cards);
        return card;
    }

    /// <summary>A button without a card to offer is hidden.</summary>
    static void Show(CardShopButton button, CardShopItemModel offer)
    {
        button.Object.Active = offer.cardId != "";
        if (offer.cardId != "")
            button.SetCard(offer, Brawlix3Main.instance.GetCardGo(offer.cardId));
    }
}
