/*
 * Fills in what HeldBeam leaves open for one skill: poses, muzzle, looks, icon, sounds and the
 * force of the hit. The class holds no state that changes during a cast; the running of the beam
 * is left to the base class. The sound's name ties two places together, as it goes to the base
 * constructor and is also the name under which AddSounds registers the sound.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Dovrak's Forge Ray: a thick white-hot beam from the chest, hooped with iron, that no guard stands up to.</summary>
sealed class DovrakBeam() : HeldBeam("dovrak_beam", 3110, BeamSound)
{
    const string BeamSound = "skill_dovrak_beam";

    static readonly Color Iron = Color.Hex(0x6F8FC9);

    protected override Pose Firing =>
        Poses.Roar.WithArms(new(-55, 70, Spread: 50, Grow: 0.3f)) with
        {
            Crouch = 0.3f,
            Shift = 0.2f,
            Twist = 12,
            Nod = -12,
            LegL = new(0.7f),
            LegR = new(-0.7f, Out: 0.2f),
        };

    protected override Vector3 Muzzle => new(0, 0.85f, 0.95f);

    /// <summary>
    /// Built once for each skill object and kept, while the pose, the litter and the icon are made
    /// anew at each reading. The hoop of 0.48 is wider than the beam's 0.42, so the iron stands out
    /// around the light. Hoop and spikes are shaped lying flat, and the last turn sets them upright
    /// across the beam.
    /// </summary>
    protected override BeamStyle Style { get; } =
        new(
            Fire.Orange.Lighter(0.15f),
            Fire.Ember,
            Radius: 0.42f,
            (
                Shape.Torus(0.48f, 0.08f, sides: 12).Painted(Iron)
                + Shape
                    .Cone(0.13f, 0.55f, sides: 5)
                    .Gradient(Iron, Fire.Blaze)
                    .Turned(pitch: 138)
                    .At(0, 0, 0.48f)
                    .Ring(6)
            ).Turned(pitch: 90)
        )
        {
            Spacing = 1.5f,
            Flow = 6,
            Twirl = 420,
        };

    /// <summary>
    /// A count of 0 takes away the single burst, and the rate gives a steady stream of chips
    /// instead, to suit a beam that is held.
    /// </summary>
    protected override Emitter Litter =>
        Fx.Chips(ParticleShape.Orb, Fire.Blaze, count: 0, size: 0.2f) with
        {
            Rate = 44,
            EndColor = Fire.Ember,
        };

    protected override Art Picture =>
        Figure.Polygon(40, 34, 93, 24, 93, 76, 40, 66).Plump(1).Solid(Fire.Ember)
        + Figure.Polygon(40, 39, 93, 32, 93, 68, 40, 61).Flat(Fire.Orange.Lighter(0.2f))
        + (Figure.Circle(50, 50, 24) + Figure.Box(50, 24, 13, 12, 2).Ring(8)).At(37, 50).Solid(Iron)
        + Figure.Circle(37, 50, 16).Solid(Fire.Orange)
        + (Figure.Circle(37, 50, 9) + Figure.Polygon(37, 45, 93, 42, 93, 58, 37, 55)).Flat(Palette.Snow);

    /// <summary>
    /// Only the second step is reckoned from WindUpSeconds, so a longer wind-up draws out the
    /// crouch and leaves the raising of the arms as quick as before. WindUpSeconds has to stay
    /// above 0.14 for that step to have any time.
    /// </summary>
    protected override Move WindingUp(Move move) =>
        move.WindUp(0.18f, Poses.Stance.WithArms(Poses.Overhead) with { Lean = -10, Stretch = 0.1f })
            .To(WindUpSeconds - 0.14f, Poses.Crouch.WithArms(new(40, 100, Spread: 5, Sweep: 50, Grow: 0.25f)));

    protected override void Tune(ArclumeBeamCaster caster) =>
        (caster.hurtDireciton, caster.damageForceMag, caster.isGuardBreak) = (HitDirections.Gut, 3, true);

    /// <summary>
    /// The drive and tremolo act on the chord alone, so the clang and the thump keep their clean
    /// attack over the throbbing beam.
    /// </summary>
    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            BeamSound,
            CastLevel,
            Clang(220, 0.7f),
            Chord(Beam(Square(73), 2000), 0, 12.1f).Drive(3).Tremolo(14, 0.4f),
            Thump(55, 0.3f)
        );
    }
}
