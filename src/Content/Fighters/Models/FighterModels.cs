using Brawlix.Content.Moves;

namespace Brawlix.Content.Fighters;

/// <summary>Makes the model of any fighter. A figure's mesh is built when it is first asked for, and then shared.</summary>
public static class FighterModels
{
    const float ShortestBlinkInterval = 2.6f;
    const float LoosePhaseStep = 0.9f;

    static readonly Material Glass = Material.Translucent with { EdgeFade = -0.88f, IsTwoSided = false };

    static readonly OrderedDictionary<string, Lazy<Figure>> Figures = new()
    {
        ["Kestrion"] = new(() => new KestrionFigure()),
        ["Dovrak"] = new(() => new DovrakFigure()),
        ["Moskel"] = new(() => new MoskelFigure()),
        ["Ossik"] = new(() => new OssikFigure()),
        ["Orrick"] = new(() => new OrrickFigure()),
        ["Fennic"] = new(() => new FennicFigure()),
        ["Sivaen"] = new(() => new SivaenFigure()),
        ["Lumeth"] = new(() => new LumethFigure()),
        ["OssikKiller"] = new(() => new OssikKillerFigure()),
        ["Crevix"] = new(() => new CrevixFigure()),
        ["WolMar"] = new(() => new WolMarFigure()),
        ["Tibbo"] = new(() => new TibboFigure()),
        ["Quorvel"] = new(() => new QuorvelFigure()),
        ["Thrask"] = new(() => new ThraskFigure()),
        ["Gravok"] = new(() => new GravokFigure()),
        ["Vexil"] = new(() => new VexilFigure()),
        ["Skarra"] = new(() => new SkarraFigure()),
    };

    public static IReadOnlyList<string> Ids => Figures.Keys;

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
        model.Add(new Signature(Signatures.Of(fighterId)));
        model.Add(new Glance(bones[Figure.SkullJoint]));
        model.Add(new LooseParts([.. loose]));

        // Every fighter blinks at its own pace, or a line-up would blink as one.
        var blinkInterval = ShortestBlinkInterval + Figures.IndexOf(fighterId) * 0.13f;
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

    internal static Figure FigureOf(string fighterId) =>
        Figures.GetValueOrDefault(fighterId, Figures.GetAt(0).Value).Value;
}
