namespace Brawlix.Battle;

/// <summary>Starts a looping animation at a random point, so that copies of a prop do not move as one.</summary>
public sealed class RandomAnimationNormalizeTime : Component
{
    protected override void OnStart()
    {
        var animator = Get<Animator>();
        animator.Play(animator.Current.Name, World.Current.EffectRandom.NextSingle());
    }
}
