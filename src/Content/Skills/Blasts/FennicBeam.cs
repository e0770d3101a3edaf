/*
 * Builds a beam skill: Equip wires the muzzle effects, trigger box, sounds and caster together,
 * while Moves gives the fighter two casts in a row. The first cast runs under StateId, the number
 * the caster also gets as beamAnimationStateId, and the second under StateId + 1. One BeamStyle
 * drives both the light that gathers at the muzzle, borrowed from HeldBeam.Charging, and the beam
 * itself through BeamLook.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;
using static Brawlix.Content.Sounds.Foley;
using static Brawlix.Engine.Audio.Partial;

namespace Brawlix.Content.Skills;

/// <summary>Fennic's Mirage Piercer: a fencer's lunge that sends a needle of light across the whole stage.</summary>
sealed class FennicBeam() : Skill("fennic_beam")
{
    const string BeamSound = "skill_fennic_beam";

    const int StateId = 3130;

    static readonly Color Rose = Color.Hex(0xFF7AD9);
    static readonly Color Magenta = Color.Hex(0xC81E9B);
    static readonly Color Sand = Color.Hex(0xFFDD8A);
    static readonly Vector3 Muzzle = new(0, 0.78f, 1.6f);

    /// <summary>
    /// Static fields are set in the order they are written, so the colours have to stay above this
    /// style and above Pierce, which read them.
    /// </summary>
    static readonly BeamStyle Style = new(
        Rose,
        Magenta,
        Radius: 0.29f,
        Shape.Star(0.5f, 0.15f, 0.08f, points: 4).Scaled(1.5f, 1, 1).Painted(Sand).Turned(yaw: 90)
    )
    {
        Spacing = 2.2f,
        Flow = 24,
    };

    static readonly Template Pierce = Fx.Brief(
        "fx_mirage_pierce",
        SkillSfx.BeamImpact,
        Fx.Wave(Rose, 1.3f),
        Fx.Spray(ParticleShape.Shard, Sand, 1.3f, count: 12, size: 0.3f),
        Fx.Flash(Rose, 1.3f) with
        {
            Shape = ParticleShape.Twinkle,
            Life = 0.25f,
        }
    );

    static readonly Pose Drawn = Poses.Coiled with
    {
        ArmR = new(-40, 125, Spread: 30, Wrist: 50, Grow: 0.2f),
        ArmL = new(92, 5),
        Crouch = 0.42f,
    };

    static readonly Pose Lunging = Poses.RightPunch with
    {
        Crouch = 0.36f,
        Shift = 0.1f,
        ArmR = new(112, Spread: 0, Sweep: 14, Wrist: 66, Grow: 0.3f),
        ArmL = new(-110, 40, Spread: 30),
        LegL = new(-0.95f),
        LegR = new(0.85f),
    };

    /// <summary>
    /// The draw takes 0.3 + 0.12 = 0.42 before the 0.06 release. The second cast starts from
    /// Lunging, the pose the first one holds, so the body does not jump between them.
    /// </summary>
    public override Move[] Moves =>
        [
            Move.Cast("MiragePiercer", StateId)
                .WindUp(0.3f, Drawn)
                .To(0.12f, Drawn with { Shift = -0.5f, Lean = -20 })
                .Release(0.06f, Lunging, hold: 0.5f)
                .RightHanded(),
            Move.Cast("MiragePiercerEnd", StateId + 1).From(Lunging).Recover(0.32f).RightHanded(),
        ];

    /// <summary>
    /// The needle and its two diamonds are drawn lying flat, and one last turn tilts the whole
    /// group together.
    /// </summary>
    protected override Art Picture =>
        (
            Figure.Polygon(50, 14, 66, 50, 50, 86, 34, 50).Plump(1).Moved(-12, 0).Solid(Sand)
            + Figure.Polygon(50, 24, 62, 50, 50, 76, 38, 50).Plump(1).Moved(18, 0).Solid(Sand)
            + Figure.Polygon(-2, 50, 12, 42, 84, 44, 106, 50, 84, 56, 12, 58).Solid(Magenta.Lighter(0.2f))
            + Figure.Polygon(6, 50, 16, 47, 96, 50, 16, 53).Flat(Palette.Snow)
        ).Turned(-42);

    protected override Template[] Spawns => [Pierce];

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var beam = holder.AddParticles(Muzzle, Fx.Wave(Sand, 1), Fx.Sparks(Rose, 1.2f), Fx.Flash(Rose, 0.8f));
        // The beam has to exist before this, because the caster takes both it and the trigger box
        // that is added to it. The box hangs on the beam and not on the holder, so its place
        // follows the beam object.
        var caster = holder.Add(
            new TorvalCaster
            {
                playerControl = fighter,
                beam = beam,
                beamTarget = holder.AddChild("End"),
                beamAnimationStateId = StateId,
                beamSpeed = 50,
                beamBoxCollider = beam.Add(new BoxCollider { IsTrigger = true, Size = new(0.9f, 0.6f, 2.6f) }),
                fxHit = Pierce,
            }
        );
        // Takes the beam and the caster, so it can only run once both are made.
        BeamLook.AddTo(beam, caster, Style);
        beam.Add(new SoundOnShow { Sound = BeamSound });
        return caster.WhileCasting(holder.AddParticles(Muzzle, HeldBeam.Charging(Style)));
    }

    protected override void AddSounds(AddressBook book)
    {
        book.Wide(
            BeamSound,
            CastLevel,
            Snap(6000),
            Sine(3400, 880).Glide(0.15f).Fm(0.5f, 3).Shape(0.003f, 0.15f, 0.6f).Gain(0.4f),
            Beam(Saw(440, 415), 7000).Gain(0.6f)
        );
    }
}
