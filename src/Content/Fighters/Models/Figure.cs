namespace Brawlix.Content.Fighters;

/// <summary>A fighter's looks: its constructor hangs shapes on the skeleton, each in the space of its bone.</summary>
abstract partial class Figure
{
    /// <summary>The joint within the head bone that carries all of the head, and that the animator leaves alone.</summary>
    public const int SkullJoint = (int)Bone.FootR + 1;

    // Heads are drawn in proportion to the body and then enlarged, for faces to read at battle size.
    const float HeadScale = 1.12f;

    readonly List<FigureJoint> joints = [new(nameof(Bone.Root), Parent: -1, Rest: Vector3.Zero)];
    readonly List<Shape> parts = [];
    readonly Physique physique;

    protected Figure(Physique physique, Skull skull)
    {
        (this.physique, Skull) = (physique, skull);
        foreach (var bone in Enum.GetValues<Bone>().Skip(1))
        {
            var (parent, offset) = physique.Socket(bone);
            joints.Add(new(bone.ToString(), (int)parent, joints[(int)parent].Rest + offset));
        }
        joints.Add(new("Skull", (int)Bone.Head, joints[(int)Bone.Head].Rest));
        foreach (var mood in Enum.GetValues<Mood>())
            joints.Add(new($"Face{mood}", SkullJoint, Origin(Bone.Head)));
    }

    /// <summary>The bones in their order, then the skull, a joint for each mood, and those of the loose parts.</summary>
    public IReadOnlyList<FigureJoint> Joints => joints;

    public Mesh Mesh => field ??= Shape.Join(parts).ToMesh();

    /// <summary>From the middle of the head to the chin.</summary>
    public float HeadRadius => Skull.Height * HeadScale;

    protected Skull Skull { get; }

    /// <summary>A see-through helmet, in the space of the head bone.</summary>
    public Mesh? Glass { get; private set; }

    /// <summary>What is slung on the back, apart from the skin so that it can be taken off; in the space of the chest.</summary>
    public Mesh? Slung { get; protected init; }

    public static int JointOf(Mood mood) => SkullJoint + 1 + (int)mood;

    /// <summary>Where the shapes of a bone are measured from: the bone, but for the head the middle of the skull.</summary>
    public Vector3 Origin(Bone bone) =>
        joints[(int)bone].Rest + (bone == Bone.Head ? new Vector3(0, HeadRadius * 0.86f, 0.02f) : Vector3.Zero);

    protected void On(Bone bone, params Shape[] shapes) => parts.Add(Placed(bone, shapes).OnBone(JointOf(bone)));

    protected void Head(params Shape[] shapes) => On(Bone.Head, shapes);

    protected void GlassHelmet(Shape shape) =>
        Glass = Placed(Bone.Head, shape).At(-joints[(int)Bone.Head].Rest).ToMesh();

    protected void Chest(params Shape[] shapes) => On(Bone.Chest, shapes);

    protected void Hips(params Shape[] shapes) => On(Bone.Hips, shapes);

    // Limbs are drawn for the right side and mirrored to the left.
    protected void Arms(params Shape[] shapes) => OnBoth(Bone.ArmR, Bone.ArmL, shapes);

    protected void Forearms(params Shape[] shapes) => OnBoth(Bone.ForearmR, Bone.ForearmL, shapes);

    protected void Hands(params Shape[] shapes) => OnBoth(Bone.HandR, Bone.HandL, shapes);

    protected void Thighs(params Shape[] shapes) => OnBoth(Bone.ThighR, Bone.ThighL, shapes);

    protected void Shins(params Shape[] shapes) => OnBoth(Bone.ShinR, Bone.ShinL, shapes);

    protected void Feet(params Shape[] shapes) => OnBoth(Bone.FootR, Bone.FootL, shapes);

    protected void Face(Eyes eyes, Skull? on = null) =>
        Face(eyes, eye => (on ?? Skull).Wrap(eye.At(eyes.X, eyes.Y, 0)));

    /// <summary>Draws the eyes, given how to place the right one. Both catch the light on the same side.</summary>
    protected void Face(Eyes eyes, Func<Shape, Shape> place)
    {
        foreach (var mood in Enum.GetValues<Mood>())
            Express(mood, place(eyes.Draw(mood, glintSide: 1)) + place(eyes.Draw(mood, glintSide: -1)).Mirrored());
    }

    /// <summary>Draws a mouth, which drops open in a wince.</summary>
    protected void Mouth(Shape calm, float y, Skull? on = null, float gape = 0.05f)
    {
        var surface = on ?? Skull;
        Express(Mood.Alert, surface.Wrap(calm.At(0, y, 0)));
        Express(Mood.Blinking, surface.Wrap(calm.At(0, y, 0)));
        Express(Mood.Wincing, surface.Wrap(Gape(gape).At(0, y, 0)));
    }

    /// <summary>Hangs a loose part on a chain of joints that runs through the points, from its root to its tip.</summary>
    protected void Loose(Bone bone, Sway sway, (float X, float Y, float Z)[] chain, params Shape[] shapes)
    {
        Vector3[] points =
        [
            .. chain.Select(point => Origin(bone) + new Vector3(point.X, point.Y, point.Z) * ScaleOf(bone)),
        ];
        var first = joints.Count;
        for (var link = 0; link < points.Length - 1; link++)
        {
            var parent = link == 0 ? JointOf(bone) : joints.Count - 1;
            joints.Add(new($"Loose{joints.Count}", parent, points[link], sway, points[link + 1] - points[link]));
        }
        parts.Add(Placed(bone, shapes).With(vertex => vertex with { Bone = JointAt(vertex.Position) }));

        int JointAt(Vector3 point)
        {
            var joint = first;
            while (joint + 1 < joints.Count && Vector3.Dot(point - joints[joint + 1].Rest, joints[joint + 1].Tip) > 0)
                joint++;
            return joint;
        }
    }

    /// <summary>A loose part on the right and its mirror image on the left.</summary>
    protected void LoosePair(Bone bone, Sway sway, (float X, float Y, float Z)[] chain, params Shape[] shapes)
    {
        Loose(bone, sway, chain, shapes);
        Loose(
            bone,
            sway.Mirrored,
            [.. chain.Select(point => point with { X = -point.X })],
            Shape.Join(shapes).Mirrored()
        );
    }

    static int JointOf(Bone bone) => bone == Bone.Head ? SkullJoint : (int)bone;

    static float ScaleOf(Bone bone) => bone == Bone.Head ? HeadScale : 1;

    Shape Placed(Bone bone, params Shape[] shapes) => Shape.Join(shapes).Scaled(ScaleOf(bone)).At(Origin(bone));

    void OnBoth(Bone right, Bone left, Shape[] shapes)
    {
        On(right, shapes);
        On(left, Shape.Join(shapes).Mirrored());
    }

    void Express(Mood mood, Shape drawing) => parts.Add(Placed(Bone.Head, drawing).OnBone(JointOf(mood)));
}

/// <summary>A joint of a figure: where it rests in the model and, if it is loose, how it sways and where it ends.</summary>
sealed record FigureJoint(string Name, int Parent, Vector3 Rest, Sway? Sway = null, Vector3 Tip = default);
