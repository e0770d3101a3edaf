using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Taps out a string of light and heavy attacks. The tapping goes on after the task has ended.</summary>
public abstract class ComboTask : FighterTask
{
    const float TapSeconds = 0.15f;

    protected bool IsInterrupted { get; private set; }
    protected bool HasWaitedOutATap { get; private set; }
    protected bool IsAllTapped { get; private set; }

    protected void StartTapping(string combo, bool stopsOnMiss, float delay = 0)
    {
        IsInterrupted = HasWaitedOutATap = IsAllTapped = false;
        Tree.StartRoutine(Tap(combo, stopsOnMiss, delay));
    }

    IEnumerator<Wait> Tap(string combo, bool stopsOnMiss, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        for (var index = 0; index < combo.Length; index++)
        {
            IsInterrupted = Self.isSick || (stopsOnMiss && InReach.Count == 0);
            if (IsInterrupted)
                yield break;

            if (combo[index] == 'L')
                Self.DoAttackL();
            else if (combo[index] == 'H')
                Self.DoAttackH();
            IsAllTapped = index == combo.Length - 1;
            yield return Wait.Seconds(TapSeconds);
            HasWaitedOutATap = true;
        }
    }
}

/// <summary>Plays a combo written as text: L for light, H for heavy, anything else for a rest.</summary>
public sealed class ActionAttackCustomCombo : ComboTask
{
    const float TimeLimit = 3.5f;

    public required Shared<string> comboList;
    public Shared<float> delayAttack = 0;
    public bool isStopWhenMissTarget;

    string combo = "";
    float delay;
    bool hasAttacked;

    protected override void OnAwake() => (combo, delay) = (comboList.Value.ToUpperInvariant(), delayAttack.Value);

    protected override void OnStart()
    {
        base.OnStart();
        hasAttacked = false;
        if (combo == "")
            Log.Error($"No ComboList in CustomComboAction{Self.Object.Name}");
        StartTapping(combo, isStopWhenMissTarget, delay);
    }

    protected override TaskResult OnTick()
    {
        // An empty combo taps nothing and so never ends by itself: it runs until the tree leaves it.
        if (IsInterrupted || (IsAllTapped && Elapsed >= TimeLimit))
            return Failure;
        if (hasAttacked && !Self.isAttacking)
            return Success;
        hasAttacked |= IsAllTapped && Self.isAttacking && StateId != AttackKinds.RunPunch;
        return KeepRunning();
    }
}

/// <summary>A set combo that breaks off when nothing is in reach.</summary>
public abstract class FixedCombo(string combo) : ComboTask
{
    protected override void OnStart() => StartTapping(combo, stopsOnMiss: true);

    protected override TaskResult OnTick() =>
        IsInterrupted ? Failure
        : !HasWaitedOutATap || Self.isAttacking ? Running
        : Success;
}

public sealed class ActionAttackCombo1() : FixedCombo("LLLH");

public sealed class ActionAttackComboHHH() : FixedCombo("HHH");

/// <summary>Queues so many light attacks at once.</summary>
public sealed class ActionAttack : FighterTask
{
    public required Shared<int> attackCombo;

    protected override TaskResult OnTick()
    {
        for (var blow = 0; blow < attackCombo.Value; blow++)
            Self.DoAttackL();
        return Success;
    }
}
