namespace Brawlix.Battle;

/// <summary>An orb that restores a share of its collector's health.</summary>
public class OrbHealth : OrbBase
{
    const float HealthShare = 0.1f;

    public override void OnCollectOrb(PlayerControl collector) =>
        collector._hitObject.AddHealth(collector._hitObject.m_StartingHealth * HealthShare);
}

/// <summary>An orb that restores some of its collector's mana.</summary>
public sealed class OrbMana : OrbHealth
{
    const float Mana = 10;

    public override void OnCollectOrb(PlayerControl collector) => collector.Get<ManaController>().Add(Mana);
}

/// <summary>An orb that does nothing to its collector; its worth is up to those who hear of the collection.</summary>
public sealed class OrbGold : OrbHealth
{
    public override void OnCollectOrb(PlayerControl collector) { }
}
