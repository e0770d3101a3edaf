namespace Brawlix.Battle;

/// <summary>Drives an animator float by a curve that belongs to the state and not to its clip.</summary>
/// <remarks>No state of ours carries this; it is kept for moves that want a curve apart from their clip.</remarks>
public sealed class ManualAnimationCurve : StateBehaviour
{
    public required string curveName;
    public required Curve curve;

    public override void OnEnter(Animator animator, StateInfo state) =>
        animator.SetFloat(curveName, curve.At(state.NormalizedTime));

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        OnEnter(animator, state);
        Log.Info($"{curveName} {curve.At(state.NormalizedTime)} {animator.GetFloat(curveName)}");
    }
}
