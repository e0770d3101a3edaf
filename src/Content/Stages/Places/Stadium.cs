/*
 * Dresses a ring that stands in water before curved stands, with a moving crowd, flags, fires and
 * a far city, all in a single look. Plan gives StagePlan.Lay the floor's width, the props and the
 * colour of the pit, and runs Dress when its look is first read. Stands, spectators and flagpoles
 * are laid out along a straight wall and then bent by the same function, Curved, so they stay
 * together only while all of them pass through it. Seat likewise ties the rows of spectators to
 * the slope beneath them.
 */
using static Brawlix.Content.Props.PropTemplates;
using static Brawlix.Content.Stages.Fittings;
using static Brawlix.Content.Stages.Layouts;

namespace Brawlix.Content.Stages;

/// <summary>A ring in the moat of a desert stadium, before a cheering crowd.</summary>
static class Stadium
{
    const float HalfWidth = 10;
    const float WallDepth = 7;
    /// <summary>
    /// Spectators spread over x = ±24, just inside the stands, whose 20 bays of 2.5 reach ±25.
    /// </summary>
    const float Reach = 24;
    const int Tiers = 3;
    const int Cheers = 3;

    static readonly Color Sandstone = Color.Hex(0xD9966A);
    static readonly Color Water = Color.Hex(0x22B8D8);
    static readonly Color[] Shirts =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Gold,
        Palette.Green,
        Palette.Purple,
        Palette.Snow,
    ];
    static readonly Color[] Faces = [Palette.Cream, Palette.Wood, Color.Hex(0xFFC79A), Palette.Steel];
    /// <summary>
    /// Each y is both the height of the brazier and the height at which its fire burns.
    /// </summary>
    static readonly Vector3[] Fires =
    [
        new(-9.6f, 1.3f, 3.7f),
        new(-4.4f, 1.3f, 3.7f),
        new(4.4f, 1.3f, 3.7f),
        new(9.6f, 1.3f, 3.7f),
    ];

    static readonly Look Noon = new()
    {
        SkyTop = Color.Hex(0x1F8FEA),
        SkyMiddle = Color.Hex(0xCDEBFA),
        HaloAt = new(0.56f, 0.08f),
        ToSun = new(0.45f, 0.85f, -0.5f),
        Shade = Color.Hex(0xAE96C8),
        Fog = Color.Hex(0xF5CDC0).WithAlpha(0.35f),
    };

    /// <summary>
    /// Pit is worked out while the type initialises, so Water must stay declared above. Setting it
    /// leaves the ends unwalled and adds splashes; IsPitDeadly stays false, so Lay puts a reset
    /// floor at the bottom.
    /// </summary>
    public static readonly StagePlan Plan = new(HalfWidth, new Lazy<Scenery>(Dress))
    {
        Pit = Water.Lighter(0.5f),
        Props =
        [
            (Barrel, -7.8f, 2.1f),
            (Barrel, 7.8f, 2.1f),
            (Crate, -6.3f, 2.4f),
            (Crate, 6.3f, 2.4f),
            (Banana, -7.6f, -2),
            (Banana, 7.6f, -2),
        ],
    };

    static Scenery Dress()
    {
        // The poles stand 5 apart from x = -17.5 to 17.5, where two bays of the stands meet.
        // Curved brings the outermost forward by 0.011 * 306.25 = 3.37, from z = 10.6 to 7.23. The
        // slices below give the left four blue flags and the right four red, so they rely on there
        // being eight.
        var poles = Enumerable
            .Range(0, 8)
            .Select(index => Curved(new(-17.5f + 5 * index, 4.3f, WallDepth + 3.6f)))
            .ToArray();
        var scenery = new Scenery(Noon, Scenery.Hilltop, Playlists.Battle)
            .Props(
                Floors.Kerbs(HalfWidth, Color.Hex(0x3AA6B8)),
                Block(2.02f, 1, 6.5f, Sandstone).At(0, -1.08f, 0).Row(10, HalfWidth - 1),
                Shape.Join(Fires.Select(fire => Brazier(fire.Y, Palette.Cream).At(fire.Flat))),
                Shape.Join(poles.Select(top => Pole(1.4f, Palette.Wood).At(top + Vector3.Down * 1.3f)))
            )
            .Moving(Flag(Palette.Blue), Flutter, poles[..4])
            .Moving(Flag(Palette.Red), Flutter, poles[4..])
            .Ground(
                Floors.Brink(HalfWidth, Palette.Red, Palette.Cream),
                Floors.Emblem(Color.Hex(0xE8B47C), petals: 12),
                Floors.Paving(HalfWidth, Color.Hex(0xF7D9A4), length: 2, rows: 4)
            );
        // A Stir moves a whole piece, so each group needs a mesh of its own to jump in its own
        // time: periods of 0.55, 0.68 and 0.81. The result can be dropped because Plainly changes
        // and returns the same Scenery.
        for (var cheer = 0; cheer < Cheers; cheer++)
            scenery.Plainly(Crowd(cheer), new(Period: 0.55f + 0.13f * cheer) { Travel = Vector3.Up * 0.06f });
        // Lilies are joined to the water so that one Stir drifts both together.
        return scenery
            .Plainly(Stands().Warped(Curved))
            .Plainly(
                Floors.Land(Water, Water.Lighter(0.2f), StagePlan.PitLevel, 1.6f)
                    + Strewn(
                        22,
                        17,
                        (-8, -4.4f),
                        (index, random) =>
                            Plants.WaterLily(Palette.Green.Shaded, index % 2 == 0).At(0, StagePlan.PitLevel, 0)
                    ),
                new(Period: 6) { Travel = new(0.4f, 0.03f, 0) }
            )
            .Distance(
                City().Misted(Noon.SkyMiddle, -4, -14),
                Horizon.Mountains(Color.Hex(0xD9764E), Color.Hex(0xF0A468), Noon.SkyMiddle).At(0, 4, 0)
            )
            .Clouds(Horizon.Clouds(Color.White, Color.Hex(0xD8ECFF)))
            .Sky(Horizon.Disc(Noon.HaloAt, 4.5f, Palette.Cream, Color.White))
            .Air([
                Weather.Petals(Shirts) with
                {
                    Shape = ParticleShape.Confetti,
                    Offset = new(0, 4, 7),
                    Box = new(16, 1, 2.5f),
                },
                .. Fires.Select(Weather.Fire),
            ]);
    }

    /// <summary>Draws the far side of the stadium round toward the ends of the ring.</summary>
    static Vector3 Curved(Vector3 point) => point with { Z = point.Z - 0.011f * point.X * point.X };

    /// <summary>
    /// Tiers 0 to 2 are seats. Stands also asks for -1 and 3, one step beyond each end, to stretch
    /// its slope from the wall to the arcade.
    /// </summary>
    static Vector3 Seat(int tier) => new(0, 0.35f + 0.5f * tier, WallDepth + 0.8f + 0.9f * tier);

    static Shape Stands()
    {
        const int Bays = 20;
        const float Bay = 2.5f;
        // The outline runs up the inside of the opening and back round the frame. Its outer edges
        // at ±1.25 are half of Bay, so neighbouring arches join; change them together.
        var arch = Shape.Slab(
            0.5f,
            [
                (-1.25f, 0),
                (-0.95f, 0),
                (-0.95f, 0.7f),
                (-0.8f, 1.1f),
                (-0.45f, 1.38f),
                (0, 1.48f),
                (0.45f, 1.38f),
                (0.8f, 1.1f),
                (0.95f, 0.7f),
                (0.95f, 0),
                (1.25f, 0),
                (1.25f, 1.75f),
                (-1.25f, 1.75f),
            ],
            bevel: 0
        );
        // The pillar stands on the bay's right edge, marking the joint with the next. With a
        // single cell, u is only 0 or 1, which is why the slope can choose between two end tiers.
        var bay =
            Block(Bay, 2, 0.4f, Sandstone).At(0, -1.5f, WallDepth)
            + Block(Bay, 0.16f, 0.6f, Palette.Cream).At(0, 0.45f, WallDepth)
            + Block(0.36f, 2.25f, 0.6f, Sandstone.Lighter(0.3f)).At(Bay / 2, -1.5f, WallDepth - 0.1f)
            + Shape
                .Surface(1, 1, (u, v) => Seat(u == 0 ? -1 : Tiers) + new Vector3((v - 0.5f) * Bay, 0, 0.3f))
                .Painted(Color.Hex(0x7A4868))
            + (arch.Painted(Sandstone) + Block(Bay, 0.14f, 0.7f, Palette.Cream).At(0, 1.72f, 0)).At(
                0,
                1.5f,
                WallDepth + 3.6f
            );
        var drape = Shape.Slab(0.05f, [(-0.5f, 0.15f), (0.5f, 0.15f), (0.5f, -0.6f), (0, -0.9f), (-0.5f, -0.6f)]);
        var badge = Shape.Star(0.26f, 0.12f, 0.14f).Painted(Palette.Gold).At(0, -0.28f, 0);
        // An even number of bays leaves none at x = 0, so the drapes split ten blue and ten red.
        // The row is straight here; Dress bends it.
        return Shape.Spread(
            Bays,
            -Bay * (Bays - 1) / 2,
            Bay * (Bays - 1) / 2,
            x =>
                (bay + (drape.Painted(x < 0 ? Palette.Blue : Palette.Red) + badge).At(0, 0.4f, WallDepth - 0.33f)).At(
                    x,
                    0,
                    0
                )
        );
    }

    /// <summary>Those of the spectators who jump together.</summary>
    static Shape Crowd(int cheer)
    {
        const int Seats = 54;
        // The fixed seed gives the same crowd on each build, as long as the order of draws is kept
        // here and in Spectator.
        var random = new Random(cheer);
        return Shape.Many(
            Tiers * Seats / Cheers,
            index =>
            {
                // The groups interleave without sharing a seat, because the remainder shifts with
                // both cheer and tier. In group 1, index 5 gives tier 2 and seat 1 * 3 + (1 + 2) %
                // 3 = 3. Seats must remain divisible by Cheers for the rows to fill.
                var tier = index % Tiers;
                var seat = index / Tiers * Cheers + (cheer + tier) % Cheers;
                var x = Reach * (2 * (seat + random.Between(0.25f, 0.75f)) / Seats - 1);
                return Spectator(random).At(Curved(Seat(tier) with { X = x }));
            }
        );
    }

    /// <summary>
    /// Faces look toward -Z, at the ring. Detail added here is multiplied by 162 spectators.
    /// </summary>
    static Shape Spectator(Random random)
    {
        var face = Faces[random.Next(Faces.Length)];
        var ears = Shape.Gem(0.07f, random.Between(0.15f, 0.45f), 3).At(0.13f, 0.8f, 0).Paired();
        return Shape
                .Ball(0.28f, 0.36f, 0.2f, 5)
                .Painted(Color.Lerp(Shirts[random.Next(Shirts.Length)], Sandstone, 0.3f))
                .At(0, 0.2f, 0)
            + (Shape.Ball(0.21f, 0.19f, 0.19f, 7).At(0, 0.64f, 0) + ears).Painted(face)
            + Shape.Gem(0.03f, 0.09f, 3).Painted(Palette.Ink).At(0.075f, 0.68f, -0.18f).Paired();
    }

    /// <summary>
    /// The shafts reach down to -12 so that their feet stay low when a tower is raised.
    /// </summary>
    static Shape City() =>
        Strewn(
            22,
            55,
            (Horizon.Near, Horizon.Near + 8),
            (index, random) =>
                (
                    Shape.Lathe([(1, -12), (1, -4), (1, -0.3f), (1.25f, 0), (0, 0)], 10).Painted(Palette.Cream)
                    + Shape
                        .Vase([(0.9f, 0), (1.25f, 0.7f), (0.7f, 1.5f), (0.12f, 2), (0, 2.8f)], sides: 10, steps: 2)
                        .Painted(index % 3 == 0 ? Palette.Gold : Water.Shaded)
                )
                    .Scaled(index % 2 == 0 ? 1.3f : 0.7f)
                    .At(0, random.Between(-6, -3), 0)
        );
}
