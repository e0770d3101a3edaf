namespace Brawlix.Screens;

/// <summary>A card's tile beside what it does.</summary>
public sealed class UICardDetail : Component
{
    public required Label TextCardName;
    public required Label TextCurrentLevel;
    public required Label TextNextLevel;
    public required Label TextCurrentStar;
    public required Label TextNextStar;
    public required Label TextCardDetail;
    public required SceneObject CardContainer;
    public required Button ButtonClose;
    public required Button ButtonFuse;
    public required Button ButtonEquip;

    /// <summary>Kept out of sight, as cards cannot gain levels.</summary>
    public required UIButtonWithValue ButtonUpgrade;

    /// <summary>What a fuse leads to; a card at its top star has none.</summary>
    public required SceneObject NextStar;
}
