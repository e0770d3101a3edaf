namespace Brawlix2;

/// <summary>Rakes of the claws, each worth the skill's whole power.</summary>
public sealed class SkarraTalonCaster : StrikeCaster
{
    public required ParticleEffect fxClaw;

    protected override IEnumerator<Wait> CastingSkill()
    {
        fxClaw.Play();
        return FollowMove(finalStateId, endsAfter: 0.8f);
    }
}
