namespace Brawlix.Content.Moves;

/// <summary>A model's own pose, which takes over wherever a move has <see cref="Pose.Flair"/>.</summary>
sealed class Signature(Pose own) : Component
{
    public static Pose Apply(Animator animator, Pose pose) =>
        pose.Flair > 0 && animator.Object.FindBelow<Signature>() is { } signature ? signature.Blend(pose) : pose;

    Pose Blend(Pose pose) => Pose.Lerp(pose, own, pose.Flair);
}
