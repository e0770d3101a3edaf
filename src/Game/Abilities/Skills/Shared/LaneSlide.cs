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
    public LaneSlide(PlayerControl fighter)
    {
        this.fighter = fighter;
        var start = fighter.Object.Position;
        var lanes = fighter
            .EnemiesByDistance()
            .Select(enemy => enemy.Object.Position)
            .Where(place => (start.X - place.X).Side != fighter.FacingDirection().X.Side)
            .Select(place => place.Z)
            .Where(z => Math.Abs(z - start.Z) <= Reach)
            .ToList();
        if (lanes.Count > 0 && !lanes.Exists(z => Math.Abs(z - start.Z) <= LaneHalfWidth))
            goal = start with { Z = lanes[0] };
    }

    /// <param name="rate">The share of the way that is covered in a second.</param>
    public void Step(float rate = UsualRate)
    {
        if (goal is { } place)
            fighter.Object.Position = Vector3.Lerp(fighter.Object.Position, place, (Clock.DeltaTime * rate).Saturated);
    }
}
