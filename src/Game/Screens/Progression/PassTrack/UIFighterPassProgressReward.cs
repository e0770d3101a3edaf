namespace Brawlix.Screens;

/// <summary>The tile of one step of a pass track.</summary>
public sealed class UIFighterPassProgressReward : Component
{
    public required Button Button;
    public required SceneObject RewardIconContainer;

    /// <summary>Shown while the step can be claimed.</summary>
    public required SceneObject Focus;
    public required SceneObject Claimed;
    public required Label TextAmount;
    public required Label TextTargetTrophy;
}
