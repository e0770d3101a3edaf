using static Brawlix.Content.Fighters.Marks;
using static Brawlix.Engine.Graphics.Shape;

namespace Brawlix.Content.Fighters;

// The anatomy that fighters share.
abstract partial class Figure
{
    protected static readonly Color Ivory = Color.Hex(0xfff6e0);

    const float TrunkDepth = 0.86f;
    const float StoutLimb = 0.1f;
    static readonly Color Tongue = Color.Hex(0xf2677e);

    /// <summary>The body from below the waist to the neck, by its radii at the chest and at the waist.</summary>
    protected Shape Trunk(float chest, float waist)
    {
        var neck = physique.Trunk;
        return Vase(
                [(0, -0.14f), (waist, -0.03f), (chest, neck * 0.56f), (chest * 0.68f, neck * 0.95f), (0, neck * 1.08f)],
                steps: 2
            )
            .Scaled(1, 1, TrunkDepth);
    }

    protected static Shape Pelvis(float radius) => Ball(radius, radius * 0.72f, radius * TrunkDepth, 12);

    /// <summary>An upper arm or a forearm, by its radii at either joint.</summary>
    protected Shape Arm(float top, float bottom) => Limb(top, bottom, physique.Arm / 2, top > StoutLimb ? 10 : 8);

    /// <summary>A thigh or a shin, by its radii at either joint.</summary>
    protected Shape Leg(float top, float bottom) => Limb(top, bottom, physique.Leg / 2, top > StoutLimb ? 10 : 8);

    /// <summary>A clenched right hand below the wrist, its thumb toward +z.</summary>
    protected static Shape Fist(float size) =>
        (
            Ball(0.86f, 0.92f, 1, 10)
            + Spread(3, -0.56f, 0.56f, z => Ball(0.72f, 0.46f, 0.38f, 8).At(-0.08f, -0.62f, z))
            + Ball(0.36f, 0.56f, 0.36f, 8).Turned(-20, 0, -25).At(-0.5f, -0.1f, 0.76f)
        )
            .At(0, -0.7f, 0)
            .Scaled(size);

    /// <summary>Three long claws that grow from the knuckles of a fist of that size.</summary>
    protected static Shape Talons(float fist, float length) =>
        Spread(
            3,
            -1,
            1,
            z =>
                Lock(0.034f, length, 0.35f)
                    .Turned(yaw: 90)
                    .Turned(-z * 12, 0, 0)
                    .Turned(roll: 180)
                    .At(fist * 0.25f, -fist * 1.5f, -z * fist * 0.6f)
        );

    /// <summary>A foot on the ground below the ankle, by its half width and half length.</summary>
    protected static Shape Foot(float width, float length) =>
        Lathe([(0, 0), (0.95f, 0), (1, 0.3f), (0.85f, 0.68f), (0.5f, 0.93f), (0, 1)], 12)
            .Scaled(width, 0.17f, length)
            .At(0, -Physique.Ankle, length * 0.36f);

    protected static Shape Paw(float width, float length) =>
        Foot(width, length * 0.9f)
        + Spread(
            3,
            -1,
            1,
            x => Ball(width * 0.42f, 0.058f, 0.075f, 8).At(x * width * 0.58f, -0.064f, length * (1.1f - 0.13f * x * x))
        );

    /// <summary>Three claws for a paw of the same measures.</summary>
    protected static Shape ToeClaws(float width, float length) =>
        Spread(
            3,
            -1,
            1,
            x =>
                Cone(0.028f, 0.09f, 6)
                    .Turned(100, x * 14)
                    .At(x * width * 0.6f, -0.07f, length * (1.1f - 0.13f * x * x) + 0.05f)
        );

    /// <summary>A pointed ear that rises from the origin, cupped toward +z.</summary>
    protected static Shape Ear(float width, float length, Color outside, Color inside, float widestAt = 0.35f) =>
        (
            Leaf(width, length, width * 0.42f, widestAt).Painted(outside)
            + Leaf(width * 0.6f, length * 0.72f, width * 0.2f, widestAt)
                .Painted(inside)
                .At(0, length * 0.09f, width * 0.15f)
        ).Bowed(0.7f / width);

    protected static Shape RoundEar(float radius, Color outside, Color inside) =>
        (Ball(1, 1, 0.6f, 12).Painted(outside) + Ball(0.6f, 0.6f, 0.3f, 10).Painted(inside).At(0, 0, 0.4f)).Scaled(
            radius
        );

    /// <summary>A lock of fur or a tongue of flame that rises from the origin, its tip curling toward +z.</summary>
    protected static Shape Lock(float radius, float length, float curl = 0.2f) =>
        Lathe([(0, -0.12f), (0.75f, 0.02f), (1, 0.24f), (0.78f, 0.5f), (0.35f, 0.78f), (0, 1)], radius > 0.09f ? 8 : 6)
            .Scaled(radius, length, radius)
            .Bowed(0, curl / length);

    /// <summary>Three locks that flare from each cheek.</summary>
    protected Shape CheekFur(float length) =>
        Spread(
                3,
                0,
                1,
                low =>
                    Lock(0.07f, length * (1 - 0.25f * low))
                        .Turned(0, 30, -82 - 42 * low)
                        .At(Skull.Width * (0.84f - 0.14f * low), -0.05f - 0.11f * low, 0.03f)
            )
            .Paired();

    /// <summary>Gives the head a muzzle with a nose and a smile.</summary>
    protected void Snout(Skull muzzle, Color fur, Color nose, float noseSize = 0.05f, Shape? teeth = null)
    {
        var button = Ball(noseSize, noseSize * 0.68f, noseSize * 0.75f, 10).Painted(nose);
        Head(
            muzzle.Ball().Painted(fur),
            button.At(0, muzzle.Y + muzzle.Height * 0.5f, muzzle.Z + muzzle.Depth * 0.87f)
        );

        var lip = Stroke(muzzle.Width * 1.15f, 0.016f, 0.022f).Painted(Ink).Layer(1);

        var cleft = Stroke(muzzle.Height * 0.6f, 0.014f)
            .Turned(roll: 90)
            .At(0, muzzle.Height * 0.4f, 0)
            .Painted(Ink)
            .Layer(1);
        Mouth(
            (lip.At(muzzle.Width * 0.57f, 0, 0) + (teeth ?? Empty)).Paired() + cleft,
            -muzzle.Height * 0.36f,
            muzzle,
            muzzle.Height * 0.55f
        );
    }

    protected static Shape Smile(float width, float curl = 0.03f) => Stroke(width, 0.02f, curl).Painted(Ink).Layer(2);

    /// <summary>An open, toothy smile.</summary>
    protected static Shape Grin(float width, float height)
    {
        var lower = Region.Below(-0.001f);
        var teeth = Spot(width / 2 - 0.012f, height - 0.01f)
            .Within(Region.Below(-0.009f))
            .Painted(Color.White)
            .Glowing(0.5f);
        var gaps = Spread(
            3,
            -width / 4,
            width / 4,
            x => Stroke(height * 0.85f, 0.008f).Turned(roll: 90).At(x, -height * 0.45f, 0)
        );
        return ((Spot(width / 2, height).Within(lower).Layer(2) + gaps.Layer(4)).Painted(Ink) + teeth.Layer(3)).Warped(
            point => point with { Y = point.Y + point.X * point.X * 0.6f / width }
        );
    }

    /// <summary>A drawn tooth that hangs from a lip at the origin, pointed or with a tip of some width.</summary>
    protected static Shape Tooth(float size, float tip = 0)
    {
        static Shape Wedge(float top, float bottom, float length) =>
            Surface(1, 2, (u, v) => new((2 * u - 1) * float.Lerp(bottom, top, v), (v - 1) * length, 0));
        return Wedge(size + 0.008f, tip + 0.005f, size * 2 + 0.01f).Painted(Ink).Layer(2)
            + Wedge(size, tip, size * 2).Glowing(0.5f).Layer(3);
    }

    static Shape Gape(float size) =>
        Spot(size * 1.25f, size).Painted(Ink).Layer(2)
        + Spot(size * 0.75f, size * 0.4f).At(0, -size * 0.45f, 0).Painted(Tongue).Layer(3);
}
