namespace Brawlix2;

/// <summary>Leaps high and comes down on whoever stands ahead.</summary>
public sealed class ThraskLeapCaster : StrikeCaster
{
    public const int State = 1190;

    public required SceneObject leapFx;
    bool isFxActive;

    // The steps' call, made once rather than at each cast.
    readonly Action showWhenDue;

    public ThraskLeapCaster() => showWhenDue = ShowWhenDue;

    protected override DamageFrom? Source => DamageFrom.THRASK_LEAP;

    protected override IEnumerator<Wait> CastingSkill()
    {
        isFxActive = false;
        return FollowMove(State, endsAfter: 0.8f, showWhenDue);
    }

    protected override void OnSkillEnd() => leapFx.Active = false;

    void ShowWhenDue()
    {
        if (!isFxActive && IsAtSpecialMoment)
            isFxActive = leapFx.Active = true;
    }
}
