/*
 * Lets a beam grow forward from its muzzle and hits what its swept box meets. The base class runs
 * the cast, while OnPhysicsStep moves the beam's tip and strikes along the stretch from the muzzle
 * to it. The box size is taken from beamBoxCollider at creation, and the list of struck colliders
 * lasts for one cast.
 */
namespace Brawlix.Abilities;

/// <summary>A beam that runs through everything and strikes each enemy on its way once.</summary>
public sealed class TorvalCaster : BeamCaster
{
    const float LongestBeam = 100;

    /// <summary>More colliders than a battle ever has in one line.</summary>
    const int MostInLine = 64;

    /// <summary>It only gives the beam's width and height.</summary>
    public required BoxCollider beamBoxCollider;

    public required Template fxHit;

    readonly List<Collider> listEverHitCollider = new(MostInLine);
    readonly CastHit[] inLine = new CastHit[MostInLine];

    protected override bool IsAtRelease => base.IsAtRelease && IsAtSpecialMoment;

    protected override bool IsAiming => StateId == beamAnimationStateId;

    protected override void OnCreate()
    {
        base.OnCreate();
        collisionBoxSize = beamBoxCollider.Size;
        beamBoxCollider.Enabled = false;
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        // Has to be emptied for each cast, or enemies struck by the last beam would be passed over
        // by this one.
        listEverHitCollider.Clear();
        return base.CastingSkill();
    }

    protected override void OnPhysicsStep()
    {
        if (!isStartAnimation)
            return;

        Ray path = new(beam.Position, playerControl.FacingDirection());
        // The tip travels rather than jumps, so far enemies are struck later. At a beamSpeed of
        // 50, a step of 0.02 seconds adds 1 unit, up to 100 from the muzzle.
        beamTarget.Position = beamTarget.Position.Toward(path.At(LongestBeam), beamSpeed * Clock.DeltaTime);
        foreach (var hit in Sweep(path, Vector3.Distance(path.Origin, beamTarget.Position), Object.Rotation, inLine))
        {
            // The sweep starts at the muzzle every step and meets the same colliders again; the
            // list keeps them from being struck twice.
            if (this.EnemyOf(hit.Collider) is not { } victim || listEverHitCollider.Contains(hit.Collider))
                continue;
            listEverHitCollider.Add(hit.Collider);
            Pools.BattleObjects.Spawn(fxHit, victim.GetCenter());
            this.Smash(victim, Vector3.Zero, HitDirections.Collapse, DamageFrom.PROJECTILE);
        }
    }
}
