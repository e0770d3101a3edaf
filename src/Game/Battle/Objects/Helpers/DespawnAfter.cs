namespace Brawlix.Battle;

/// <summary>Returns its object to its pool a while after each showing.</summary>
public sealed class DespawnAfter : Component
{
    public float delay = 1;
    public string poolName = Pools.BattleObjectsName;

    public void Despawn()
    {
        if (Pool.Named(poolName).HasSpawned(Object))
            Pool.Despawn(Object);
    }

    // Made with the component, as every showing would otherwise make a delegate, and a pool warms its objects while
    // the battle loads.
    readonly Action despawn;

    public DespawnAfter() => despawn = Despawn;

    protected override void OnEnable() => CallAfter(delay, despawn);

    // A call left over from an earlier showing would cut the next one short.
    protected override void OnDisable() => CancelCalls();
}
