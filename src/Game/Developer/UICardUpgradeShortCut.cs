using Brawlix.Legacy;
using Yorvex.Util;

namespace Brawlix.Developer;

/// <summary>One card of the balance simulator: its level, the copies toward the next, and a level-up for them.</summary>
/// <remarks>A level-up takes the cards but not the gold: the simulator shows how far each card could go.</remarks>
public sealed class UICardUpgradeShortCut : Component
{
    public required Widget cardDummy;
    public required Label textLevel;
    public required Label textCardAmount;
    public required Slider sliderCardAmount;
    public required Button buttonLevelup;
    public required Label textLevelupCost;
    public int level = 1;
    public int amount;
    public int _currentGold;
    public string? cardId;

    /// <summary>The simulated gold; the level-up is offered only while the next level costs less.</summary>
    public int CurrentGold
    {
        get => _currentGold;
        set
        {
            _currentGold = value;
            buttonLevelup.Interactable = CardModel.NextLevelUpgradeGoldRequire(level) < value;
        }
    }

    /// <summary>Takes the id and lays the card's picture where the placeholder lies.</summary>
    public void SetCard(string cardId)
    {
        this.cardId = cardId;
        if (Brawlix3Main.CardArt(cardId) is not { } art)
        {
            QZLog.LogError($"{cardId}isn't character or skill");
            return;
        }
        var picture = art.Instantiate(Object);
        picture.LocalScale = Vector3.One;
        RectCloneValue.CloneValue(picture.Get<Widget>(), cardDummy);
        cardDummy.Object.Active = false;
    }

    public void SetAmount(int curAmount)
    {
        amount = curAmount;
        ShowAmount(level);
    }

    /// <summary>Shows a level, without taking it as the card's own.</summary>
    public void SetLevel(int level)
    {
        textLevel.Text = $"lv. {level}";
        textLevelupCost.Text = CardModel
            .NextLevelUpgradeGoldRequire(level)
            .ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        ShowAmount(level);
    }

    /// <summary>Spends the copies of the next level, when there are enough of them.</summary>
    public void LevelUp()
    {
        var needed = CardModel.NextLevelCardRequire(level);
        if (amount < needed)
            return;
        amount -= needed;
        level++;
        SetLevel(level);
        CurrentGold = _currentGold;
    }

    void ShowAmount(int level)
    {
        var needed = CardModel.NextLevelCardRequire(level);
        textCardAmount.Text = $"{amount}/{needed}";
        sliderCardAmount.Value = amount / (float)needed;
    }
}
