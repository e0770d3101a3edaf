/*
 * Follows the fighter's animation step by step: the gun appears at the special moment of the draw
 * state, the shot leaves at that of the shot state, and the cast ends once that state is past 0.8.
 * Two flags keep the drawing and the shot to once a cast. CastingSkill resets them before the
 * steps begin, and OnSkillEnd hides the gun again.
 */
namespace Brawlix2;

/// <summary>Draws a gun, fires one shrinking shot and puts the gun away.</summary>
public sealed class TibboGunCaster : ProjectileCaster
{
    public const int DrawState = 1230;
    public const int ShotState = 1231;
    public const string StartTrigger = "isStart";
    public const string EndTrigger = "isEnd";
    const float EndsAfter = 0.8f;

    public required Animator gunAnimator;

    /// <summary>Seconds that a card adds to the shrinking.</summary>
    public float BonusMicroDuration;

    bool isShowGun;
    bool isSpawnProjectile;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> step;

    public TibboGunCaster() => step = Step;

    public override void Spawn()
    {
        // Written on each shot, even when it is 0, as a pooled shot may still hold the bonus of an
        // earlier one.
        if (Fire().Find<TibboGunDoDamage>() is { } shrinker)
            shrinker.BonusMicroDuration = BonusMicroDuration;
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        isSpawnProjectile = false;
        ShowGun(false);
        return StepUntil(step);
    }

    protected override void OnSkillEnd() => ShowGun(false);

    bool Step()
    {
        if (!isShowGun && StateId == DrawState && IsAtSpecialMoment)
        {
            ShowGun(true);
            gunAnimator.SetTrigger(StartTrigger);
        }
        if (!isShowGun || StateId != ShotState)
            return false;
        if (IsAtSpecialMoment && !isSpawnProjectile)
        {
            isSpawnProjectile = true;
            Spawn();
        }
        if (NormalizedTime <= EndsAfter)
            return false;
        gunAnimator.SetTrigger(EndTrigger);
        return true;
    }

    void ShowGun(bool isShown) => gunAnimator.Object.Active = isShowGun = isShown;
}
