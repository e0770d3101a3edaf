/*
 * Eat names the eater, and OnFrame then trades the banana's health for the eater's, one bite per
 * interval, while the banana is carried and being eaten.
 */
namespace Brawlix.Battle;

/// <summary>A banana: each bite moves health from it to its eater, and the last one leaves a peel.</summary>
public sealed class BananaItem : Component
{
    public required HitAbleObject hitObject;
    public required Template pill;
    public float healthRegenPerSec = 1;
    public float regenInterval = 0.3f;

    public PlayerControl? eater;
    public float addHealthTimeStamp;

    [Message]
    public void Eat(PlayerControl newEater)
    {
        eater = newEater;
        // Starting the clock here puts the first bite a full interval after the start.
        addHealthTimeStamp = Clock.Time;
    }

    public void DieAndSpawnPill()
    {
        Pool.Despawn(Object);
        Pools.BattleObjects.Spawn(pill, Object.Position, Object.Rotation);
    }

    protected override void OnFrame()
    {
        if (eater?.CarriedObject != Object)
            eater = null;
        if (eater is not { isEating: true } || Clock.Time - addHealthTimeStamp < regenInterval)
            return;

        addHealthTimeStamp = Clock.Time;
        eater._hitObject.AddHealth(regenInterval * healthRegenPerSec);
        // Wear ignores healthRegenPerSec: at a rate of 2, a bite heals 0.6 but still costs the
        // banana 0.3.
        hitObject.Wear(regenInterval, Object);
    }

    protected override void OnDisable() => eater = null;
}
