/*
 * Lays out a stage of a deck over water. Plan holds a Lazy around Dress, which builds the scenery
 * on first use. The arrays Toadstools and Lanterns tie shapes to light: Dress adds a halo for each
 * entry, and for a toadstool its position, size and cap colour come from the same index as the
 * shape. Pieces that stand or float in the water are set by PitLevel.
 */
using static Brawlix.Content.Props.PropTemplates;
using static Brawlix.Content.Stages.Fittings;
using static Brawlix.Content.Stages.Layouts;
using static Brawlix.Content.Stages.StagePlan;

namespace Brawlix.Content.Stages;

/// <summary>A deck on stilts in a moonlit marsh, among giant shining toadstools.</summary>
static class Marsh
{
    const float HalfWidth = 10;
    const int Spans = 6;
    /// <summary>
    /// Half of 19.8 / 6, so 1.65: the railing has six spans of 3.3, and its outer posts stand at
    /// -9.9 and 9.9.
    /// </summary>
    const float HalfSpan = (HalfWidth - 0.1f) / Spans;
    const float RailDepth = HalfDepth + 0.45f;

    static readonly Color Timber = Color.Hex(0x7A5668);
    static readonly Color Water = Color.Hex(0x17769A);
    static readonly Color Moss = Color.Hex(0x1F9482);
    /// <summary>
    /// Midnight and Plan read this while the class is initialised, from the top down, so it must
    /// stay above both.
    /// </summary>
    static readonly Color Glimmer = Color.Hex(0x7DFFE0);
    static readonly Color[] Caps = [Color.Hex(0xE046B4), Color.Hex(0x3C8CF5), Color.Hex(0x9450F0)];

    static readonly (float X, float Z, float Size)[] Toadstools =
    [
        (-16, 4, 1.7f),
        (-12.4f, 7.5f, 1.3f),
        (-8.4f, 6.4f, 1.5f),
        (-5.4f, 5.6f, 0.95f),
        (-3.9f, 11, 0.9f),
        (4.2f, 6.2f, 0.8f),
        (6.4f, 9, 1),
        (9.2f, 6.2f, 1.45f),
        (13, 7, 1.15f),
        (16, 3.4f, 1.6f),
    ];

    /// <summary>
    /// One light in the middle of each span: x runs from -5 * 1.65 = -8.25 to 8.25 in steps of 3.3.
    /// Railing works out the same places for its ropes by itself, so the two must change together.
    /// </summary>
    static readonly Vector3[] Lanterns =
    [
        .. Enumerable.Range(0, Spans).Select(span => new Vector3((2 * span + 1 - Spans) * HalfSpan, 0.5f, RailDepth)),
    ];

    static readonly Look Midnight = new()
    {
        SkyTop = Color.Hex(0x160C48),
        SkyMiddle = Color.Hex(0x2E8FB4),
        Halo = Color.Hex(0x8CE8F0).WithAlpha(0.4f),
        HaloAt = new(0.54f, 0.21f),
        Sun = Color.Hex(0xEAF0FF),
        Shade = Color.Hex(0x8078C8),
        RimLight = Glimmer,
        Fog = Color.Hex(0x2A62A4).WithAlpha(0.45f),
    };

    public static readonly StagePlan Plan = new(HalfWidth, new Lazy<Scenery>(Dress))
    {
        Pit = Glimmer,
        Props =
        [
            (Crate, -6.5f, 2.2f),
            (Crate, 3.2f, 2.5f),
            (Barrel, 7.2f, 2.1f),
            (Canister, 6.6f, -2.1f),
            (Banana, -7.5f, -2),
            (Banana, -3, 2.5f),
        ],
    };

    static Scenery Dress() =>
        new Scenery(Midnight, Scenery.Lake, Playlists.BattleCold)
            .Props(
                Floors.Kerbs(HalfWidth, Timber),
                Stilt(0.3f).Row(9, HalfWidth - 0.1f).At(0, 0, -HalfDepth - 0.45f),
                Railing(),
                Shape.Many(Toadstools.Length, Toadstool)
            )
            .Ground(
                Floors.Brink(HalfWidth, Palette.Gold, Timber.Shaded),
                Floors.Paving(HalfWidth, Color.Hex(0xB88E7C), length: 3.4f, rows: 11, joints: 0.22f),
                Strewn(26, 20, (-9, -4), Floating) + Strewn(40, 22, (6, 14), Floating),
                Floors.Land(Water, Color.Lerp(Water, Glimmer, 0.22f), PitLevel, 1.8f)
            )
            .Distance(
                Woods().Misted(Midnight.SkyMiddle, -6, -17),
                Horizon.Mountains(Color.Hex(0x33308E), Color.Hex(0x5A66C4), Midnight.SkyMiddle).At(0, -3, 0)
            )
            .Clouds(Horizon.Clouds(Color.Hex(0x4C5CB4), Color.Hex(0x2A4690), count: 7))
            .Sky(Horizon.Moon(Midnight.HaloAt, 11, Color.Hex(0xF0FFEA)), Horizon.Stars())
            .Lamplight(Palette.Orange.WithAlpha(0.3f), 2.2f, Lanterns)
            .Air([
                .. Lanterns.Select(lantern => Weather.Halo(lantern, Palette.Orange, 1.6f)),
                Weather.Fireflies(Color.Hex(0xD8FF6A)),
                .. Toadstools.Select(
                    (at, index) =>
                        Weather.Halo(
                            new(at.X, PitLevel + 2.2f * at.Size, at.Z),
                            Caps[index % Caps.Length],
                            3.4f * at.Size
                        )
                ),
            ]);

    /// <summary>
    /// PitLevel cancels out between the length and the move, so the top is at the given height
    /// wherever the water lies, and the foot is 0.2 below the surface.
    /// </summary>
    static Shape Stilt(float height) =>
        Shape
            .Cylinder(0.15f, height - PitLevel + 0.2f, 8)
            .Gradient(Timber.Shaded, Timber.Lighter(0.15f))
            .At(0, PitLevel - 0.2f, 0);

    static Shape Railing()
    {
        // One rope centred on x = 0, then copied to the middles of the spans, so that the seven
        // posts fall on the ends of the ropes.
        var rope = Garland(new(-HalfSpan, 1.25f, 0), new(HalfSpan, 1.25f, 0), 1, _ => PaperLantern(Palette.Orange));
        return (Stilt(1.35f).Row(Spans + 1, Spans * HalfSpan) + rope.Row(Spans, (Spans - 1) * HalfSpan)).At(
            0,
            0,
            RailDepth
        );
    }

    static Shape Toadstool(int index)
    {
        var (x, z, size) = Toadstools[index];
        // The roll differs for each of the ten and stays within 6 degrees either way: index 0
        // gives -6, and 3 gives 15 % 13 - 6 = -4. The moss around the foot doesn't lean. Scaling
        // comes before the move, or the size would shift the place too.
        return (
            Plants.Toadstool(Caps[index % Caps.Length], Glimmer).Turned(roll: index * 5 % 13 - 6)
            + Shape.Ball(1.1f, 0.3f, 0.9f, 10).Painted(Moss)
        )
            .Scaled(size)
            .At(x, PitLevel, z);
    }

    /// <summary>
    /// Of every four pieces one is a tuft, one a lily in bloom and two are bare pads: index 4 is a
    /// tuft, 5 a pad, 6 a bloom and 7 a pad.
    /// </summary>
    static Shape Floating(int index, Random random) =>
        (
            index % 4 == 0
                ? Plants.Tuft(Moss, height: 0.9f).Placed((0, 0), (0.3f, 0.2f))
                : Plants.WaterLily(Moss.Lighter(random.Between(0, 0.15f)), index % 2 == 0)
        ).At(0, PitLevel, 0);

    /// <summary>
    /// A pine is 3.35 high, so 8.71 when scaled, which brings the tops to between about -6.8 and
    /// -3.8, below the height of the floor.
    /// </summary>
    static Shape Woods() =>
        Strewn(
            38,
            52,
            (Horizon.Near - 6, Horizon.Near + 8),
            (index, random) =>
                Plants
                    .Pine(Color.Hex(0x143E78), Color.Hex(0x23609C))
                    .Scaled(2.6f)
                    .At(0, random.Between(-15.5f, -12.5f), 0)
        );
}
