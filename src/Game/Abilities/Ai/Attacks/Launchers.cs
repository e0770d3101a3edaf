using System.Collections;
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>An uppercut, and a jump after the fighter that it launched, and blows in the air.</summary>
/// <param name="jumpAt">How far through the uppercut the jump is made.</param>
/// <param name="blows">After the jump, each wait and the blow that follows it, L for light, H for heavy and anything else
/// for none; the blows after the first count as having struck in the air.</param>
public abstract class LauncherTask(float jumpAt, params (float Wait, char Blow)[] blows) : FighterTask
{
    const float TimeLimit = 3.5f;

    readonly (float Wait, char Blow)[] blows = blows;
    bool hasLaunched;
    Juggle juggle = null!;
    Routine? juggling;

    protected bool HasUppercut { get; private set; }
    protected bool HasJumped { get; private set; }
    protected bool HasStruckInAir { get; private set; }

    /// <summary>Outside the uppercut: whether it is plain already that nothing will come of it.</summary>
    protected virtual bool HasMissed => false;

    // Made with the task, and taken again at each jump that does not overlap the last juggle.
    protected override void OnAwake() => juggle = new Juggle(this);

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
        if (juggling is { IsRunning: true })
            juggle = new Juggle(this);
        juggling = Tree.StartRoutine(juggle.Begun());
    }

    /// <summary>The blows in the air, which go on after the task has ended.</summary>
    sealed class Juggle(LauncherTask task) : IEnumerator<Wait>
    {
        // The blow whose wait is running; none before the first wait.
        int blow;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Juggle Begun()
        {
            blow = -1;
            return this;
        }

        public bool MoveNext()
        {
            if (blow >= 0)
            {
                task.HasStruckInAir |= blow > 0;
                if (task.blows[blow].Blow == 'L')
                    task.Self.DoAttackL();
                else if (task.blows[blow].Blow == 'H')
                    task.Self.DoAttackH();
            }
            if (++blow >= task.blows.Length)
                return false;
            Current = Wait.Seconds(task.blows[blow].Wait);
            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }
    }
}

/// <summary>Launches an enemy and juggles it with light attacks.</summary>
public sealed class ActionUppercutAirCombo()
    : LauncherTask(jumpAt: 0.25f, (0.12f, 'L'), (0.15f, 'L'), (0.15f, 'L'), (0.15f, 'L'), (0.15f, ' '))
{
    const float StartLimit = 0.4f;

    protected override bool HasMissed => HasUppercut ? !HasJumped : Elapsed >= StartLimit;
}

/// <summary>Launches an enemy and kicks it out of the air.</summary>
public sealed class ActionUppercutAirKick() : LauncherTask(jumpAt: 0.35f, (0.15f, 'H'), (0.1f, ' '));
