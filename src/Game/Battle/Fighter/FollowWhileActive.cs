namespace Brawlix.Battle;

/// <summary>Keeps an effect on a target, and leaves it where it is once the target has left the arena.</summary>
public sealed class FollowWhileActive : Component
{
    public SceneObject? Target { get; set; }
    public Vector3 Offset { get; set; }

    protected override void OnAfterFrame()
    {
        if (Target is { IsActiveInScene: true })
            Object.Position = Target.Position + Offset;
        else
            Target = null;
    }
}
