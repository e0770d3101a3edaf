namespace Brawlix.Abilities;

/// <summary>A wall that throws back whatever touches it, friend or foe, and leaves it at full health.</summary>
/// <remarks>No skill of ours raises this; it is kept for skills that want a wall that repels everyone.</remarks>
public sealed class Firewall : Component
{
    const float HitInterval = 0.1f;
    const float Damage = 1;
    const float Lift = 5;

    public required ColliderCheckHit checkHit;
    public float forceMag = 8;

    float lastTimeStamp;

    protected override void OnFrame() => checkHit.Visit(this, static (wall, touching) => wall.Repel(touching));

    void Repel(Collider touching)
    {
        if (touching.Find<HitAbleObject>() is not { } victim || Clock.Time - lastTimeStamp <= HitInterval)
            return;
        lastTimeStamp = Clock.Time;
        victim.TakeDamage(
            Damage,
            Object,
            Object,
            Object.SideToward(victim.Object) * forceMag + Vector3.Up * Lift,
            HitDirections.Blast,
            DownTypes.FromFront,
            DamageFrom.FIREWALL,
            guardBreakAttack: true
        );
        victim.ResetHealth();
    }
}
