namespace Brawlix.Battle;

// Counting the hits that each fighter lands without being hit.
public abstract partial class BaseGameLogic
{
    public const float ComboResetTime = 5;

    /// <summary>By the fighter's object.</summary>
    public readonly Dictionary<SceneObject, ComboData> DictComboData = [];

    void CountCombo(HitAbleObject victim)
    {
        if (
            victim.Object.Tag != Tags.Player
            || victim.LastAttackerInCharge is not { } attacker
            || attacker == victim.Object
        )
            return;
        var combo = ComboOf(attacker);
        combo.CurrentCombo++;
        combo.LastComboTimeStamp = Clock.Time;
        ComboOf(victim.Object).CurrentCombo = 0;
    }

    ComboData ComboOf(SceneObject fighter) =>
        DictComboData.TryGetValue(fighter, out var combo)
            ? combo
            : DictComboData[fighter] = new ComboData { LastComboTimeStamp = Clock.Time };

    IEnumerator<Wait> ResetStaleCombos()
    {
        while (true)
        {
            yield return Wait.Seconds(ComboResetTime);
            // Over the pairs, as the first look at the values would make their collection.
            foreach (var (_, combo) in DictComboData)
            {
                if (Clock.Time - combo.LastComboTimeStamp >= ComboResetTime)
                    combo.CurrentCombo = 0;
            }
        }
    }
}
