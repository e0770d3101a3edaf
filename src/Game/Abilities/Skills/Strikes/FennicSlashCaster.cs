namespace Brawlix2;

/// <summary>A rising slash that breaks guards. It fails when its move is left early.</summary>
public sealed class FennicSlashCaster : StrikeCaster
{
    public const int State = 1090;

    public required SceneObject uppercutFx;
    bool isFxActive;
    bool isEnterState;

    // The steps' call, made once rather than at each cast.
    readonly Action rise;

    public FennicSlashCaster() => rise = Rise;

    protected override bool BreaksGuard => true;

    protected override bool HasFailed => base.HasFailed || (isEnterState && StateId != State);

    protected override IEnumerator<Wait> CastingSkill()
    {
        isFxActive = isEnterState = false;
        return FollowMove(State, endsAfter: 0.9f, rise);
    }

    protected override void OnSkillEnd() => uppercutFx.Active = false;

    void Rise()
    {
        isEnterState = StateId == State;
        if (!isFxActive && IsAtSpecialMoment)
            isFxActive = uppercutFx.Active = true;
    }
}
