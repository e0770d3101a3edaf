/*
 * Holds the widgets of the profile screen and has no behaviour of its own; GH_PlayerProfile writes
 * the labels, binds the buttons and switches the SelectAvatar panel on and off.
 */
namespace Brawlix.Screens;

/// <summary>The player's card and lifetime figures, with the avatar picker over them.</summary>
public sealed class UIPlayerProfile : Component
{
    public required Button ButtonAvatarSetting;
    public required Button ButtonChangeName;
    public required Button ButtonBack;
    public required Button ButtonCloseSelectAvatar;
    public required TextField InputFieldPlayerName;
    public required Label TextPlayerId;
    public required Label TextExpProgress;
    public required Label TextHighestTrophies;
    public required Label TextOwnedFighter;
    public required Label TextOwnedCard;
    public required Label TextWinRate;
    public required Label TextGoldSpent;
    public required Label TextChestOpened;
    public required Label TextWinStreak;
    public required Label TextTotalPlay;
    public required Label TextTotalDamage;
    /// <summary>
    /// Doubles as the picker's reference: the item with this same sprite is shown as chosen.
    /// </summary>
    public required Picture AvatarImage;
    public required SceneObject SelectAvatar;

    /// <summary>Makes a <see cref="UIAvatarItem"/>.</summary>
    public required Template AvatarItemBase;
    /// <summary>
    /// Parent of the items made from AvatarItemBase.
    /// </summary>
    public required SceneObject AvatarGrid;
}
