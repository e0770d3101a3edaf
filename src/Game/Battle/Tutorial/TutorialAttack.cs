/*
 * Supplies three goals to the loop in SparringLesson, which clears them once and then checks them
 * each frame until all are met.
 */
namespace Brawlix.Battle;

/// <summary>The lesson in light and heavy attacks, which ends in a knock-out.</summary>
public sealed class TutorialAttack : SparringLesson
{
    public readonly Signal eventLightAttackComplete = new();
    public readonly Signal eventHardAttackComplete = new();
    public readonly Signal eventEnemyDefeat = new();

    public bool isLightAttackComplete;
    public bool isHardAttackComplete;
    public bool isEnemyDefeat;

    protected override void ClearGoals() => isLightAttackComplete = isHardAttackComplete = isEnemyDefeat = false;

    /// <summary>
    /// The single &amp; keeps every Goal call running, so a heavy hit counts even before a light
    /// one; &amp;&amp; would skip it.
    /// </summary>
    protected override bool CheckGoals(PlayerControl target) =>
        Goal(ref isLightAttackComplete, LatestHit?.m_lastDamageFrom == DamageFrom.LIGHT, eventLightAttackComplete)
        & Goal(ref isHardAttackComplete, LatestHit?.m_lastDamageFrom == DamageFrom.HARD, eventHardAttackComplete)
        & Goal(ref isEnemyDefeat, target.IsDie, eventEnemyDefeat);
}
