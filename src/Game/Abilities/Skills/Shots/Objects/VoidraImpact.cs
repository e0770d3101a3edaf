namespace Brawlix.Abilities;

/// <summary>The burst of a lobbed ball, whose volume hits for an instant while its effect plays on.</summary>
public sealed class VoidraImpact : Component
{
    const float HittingSeconds = 0.12f;

    public required CollisionDoDamage volume;

    public void Detonate(PlayerControl caster, float damage)
    {
        (volume.caster, volume.damage, volume.Enabled) = (caster, damage, true);
        CallAfter(HittingSeconds, () => volume.Enabled = false);
    }
}
