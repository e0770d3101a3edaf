using Brawlix.Content.Fighters;

namespace Brawlix.Content.Moves;

/// <summary>Keeps a marker on the limb that strikes, which is the other one when the move is mirrored.</summary>
public sealed class StrikePoint(Bone limb, bool swapsSides = true) : StateBehaviour
{
    // Named once, for naming a limb makes a new text each time, and a battle enters these states often.
    static readonly Dictionary<Bone, (string Name, string Mirrored)> Names = Enum.GetValues<Bone>()
        .ToDictionary(bone => bone, NamesOf);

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
        var (name, mirrored) = Names[limb];
        marker = Of(animator.Object);
        bone = animator.FindBone(name);
        otherBone = animator.FindBone(mirrored) ?? bone;
    }

    static (string, string) NamesOf(Bone bone)
    {
        var name = bone.ToString();
        return (name, name[..^1] + (name[^1] == 'L' ? 'R' : 'L'));
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if ((swapsSides && Move.IsMirrored(animator) ? otherBone : bone) is { } striking)
            marker?.Position = striking.Position;
    }
}
