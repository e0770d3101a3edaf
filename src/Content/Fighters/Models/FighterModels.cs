using Brawlix.Content.Moves;

namespace Brawlix.Content.Fighters;

/// <summary>Makes the model of any fighter. A figure's mesh is built when it is first asked for, and then shared.</summary>
public static class FighterModels
{
    const float ShortestBlinkInterval = 2.6f;
    const float LoosePhaseStep = 0.9f;

    static readonly Material Glass = Material.Translucent with { EdgeFade = -0.88f, IsTwoSided = false };

    // The mesh is built with its figure, so that threads that ask at once wait for one build rather than make two.
    static readonly Lazy<Dictionary<string, Lazy<Figure>>> Figures = new(() =>
        FighterPages.All.ToDictionary(page => page.Id, page => new Lazy<Figure>(() => WithMesh(page.Figure())))
    );

    public static IReadOnlyList<string> Ids => FighterPages.Ids;

    /// <summary>Puts the bones, the skin and a <see cref="FighterFace"/> on a model object.</summary>
    public static void Build(string fighterId, SceneObject model)
    {
        var figure = FigureOf(fighterId);
        List<SceneObject> bones = [];
        List<SwayingJoint> loose = [];
        foreach (var joint in figure.Joints)
        {
            var bone =
                joint.Parent < 0
                    ? model.AddChild(joint.Name)
                    : bones[joint.Parent].AddChild(joint.Name, joint.Rest - figure.Joints[joint.Parent].Rest);
            bones.Add(bone);
            if (joint.Sway is { } sway)
                loose.Add(new(bone, sway, joint.Tip, loose.Count * LoosePhaseStep));
        }

        model.Add(new SkinnedVisual(figure.Mesh, Material.Toon, model, bones));
        if (figure.Glass is { } glass)
            bones[(int)Bone.Head].Add(new MeshVisual(glass, Glass));
        if (figure.Slung is { } slung)
            bones[(int)Bone.Chest]
                .AddChild(nameof(Figure.Slung))
                .Add(new MeshVisual(slung, Material.Toon with { CastsShadow = false }));
        model.Add(new Signature(FighterPages.Of(fighterId).Signature));
        model.Add(new Glance(bones[Figure.SkullJoint]));
        model.Add(new LooseParts([.. loose]));

        // Every fighter blinks at its own pace, or a line-up would blink as one.
        var blinkInterval = ShortestBlinkInterval + FighterPages.IndexOf(fighterId) * 0.13f;
        var face = model.Add(
            new FighterFace([.. Enum.GetValues<Mood>().Select(mood => bones[Figure.JointOf(mood)])], blinkInterval)
        );
        model.Add(
            new FacialExpression
            {
                skinedMesh = face,
                hurtIndex = (int)Mood.Wincing,
                curveName = Reactions.Wince,
            }
        );
    }

    internal static Figure FigureOf(string fighterId) => Figures.Value[FighterPages.Of(fighterId).Id].Value;

    static Figure WithMesh(Figure figure)
    {
        _ = figure.Mesh;
        return figure;
    }
}
