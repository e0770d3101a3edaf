using Yorvex.Util;

namespace Brawlix.Legacy;

/// <summary>The cards that show what came out of a chest: one for each line, popping in one after another.</summary>
public static class ResultCards
{
    const float PopScale = 1.5f;
    const float PopSeconds = 0.33f;
    const float PopEvery = 0.05f;
    const float FallSeconds = 1.2f;

    public const string CharacterType = "Character Card";
    public const string SkillType = "Skill Card";

    /// <summary>The name, the kind and the card of a line's id; none, after a log line, for an id that is no card.</summary>
    public static (string Name, string Type, Template? Card)? Lookup(string cardId)
    {
        if (CharacterLookup.Instance.GetCharacterModel(cardId) is { } fighter)
            return (fighter.displayName, CharacterType, fighter.potrait);
        if (SkillLookup.Instance.GetSkillModel(cardId) is { } skill)
            return (skill.skillName, SkillType, skill.skillCardObject);
        if (GoldGemLookup.Instance.GetModel(cardId) is { } currency)
            return (currency.name, "", currency.gameObjectCard);
        QZLog.LogError($"{cardId}isn't character or skill");
        return null;
    }

    /// <summary>Makes the cards of a chest's lines; a line that is no card, or has no picture, gets none.</summary>
    public static void AddLines(
        List<SceneObject> cards,
        IEnumerable<ItemInChest> lines,
        SceneObject container,
        Template textCardDetail,
        Template? textQuantity
    )
    {
        foreach (var line in lines)
        {
            if (Lookup(line.cardId) is { Card: { } card } found)
                cards.Add(
                    CreateItemCard(
                        container,
                        card,
                        textCardDetail,
                        textQuantity,
                        found.Name,
                        found.Type,
                        line.quantity,
                        line.rarity,
                        isShowRarity: true
                    )
                );
        }
    }

    /// <summary>A card, shrunk to nothing until it pops in, with its name above, its count and its rarity below.</summary>
    public static SceneObject CreateItemCard(
        SceneObject container,
        Template template,
        Template textCardDetail,
        Template? textQuantity,
        string itemName,
        string itemType,
        int itemQuantity,
        Rarity itemRarity,
        bool isShowRarity
    )
    {
        var card = template.Instantiate(container);
        card.LocalScale = Vector3.Zero;
        var name = Label(textCardDetail, card);
        name.Offset = Vector2.Zero;
        name.RichText = itemType == "" ? itemName : $"{itemName}\r\n<size=70%>{itemType}";
        if (textQuantity is not null)
        {
            var quantity = Label(textQuantity, card);
            (quantity.Pivot, quantity.AnchorMin, quantity.AnchorMax) = (new(1, 0), new(1, 0), new(1, 0));
            quantity.Offset = new Vector2(-10, 0);
            quantity.RichText = Count(itemQuantity);
            card.Add(new CardCount { label = quantity, amount = itemQuantity });
        }
        var rarity = Label(textCardDetail, card);
        (rarity.Pivot, rarity.AnchorMin, rarity.AnchorMax) = (new(0.5f, 1), new(0.5f, 0), new(0.5f, 0));
        // Below the card, clear of its count.
        rarity.Offset = new Vector2(0, -2);
        rarity.RichText = isShowRarity ? ChestItemLookup.Instance.RarityColorForText(itemRarity) : "";
        return card;
    }

    /// <summary>Card after card grows to its full size, and its count rolls up from nothing as it does.</summary>
    public static void PopIn(List<SceneObject> cards)
    {
        foreach (var (index, card) in cards.Index())
        {
            var delay = PopEvery * index + PopEvery;
            card.TweenScale(new Vector3(PopScale), PopSeconds).Delayed(delay).Eased(Ease.OutBack);
            AudioManager.Play(Sfx.CardFlip, delay: delay, pitch: 1 + 0.04f * index);
            if (card.Find<CardCount>() is { } count)
                count
                    .label.TweenValue(0, count.amount, PopSeconds * 2, value => count.label.RichText = Count(value))
                    .Delayed(delay)
                    .Eased(Ease.OutCubic);
        }
    }

    /// <summary>Lets the cards drop out of sight, the first ones fastest, as if pulled down harder.</summary>
    public static void Fall(List<SceneObject> cards)
    {
        const float Drop = 1100;
        foreach (var (index, card) in cards.Index())
        {
            if (card.Find<Widget>() is not { } widget || card.Find<Falling>() is not null)
                continue;
            card.Add<Falling>();
            var (start, pull) = (widget.Offset, 250f - 30 * index);
            var seconds = FallSeconds * MathF.Sqrt(250 / MathF.Max(pull, 10));
            widget
                .TweenValue(
                    0,
                    1,
                    Math.Min(seconds, FallSeconds),
                    share => widget.Offset = start + new Vector2(0, -Drop * share)
                )
                .Eased(Ease.InQuad);
        }
    }

    /// <summary>Destroys the cards shown, and forgets them.</summary>
    public static void Destroy(List<SceneObject> cards)
    {
        foreach (var card in cards)
            card.Destroy();
        cards.Clear();
    }

    static Label Label(Template template, SceneObject card) =>
        template.Instantiate(card).Find<Label>() ?? throw new InvalidOperationException($"{template} holds no text.");

    static string Count(float amount) => $"<size=70%>x<size=100%>{MathF.Round(amount):0}";

    /// <summary>Marks a card that is already falling, so that it is not pulled twice.</summary>
    sealed class Falling : Component;

    /// <summary>The count of a card, to roll up as the card pops in.</summary>
    sealed class CardCount : Component
    {
        public required Label label;
        public int amount;
    }
}
