/*
 * Builds a night arena out of one modelled half, used twice with one copy mirrored. The
 * constructor makes the root object, the sky and both halves, then calls Light, which tints each
 * half and blends the two colours into the sky and fog. Light can be called again to recolour the
 * arena without rebuilding it. Podium, Stand and Viewpoint are static helpers that place fighters
 * and camera, and they neither use nor change a Stadium.
 */
namespace Brawlix.Content.Views;

/// <summary>A floodlit arena at night with a cheering crowd, each half in a colour: the ground of the screens about a match.</summary>
/// <remarks>It is seen from -z. Everything is modelled in greys and takes its colour from a tint.</remarks>
public sealed class Stadium
{
    public const float PodiumHeight = 0.36f;

    const float FloorRadius = 11;
    const float WallHeight = 0.8f;
    const float TierRise = 0.62f;
    const float TierDepth = 1.1f;
    const int Tiers = 4;
    const int FansPerTier = 15;
    const float StandsDegrees = 72;

    static readonly Color Night = Color.Hex(0x120B3C);

    static readonly Mesh HalfFloor = Floor().ToMesh();
    static readonly Mesh HalfStands = Stands().ToMesh();
    /// <summary>
    /// The index is the section, which Half uses to give each part of the crowd its own jump.
    /// </summary>
    static readonly Mesh[] HalfCrowd = [Fans(section: 0).ToMesh(), Fans(section: 1).ToMesh()];
    static readonly Mesh Bunting = Pennants().Paired().ToMesh();
    /// <summary>
    /// A cone of light that widens and fades with height, white so that a tint can colour it.
    /// </summary>
    static readonly Mesh Beam = Shape
        .Lathe([(0.1f, 0), (0.6f, 5), (1.5f, 14)], sides: 12)
        .Gradient(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0))
        .ToMesh();

    readonly SceneObject root = new("Stadium");
    readonly SceneLook look;
    /// <summary>
    /// The visuals of each half, left first, which is the order Light relies on.
    /// </summary>
    readonly List<Visual>[] halves;

    /// <summary>
    /// Light comes last because it uses both look and halves, and it replaces the daylight set
    /// here. Bunting and motes hang on the root rather than in a half, so they are not tinted.
    /// </summary>
    public Stadium(Color left, Color right)
    {
        look = root.Add(new SceneLook(Look.Daylight));
        halves = [Half(side: -1), Half(side: 1)];
        root.Add(new MeshVisual(Bunting, Material.Unlit with { IsTwoSided = true }));
        root.AddChild("Motes", new(0, 2, 3)).Add(Motes());
        Light(left, right);
    }

    /// <summary>A round dais with a glowing band. What stands on it goes under the object returned.</summary>
    public static SceneObject Podium(Vector3 place, float radius, Color color)
    {
        const int Sides = 40;
        const float Top = PodiumHeight;
        // The inner disc starts at Top - 0.05 and is 0.05 high, so it ends exactly at Top, where
        // the returned object stands. The outer disc ends 0.01 lower, which keeps the two surfaces
        // apart. Colour is painted into a mesh made for each call, so Light doesn't reach it.
        var dais =
            Shape.Lathe([(radius + 0.16f, 0), (radius + 0.16f, 0.07f), (radius, 0.11f)], Sides).Painted(Palette.Well)
            + Shape.Cylinder(radius, Top - 0.06f, Sides).Painted(color.Lit).Glowing(0.8f)
            + Shape.Torus(radius, 0.065f, Sides).At(0, Top - 0.05f, 0).Painted(Palette.Gold)
            + Shape.Cylinder(radius, 0.05f, Sides).At(0, Top - 0.06f, 0).Painted(color.Lighter(0.3f))
            + Shape.Cylinder(radius * 0.8f, 0.05f, Sides).At(0, Top - 0.05f, 0).Painted(color.Lighter(0.62f));
        var podium = new SceneObject("Podium") { Position = place };
        podium.Add(new MeshVisual(dais.ToMesh(), Material.Scenery));
        return podium.AddChild("Top", Vector3.Up * Top);
    }

    /// <summary>A place on a podium, turned from the viewer by some degrees toward the right.</summary>
    public static SceneObject Stand(SceneObject podium, float x, float z, float turn)
    {
        var stand = podium.AddChild("Stand", new Vector3(x, 0, z));
        // A yaw of 180 faces the viewer at -z. With a turn of 20 the yaw is 160, which points
        // toward the viewer and somewhat to +x, the viewer's right.
        stand.LocalRotation = Quaternion.Yaw(180 - turn);
        return stand;
    }

    public static SceneObject Viewpoint(Vector3 from, Vector3 toward)
    {
        var viewpoint = new SceneObject("Camera") { Position = from };
        viewpoint.LookAt(toward);
        return viewpoint;
    }

    public void Light(Color left, Color right)
    {
        halves[0].ForEach(part => part.Tint = left);
        halves[1].ForEach(part => part.Tint = right);
        // Sky and fog belong to both sides, so they come from the colour halfway between them.
        var air = Color.Lerp(left, right, 0.5f);
        look.Look = new Look
        {
            SkyTop = Night,
            SkyMiddle = Color.Lerp(air.Shaded, Night, 0.45f),
            SkyBottom = air.Shaded,
            Halo = air.Lit.WithAlpha(0.5f),
            HaloAt = new(0.5f, 0.25f),
            ToSun = new(-0.3f, 0.85f, -0.7f),
            Fog = Color.Lerp(air.Shaded, Night, 0.7f).WithAlpha(0.62f),
            FogStart = 13,
            FogEnd = 27,
        };
    }

    List<Visual> Half(int side)
    {
        var half = root.AddChild("Half");
        // The meshes cover the side where x is positive, and a scale of -1 mirrors them, with fans
        // and lamps, to the left.
        half.LocalScale = new Vector3(side, 1, 1);
        half.Add(new MeshVisual(HalfFloor, Material.Ground));
        half.Add(new MeshVisual(HalfStands, new Material()));
        foreach (var (index, section) in HalfCrowd.Index())
        {
            var fans = half.AddChild("Fans");
            fans.Add(new MeshVisual(section, new Material { Rim = 0.5f }));
            // The times are 0.25 and 0.32 on the left, 0.29 and 0.36 on the right, so the four
            // groups of fans drift out of step.
            fans.TweenLocalPosition(Vector3.Up * 0.14f, 0.27f + 0.07f * index + 0.02f * side)
                .Looped(TweenLoop.BackAndForth);

            var lamp = half.AddChild("Lamp", Around(12 + 26 * index, FloorRadius - 0.3f));
            // The two lamps lean to opposite sides, -26 and 18 degrees, and swing back across the
            // upright by 30 and -26, so their beams cross the arena against each other.
            lamp.LocalRotation = Quaternion.Angles(0, 0, index * 44 - 26);
            lamp.Add(new MeshVisual(Beam, Material.Glow with { EdgeFade = 0.7f }));
            lamp.TweenTurn(Vector3.Forward, 30 - index * 56, 2.6f + index)
                .Eased(Ease.InOutQuad)
                .Looped(TweenLoop.BackAndForth);
        }
        // Gathered only after everything is added, since a visual added later would miss the tint.
        return half.FindAllBelow<Visual>(includeInactive: true);
    }

    /// <summary>
    /// Zero degrees points away from the viewer along +z, and 90 points to +x.
    /// </summary>
    static Vector3 Around(float degrees, float radius, float height = 0) =>
        Quaternion.Yaw(degrees) * new Vector3(0, height, radius);

    static Color Grey(float level) => new(level, level, level);

    /// <summary>The band between two circles about the middle, each a radius and a height.</summary>
    static Shape Band((float R, float Y) inner, (float R, float Y) outer, float from, float to, int pieces) =>
        Shape.Surface(
            1,
            pieces,
            (u, v) => Around(float.Lerp(from, to, v), float.Lerp(inner.R, outer.R, u), float.Lerp(inner.Y, outer.Y, u))
        );

    /// <summary>
    /// Twelve rays of 15 degrees fill the half circle, alternating in brightness. The grey also
    /// falls by 0.045 per unit outward, to about half at the rim. The glowing line lies 0.01 higher
    /// so that it doesn't flicker against the floor.
    /// </summary>
    static Shape Floor() =>
        Shape.Many(
            12,
            ray =>
                Band((0, 0), (FloorRadius, 0), 15 * ray, 15 * ray + 15, 2)
                    .Painted(point => Grey((ray % 2 == 0 ? 1 : 0.88f) * (1 - 0.045f * point.Length())))
        ) + Band((8.4f, 0.01f), (8.6f, 0.01f), 0, 180, 30).Glowing();

    /// <summary>
    /// Twelve boards of 6 degrees make up the 72 of StandsDegrees, so the two must change together.
    /// The mirrored copy completes an arc of 144 degrees that leaves the viewer's side open. With
    /// equal radii a Band is an upright wall, and with Seat values it is the slope under the fans.
    /// </summary>
    static Shape Stands() =>
        Shape.Many(
            12,
            board =>
                Band((FloorRadius, 0), (FloorRadius, WallHeight), 6 * board, 6 * board + 6, 1)
                    .Painted(Grey(board % 2 == 0 ? 0.62f : 0.5f))
                + Shape
                    .Star(0.24f, 0.11f, 0.04f)
                    .Glowing()
                    .At(0, WallHeight / 2, FloorRadius - 0.06f)
                    .Turned(yaw: 6 * board + 3)
        )
        + Band((FloorRadius - 0.05f, WallHeight - 0.06f), (FloorRadius, WallHeight + 0.06f), 0, StandsDegrees, 12)
            .Glowing()
        + Band(Seat(-0.5f), Seat(Tiers + 0.4f), 0, StandsDegrees, 12).Painted(Grey(0.3f));

    /// <summary>
    /// Takes fractions and negative tiers too, so the slope can reach half a tier below the first
    /// row and a little past the last.
    /// </summary>
    static (float R, float Y) Seat(float tier) => (FloorRadius + 0.8f + TierDepth * tier, WallHeight + TierRise * tier);

    /// <summary>Every other spectator, so that neighbours can jump out of step.</summary>
    static Shape Fans(int section)
    {
        // Seeding by section gives the same crowd at each start, yet different fans in each
        // section.
        var random = new Random(section);
        // A chequerboard: of the 60 places, each section takes 30. Odd tiers are shifted by 0.4 of
        // a place so that fans look between those in front, and the last one sits at about 61
        // degrees, inside the stands.
        return Shape.Join(
            from tier in Enumerable.Range(0, Tiers)
            from place in Enumerable.Range(0, FansPerTier)
            where (place + tier) % 2 == section
            select Fan(random)
                .At(0, Seat(tier).Y, Seat(tier).R)
                .Turned(yaw: (place + 0.3f + 0.4f * (tier % 2)) * (StandsDegrees - 10) / FansPerTier)
        );
    }

    static Shape Fan(Random random)
    {
        var ear = Shape.Cone(0.11f, random.Between(0.14f, 0.45f), 4).Turned(roll: -18).At(0.15f, 0.74f, 0);
        var body = Shape.Dome(0.3f, 0.55f, 6).At(0, -0.15f, 0) + Shape.Ball(0.3f, 0.26f, 0.26f, 8).At(0, 0.56f, 0);
        var eye = Shape.Gem(0.045f, 0.14f, 4).At(0.1f, 0.57f, -0.24f).Painted(Palette.Ink);
        // Body and ears are painted before the eyes are joined on, or the grey would cover the
        // eyes' dark ink. The varied greys still differ once tinted.
        return ((body + ear.Paired()).Painted(Grey(random.Between(0.6f, 1))) + eye.Paired())
            .Scaled(random.Between(0.85f, 1.15f))
            .Turned(roll: random.Between(-10, 10));
    }

    static Shape Pennants()
    {
        const int PerSwag = 8;
        Color[] colors = [Palette.Gold, Palette.Pink, Palette.Cyan, Palette.Snow];
        // Three swags of eight pennants, 2.5 degrees apart. Within a swag the sine lowers the
        // middle ones, from about 5.3 to 4.9, and the cosine tilts each along the slope of the
        // line, from about -22 through level to 22 degrees.
        return Shape.Many(
            3 * PerSwag,
            index =>
                Shape
                    .Slab(0.02f, [(-0.22f, 0), (0, -0.5f), (0.22f, 0)])
                    .Painted(colors[index % colors.Length])
                    .Turned(roll: -22 * float.CosPi((index % PerSwag + 0.5f) / PerSwag))
                    .At(0, 5.4f - 0.5f * float.SinPi((index % PerSwag + 0.5f) / PerSwag), FloorRadius)
                    .Turned(yaw: (index + 0.5f) * 2.5f)
        );
    }

    static ParticleEffect Motes() =>
        new(
            new Emitter(ParticleShape.Twinkle, Color.White)
            {
                Rate = 9,
                Box = new(8, 2, 1),
                Spread = (0, 20),
                Speed = 0.3f,
                Life = (1.2f, 2.2f),
                Size = (0.08f, 0.22f),
                FadeIn = 0.3f,
            }
        );
}
