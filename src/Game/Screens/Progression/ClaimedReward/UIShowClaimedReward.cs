namespace Brawlix.Screens;

/// <summary>The widgets that present a claimed pass reward.</summary>
public sealed class UIShowClaimedReward : Component
{
    public required Label TextItemName;
    public required Button ButtonBack;
    public required SceneObject IconContainer;
}
