/*
 * Works out a skill's value from its base, its increment and a level counted from 1. Values for
 * callers that also want the mana cost or the next level's gain pass through ScaledValue, which
 * applies SkillValueMultiply; GetSkillValueAtLevel gives the value without it.
 */
namespace Brawlix.Battle;

/// <summary>One skill's row of the skill table, with its value at any level.</summary>
public sealed class SkillModel
{
    public const float SkillValueMultiply = 1;

    public string skillId = "";
    public string skillName = "";

    /// <summary>Whether each level multiplies the value by <see cref="SkillValueInc"/>, or adds it.</summary>
    public bool IsExpo = true;

    public string skillDetail = "";
    public string skillValueName = "Damage";
    public float skillValueBase = 10;
    public float SkillValueInc = 1.04f;
    public Rarity rarity;
    public float mpRequire;

    public Template? skillCardObject => AddressBook.Current.Find<Template>(RosterAddresses.SkillCard(skillId));
    public Sprite? SkillIcon => AddressBook.Current.Find<Sprite>(RosterAddresses.SkillIcon(skillId));

    /// <summary>
    /// With base 10 and increment 1.04, level 3 gives 10 * 1.0816 = 10.816 when multiplying and 10
    /// + 2.08 = 12.08 when adding. Level 1 gives the base either way.
    /// </summary>
    public float GetSkillValueAtLevel(int level) =>
        IsExpo ? skillValueBase * MathF.Pow(SkillValueInc, level - 1) : skillValueBase + SkillValueInc * (level - 1);

    public (float Value, float MpRequire) GetSkillValueAndMpRequireAtLevel(int level) =>
        (ScaledValue(level), mpRequire);

    /// <summary>
    /// No level cap is applied, so the bonus is computed even for a fighter's last level.
    /// </summary>
    public (float Value, float Bonus) GetCurrentValueAndNextLevelBonus(int level) =>
        (ScaledValue(level), ScaledValue(level + 1) - ScaledValue(level));

    /// <summary>
    /// IsExpo and rarity keep their present values.
    /// </summary>
    public void FromPlayFabModel(SkillModelPlayFab record)
    {
        skillId = record.skillId;
        skillName = record.skillName;
        skillDetail = record.skillDetail;
        skillValueName = record.skillValueName;
        skillValueBase = record.skillValueBase;
        SkillValueInc = record.skillValueInc;
        mpRequire = record.mpRequire;
    }

    float ScaledValue(int level) => GetSkillValueAtLevel(level) * SkillValueMultiply;
}
