using Brawlix.Content.Fighters;

namespace Brawlix.Content.Moves;

/// <summary>Keeps a marker above the middle of both hands, so that a heavy load rises and swings with them.</summary>
public sealed class LoadPoint : StateBehaviour
{
    /// <summary>Raised hands end beside the head, and the load must clear it.</summary>
    const float Clearance = 0.3f;

    (SceneObject Marker, SceneObject Left, SceneObject Right)? parts;

    public static SceneObject Of(SceneObject model) =>
        model.FindChild(nameof(LoadPoint)) ?? model.AddChild(nameof(LoadPoint));

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var model = animator.Object;
        var (marker, left, right) = parts ??= (
            Of(model),
            animator.FindBone(nameof(Bone.HandL))!,
            animator.FindBone(nameof(Bone.HandR))!
        );
        marker.LocalPosition = model.ToLocal((left.Position + right.Position) / 2) + Vector3.Up * Clearance;
    }
}
