using Yorvex.Util;

namespace Brawlix.Legacy;

public sealed partial class UserGameModel
{
    /// <summary>The card of an id, whatever the letter case of either.</summary>
    public CardModel? GetCardById(string id) =>
        cards.Find(card => card.cardId.ToLowerInvariant() == id.ToLowerInvariant());

    /// <summary>Adds copies of a fighter or skill card, or the amount of a currency card.</summary>
    public void AddItem(string id, int amount)
    {
        if (cards.Find(card => card.cardId == id) is { } card)
        {
            card.collectedAmount += amount;
            if (card.collectedAmount <= 0 || card.isUnlock)
                return;
            card.isUnlock = true;
            if (
                CharacterLookup.Instance.listCharacterModel.Exists(row => row.name == id)
                && !newCharacterCardsId.Contains(id)
            )
                newCharacterCardsId.Add(id);
        }
        else if (GoldGemLookup.Instance.GetModel(id) is { } currencyCard)
        {
            if (currencyCard.currency == QZCurrency.GOLD)
                AddGold(amount);
            else if (currencyCard.currency == QZCurrency.DIAMOND)
                AddDiamond(amount);
        }
        else
            QZLog.LogError($"Unknow card id added {id}");
    }

    /// <summary>Takes copies of a card away. A card that was never upgraded is lost with its last copy.</summary>
    public void RemoveItem(string id, int amount)
    {
        if (cards.Find(card => card.cardId == id) is { } card)
        {
            var left = card.collectedAmount - amount;
            card.collectedAmount = Math.Max(0, left);
            // An upgraded card has spent its copies on levels and stays the player's.
            if (left > 0 || card.currentLevel > 1)
                return;
            card.isUnlock = false;
            UnNewCard(id);
        }
        else if (GoldGemLookup.Instance.GetModel(id) is { } currencyCard)
        {
            if (currencyCard.currency == QZCurrency.GOLD)
                RemoveGold(amount);
            else if (currencyCard.currency == QZCurrency.DIAMOND)
                RemoveDiamond(amount);
        }
        else
            QZLog.LogError($"Unknow card id added {id}");
    }

    public void UnNewCard(string cardId) => newCharacterCardsId.RemoveAll(id => id == cardId);

    /// <summary>Spends cards and gold on the next level of a card. There is no highest level.</summary>
    public bool UpgradeCard(string cardId)
    {
        if (GetCardById(cardId) is not { } card)
            return false;
        var (cardsNeeded, goldNeeded) = (
            CardModel.NextLevelCardRequire(card.currentLevel),
            CardModel.NextLevelUpgradeGoldRequire(card.currentLevel)
        );
        if (card.collectedAmount < cardsNeeded || goldAmount < goldNeeded)
            return false;
        card.collectedAmount -= cardsNeeded;
        RemoveGold(goldNeeded);
        card.currentLevel++;
        Analytics.LevelUp(card.cardId, card.currentLevel);
        return true;
    }

    /// <summary>Types each card after the table that knows its id.</summary>
    public void UpdateCardsTypeAndRarity()
    {
        foreach (var card in cards)
        {
            (card.cardType, card.rarity) =
                CharacterLookup.Instance.GetCharacterModel(card.cardId) is { } fighter
                    ? (CardType.Character, fighter.rarity)
                : SkillLookup.Instance.GetSkillModel(card.cardId) is { } skill ? (CardType.Skill, skill.rarity)
                : (CardType.Other, Rarity.RARE);
        }
    }
}
