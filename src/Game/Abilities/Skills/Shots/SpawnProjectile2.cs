namespace Brawlix2;

/// <summary>Slides its fighter into the lane of an enemy ahead and fires any kind of projectile.</summary>
public sealed class SpawnProjectile2 : ProjectileCaster
{
    const float SlideRate = 5;

    public float successStateNormalizeTime = 0.5f;

    bool isSpawnProjectile;

    // The steps' state and call, held by the skill rather than made at each cast: a new cast stops the last one first.
    readonly Func<bool> step;
    LaneSlide slide;

    public SpawnProjectile2() => step = Step;

    protected override IEnumerator<Wait> CastingSkill()
    {
        slide = new(playerControl);
        isSpawnProjectile = false;
        return StepUntil(step);
    }

    bool Step()
    {
        if (!IsInOwnMove)
            return false;
        if (isSpawnProjectile)
            return StateId == finalStateId && NormalizedTime >= successStateNormalizeTime;
        isSpawnProjectile = IsAtSpecialMoment;
        if (isSpawnProjectile)
            Spawn();
        else
            slide.Step(SlideRate);
        return false;
    }
}
