/*
 * Polls the pupil's run state and the attack state of the latest hit, so the three goals can be
 * met in any order.
 */
namespace Brawlix.Battle;

/// <summary>The lesson in running, and in the two attacks that end a run.</summary>
public sealed class TutorialRunAttack : SparringLesson
{
    public readonly Signal eventRunComplete = new();
    public readonly Signal eventRunPunchComplete = new();
    public readonly Signal eventRunKickComplete = new();

    public bool isRunComplete;
    public bool isRunpunchComplete;
    public bool isRunkickComplete;

    protected override void ClearGoals() => isRunComplete = isRunpunchComplete = isRunkickComplete = false;

    /// <summary>
    /// Keep the single &amp;: &amp;&amp; would skip both attack goals while the run goal is unmet.
    /// A null LatestHit matches neither attack.
    /// </summary>
    protected override bool CheckGoals(PlayerControl target) =>
        Goal(ref isRunComplete, Pupil.isRun, eventRunComplete)
        & Goal(ref isRunpunchComplete, LatestHit?.m_lastAttackStateId == AttackKinds.RunPunch, eventRunPunchComplete)
        & Goal(ref isRunkickComplete, LatestHit?.m_lastAttackStateId == AttackKinds.RunKick, eventRunKickComplete);
}
