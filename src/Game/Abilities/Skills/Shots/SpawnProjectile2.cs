namespace Brawlix2;

/// <summary>Slides its fighter into the lane of an enemy ahead and fires any kind of projectile.</summary>
public sealed class SpawnProjectile2 : ProjectileCaster
{
    const float SlideRate = 5;

    public float successStateNormalizeTime = 0.5f;

    bool isSpawnProjectile;

    protected override IEnumerator<Wait> CastingSkill()
    {
        LaneSlide slide = new(playerControl);
        isSpawnProjectile = false;
        return StepUntil(() =>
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
        });
    }
}
