namespace Brawlix.Screens;

/// <summary>The three copies that a fuse takes, and the card that it gives.</summary>
public sealed class UICardFuseConfirm : UIRecipe
{
    public required Button ButtonConfirm;
}
