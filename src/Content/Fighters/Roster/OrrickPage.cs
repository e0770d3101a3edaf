/*
 * Holds the settings of a nimble kicking fighter and the code that shapes his body. Values on the
 * page are created as they are read, and Figure builds a new OrrickFigure per call. The figure
 * gives the base class long legs and a short trunk, then adds shapes bone by bone. Ears and
 * headband ends go through Loose to swing, and both ears are made from one shared shape. Much of
 * his clothing is paint laid over skin or cloth in layers, so the order of the Painted calls
 * decides what shows.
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

/// <summary>A hare kick-boxer with tall ears and wrapped feet.</summary>
sealed class OrrickPage() : FighterPage("Orrick")
{
    public override Color Backdrop => Palette.Pink;

    /// <summary>
    /// Both arms start from the same Guarding pose; the with expression copies it, so the wider
    /// spread reaches the left arm only.
    /// </summary>
    public override Pose Signature =>
        OneLegged with
        {
            Twist = 15,
            ArmL = Guarding with { Spread = 55 },
            ArmR = Guarding,
        };

    /// <summary>
    /// Leaps is 1.3, so the value is not limited to fractions of one; it replaces Rusher's own, as
    /// Distance does.
    /// </summary>
    public override FighterMind Mind =>
        new(Rusher with { Distance = 4, Leaps = 1.3f }, Strike(2.9f, travel: 2.5f), Beam);

    public override bool IsHero => true;

    public override BuiltInBot? Bot => new(2, "Hopscotch");

    public override Role[] Roles =>
        [
            BattleScenes.ArcadePlayer,
            ArcadeRuns.Normal[1][1],
            ArcadeRuns.Hard[1][0],
            GameModeView.Brawl[0],
            TitleScene.Band[5],
        ];

    public override ArenaDrops Drops => new(Arenas.DuneBazaar, Arenas.DuneBazaar, Arenas.LanternWood);

    public override Figure Figure() => new OrrickFigure();
}

/// <summary>How Orrick is built: the shapes it hangs on the shared skeleton.</summary>
sealed class OrrickFigure : Figure
{
    static readonly Color Fur = Color.Hex(0xe9c99a);
    static readonly Color Green = Color.Hex(0x25b04b);
    static readonly Color Yellow = Color.Hex(0xffdd2e);
    static readonly Color Pink = Color.Hex(0xff93a3);

    /// <summary>
    /// Stance and Stoop are not given and so take their defaults. The legs, at 0.54, are half as
    /// long again as the trunk at 0.36.
    /// </summary>
    public OrrickFigure()
        : base(new(Leg: 0.54f, Trunk: 0.36f, Arm: 0.38f, Shoulder: 0.25f), new(0.3f, 0.28f, 0.28f))
    {
        // The headband is a slice of a slightly larger skull between y = 0.15 and 0.23. It is cut
        // and hemmed while level and tilted afterwards; tilting first would slice it along a
        // different line.
        Head(
            Skull.Ball().Painted(Fur).Painted(Ivory, Region.Oval((0, -0.24f, 0.15f), (0.4f, 0.19f, 0.34f))),
            CheekFur(0.14f).Painted(Ivory),
            Skull
                .Ball(0.018f)
                .Within(Region.Above(0.15f) & Region.Below(0.23f))
                .Painted(Green)
                .Hemmed(0.018f, Yellow)
                .Turned(-12)
        );
        Snout(
            new(0.12f, 0.08f, 0.1f, -0.105f, 0.235f),
            Ivory,
            Pink,
            0.036f,
            Tooth(0.019f, tip: 0.018f).At(0.023f, 0.006f, 0)
        );
        Face(
            new(Color.Hex(0x1f9d48))
            {
                X = 0.145f,
                Y = 0.025f,
                Width = 0.08f,
                Opening = 0.7f,
                Scowl = 13,
                Brow = Color.Hex(0x7a4e2c),
            }
        );
        // Paints the tip from 0.57 up on an ear 0.68 long, before it is placed. Both calls below
        // start from this same unturned ear, so a change here shows on either side.
        var ear = Ear(0.25f, 0.68f, Fur, Pink, 0.58f).Painted(Color.Hex(0x7a4e2c), Region.Above(0.57f));
        Loose(
            Bone.Head,
            Sway.Ear,
            [(0.1f, 0.22f, 0), (0.16f, 0.55f, -0.06f), (0.22f, 0.9f, -0.12f)],
            ear.Turned(-10, 40, -14).At(0.1f, 0.2f, -0.02f)
        );
        // The second ear is more than a mirror image: Bowed bends it, and its turns and chain
        // differ as well. Only the sway itself is mirrored. The chain starts close to the ear's
        // root at (-0.1, 0.2), and the two should move together.
        Loose(
            Bone.Head,
            Sway.Ear.Mirrored,
            [(-0.1f, 0.22f, 0), (-0.14f, 0.55f, 0), (-0.2f, 0.88f, 0.1f)],
            ear.Bowed(0, 0.7f).Turned(-12, -25, 14).At(-0.1f, 0.2f, -0.02f)
        );
        // Both ribbons leave the same point at the back of the band, where the chain also begins.
        // They then part: the first ends at y = 0.08 and z = -0.6, the second at y = -0.12 and z =
        // -0.52.
        Loose(
            Bone.Head,
            Sway.Streamer,
            [(0, 0.13f, -0.26f), (0, 0.05f, -0.6f)],
            Spread(
                    2,
                    0,
                    1,
                    low =>
                        Ribbon([
                            (0.13f, -0.26f, 0.03f),
                            (0.14f - 0.12f * low, -0.42f, 0.045f),
                            (0.08f - 0.2f * low, -0.6f + 0.08f * low, 0.015f),
                        ])
                )
                .Painted(Green)
        );

        // The two ovals share a centre, and the ivory one is 0.035 smaller across and in height,
        // which leaves a yellow rim of that width. Painting them the other way round would cover
        // the ivory.
        Chest(
            Trunk(0.21f, 0.15f)
                .Painted(Green)
                .Painted(Yellow, Region.Oval((0, 0.38f, 0.12f), (0.15f, 0.16f, 0.22f)))
                .Painted(Ivory, Region.Oval((0, 0.38f, 0.12f), (0.115f, 0.125f, 0.19f))),
            Star(0.075f, 0.035f, 0.04f).Painted(Yellow).At(0, 0.13f, 0.17f)
        );
        Hips(Pelvis(0.19f).Painted(Yellow), Belt(0.18f).Painted(Ivory), Ball(0.11f).Painted(Ivory).At(0, 0, -0.23f));
        Arms(Arm(0.07f, 0.058f).Painted(Fur), Band(0.078f, 0.035f).Painted(Yellow).At(0, -0.08f, 0));
        Forearms(Arm(0.058f, 0.07f).Painted(Fur), Band(0.09f, 0.07f).Painted(Yellow).At(0, -0.16f, 0));
        Hands(Fist(0.135f).Painted(Green));
        // The skirt is hung on each thigh, not on the hips, so each trouser leg moves with its own
        // leg.
        Thighs(
            Leg(0.105f, 0.08f).Painted(Fur),
            Skirt(0.105f, 0.15f, 0.22f)
                .Scaled(0.92f, 1, 1.1f)
                .Painted(Yellow)
                .Shell(0.03f, Green, Green)
                .At(0, 0.04f, 0)
        );
        Shins(Leg(0.075f, 0.065f).Painted(Fur), Band(0.088f, 0.17f).Banded(3, Green, Ivory).At(0, -0.18f, 0));
        // Green covers the foot behind z = 0.19 and leaves the toes ivory. The yellow oval is so
        // large in x and y that only its depth counts, making a stripe from about z = 0.09 to
        // 0.17. That leaves a thin green line of 0.02 before the toes. The stripe must be painted
        // last, or the green would hide it.
        Feet(
            Paw(0.125f, 0.27f)
                .Painted(Ivory)
                .Painted(Green, !Region.Ahead(0.19f))
                .Painted(Yellow, Region.Oval((0, 0, 0.13f), (2, 2, 0.04f)))
        );
    }
}
