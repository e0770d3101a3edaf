namespace Brawlix.Battle;

/// <summary>Moves the middle of a pad graphic the way the player steers.</summary>
/// <remarks>No screen of ours places this; it is kept for touch layouts with a steering pad.</remarks>
public sealed class MiddleMovePadButton : Component
{
    public float range = 100;

    Vector3 center;

    protected override void OnStart() => center = Object.LocalPosition;

    protected override void OnFrame()
    {
        var push = new Vector3(
            Controls.Current.Axis(BattleControls.Horizontal),
            Controls.Current.Axis(BattleControls.Vertical),
            0
        );
        Object.LocalPosition = center + push.Limited(1) * range;
    }
}
