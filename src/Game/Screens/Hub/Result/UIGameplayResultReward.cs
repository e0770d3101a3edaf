namespace Brawlix.Screens;

/// <summary>One thing that a match earned.</summary>
/// <param name="IsMax">The day's limit of it is reached.</param>
public sealed record GameplayResultRewardModel(int Amount, bool IsMax);

/// <summary>The tile of one reward.</summary>
public sealed record UIGameplayResultReward(SceneObject Self, SceneObject Max, Label TextAmount);
