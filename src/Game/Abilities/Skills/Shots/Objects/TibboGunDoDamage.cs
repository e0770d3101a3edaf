namespace Brawlix.Abilities;

/// <summary>Makes a shot shrink the fighters that it hits.</summary>
public sealed class TibboGunDoDamage : Component
{
    public required Template fxMicro;
    public float BonusMicroDuration;

    public void OnDoDamage(HitAbleObject otherHitObject)
    {
        Pools.BattleObjects.Spawn(fxMicro, otherHitObject.GetCenter(), otherHitObject.Object.Rotation);
        otherHitObject.Find<PlayerControl>()?.DoMicro(BonusMicroDuration);
    }
}
