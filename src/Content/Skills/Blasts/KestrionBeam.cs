/*
 * Fills in the poses, colours, litter and sound that HeldBeam asks for, and leaves the moves and
 * the wiring to it. With 3100 as the first state number, the wind-up, the held beam and the
 * recovery take 3100, 3101 and 3102.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Kestrion's Sunlance: a golden beam from both palms, with wings flying along it.</summary>
sealed class KestrionBeam() : HeldBeam("kestrion_beam", 3100, BeamSound)
{
    const string BeamSound = "skill_kestrion_beam";

    static readonly Color Sun = Color.Hex(0xFFD93B);
    static readonly Color Amber = Color.Hex(0xF58A12);
    static readonly Color Teal = Color.Hex(0x2FE0CF);

    protected override Pose Firing => Poses.Thrust with { Crouch = 0.34f, LegR = new(-0.75f, Out: 0.18f) };

    protected override Vector3 Muzzle => new(0, 0.92f, 1.2f);

    /// <summary>
    /// Built once per skill object, unlike the neighbouring properties, which make a new value at
    /// each read. As order goes from 0 to 1, the feathers shrink from 0.75 to 0.55 and their roll
    /// goes from -42 to -74, which fans them into a wing. The pitches of 90 and -90 cancel out and
    /// serve only to choose the axis about which Ring repeats the wing.
    /// </summary>
    protected override BeamStyle Style { get; } =
        new(
            Sun,
            Amber,
            Radius: 0.4f,
            Shape
                .Spread(3, 0, 1, order => Shape.Leaf(0.17f, 0.75f - 0.2f * order, 0.05f).Turned(roll: -42 - 32 * order))
                .Painted(Teal)
                .At(0, 0.24f, 0)
                .Turned(yaw: 90)
                .Turned(pitch: 90)
                .Ring(2)
                .Turned(pitch: -90)
        )
        {
            Spacing = 1.7f,
        };

    /// <summary>
    /// The burst count is zero, so the stream comes from Rate alone. HeldBeam halves that to 12 at
    /// the muzzle and keeps 24 for the splash.
    /// </summary>
    protected override Emitter Litter =>
        Fx.Spray(ParticleShape.Twinkle, Sun, radius: 1, count: 0, size: 0.45f) with
        {
            Rate = 24,
        };

    protected override Art Picture =>
        (
            Figure.Polygon(30, 39, 78, 41, 100, 50, 78, 59, 30, 61).Glossy(Sun)
            + Figure.Burst(10, 30, 20).At(27, 50).Solid(Amber)
            + Figure.Circle(27, 50, 16).Glossy(Sun)
            + Figure.Line("M27 50H82", 6).Flat(Palette.Snow)
            + Figure.Circle(27, 50, 9).Flat(Palette.Snow)
            + Figure
                .Shape(
                    "M76 38Q70 20 52 18Q58 26 58 30L54 30Q60 38 76 38ZM76 62Q70 80 52 82Q58 74 58 70L54 70Q60 62 76 62Z"
                )
                .Solid(Teal)
        ).Put(51, 49, 1, -40);

    /// <summary>
    /// Uses the shared WindUpSeconds because HeldBeam.Charging times its light by the same
    /// constant. HeldBeam adds 0.06 to reach Firing, so the beam state begins after 0.42.
    /// </summary>
    protected override Move WindingUp(Move move) =>
        move.WindUp(WindUpSeconds, Poses.Coiled.WithArms(new(-50, 95, Spread: 15, Grow: 0.2f)) with { Crouch = 0.42f });

    protected override void Tune(ArclumeBeamCaster caster) => caster.hurtDireciton = HitDirections.High;

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            BeamSound,
            CastLevel,
            Sine(500, 2400).Shape(0.12f, 0, 0.1f).Gain(0.3f),
            Chord(Beam(Saw(220).Vibrato(11, 0.01f), 5000), 0, 0.15f, 7),
            Swish(1500, 5000, 0.8f).Gain(0.5f)
        );
    }
}
