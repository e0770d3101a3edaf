using Brawlix.Content.Fighters;

namespace Brawlix.Content.Moves;

/// <summary>Keeps a marker on the limb that strikes, which is the other one when the move is mirrored.</summary>
public sealed class StrikePoint(Bone limb, bool swapsSides = true) : StateBehaviour
{
    SceneObject? marker;
    SceneObject? bone;
    SceneObject? otherBone;

    /// <summary>The marker of an animated model: the place for the sparks of every attack state.</summary>
    public static SceneObject Of(SceneObject model) =>
        model.FindChild(nameof(StrikePoint)) ?? model.AddChild(nameof(StrikePoint));

    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (marker is not null)
            return;
        var name = limb.ToString();
        marker = Of(animator.Object);
        bone = animator.FindBone(name);
        otherBone = animator.FindBone(name[..^1] + (name[^1] == 'L' ? 'R' : 'L')) ?? bone;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if ((swapsSides && Move.IsMirrored(animator) ? otherBone : bone) is { } striking)
            marker?.Position = striking.Position;
    }
}
