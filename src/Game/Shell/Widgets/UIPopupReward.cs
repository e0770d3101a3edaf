namespace Brawlix.Shell;

/// <summary>A popup that presents what the player has just received.</summary>
public sealed class UIPopupReward : Component
{
    public required SceneObject Container;
    public required Button ButtonClose;
}
