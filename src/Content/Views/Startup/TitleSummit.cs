/*
 * Puts the title backdrop together as one scene object: static meshes, a look, a particle effect
 * and a turning child for the beams. The meshes are made when the type is initialised and then
 * kept, so a further Build reuses them and makes only new scene objects. Peaks and Clouds draw
 * from seeded generators, which gives the same skyline on each run. Floor, Disc and Post shape the
 * ring, while Beam is a single ray that Sunbeams repeats around a circle.
 */
namespace Brawlix.Content.Views;

/// <summary>The set of the title: a ring on a summit above the clouds, under a wheel of sunbeams.</summary>
static class TitleSummit
{
    /// <summary>
    /// The outer discs follow this radius, but the inner discs, the star and the posts at 5.4 are
    /// fixed numbers and have to be moved by hand.
    /// </summary>
    const float RingRadius = 5.2f;
    const int Beams = 14;

    /// <summary>
    /// Stands above Sunset because static fields are initialised in textual order; below it,
    /// RimLight would get the default colour.
    /// </summary>
    static readonly Color Sunlight = Color.Hex(0xFFE9A8);

    static readonly Look Sunset = new()
    {
        SkyTop = Color.Hex(0x4A2BD0),
        SkyMiddle = Color.Hex(0xF0509E),
        SkyBottom = Color.Hex(0xFFB347),
        Halo = Color.Hex(0xFFC94A).WithAlpha(0.9f),
        HaloAt = new(0.5f, 0.56f),
        ToSun = new(-0.4f, 0.7f, -0.65f),
        Shade = Color.Hex(0xB08CD6),
        RimLight = Sunlight,
        Fog = Color.Hex(0xFF8FA8).WithAlpha(0.6f),
        FogStart = 14,
        FogEnd = 70,
    };

    static readonly Mesh Ring = Floor().ToMesh();
    static readonly Mesh Distance = (Peaks() + Clouds()).ToMesh();
    /// <summary>
    /// Rays are 360 / 14, about 25.7 degrees, apart and each is about 12.7 degrees wide, so light
    /// and gap are nearly equal.
    /// </summary>
    static readonly Mesh Sunbeams = Shape.Many(Beams, beam => Beam().Turned(roll: 360f * beam / Beams)).ToMesh();

    public static void Build()
    {
        var summit = new SceneObject("Summit");
        summit.Add(new SceneLook(Sunset));
        summit.Add(new MeshVisual(Ring, Material.Ground));
        summit.Add(new MeshVisual(Distance, new Material()));
        // Four is the longest Life in Embers, so the air is already filled when the title appears.
        summit.Add(Embers()).Skip(4);

        var sun = summit.AddChild("Sun", new Vector3(0, 0, 70));
        sun.Add(new MeshVisual(Sunbeams, Material.Glow with { Tint = Sunlight.WithAlpha(0.07f) }));
        sun.Add(new Idling { Turn = 3 });
    }

    /// <summary>
    /// Each smaller disc has a slightly higher top, so it covers the middle of the one below and
    /// leaves a rim: 5.02 on 5.2 shows 0.18 of gold. Equal tops would flicker.
    /// </summary>
    static Shape Floor() =>
        Disc(RingRadius + 1.4f, -0.06f, 0x5A3FC8)
        + Disc(RingRadius, -0.04f, 0xFFC21F)
        + Disc(RingRadius - 0.18f, -0.03f, 0x7B62F0)
        + Disc(3.3f, -0.02f, 0xFFD9A0)
        + Disc(3.15f, -0.01f, 0x9580FA)
        + Shape.Star(2.9f, 1.45f, 0.01f).Turned(pitch: 90).Painted(Palette.Gold)
        + Shape.Spread(2, -1, 1, side => Post(side < 0 ? Palette.Blue : Palette.Red).At(side * 5.4f, -0.06f, 0.2f));

    static Shape Disc(float radius, float top, uint color) =>
        Shape.Cylinder(radius, 0.5f, 56).Painted(Color.Hex(color)).At(0, top - 0.5f, 0);

    static Shape Post(Color color) =>
        Shape.Cylinder(0.2f, 1).Banded(4, color, Palette.Snow)
        + Shape.Ball(0.27f).Painted(Palette.Gold).At(0, 1.15f, 0);

    static Shape Beam() => Shape.Slab(0.01f, [(0, 0), (10, 90), (-10, 90)], bevel: 0);

    static Shape Peaks()
    {
        var random = new Random(5);
        return Shape.Many(
            12,
            index =>
            {
                // Places the peaks in pairs, left and right: index 5 gives side 1 and rank 2, so x
                // is 22, z is 44 and the height 11.1 to 13.6.
                var (side, rank) = (index % 2 * 2 - 1, index / 2);
                var height = 8.5f + rank * 1.3f + random.Between(0, 2.5f);
                return Shape
                    .Cone(random.Between(5, 7), height, 6)
                    .Faceted()
                    .Gradient(Color.Hex(0x4B2FB0), Color.Hex(0xA877F0))
                    .Turned(yaw: random.Between(0, 60))
                    .At(side * (11 + rank * 5.5f), -9, 44 + rank % 2 * 8);
            }
        );
    }

    static Shape Clouds()
    {
        var random = new Random(8);
        // Even indexes form the near, lower row at z 16, odd ones the far row at z 30; x runs from
        // -32 to 32.5.
        return Shape.Many(
            44,
            index =>
                Shape
                    .Ball(2.4f, 1.5f, 1.6f, 14)
                    .Scaled(random.Between(0.8f, 1.4f))
                    .Painted(Color.Hex(index % 2 == 0 ? 0xFFD6E4u : 0xFFC0B8u))
                    .Glowing(0.55f)
                    .At(
                        -32 + index * 1.5f,
                        random.Between(-0.5f, 0.5f) - (index % 2 == 0 ? 4.4f : 3.9f),
                        index % 2 == 0 ? 16 : 30
                    )
        );
    }

    static ParticleEffect Embers() =>
        new(
            new Emitter(ParticleShape.Twinkle, Sunlight)
            {
                Rate = 9,
                Box = new(7, 1, 2),
                Offset = new(0, 1, 2),
                Spread = (0, 25),
                Speed = (0.3f, 1),
                Life = (2, 4),
                Size = (0.1f, 0.26f),
                FadeIn = 0.2f,
            }
        );
}
