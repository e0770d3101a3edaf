/*
 * Waits for the special moment of the cast state, then takes a barrier from the pool, gives it the
 * skill's damage and its caster, and lets the move play out.
 */
namespace Brawlix2;

/// <summary>Raises a barrier that slides off the way its fighter faces.</summary>
public sealed class VexilBarrierCaster : SkillCaster
{
    public const int CastState = 1250;
    const float EndsAfter = 0.9f;

    public required Template fxBarrier;

    bool isSpawnBarrier;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> step;

    public VexilBarrierCaster() => step = Step;

    protected override IEnumerator<Wait> CastingSkill()
    {
        if (playerControl.isRun)
            playerControl.DoStopRun();
        isSpawnBarrier = false;
        return StepUntil(step);
    }

    protected override void OnSkillEnd() { }

    bool Step()
    {
        if (StateId != CastState)
            return false;
        // The end is tested before the barrier is up as well, so a move that passes 0.9 without
        // its special moment still ends the cast.
        if (isSpawnBarrier || !IsAtSpecialMoment)
            return NormalizedTime > EndsAfter;
        isSpawnBarrier = true;
        var heading = playerControl.animator.Object.Rotation;
        var barrier = Pools.BattleObjects.Spawn(fxBarrier, Object.Position, heading).Get<Barrier>();
        barrier.damage = skillDamage;
        barrier.SetCaster(playerControl);
        return false;
    }
}
