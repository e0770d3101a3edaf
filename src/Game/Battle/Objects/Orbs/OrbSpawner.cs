/*
 * Places an orb at a random offset above a point and blasts it away from there, while subclasses
 * choose the orb in SpawnOrbAtPlayer.
 */
namespace Brawlix.Battle;

/// <summary>Drops orbs where fighters fall; a mode decides for whom and which.</summary>
public abstract class OrbSpawner : Component
{
    const float Scatter = 0.5f;
    const float Height = 1;
    const float BurstStrength = 2;
    const float BurstRadius = 2;
    const float BurstLift = 0.5f;

    public required Template orbHealth;
    public required Template orbMana;
    public required Template orbGold;

    public abstract void SpawnOrbAtPlayer(PlayerControl despawnPlayer);

    public void SpawnSingleOrb(Template orbType, Vector3 pivotPos)
    {
        var offset = World.Current.Random.AnyDirection() * Scatter;
        // Folding Y upward keeps the orb above the pivot: -0.3 becomes 1.3. The blast below is
        // centred on the pivot and so throws it up and outward.
        offset.Y = Math.Abs(offset.Y) + Height;
        var orb = Pools.BattleObjects.Spawn(orbType, pivotPos + offset);
        orb.Get<Body>().PushFromBlast(BurstStrength, pivotPos, BurstRadius, BurstLift);
    }
}
