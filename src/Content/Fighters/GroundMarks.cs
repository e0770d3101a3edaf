namespace Brawlix.Content.Fighters;

/// <summary>The rings that tell whose side a fighter is on, each with a point that shows which way it faces.</summary>
public static class TeamRings
{
    public static readonly Template Green = GroundMarks.Ring("ring_self", Color.Hex(0x4DF05A));
    public static readonly Template Blue = GroundMarks.Ring("ring_ally", Color.Hex(0x3AA8FF));
    public static readonly Template Red = GroundMarks.Ring("ring_enemy", Color.Hex(0xFF4343));
}

/// <summary>What is drawn on the floor under a fighter.</summary>
static class GroundMarks
{
    const float RingRadius = 0.72f;
    const float RingWidth = 0.1f;

    /// <summary>A dark edge, so that a ring shows on a floor of its own colour.</summary>
    const float EdgeWidth = 0.05f;

    const int Sides = 32;

    static readonly Color ShadowColor = Color.Hex(0x1A1440);

    static Mesh ShadowMesh => field ??= (Band(0, 0.46f, 0.42f, 0.42f) + Band(0.46f, 0.58f, 0.42f, 0)).ToMesh();

    static Mesh RingMesh =>
        field ??= (
            Band(0.4f, RingRadius - RingWidth, 0, 0.35f)
            + Band(RingRadius - RingWidth, RingRadius, 1, 1)
            + Band(RingRadius, RingRadius + EdgeWidth, 1, 1).Painted(Color.White.Darker(0.7f))
            + Shape
                .Slab(0.004f, [(-0.24f, 0), (0.24f, 0), (0, 0.24f)], bevel: 0)
                .Turned(pitch: 90)
                .At(0, 0, RingRadius - 0.05f)
                .Painted(Color.White)
        ).ToMesh();

    public static void AddShadow(SceneObject fighter) =>
        Project(fighter.AddChild("Shadow"), ShadowMesh, ShadowColor, lift: 0.02f);

    public static Template Ring(string name, Color color) =>
        new(name, root => Project(root, RingMesh, color, lift: 0.035f));

    static void Project(SceneObject projector, Mesh mesh, Color color, float lift)
    {
        var picture = projector
            .AddChild("Picture")
            .Add(new MeshVisual(mesh, Material.Translucent with { Tint = color }));
        projector.Add(new Projector { Picture = picture, Lift = lift });
    }

    static Shape Band(float inner, float outer, float innerAlpha, float outerAlpha) =>
        Shape
            .Lathe([(outer, 0), (inner, 0)], Sides)
            .Painted(point =>
                Color.White.WithAlpha(float.Lerp(innerAlpha, outerAlpha, point.Length().ProgressBetween(inner, outer)))
            );
}
