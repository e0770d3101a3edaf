namespace Brawlix.Content.Moves;

/// <summary>Remembers for a moment a jump that was asked for in the air, so that the landing can answer it.</summary>
sealed class JumpBuffer : StateBehaviour
{
    const string HeldUntil = "JumpHeldUntil";
    const float Seconds = 0.12f;

    public static bool HoldsJump(Animator animator) => Clock.Time < animator.GetFloat(HeldUntil);

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (animator.GetBool(AnimParams.IsJump))
            animator.SetFloat(HeldUntil, Clock.Time + Seconds);
    }
}
