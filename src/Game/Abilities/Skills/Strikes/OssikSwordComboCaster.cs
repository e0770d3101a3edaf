namespace Brawlix2;

/// <summary>Four guard-breaking cuts with a blade that exists only while they last.</summary>
public sealed class OssikSwordComboCaster : StrikeCaster
{
    public const int FirstState = 1070;
    public const int LastState = 1074;

    const float EndsAt = 0.8f;

    public required Visual crestbladeRenderer;
    public required ParticleEffect swordParticle;

    /// <summary>Whether this cast's move has begun, so that the end of the one before is not taken for its own.</summary>
    bool isStartAnimation;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> swing;

    public OssikSwordComboCaster() => swing = Swing;

    protected override int Blows => 4;
    protected override bool BreaksGuard => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        crestbladeRenderer.Object.Active = false;
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        crestbladeRenderer.Object.Active = true;
        isStartAnimation = false;
        return StepUntil(swing);
    }

    protected override void OnSkillEnd() => crestbladeRenderer.Object.Active = false;

    /// <returns>Whether the last cut is through.</returns>
    bool Swing()
    {
        if (IsInOwnMove)
            swordParticle.IsEmitting = IsAtSpecialMoment;
        isStartAnimation |= StateId == FirstState;
        return isStartAnimation && StateId == LastState && NormalizedTime >= EndsAt;
    }
}
