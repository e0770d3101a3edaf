namespace Brawlix.Abilities;

/// <summary>Draws a fighter who is about to shoot or charge into the lane of an enemy ahead.</summary>
readonly struct LaneSlide
{
    const float LaneHalfWidth = 0.75f;
    const float Reach = 2;
    const float UsualRate = 3;

    readonly PlayerControl fighter;
    readonly Vector3? goal;

    /// <summary>Picks the nearest enemy's lane within reach, unless an enemy is in the fighter's own lane already.</summary>
    /// <remarks>It walks the fighters itself, since a cast should make nothing.</remarks>
    public LaneSlide(PlayerControl fighter)
    {
        this.fighter = fighter;
        var (start, facing) = (fighter.Object.Position, fighter.FacingDirection().X.Side);
        var (lane, nearest, isInLane) = (start.Z, float.PositiveInfinity, false);
        foreach (var enemy in PlayerControl.listAllPlayer)
        {
            var place = enemy.Object.Position;
            var (across, isBehind) = (Math.Abs(place.Z - start.Z), (start.X - place.X).Side == facing);
            if (!enemy.IsActivePlayer || enemy.IsSameTeam(fighter) || isBehind || across > Reach)
                continue;
            isInLane |= across <= LaneHalfWidth;
            // The first of those equally near, as a stable sort by distance would have it.
            var distance = Vector3.DistanceSquared(place, start);
            if (distance < nearest)
                (lane, nearest) = (place.Z, distance);
        }
        if (nearest < float.PositiveInfinity && !isInLane)
            goal = start with { Z = lane };
    }

    /// <param name="rate">The share of the way that is covered in a second.</param>
    public void Step(float rate = UsualRate)
    {
        if (goal is { } place)
            fighter.Object.Position = Vector3.Lerp(fighter.Object.Position, place, (Clock.DeltaTime * rate).Saturated);
    }
}
