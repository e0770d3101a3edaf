/*
 * Turns the ground a fighter covers into a stride phase, a blend weight and a veer angle. OnEnter
 * and OnUpdate write these to animator floats, and Apply reads them back when a move with a gait
 * is shown. The instance itself keeps only the last position.
 */
using Brawlix.Battle;

namespace Brawlix.Content.Moves;

/// <summary>Measures how a fighter covers ground, for the gait that its state blends in.</summary>
sealed class Footwork(Gait gait) : StateBehaviour
{
    const string Phase = "StridePhase";
    const string Weight = "StrideWeight";
    const string Veer = "StrideVeer";

    const float FullGaitSpeed = 1.5f;
    const float Responsiveness = 22;

    /// <summary>How far the body turns into a walk across the lanes, while the fighter goes on facing along them.</summary>
    const float VeerDegrees = 55;

    Vector3 lastPosition;

    public static Pose Apply(Gait gait, Animator animator, Pose standing) =>
        Pose.Lerp(
            standing,
            gait.At(animator.GetFloat(Phase)) with
            {
                Spin = animator.GetFloat(Veer),
            },
            animator.GetFloat(Weight)
        );

    public override void OnEnter(Animator animator, StateInfo state)
    {
        lastPosition = animator.Object.Position;
        // Taking the weight from the current speed lets a fighter who is already running enter in
        // full stride.
        animator.SetFloat(Weight, animator.GetFloat(AnimParams.Speed).Saturated);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var step = (animator.Object.Position - lastPosition).Flat;
        lastPosition = animator.Object.Position;

        var sideways = Vector3.Dot(step.Normalized, (animator.Object.Parent ?? animator.Object).Right);
        // With a stride of 1.2, a step of 0.3 moves the cycle on by a quarter.
        animator.SetFloat(Phase, (animator.GetFloat(Phase) + step.Length() / gait.Stride).Wrapped(1));
        Approach(Weight, (step.Length() / Clock.DeltaTime / FullGaitSpeed).Saturated);
        // Move.Show mirrors the pose after Apply, which negates Spin, so the sign is turned here
        // beforehand.
        Approach(Veer, VeerDegrees * (Move.IsMirrored(animator) ? -sideways : sideways));

        void Approach(string name, float target) =>
            animator.SetFloat(name, float.Lerp(animator.GetFloat(name), target, Scalar.Closing(Responsiveness)));
    }
}
