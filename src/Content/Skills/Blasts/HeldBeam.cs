/*
 * Gives beam skills a common three-part move and a common set of wired objects, leaving poses,
 * style, litter and hit tuning to the subclass. The three moves take firstStateId and the two
 * numbers after it, and Equip passes the middle one to the caster as the state in which the beam
 * is held. Equip builds the objects first, then the caster that refers to them, then the hit
 * listeners that refer back to the caster.
 */
using Brawlix.Abilities;
using Brawlix.Content.Moves;

namespace Brawlix.Content.Skills;

/// <summary>What the beams that push back share: a wind-up, a second of beam, a recovery, and the wiring.</summary>
abstract class HeldBeam(string id, int firstStateId, string sound) : Skill(id)
{
    protected const float WindUpSeconds = 0.36f;

    const float ShudderSeconds = 0.14f;
    const float Shudders = 8;
    const float HitInterval = 0.2f;
    const float Speed = 20;

    static readonly Vector3 Thickness = new(1, 0.8f, 1);

    /// <summary>
    /// Firing ends the wind-up, is the base of the shudder and starts the recovery, so the three
    /// moves join without a jump. The hold lasts 0.14 * 8 = 1.12. Move names come from the runtime
    /// type, so renaming a subclass renames its moves.
    /// </summary>
    public override Move[] Moves =>
        [
            WindingUp(Move.Cast($"{GetType().Name}WindUp", firstStateId)).To(0.06f, Firing, Ease.InQuad),
            Move.Cast(GetType().Name, firstStateId + 1)
                .From(Firing)
                .Sway(ShudderSeconds, Firing with { Shift = Firing.Shift - 0.07f, Lean = Firing.Lean - 3 })
                .Looping(Shudders),
            Move.Cast($"{GetType().Name}End", firstStateId + 2).From(Firing).Recover(0.3f),
        ];

    protected abstract Pose Firing { get; }

    protected abstract Vector3 Muzzle { get; }

    protected abstract BeamStyle Style { get; }

    /// <summary>What flies off both ends of the beam.</summary>
    protected abstract Emitter Litter { get; }

    protected abstract Move WindingUp(Move move);

    /// <summary>Sets how this fighter's beam hits.</summary>
    protected abstract void Tune(ArclumeBeamCaster caster);

    protected override SkillCaster Equip(SceneObject holder, PlayerControl fighter)
    {
        var style = Style;
        // The muzzle gets half the litter rate, while the splash below gets the full one.
        var beam = holder.AddParticles(Muzzle, Fx.Flash(style.Skin, 1.1f), Litter with { Rate = Litter.Rate / 2 });
        var volume = holder
            .AddChild("Volume", Muzzle)
            .AddTrigger(new BoxCollider { Size = Thickness })
            .Object.Add(new CollisionDoDamage { hitInterval = HitInterval, autoCalculateDamageForce = false });
        var splash = holder.AddParticles(Muzzle, Fx.Sparks(style.Skin, 1.1f, count: 0) with { Rate = 50 }, Litter);
        var caster = holder.Add(
            new ArclumeBeamCaster
            {
                playerControl = fighter,
                beam = beam,
                beamTarget = holder.AddChild("End"),
                beamAnimationStateId = firstStateId + 1,
                beamSpeed = Speed,
                collisionDoDamage = volume,
                fxBeam = splash,
                fxBeamCollider = splash,
            }
        );
        // Runs after the initializer, so whatever a subclass sets here wins over the shared
        // values.
        Tune(caster);
        volume.eventCollidEnemyHitObject.Add(caster.BeamHitTarget);
        volume.eventCollidEnemyHitObject.Add(_ => AudioManager.Play(SkillSfx.BeamImpact));

        BeamLook.AddTo(beam, caster, style);
        beam.Add(new SoundOnShow { Sound = sound });
        beam.Add(new SoundOnShow { Sound = SkillSfx.BeamLoop });
        return caster.WhileCasting(holder.AddParticles(Muzzle, Charging(style)));
    }

    /// <summary>The light that gathers at a beam's muzzle before it fires.</summary>
    public static Emitter[] Charging(BeamStyle style) =>
        [
            Fx.Gather(style.Skin, 1.2f, WindUpSeconds),
            Fx.Closing(style.Edge, 1.1f, WindUpSeconds) with
            {
                IsAttached = true,
            },
            Fx.Charge(style.Skin, 0.5f, WindUpSeconds + 0.1f),
        ];
}
