using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>An uppercut, and a jump after the fighter that it launched.</summary>
/// <param name="jumpAt">How far through the uppercut the jump is made.</param>
public abstract class LauncherTask(float jumpAt) : FighterTask
{
    const float TimeLimit = 3.5f;

    bool hasLaunched;

    protected bool HasUppercut { get; private set; }
    protected bool HasJumped { get; private set; }
    protected bool HasStruckInAir { get; set; }

    /// <summary>Outside the uppercut: whether it is plain already that nothing will come of it.</summary>
    protected virtual bool HasMissed => false;

    protected abstract IEnumerator<Wait> StrikeInAir();

    protected override void OnStart()
    {
        base.OnStart();
        hasLaunched = HasUppercut = HasJumped = HasStruckInAir = false;
        Self.DoUppercut();
    }

    protected override TaskResult OnTick()
    {
        if (Self.isSick)
            return Failure;

        if (StateId == AttackKinds.Uppercut)
            FollowUppercut();
        else if (HasMissed)
            return Failure;
        else if (HasStruckInAir && !Self.isAttack && Self.isOnGround)
            return Success;
        return Elapsed >= TimeLimit ? Failure : KeepRunning();
    }

    void FollowUppercut()
    {
        HasUppercut = true;
        hasLaunched |=
            HitAbleObject.lastestHitAbleObject is { m_lastDamageFrom: DamageFrom.POP } victim
            && victim.LastAttackerInCharge == Self.Object
            && victim.Find<PlayerControl>() is { IsActivePlayer: true };
        if (!hasLaunched || HasJumped || NormalizedTime < jumpAt)
            return;

        HasJumped = true;
        Self.DoJump();
        Tree.StartRoutine(StrikeInAir());
    }
}

/// <summary>Launches an enemy and juggles it with light attacks.</summary>
public sealed class ActionUppercutAirCombo() : LauncherTask(jumpAt: 0.25f)
{
    const float StartLimit = 0.4f;
    const int Blows = 4;

    protected override bool HasMissed => HasUppercut ? !HasJumped : Elapsed >= StartLimit;

    protected override IEnumerator<Wait> StrikeInAir()
    {
        yield return Wait.Seconds(0.12f);
        for (var blow = 0; blow < Blows; blow++)
        {
            Self.DoAttackL();
            yield return Wait.Seconds(0.15f);
            HasStruckInAir = true;
        }
    }
}

/// <summary>Launches an enemy and kicks it out of the air.</summary>
public sealed class ActionUppercutAirKick() : LauncherTask(jumpAt: 0.35f)
{
    protected override IEnumerator<Wait> StrikeInAir()
    {
        yield return Wait.Seconds(0.15f);
        Self.DoAttackH();
        yield return Wait.Seconds(0.1f);
        HasStruckInAir = true;
    }
}
