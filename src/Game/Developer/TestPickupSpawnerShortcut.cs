namespace Brawlix.Developer;

/// <summary>Drops one of its pickups, drawn at random, near its object on F8.</summary>
public sealed class TestPickupSpawnerShortcut : Component
{
    const float Radius = 3;

    public List<Template> listPickup = [];

    protected override void OnFrame()
    {
        if (!Devices.Current.WasPressed(Key.F8) || listPickup.Count == 0)
            return;
        var pickup = QzUtilRand.TakeRandom1(listPickup);
        Pools.BattleObjects.Spawn(
            pickup,
            QzUtilRand.RandomPositionOnCircleXZ(Object.Position, Radius),
            Quaternion.Identity
        );
    }
}
