namespace Brawlix2;

/// <summary>Forms a fireball at its own object and lets it fly later in the same move.</summary>
public sealed class VexilFireballCaster : SkillCaster
{
    public const int CastState = 1260;
    public const float BaseCastSpeed = 2;

    /// <summary>The value of the move's special curve at which the fireball is let go; it forms at 1.</summary>
    public const float ReleaseMoment = 2;

    public required Template vexilFireball;

    /// <summary>Shown during the cast, which plays its sound.</summary>
    public required SceneObject eventSound;
    public float BonusCastSpeed;

    bool isSpawnFireball;
    BasicEnergyBallLF? projectile;

    // The steps' state and call, held by the skill rather than made at each cast: a new cast stops the last one first.
    readonly Func<bool> step;
    LaneSlide slide;

    public VexilFireballCaster() => step = Step;

    // A fireball can be broken before it flies, and the pool may then have lent it to someone else.
    BasicEnergyBallLF? HeldFireball =>
        projectile is { isLaunch: false, IsRunning: true } && projectile.caster == playerControl ? projectile : null;

    protected override IEnumerator<Wait> CastingSkill()
    {
        (eventSound.Active, projectile, isSpawnFireball) = (true, null, false);
        slide = new(playerControl);
        return StepUntil(step);
    }

    protected override void OnSkillEnd()
    {
        eventSound.Active = false;
        HeldFireball?.Despawn();
    }

    bool Step()
    {
        if (StateId != CastState)
            return false;
        playerControl.animator.SetFloat(AnimParams.VexilFireballCastSpeed, BaseCastSpeed + BonusCastSpeed);
        if (!isSpawnFireball && IsAtSpecialMoment)
            Form();
        if (!isSpawnFireball)
            slide.Step();
        if (SpecialDoDamage < ReleaseMoment)
            return false;
        HeldFireball?.Launch(playerControl);
        return true;
    }

    void Form()
    {
        isSpawnFireball = true;
        projectile = Pools
            .BattleObjects.Spawn(vexilFireball, Object.Position, Object.Rotation)
            .Get<BasicEnergyBallLF>();
        projectile.SetDamage(skillDamage);
        projectile.SetCaster(playerControl);
    }
}
