namespace Brawlix.Battle;

/// <summary>Sits on a fighter's model and runs the fighter's animation step each time the animator has evaluated.</summary>
public sealed class BaseOnAnimateMove : Component
{
    public required PlayerControl myControl;

    protected override void OnCreate() => Get<Animator>().Evaluated.Add(myControl.OnAnimatorMoveRoot);
}
