namespace Brawlix.Contracts.Tables;

/// <summary>A skill's texts and figures, as the title data carries them.</summary>
public class SkillModelPlayFab
{
    public string skillId = "";
    public string skillName = "";
    public string skillDetail = "";
    public string skillValueName = "Damage";
    public float skillValueBase = 10;
    public float skillValueInc = 1;
    public float mpRequire;
}

/// <summary>A row of skills.json.</summary>
public sealed class SkillRow : SkillModelPlayFab
{
    /// <summary>Whether each level multiplies the value by its increment, or adds it.</summary>
    public bool IsExpo = true;
}
