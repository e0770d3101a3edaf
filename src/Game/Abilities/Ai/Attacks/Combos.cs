using System.Collections;
using Brawlix.Engine.BehaviourTrees;
using static Brawlix.Engine.BehaviourTrees.TaskResult;

namespace Brawlix.Abilities;

/// <summary>Taps out a string of light and heavy attacks. The tapping goes on after the task has ended.</summary>
public abstract class ComboTask : FighterTask
{
    const float TapSeconds = 0.15f;

    Tapping tapping;
    Routine? tappingRoutine;

    // Made with the task, and taken again at each start that does not overlap the last tapping.
    protected ComboTask() => tapping = new Tapping(this);

    protected bool IsInterrupted { get; private set; }
    protected bool HasWaitedOutATap { get; private set; }
    protected bool IsAllTapped { get; private set; }

    protected void StartTapping(string combo, bool stopsOnMiss, float delay = 0)
    {
        IsInterrupted = HasWaitedOutATap = IsAllTapped = false;
        if (tappingRoutine is { IsRunning: true })
            tapping = new Tapping(this);
        tappingRoutine = Tree.StartRoutine(tapping.Of(combo, stopsOnMiss, delay));
    }

    /// <summary>After the delay, a tap for each letter, one every so often, while the fighter is fit and, if asked, has someone in reach.</summary>
    sealed class Tapping(ComboTask task) : IEnumerator<Wait>
    {
        string combo = "";
        bool stopsOnMiss;
        float delay;
        int index;
        Stage stage;

        enum Stage
        {
            Begun,
            Delayed,
            Tapped,
            Over,
        }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public Tapping Of(string letters, bool stopsWhenMissing, float delaySeconds)
        {
            (combo, stopsOnMiss, delay, index, stage) = (letters, stopsWhenMissing, delaySeconds, 0, Stage.Begun);
            return this;
        }

        public bool MoveNext()
        {
            switch (stage)
            {
                case Stage.Begun when delay > 0:
                    return Yield(Stage.Delayed, Wait.Seconds(delay));
                case Stage.Tapped:
                    task.HasWaitedOutATap = true;
                    index++;
                    break;
                case Stage.Over:
                    return false;
            }
            if (index >= combo.Length)
                return End();

            task.IsInterrupted = task.Self.isSick || (stopsOnMiss && task.InReach.Count == 0);
            if (task.IsInterrupted)
                return End();
            if (combo[index] == 'L')
                task.Self.DoAttackL();
            else if (combo[index] == 'H')
                task.Self.DoAttackH();
            task.IsAllTapped = index == combo.Length - 1;
            return Yield(Stage.Tapped, Wait.Seconds(TapSeconds));
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() { }

        bool Yield(Stage next, Wait wait)
        {
            (stage, Current) = (next, wait);
            return true;
        }

        bool End()
        {
            stage = Stage.Over;
            return false;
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
