using System.Globalization;
using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>What the fighter panels read alike from a player's cards.</summary>
static class HeroCards
{
    /// <summary>The card of a fighter or skill, or none with the error that the panels log for it.</summary>
    public static CardModel? Find(UserGameModel player, string cardId)
    {
        var card = player.GetCardById(cardId);
        if (card is null)
            QZLog.LogError($"no cardId in userData{cardId}");
        return card;
    }

    /// <summary>The copies held against those that the next level takes, on a bar and in words.</summary>
    public static void ShowProgress(CardModel card, Slider bar, Label amount)
    {
        var needed = CardModel.NextLevelCardRequire(card.currentLevel);
        bar.Value = card.collectedAmount / (float)needed;
        amount.Text = $"{card.collectedAmount}/{needed}";
    }

    /// <summary>Whether a card of either of the fighter's skills holds the copies of its next level.</summary>
    public static bool IsSkillUpgradable(UserGameModel player, CharacterModel? fighter) =>
        fighter is not null
        && new[] { fighter.skill1Id, fighter.skill2Id }.Any(id =>
            player.GetCardById(id)?.IsEnoughCardToUpgrade() == true
        );

    public static string Stat(float value) => value.ToString("N1", CultureInfo.InvariantCulture);
}
