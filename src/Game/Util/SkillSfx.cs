namespace Brawlix.Util;

/// <summary>The names of the sounds that several skills share. Each skill names its own sounds on its page.</summary>
public static class SkillSfx
{
    public const string BeamImpact = "skill_beam_impact";

    // Loops, which last until they are stopped
    public const string BeamLoop = "skill_beam_loop";
    public const string FlameLoop = "skill_flame_loop";
    public const string SparkLoop = "skill_spark_loop";
    public const string ShieldLoop = "skill_shield_loop";
}
