/*
 * Counts guards through a listener and reads the two attacks from the latest hit, then weighs the
 * three goals together in CheckGoals, in whatever order the player meets them.
 */
namespace Brawlix.Battle;

/// <summary>The lesson in guarding, and in the two attacks that start from a guard.</summary>
public sealed class TutorialGuard : SparringLesson
{
    public const int GuardsWanted = 3;

    public readonly Signal eventGuardComplete = new();
    public readonly Signal eventUppercutComplete = new();
    public readonly Signal eventCounterComplete = new();

    public bool isGuardComplete;
    public bool isUppercutComplete;
    public bool isCounterComplete;
    public int guardCount;

    protected override void ClearGoals() =>
        (isGuardComplete, isUppercutComplete, isCounterComplete, guardCount) = (false, false, false, 0);

    protected override void OnTargetCreated(PlayerControl target) =>
        whileRunning.Listen(Pupil.eventGuard, () => guardCount++);

    /// <summary>
    /// The single &amp; runs every Goal on each check; with &amp;&amp;, an uppercut landed after
    /// only two guards would go unseen. While LatestHit is null, both attack comparisons are false.
    /// </summary>
    protected override bool CheckGoals(PlayerControl target) =>
        Goal(ref isGuardComplete, guardCount >= GuardsWanted, eventGuardComplete)
        & Goal(ref isUppercutComplete, LatestHit?.m_lastDamageFrom == DamageFrom.POP, eventUppercutComplete)
        & Goal(ref isCounterComplete, LatestHit?.m_lastDamageFrom == DamageFrom.COUNTER, eventCounterComplete);
}
