namespace Brawlix.Battle;

/// <summary>Starts a looping animation at a random point, so that copies of a prop do not move as one.</summary>
/// <remarks>No stage of ours places this; it is kept for stages with animated props side by side.</remarks>
public sealed class RandomAnimationNormalizeTime : Component
{
    protected override void OnStart()
    {
        var animator = Get<Animator>();
        animator.Play(animator.Current.Name, World.Current.EffectRandom.NextSingle());
    }
}
