namespace Brawlix2;

/// <summary>Breathes out a frost that cages the enemies in it.</summary>
public sealed class FrostCaster : SkillCaster
{
    public const int BreathState = 1100;

    const float EndsAfter = 0.9f;

    /// <summary>Its root carries a <see cref="FrostBreath"/>.</summary>
    public required Template fxFrostTemplate;

    public float frostDuration = 2;

    bool isSpawnFrost;

    // The steps' call, made once rather than at each cast.
    readonly Action breatheWhenDue;

    public FrostCaster() => breatheWhenDue = BreatheWhenDue;

    protected override IEnumerator<Wait> CastingSkill()
    {
        isSpawnFrost = false;
        return FollowMove(BreathState, EndsAfter, breatheWhenDue);
    }

    protected override void OnSkillEnd() { }

    void BreatheWhenDue()
    {
        if (isSpawnFrost || StateId != BreathState || !IsAtSpecialMoment)
            return;
        isSpawnFrost = true;
        var breath = Pools.BattleObjects.Spawn(fxFrostTemplate, Object.Position, Object.Rotation).Get<FrostBreath>();
        (breath.damagePerSec, breath.DamageAtStart) = (0, skillDamage);
        breath.SetCaster(playerControl, frostDuration);
    }
}
