/*
 * Supplies the look, motion and sound of a beam whose casting is left to HeldBeam, which is
 * constructed with an id, the number 3120 and a sound address. The overrides are mostly data:
 * Firing and WindingUp pose the kicker, Muzzle places the beam's start, and Style and Litter draw
 * it. Tune adjusts the caster it is handed, and AddSounds records the sound under the address
 * given to the constructor.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Orrick's Gale Beam: a whirlwind from the sole of a kick, which blows its victim a long way.</summary>
sealed class OrrickBeam() : HeldBeam("orrick_beam", 3120, BeamSound)
{
    /// <summary>
    /// Used by the constructor call and by AddSounds; the two must agree, or the beam asks for a
    /// sound that was not registered.
    /// </summary>
    const string BeamSound = "skill_orrick_beam";

    static readonly Color Breeze = Color.Hex(0xA6FF7A);
    static readonly Color Leaf = Color.Hex(0x1FB86A);

    protected override Pose Firing =>
        Poses.RightKick with
        {
            Lean = -34,
            Shift = 0.1f,
            LegR = new(1.6f, 1.35f, Out: 0, Toe: -85, Grow: 0.55f),
        };

    protected override Vector3 Muzzle => new(0, 0.95f, 1.4f);

    /// <summary>
    /// Built once per instance, unlike the arrow properties here. Gust is read twice, and the
    /// second copy is rolled by 180 degrees to make a double spiral.
    /// </summary>
    protected override BeamStyle Style { get; } =
        new(
            Breeze,
            Leaf.Darker(0.35f),
            Radius: 0.36f,
            Gust.Painted(Color.Hex(0xF0FFE0)) + Gust.Turned(roll: 180).Painted(Leaf.Lighter(0.2f))
        )
        {
            // Just under the 1.3 that Gust spans in z, from -0.65 at step 0 to 0.65 at step 8;
            // keep the two in proportion.
            Spacing = 1.25f,
            Flow = 8,
            Twirl = -1300,
        };

    /// <summary>One turn of a spiral, pointed at both ends.</summary>
    static Shape Gust =>
        Shape.Tube(
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(step => (Share: step / 8f, Turn: float.SinCosPi(step / 4f)))
                    .Select(at =>
                        (
                            0.55f * at.Turn.CosPi,
                            0.55f * at.Turn.SinPi,
                            1.3f * (at.Share - 0.5f),
                            0.008f + 0.065f * float.SinPi(at.Share)
                        )
                    ),
            ],
            sides: 5,
            steps: 2
        );

    protected override Emitter Litter =>
        Fx.Spray(ParticleShape.Petal, Leaf.Lighter(0.2f), radius: 1.2f, count: 0, size: 0.32f) with
        {
            Rate = 34,
            Spin = (-600, 600),
        };

    protected override Art Picture =>
        (
            Figure.Polygon(44, 88, 22, 22, 78, 22, 56, 88).Plump(2).Solid(Leaf)
            + Figure.Line("M42 80Q52 86 60 77", 8).Solid(Breeze)
            + Figure.Line("M33 61Q52 71 68 57", 10).Solid(Palette.Snow)
            + Figure.Line("M24 41Q52 54 77 37", 11).Solid(Breeze)
            + Figure.Oval(50, 20, 35, 12).Solid(Palette.Snow)
            + Figure.Oval(50, 19, 22, 5).Flat(Leaf)
        ).Put(50, 50, 0.95f, 60);

    /// <summary>
    /// The two steps together last WindUpSeconds: the crouch takes 0.1 and the turn gets the rest,
    /// so WindUpSeconds must stay above 0.1.
    /// </summary>
    protected override Move WindingUp(Move move) =>
        move.WindUp(0.1f, Poses.Crouch with { Spin = -40 })
            .To(WindUpSeconds - 0.1f, Poses.KneeUp with { Spin = 360, Lift = 0.1f });

    protected override void Tune(ArclumeBeamCaster caster) =>
        (caster.hurtDireciton, caster.damageForceMag, caster.isFollowBeamDirection) = (
            HitDirections.Stagger,
            5.5f,
            true
        );

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            BeamSound,
            CastLevel,
            Beam(Pulse(180, 440).Vibrato(19, 0.04f), 4000),
            Swish(700, 4200, 0.9f).Tremolo(19, 0.5f),
            Thump(100, 0.15f)
        );
    }
}
