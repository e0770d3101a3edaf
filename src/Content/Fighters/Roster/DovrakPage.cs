/*
 * Describes a ram-horned smith to the game and builds his body. The page supplies pose, mind,
 * roles and drops, and its Figure method makes a new DovrakFigure. That constructor dresses the
 * skeleton part by part and keeps the blade apart, as a mesh in Slung. Crescent is a public method
 * that returns the blade in its own plane, so a caller turns and places it as needed.
 */
using Brawlix.Content.Ai;
using Brawlix.Content.Battle;
using Brawlix.Content.Legacy.Tables;
using Brawlix.Content.Moves;
using Brawlix.Content.Views;
using static Brawlix.Content.Ai.Minds;
using static Brawlix.Content.Ai.SkillUse;
using static Brawlix.Content.Ai.Temperament;
using static Brawlix.Content.Moves.Signatures;
using static Brawlix.Engine.Graphics.Shape;

namespace Brawlix.Content.Fighters;

/// <summary>A ram-horned smith in a leather apron, a crescent blade on his back.</summary>
sealed class DovrakPage() : FighterPage("Dovrak")
{
    public override Color Backdrop => Palette.Red;

    /// <summary>
    /// WithArms poses the arms first; the outer with then copies that pose and changes just the
    /// lean, twist and nod.
    /// </summary>
    public override Pose Signature =>
        Tall.WithArms(OnHip with { Spread = 58 }) with
        {
            Lean = -10,
            Twist = 10,
            Nod = -9,
        };

    public override FighterMind Mind => new(Bruiser with { Distance = 4.5f, Grabs = 0.15f }, Shot(2.5f, 9), Beam);

    public override bool IsHero => true;

    public override BuiltInBot? Bot => new(4, "Anvil Annie");

    public override Role[] Roles => [BattleScenes.ArenaAllies[1], ArcadeRuns.Normal[2][1], ArcadeRuns.Hard[1][1]];

    public override ArenaDrops Drops => new(Arenas.TrainingYard, Arenas.TrainingYard, Arenas.FrostHarbour);

    public override Figure Figure() => new DovrakFigure();
}

/// <summary>How Dovrak is built: the shapes it hangs on the shared skeleton.</summary>
sealed class DovrakFigure : Figure
{
    static readonly Color Fleece = Color.Hex(0x6f96c9);
    static readonly Color Iron = Color.Hex(0x34466e);
    static readonly Color Copper = Color.Hex(0xe5843f);
    static readonly Color Leather = Color.Hex(0x8a4428);

    /// <summary>
    /// The long trunk puts the shoulders 0.52 - 0.11 = 0.41 above the chest bone, and Stoop carries
    /// the head 0.04 ahead of it.
    /// </summary>
    public DovrakFigure()
        : base(
            new(Leg: 0.4f, Trunk: 0.52f, Arm: 0.46f, Shoulder: 0.39f, Stance: 0.16f, Stoop: 0.04f),
            new(0.31f, 0.29f, 0.3f)
        )
    {
        // The points go up and out, back and down, then forward to a thin tip. This is the horn on
        // the +x side, and Paired supplies the other.
        var horn = Tube(
            [
                (0.13f, 0.22f, 0.06f, 0.1f),
                (0.29f, 0.36f, -0.06f, 0.125f),
                (0.42f, 0.24f, -0.26f, 0.115f),
                (0.46f, -0.02f, -0.24f, 0.095f),
                (0.47f, -0.12f, -0.04f, 0.07f),
                (0.53f, 0.04f, 0.1f, 0.012f),
            ],
            sides: 9
        );
        // The horn's blend depends on height alone: about 0 at y = 0.36, which is copper, and 0.8
        // at the tip's y = 0.04, which is nearly gold. Squaring x keeps the middle lock longest on
        // both sides, 0.22 against 0.16 in the forelock and 0.28 against 0.20 in the beard.
        Head(
            Skull.Ball().Painted(Fleece),
            horn.Painted(point => Color.Lerp(Copper, Gold, 0.9f - point.Y * 2.6f)).Paired(),
            Spread(
                    3,
                    -1,
                    1,
                    x => Lock(0.08f, 0.22f - 0.06f * x * x, 0.5f).Turned(22, 0, -22 * x).At(0.04f * x, 0.25f, 0.12f)
                )
                .Painted(Ivory),
            Spread(
                    3,
                    -1,
                    1,
                    x => Lock(0.085f, 0.28f - 0.08f * x * x, -0.2f).Turned(160, 0, x * -14).At(x * 0.09f, -0.2f, 0.2f)
                )
                .Painted(Ivory)
        );
        // The muzzle is a smaller ellipsoid whose front reaches z = 0.24 + 0.15 = 0.39, well ahead
        // of the skull's 0.3.
        Snout(new(0.16f, 0.11f, 0.15f, -0.12f, 0.24f), Fleece.Lighter(0.6f), Iron, 0.06f);
        Face(
            new(Copper)
            {
                X = 0.15f,
                Y = 0.04f,
                Width = 0.075f,
                Height = 0.085f,
                Opening = 0.5f,
                Brow = Ivory,
                BrowThickness = 0.032f,
            }
        );

        // The first move brings the middle of the cutting edge to the origin, so the scaling and
        // turning pivot on it. The last one then sets that point behind the back, at z = -0.34.
        Slung = Crescent()
            .At(-0.58f, 0, 0)
            .Scaled(1.12f)
            .Turned(yaw: -90)
            .Turned(8, -8, -26)
            .At(0, 0.2f, -0.34f)
            .ToMesh();
        // Leather is painted over the fleece, so it must come second. In the collar, neighbours on
        // a ring of radius 0.21 are about 0.16 apart and each ball is 0.22 wide, so they merge
        // into one roll of wool.
        Chest(
            Trunk(0.35f, 0.27f).Painted(Fleece).Painted(Leather, Region.Oval((0, 0, 0.3f), (0.25f, 0.42f, 0.3f))),
            Brooch(0.045f, Iron, Copper).Turned(yaw: 25).At(0.14f, 0.33f, 0.275f).Paired(),
            Ball(0.11f, 0.1f, 0.11f, 8).At(0, 0, 0.21f).Ring(8).Painted(Ivory).Turned(12).At(0, 0.5f, 0)
        );
        Hips(
            Pelvis(0.28f).Painted(Iron),
            Belt(0.3f, 0.1f).Painted(Iron),
            Box(0.17f, 0.14f, 0.06f, 0.024f).Painted(Copper).At(0, 0.09f, 0.26f)
        );
        // The lower apron hangs from the hips so that it can swing apart from the bib painted on
        // the chest. Sway.Ear is much stiffer than Sway.Cloth, 260 against 90, and so keeps the
        // leather heavy.
        Loose(
            Bone.Hips,
            Sway.Ear,
            [(0, 0.05f, 0.24f), (0, -0.3f, 0.28f)],
            Pillow(0.06f, Curved([(-0.18f, 0), (0.18f, 0), (0.18f, -0.3f), (-0.18f, -0.3f)]))
                .Bowed(-1.6f)
                .Painted(Leather)
                .Turned(-8)
                .At(0, 0.04f, 0.25f)
        );

        Arms(Arm(0.135f, 0.1f).Painted(Fleece));
        // On dresses a single bone, so the shoulder plate is worn on the left alone. Outward is -x
        // there, hence the negative offset.
        On(
            Bone.ArmL,
            Dome(0.19f, 0.16f, 12)
                .Painted(Copper)
                .Painted(Iron, Region.Below(0.04f))
                .Turned(roll: 28)
                .At(-0.02f, 0.01f, 0)
        );
        Forearms(Arm(0.1f, 0.115f).Painted(Fleece), Band(0.145f, 0.13f).Painted(Copper).At(0, -0.17f, 0));
        Hands(Fist(0.15f).Painted(Leather));
        Thighs(Leg(0.13f, 0.11f).Painted(Iron));
        Shins(Leg(0.1f, 0.1f).Painted(Iron), Band(0.135f, 0.09f).Painted(Ivory).At(0, -0.12f, 0));
        Feet(Boot(0.135f, 0.19f, Leather, Iron).Painted(Copper, Region.Ahead(0.16f)));
    }

    /// <summary>The blade, lying in x and y with its edge toward +x.</summary>
    public static Shape Crescent()
    {
        // The outline runs down the outer edge and back up the inner one. Listing both tips twice
        // holds the smoothed curve there, so they stay pointed.
        var crescent = Curved([
            (0, 0.62f),
            (0, 0.62f),
            (0.42f, 0.44f),
            (0.58f, 0),
            (0.42f, -0.44f),
            (0, -0.62f),
            (0, -0.62f),
            (0.24f, -0.32f),
            (0.3f, 0),
            (0.24f, 0.32f),
        ]);
        // The rim walls are the faces whose normal has no z at all, so the test whitens the
        // cutting edge and leaves the flats and bevels blue. It must run while the slab still lies
        // flat, since a tilt would change the normals. The grip is added after Glowing and does
        // not glow; its x of 0.44 is midway between the edges at 0.3 and 0.58.
        return Slab(0.06f, crescent, bevel: 0.022f)
                .With(vertex => vertex with { Color = vertex.Normal.Z == 0 ? Color.White : Fleece.Lighter(0.45f) })
                .Glowing(0.3f) + Box(0.33f, 0.16f, 0.09f, 0.024f).Painted(Copper).At(0.44f, 0, 0);
    }
}
