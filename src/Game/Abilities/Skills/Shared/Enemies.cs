namespace Brawlix.Abilities;

/// <summary>The fighters at whom a skill may be aimed.</summary>
static class Enemies
{
    public static List<PlayerControl> ActiveEnemies(this PlayerControl fighter) =>
        PlayerControl.ListActivePlayer().FindAll(other => !other.IsSameTeam(fighter));

    /// <summary>The active enemies, nearest first.</summary>
    public static IEnumerable<PlayerControl> EnemiesByDistance(this PlayerControl fighter) =>
        fighter
            .ActiveEnemies()
            .OrderBy(enemy => Vector3.DistanceSquared(enemy.Object.Position, fighter.Object.Position));
}
