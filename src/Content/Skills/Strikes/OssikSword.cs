/*
 * Builds a sword combo out of a draw and four swings, with the energy blade that the fighter holds
 * for it. Equip fixes the blade to the right hand and gives its renderer and particles to an
 * OssikSwordComboCaster, which also carries the combo's sound. Moves starts with the draw on the
 * caster's FirstState, and Swing numbers the attacks from there. The first three swings are
 * finished by Cut with a linking blow; the fourth is spelled out because it leaps, launches the
 * victim and has an effect of its own.
 */
using Brawlix.Content.Fighters;
using Brawlix.Content.Moves;
using static Brawlix.Content.Moves.Poses;
using static Brawlix.Content.Skills.StrikeParts;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;
using static Brawlix.Engine.Graphics.ParticleShape;
using Figure = Brawlix.Content.Icons.Figure;

namespace Brawlix.Content.Skills;

/// <summary>Moonlight lengthens the sword for a cut down, a cut up, a spin and a leaping chop.</summary>
sealed class OssikSword() : Skill("ossik_sword")
{
    const string ComboSound = "skill_ossik_combo";

    const float BladeLength = 1.35f;

    static readonly Color Moon = Color.Hex(0x5B63FF);
    static readonly Color Pale = Color.Hex(0xCFE3FF);

    /// <summary>
    /// These poses are the ends of the swings: a swing winds up in one and strikes through to
    /// another, as the first goes from Raised to Down and the second from Low to Up.
    /// </summary>
    static readonly Pose Raised = Coiled with { Twist = 50, ArmR = new(160, 15, Spread: 30, Grow: 0.2f) };
    static readonly Pose Down = RightPunch with { Lean = 30, ArmR = new(62, Spread: 8, Wrist: 40, Grow: 0.25f) };
    static readonly Pose Low = Crouch with { Twist = 55, ArmR = new(-45, Spread: 25, Wrist: 40) };
    static readonly Pose Up = FistToSky with { Lift = 0.1f, ArmR = new(150, Spread: 22, Wrist: 40, Grow: 0.25f) };
    static readonly Pose Level = RightPunch with { ArmR = new(92, Spread: 8, Wrist: 45, Grow: 0.25f) };

    static readonly Phantom Arc = Phantom.Cut(Moon, radius: 1.75f, width: 0.9f, degrees: 200);

    static readonly Flourish Finish = new(
        [Arc with { Scale = 1.2f, Life = 0.34f }, Arc with { Scale = 0.85f, Travel = new(0, 0, 0.3f), Delay = 0.04f }],
        Fx.FloorWave(Moon, 1.3f).At(0.06f, 1.5f),
        Fx.Chips(Twinkle, Moon, count: 14, size: 0.45f).At(0.2f, 1.5f)
    )
    {
        Shake = 0.5f,
    };

    /// <summary>
    /// Built on first use and then kept in the property's backing field, so later equips share one
    /// mesh and must not alter it. The outline runs up one edge to the tip at BladeLength and back
    /// down the other. The final move of 0.16 lifts the base off the hand's origin, which puts the
    /// tip at 1.35 + 0.16 = 1.51.
    /// </summary>
    static Mesh Blade =>
        field ??= Shape
            .Slab(
                0.07f,
                [
                    (-0.09f, 0),
                    (0.11f, 0),
                    (0.17f, 0.55f),
                    (0.12f, 1),
                    (-0.24f, BladeLength),
                    (-0.13f, 0.95f),
                    (-0.08f, 0.5f),
                ]
            )
            .Gradient(Moon, Pale)
            .Turned(yaw: 90)
            .At(0, 0.16f, 0)
            .ToMesh();

    /// <summary>
    /// The third swing begins and ends in Level, and just the Spin of -300 in between turns the
    /// body, so the arm stays out for the whole spin.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("MoonfangDraw", OssikSwordComboCaster.FirstState).WindUp(0.16f, Raised).RightHanded().Planted(),
            Cut(Swing(1).WindUp(0.02f, Raised), Arc, Down),
            Cut(Swing(2).WindUp(0.1f, Low), Arc with { Roll = 195, Swing = (-55, 15) }, Up),
            Cut(
                Swing(3).From(Level).To(0.13f, Level with { Spin = -300 }),
                Arc with
                {
                    Roll = 62,
                    Swing = (-130, -10),
                },
                Level
            ),
            Swing(4)
                .WindUp(
                    0.17f,
                    Raised with
                    {
                        Lift = 0.55f,
                        Stretch = 0.12f,
                        LegL = Airborne.LegL,
                        LegR = Airborne.LegR,
                    }
                )
                .Advancing(0.3f)
                .Showing(Finish)
                .Strike(0.05f, Down with { Crouch = 0.5f, Lean = 40 }, Blow.Launch, step: 0.3f)
                .Hold(0.14f)
                .Driving(AnimParams.SpecialDoDamage)
                .Recover(0.3f),
        ];

    protected override Art Picture =>
        (Figure.Circle(48, 50, 42) - Figure.Circle(64, 40, 36)).Glossy(Moon)
        + (
            Figure.Polygon(50, 2, 60, 16, 58, 66, 42, 66, 42, 18).Glossy(Palette.Snow)
            + Figure.Line("M50 72V90", 10).Solid(Palette.Red)
            + Figure.Line("M35 69H65", 9).Solid(Palette.Gold)
        ).Put(54, 48, 1, 40);

    /// <summary>
    /// The blade has to exist before the caster, which takes references to its visual and its
    /// particles. It hangs from the hand bone rather than the holder, so it follows the arm through
    /// the poses.
    /// </summary>
    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var blade = fighter.BoneOf(Bone.HandR).AddMesh(Blade, EffectParts.Energy, new(0, -0.09f, 0));
        blade.LocalRotation = Quaternion.Angles(132, 24, 0);
        blade.Add(new Swelling(0.14f));
        // The glints sit at 0.7 of the blade's length, 1.35 * 0.7 = 0.945, and move along with it
        // when BladeLength changes.
        var glints = Fx.Wake(Twinkle, Pale, radius: 0.4f, rate: 70, size: 0.35f).At(BladeLength * 0.7f);
        return holder
            .Add(
                new OssikSwordComboCaster
                {
                    playerControl = fighter,
                    crestbladeRenderer = blade.Get<MeshVisual>(),
                    swordParticle = blade.Add(new ParticleEffect(glints)),
                }
            )
            .Sounding(ComboSound);
    }

    /// <summary>
    /// Wielding keeps the strike point on HandR and the move right-handed, because Equip puts the
    /// blade in that hand; a mirrored swing would strike with the empty one.
    /// </summary>
    static Move Swing(int number) =>
        Move.Attack($"Moonfang{number}", OssikSwordComboCaster.FirstState + number).Reaching(1.6f).Wielding(Bone.HandR);

    /// <summary>
    /// Expects a move that already has its wind-up, since the strike is added at the end.
    /// </summary>
    static Move Cut(Move windUp, Phantom arc, Pose through) =>
        windUp.Showing(new([arc])).Strike(0.05f, through, Link, step: 0.4f).Driving(AnimParams.SpecialDoDamage);

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            ComboSound,
            CastLevel,
            Swish(2200, 7000, 0.15f).Steps(0.16f, 0, -3, 2),
            Clang(2350, 0.25f).Steps(0.16f, 0, -2, 3).After(0.04f).Gain(0.35f)
        );
    }
}
