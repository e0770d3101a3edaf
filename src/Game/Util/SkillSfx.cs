namespace Brawlix.Util;

/// <summary>The names of the skills' sounds.</summary>
public static class SkillSfx
{
    // Casts
    public const string KestrionBolt = "skill_kestrion_bolt";
    public const string KestrionBeam = "skill_kestrion_beam";
    public const string DovrakBlade = "skill_dovrak_blade";
    public const string DovrakBeam = "skill_dovrak_beam";
    public const string MoskelCharge = "skill_moskel_charge";
    public const string MoskelExplosion = "skill_moskel_explosion";
    public const string OssikCombo = "skill_ossik_combo";
    public const string OssikBall = "skill_ossik_ball";
    public const string OrrickKicks = "skill_orrick_kicks";
    public const string OrrickBeam = "skill_orrick_beam";
    public const string FennicSlash = "skill_fennic_slash";
    public const string FennicBeam = "skill_fennic_beam";
    public const string SivaenHeal = "skill_sivaen_heal";
    public const string SivaenKicks = "skill_sivaen_kicks";
    public const string LumethFrost = "skill_lumeth_frost";
    public const string LumethPunches = "skill_lumeth_punches";
    public const string OssikKillerPost = "skill_ossik_killer_post";
    public const string OssikKillerDrain = "skill_ossik_killer_drain";
    public const string CrevixShard = "skill_crevix_shard";
    public const string CrevixIllusion = "skill_crevix_illusion";
    public const string WolMarDive = "skill_wol_mar_dive";
    public const string WolMarShield = "skill_wol_mar_shield";
    public const string TibboGun = "skill_tibbo_gun";
    public const string TibboTeleport = "skill_tibbo_teleport";
    public const string QuorvelBall = "skill_quorvel_ball";
    public const string QuorvelField = "skill_quorvel_field";
    public const string ThraskLeap = "skill_thrask_leap";
    public const string ThraskSomersault = "skill_thrask_somersault";
    public const string GravokPunch = "skill_gravok_punch";
    public const string GravokStrike = "skill_gravok_strike";
    public const string VexilBarrier = "skill_vexil_barrier";
    public const string VexilFireball = "skill_vexil_fireball";
    public const string SkarraTalons = "skill_skarra_talons";
    public const string SkarraBreath = "skill_skarra_breath";

    // Impacts
    public const string KestrionBoltImpact = "skill_kestrion_bolt_impact";
    public const string DovrakBladeImpact = "skill_dovrak_blade_impact";
    public const string OssikBallImpact = "skill_ossik_ball_impact";
    public const string OssikKillerPostImpact = "skill_ossik_killer_post_impact";
    public const string CrevixShardImpact = "skill_crevix_shard_impact";
    public const string WolMarDiveImpact = "skill_wol_mar_dive_impact";
    public const string TibboGunImpact = "skill_tibbo_gun_impact";
    public const string QuorvelBallImpact = "skill_quorvel_ball_impact";
    public const string ThraskLeapImpact = "skill_thrask_leap_impact";
    public const string VexilFireballImpact = "skill_vexil_fireball_impact";
    public const string BeamImpact = "skill_beam_impact";

    // Loops, which last until they are stopped
    public const string BeamLoop = "skill_beam_loop";
    public const string FlameLoop = "skill_flame_loop";
    public const string SparkLoop = "skill_spark_loop";
    public const string ShieldLoop = "skill_shield_loop";
}
