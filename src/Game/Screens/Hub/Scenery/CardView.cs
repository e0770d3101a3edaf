namespace Brawlix.Screens;

/// <summary>The ten grades of a card, lowest first.</summary>
public enum CardRarity
{
    Common,
    Uncommon,
    Rare,
    RarePlus,
    Epic,
    EpicPlus,
    Legendary,
    LegendaryPlus,
    Mythic,
    MythicPlus,
}

/// <summary>A card's frame, with a picture of each of its layers for every rarity.</summary>
public sealed class CardView : Component
{
    public required Sprite[] SpriteBg;
    public required Sprite[] SpriteRarity;

    /// <summary>Only some rarities have one.</summary>
    public Sprite?[] ShowSubRank = [];
    public CardRarity Raity;
    public required Picture _bg;
    public required Picture _rarity;
    public required Picture _subRank;

    public void SetCardByRarity()
    {
        var grade = (int)Raity;
        (_bg.Sprite, _rarity.Sprite) = (SpriteBg[grade], SpriteRarity[grade]);
        _subRank.Sprite = ShowSubRank.ElementAtOrDefault(grade);
        _subRank.Object.Active = _subRank.Sprite is not null;
    }
}
