namespace Brawlix2;

/// <summary>A rising slash that breaks guards. It fails when its move is left early.</summary>
public sealed class FennicSlashCaster : StrikeCaster
{
    public const int State = 1090;

    const float EndsAfter = 0.9f;

    public required SceneObject uppercutFx;
    public bool isFxActive;
    public bool isEnterState;

    protected override bool BreaksGuard => true;

    protected override IEnumerator<Wait> CastingSkill()
    {
        isFxActive = isEnterState = false;
        while (!playerControl.isSick && (StateId == State || !isEnterState))
        {
            isEnterState = StateId == State;
            if (IsAtSpecialMoment)
                isFxActive = uppercutFx.Active = true;
            if (isEnterState && NormalizedTime > EndsAfter)
            {
                result = Result.Success;
                yield break;
            }
            yield return Wait.NextFrame;
        }
        result = Result.Fail;
    }

    protected override void OnSkillEnd() => uppercutFx.Active = false;
}
