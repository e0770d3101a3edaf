/*
 * Runs a canister through two stages, sound and leaking, told apart by isStartFlame. Damage that
 * leaves little health starts the leak and sets the fuse, which then burns down by frame time and
 * by further damage. A spent fuse does not call Explode but drains the canister's health, so both
 * ends go through its HitAbleObject.
 */
namespace Brawlix.Battle;

/// <summary>A gas canister: badly dented it starts to leak, and when its fuse or its health is gone it explodes.</summary>
public sealed class GasItem : Component
{
    const float BlastDamage = 50;
    const float BlastForce = 6;
    const int MostColliders = 64;

    public float minHpToStartFlame = 3;
    public float explodeRadius = 2;

    /// <summary>The length of the fuse in seconds.</summary>
    public float frameToExplodeDuration = 2;
    public required SceneObject fxLeakFrame;
    public required Template fxExplodeObject;

    public HitAbleObject hitObject = null!;
    public bool isStartFlame;
    public float curFrameToExplode;

    // Those in the blast, kept for the canister's next life in the pool rather than made at each explosion.
    readonly Collider[] caught = new Collider[MostColliders];

    public void TakeDamage()
    {
        if (isStartFlame)
        {
            // Damage points count as seconds here: with 2 seconds left, a hit of 0.5 leaves 1.5.
            curFrameToExplode -= hitObject.LastDamage;
        }
        else if (hitObject.m_CurrentHealth <= minHpToStartFlame)
        {
            SetLeaking(true);
            curFrameToExplode = frameToExplodeDuration;
        }
    }

    public void Explode()
    {
        Pools.BattleObjects.Spawn(fxExplodeObject, Object.Position);
        // The span stops at the count just returned, as the array still holds colliders from
        // earlier blasts beyond it.
        foreach (
            var collider in caught.AsSpan(0, Space.OverlapSphere(Object.Position, explodeRadius, caught, Layers.Player))
        )
        {
            if (collider.Find<HitAbleObject>() is not { } victim || victim == hitObject)
                continue;
            Log.Info($"{collider.Object.Name}take damage frome explode gas");
            var force = (collider.Object.Position - Object.Position).Normalized * BlastForce;
            victim.TakeDamage(
                BlastDamage,
                Object,
                hitObject.LastAttackerInCharge,
                force,
                HitDirections.Blast,
                DownTypes.Plain,
                DamageFrom.EXPLODE
            );
        }
        Pool.Despawn(Object);
    }

    protected override void OnCreate()
    {
        hitObject = Get<HitAbleObject>();
        SetLeaking(false);
    }

    /// <summary>
    /// The fuse needs no reset here, since TakeDamage sets it whenever a leak starts.
    /// </summary>
    protected override void OnSpawned() => SetLeaking(false);

    protected override void OnFrame()
    {
        if (!isStartFlame)
            return;
        curFrameToExplode -= Clock.DeltaTime;
        // A share of 1 is the full starting health, and it is dealt again each frame while the
        // canister stays active and leaking.
        if (curFrameToExplode <= 0)
            hitObject.Drain(1, Object, hitObject.LastAttackerInCharge, DamageFrom.SELF, breaksGuard: false);
    }

    void SetLeaking(bool isLeaking) => fxLeakFrame.Active = isStartFlame = isLeaking;
}
