namespace Brawlix.Engine.Animation;

/// <summary>The objects that an animator poses, and the blend that keeps them from snapping between states.</summary>
sealed class Rig
{
    readonly SceneObject?[] bones;
    readonly Joint[] rest;
    readonly Joint[] shown;
    readonly Joint[] blendStart;
    float blendSeconds;
    float blendElapsed;

    public Rig(SceneObject model, IReadOnlyList<string> names)
    {
        // Loops rather than searches with tests, which would make a list of the model and a test for each bone.
        (bones, rest) = (new SceneObject?[names.Count], new Joint[names.Count]);
        for (var index = 0; index < bones.Length; index++)
        {
            var bone = bones[index] = Named(model, names[index]);
            rest[index] = bone is null ? Joint.Rest : new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
        }
        shown = new Joint[bones.Length];
        blendStart = new Joint[bones.Length];
    }

    /// <summary>The first object of that name in the model, a parent before its children.</summary>
    static SceneObject? Named(SceneObject model, string name)
    {
        if (model.Name == name)
            return model;
        var children = model.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (Named(children[index], name) is { } found)
                return found;
        }
        return null;
    }

    public SceneObject? Find(string name)
    {
        // A loop rather than a search with a test, which would be made anew for each name.
        foreach (var bone in bones)
        {
            if (bone?.Name == name)
                return bone;
        }
        return null;
    }

    public Vector3 RestPosition(int bone) => rest[bone].Offset;

    public void BlendFromHere(float seconds)
    {
        shown.CopyTo(blendStart);
        (blendSeconds, blendElapsed) = (seconds, 0);
    }

    public void ShowAtOnce(Animator animator)
    {
        blendSeconds = 0;
        Show(animator, 0);
    }

    public void Show(Animator animator, float seconds)
    {
        var (state, time) = animator.Latest;
        shown.AsSpan().Fill(Joint.Rest);
        state.Clip.Poser?.Invoke(animator, state.Clip.SecondsAt(time), shown);

        blendElapsed += seconds;
        var share = blendElapsed < blendSeconds ? Ease.OutQuad.At(blendElapsed / blendSeconds) : 1;
        for (var index = 0; index < bones.Length; index++)
        {
            if (share < 1)
                shown[index] = Joint.Lerp(blendStart[index], shown[index], share);
            if (bones[index] is not { } bone)
                continue;
            bone.LocalPosition = rest[index].Offset + shown[index].Offset;
            bone.LocalRotation = rest[index].Rotation * shown[index].Rotation;
            bone.LocalScale = rest[index].Scale * shown[index].Scale;
        }
    }
}
