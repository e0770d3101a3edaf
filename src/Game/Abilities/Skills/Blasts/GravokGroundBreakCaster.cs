namespace Brawlix2;

/// <summary>A blow to the ground whose shock, a moment later, throws every enemy near it away.</summary>
public sealed class GravokGroundBreakCaster : SkillCaster
{
    public const int StrikeState = 1220;

    const float LiftShare = 0.6f;

    public required ColliderCheckHit checkHit;
    public required Template fxGroundBreak;
    public float forceMag = 12;
    public float hitDelay = 0.2f;

    bool isDoDamageCall;
    bool isDoDamageDone;

    // The steps' call, made once rather than at each cast.
    readonly Func<bool> strikeWhenDue;

    public GravokGroundBreakCaster() => strikeWhenDue = StrikeWhenDue;

    public void DoDamage()
    {
        checkHit.Visit(this, static (caster, inReach) => caster.Upend(inReach));
        isDoDamageDone = true;
    }

    protected override IEnumerator<Wait> CastingSkill()
    {
        checkHit.Object.Active = true;
        isDoDamageCall = isDoDamageDone = false;
        CancelCalls(DoDamage);
        return StepUntil(strikeWhenDue);
    }

    // This empties the area, so a shock that is still on its way hits nothing.
    protected override void OnSkillEnd() => checkHit.Object.Active = false;

    /// <returns>Whether the shock has landed, in whatever state the animator is by then.</returns>
    bool StrikeWhenDue()
    {
        if (!isDoDamageCall && StateId == StrikeState && IsAtSpecialMoment)
        {
            isDoDamageCall = true;
            Pools.BattleObjects.Spawn(fxGroundBreak, Object.Position, Object.Rotation);
            CallAfter(hitDelay, DoDamage);
        }
        return isDoDamageDone;
    }

    void Upend(Collider inReach)
    {
        if (this.EnemyOf(inReach) is not { } victim)
            return;
        var away = (inReach.Object.Position - Object.Position).Normalized;
        this.Smash(victim, away with { Y = LiftShare } * forceMag, HitDirections.Whirl, DamageFrom.EXPLODE);
    }
}
