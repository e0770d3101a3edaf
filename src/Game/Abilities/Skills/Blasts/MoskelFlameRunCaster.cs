/*
 * Turns the fighter into a moving hazard for the length of a cast. CastingSkill prices the damage
 * volume, lights everything up and picks a lane, and Charge then drives the fighter forward until
 * the run has played long enough. The hits come from collisionDoDamage, which OnCreate arms once;
 * MoskelFlameHitTarget only sets their force and adds the burn. OnSkillEnd puts out what the cast
 * lit.
 */
namespace Brawlix2;

/// <summary>A charge in flames that sweeps enemies along.</summary>
public sealed class MoskelFlameRunCaster : AuraCaster
{
    public const int CrouchState = 1050;
    public const int RunState = 1051;
    public const float RunRounds = 4.5f;

    const float Lift = 5;

    public required CollisionDoDamage collisionDoDamage;
    public required ParticleEffect effectFlame;
    public required SceneObject effectEvent;
    public required Template templateFxBurn;

    readonly Dictionary<PlayerControl, SceneObject> dictPlayerBurnFx = [];
    LaneSlide lane;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> charge;

    public MoskelFlameRunCaster() => charge = Charge;

    /// <summary>Hears from the volume of each enemy that it is about to hit.</summary>
    public void MoskelFlameHitTarget(HitAbleObject other)
    {
        // Worked out anew for each hit, as it depends on where the fighter faces now. A
        // damageForceMag of 6 gives 6 forward and 5 up.
        collisionDoDamage.damageForceXY = playerControl.FacingDirection() * damageForceMag + Vector3.Up * Lift;
        this.Burn(other, templateFxBurn, dictPlayerBurnFx);
        ClashWith(other.Object);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetAblaze(false);
        collisionDoDamage.Arm(
            playerControl,
            playerControl._hitObject,
            DamageFrom.MOSKEL_FLAME,
            HitDirections.LastWeak,
            damageForceMag
        );
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        // Makes skillDamage a rate per second: 50 with a hitInterval of 0.2 deals 10 a hit.
        collisionDoDamage.damage = skillDamage * collisionDoDamage.hitInterval;
        dictPlayerBurnFx.Clear();
        SetAblaze(true);
        FreeHandsAndStopRunning();
        lane = new LaneSlide(playerControl);
        return StepUntil(charge);
    }

    protected override void OnSkillEnd()
    {
        dictPlayerBurnFx.Clear();
        Halt();
        SetAblaze(false);
    }

    void SetAblaze(bool isAblaze) =>
        effectEvent.Active = effectFlame.IsEmitting = flameCollider.Enabled = collisionDoDamage.Enabled = isAblaze;

    /// <returns>Whether the charge has run its course.</returns>
    bool Charge()
    {
        // Only while crouching, because the slide's goal keeps the X of the cast's start and would
        // drag a running fighter back towards it.
        if (StateId == CrouchState)
            lane.Step();
        playerControl.DoMoveDirection(playerControl.FacingDirection());
        return StateId == RunState && NormalizedTime >= RunRounds;
    }
}
