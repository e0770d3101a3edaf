/*
 * Reads each skill slot's last result to judge the two goals, while the practice fighter regains
 * mana quickly until both are met.
 */
namespace Brawlix.Battle;

/// <summary>The lesson in the two skills, against a practice fighter that never lacks mana for its own.</summary>
public sealed class TutorialSpecial : SparringLesson
{
    const float TargetManaPerSecond = 100;

    public readonly Signal eventSpecial1Complete = new();
    public readonly Signal eventSpecial2Complete = new();

    public bool isSpecial1Complete;
    public bool isSpecial2Complete;

    protected override void ClearGoals() => isSpecial1Complete = isSpecial2Complete = false;

    protected override void OnTargetCreated(PlayerControl target) =>
        TutorialGameLogic.SetManaRegen(target, TargetManaPerSecond);

    protected override bool CheckGoals(PlayerControl target)
    {
        var areMet =
            Goal(ref isSpecial1Complete, HasCast(slot: 0), eventSpecial1Complete)
            & Goal(ref isSpecial2Complete, HasCast(slot: 1), eventSpecial2Complete);
        // Both steps are needed: emptied mana alone would refill at 100 per second, and stopping
        // the regeneration alone would leave the target what it had saved for another skill.
        if (areMet)
        {
            target.Get<ManaController>().CurMp = 0;
            TutorialGameLogic.SetManaRegen(target, 0);
        }
        return areMet;
    }

    /// <summary>
    /// Polls the result the slot holds now, so only Success counts as a cast.
    /// </summary>
    bool HasCast(int slot) => Pupil.slotSkill[slot].result == SkillCaster.Result.Success;
}
