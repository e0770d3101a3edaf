namespace Brawlix.Abilities;

/// <summary>The fighters at whom a skill may be aimed.</summary>
static class Enemies
{
    /// <summary>Puts the active enemies in a list of the caller's, which is cleared first, so that nothing is made.</summary>
    public static List<PlayerControl> ActiveEnemies(this PlayerControl fighter, List<PlayerControl> into)
    {
        into.Clear();
        foreach (var other in PlayerControl.listAllPlayer)
        {
            if (other.IsActivePlayer && !other.IsSameTeam(fighter))
                into.Add(other);
        }
        return into;
    }

    /// <summary>The nearest active enemy, the first of those equally near; found by a walk, which makes nothing.</summary>
    public static PlayerControl? NearestEnemy(this PlayerControl fighter)
    {
        var (nearest, least) = (default(PlayerControl), float.PositiveInfinity);
        foreach (var other in PlayerControl.listAllPlayer)
        {
            var distance = Vector3.DistanceSquared(other.Object.Position, fighter.Object.Position);
            if (other.IsActivePlayer && !other.IsSameTeam(fighter) && distance < least)
                (nearest, least) = (other, distance);
        }
        return nearest;
    }
}
