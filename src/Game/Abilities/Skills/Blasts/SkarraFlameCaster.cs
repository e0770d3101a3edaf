namespace Brawlix2;

/// <summary>A breath of flame that burns each enemy in it once.</summary>
public sealed class SkarraFlameCaster : AuraCaster
{
    /// <summary>The time that the flame takes to fill its area.</summary>
    const float KindlingSeconds = 0.3f;

    /// <summary>More than a breath burns, so that the list of those it burnt is sized once.</summary>
    const int StruckRoom = 16;

    public required ColliderCheckHit checkHit;
    public required ParticleEffect effectFlame;
    public required SceneObject soundEventObject;
    public required Template templateFxBurn;

    readonly List<HitAbleObject> listAlreadyHitObject = new(StruckRoom);
    bool isStarFlame;
    float startFlameTimeStamp;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> breathe;

    public SkarraFlameCaster() => breathe = Breathe;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetReady(false);
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        listAlreadyHitObject.Clear();
        isStarFlame = false;
        SetReady(true);
        FreeHandsAndStopRunning();
        Halt();
        return StepUntil(breathe);
    }

    protected override void OnSkillEnd()
    {
        Halt();
        SetReady(false);
        effectFlame.Stop();
    }

    void SetReady(bool isReady) => soundEventObject.Active = flameCollider.Enabled = checkHit.Enabled = isReady;

    /// <returns>Whether the breath is spent.</returns>
    bool Breathe()
    {
        if (StateId != finalStateId)
            return false;
        if (!isStarFlame)
        {
            if (IsAtSpecialMoment)
                Kindle();
            return false;
        }

        if (SpecialDoDamage <= 0)
            return true;
        if (playerControl.time.time - startFlameTimeStamp >= KindlingSeconds)
            checkHit.Visit(this, static (caster, inFlame) => caster.CheckHit(inFlame));
        return false;
    }

    void Kindle()
    {
        (isStarFlame, startFlameTimeStamp) = (true, playerControl.time.time);
        effectFlame.Play();
    }

    void CheckHit(Collider inFlame)
    {
        if (this.EnemyOf(inFlame) is not { } victim || listAlreadyHitObject.Contains(victim))
            return;
        listAlreadyHitObject.Add(victim);
        this.Smash(victim, FlingOf(victim), HitDirections.Blast, DamageFrom.SPARK);
        this.Burn(victim, templateFxBurn);
    }
}
