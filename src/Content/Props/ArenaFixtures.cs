namespace Brawlix.Content.Props;

/// <summary>The unseen parts of a stage: what catches those who fall off it, and where they wait to come back.</summary>
public static class ArenaFixtures
{
    const float FloorWidth = 200;
    const float FloorThickness = 4;

    /// <summary>Out of every camera's sight, and clear of the floors that catch the fallen.</summary>
    static readonly Vector3 RestPlace = new(0, 100, -300);

    /// <summary>A floor with its top at a height that kills what lands on it.</summary>
    public static SceneObject LayDeadFloor(float height) => LayCatchingFloor(new DeadFloor(), height);

    /// <summary>A floor with its top at a height that costs a fallen fighter health and has the match bring it back.</summary>
    public static SceneObject LayResetFloor(float height) => LayCatchingFloor(new ResetFloor(), height);

    /// <summary>A platform for fighters that wait to respawn.</summary>
    public static SceneObject LayRestZone()
    {
        var zone = new SceneObject(nameof(RestZone)) { Position = RestPlace };
        zone.Add<RestZone>();
        zone.Add(Slab(width: 40));
        return zone;
    }

    /// <summary>The depth behind which no fighter can go.</summary>
    public static SceneObject LayBackLine(float z) =>
        new SceneObject("BackLine") { Position = new(0, 0, z) }
            .Add<PlayerZBackLimiter>()
            .Object;

    static SceneObject LayCatchingFloor(Component kind, float height)
    {
        var floor = new SceneObject(kind.GetType().Name) { Tag = Tags.DeadZone, Position = new(0, height, 0) };
        floor.Add(Slab(FloorWidth));
        floor.Add(kind);
        return floor;
    }

    static BoxCollider Slab(float width) =>
        new() { Size = new(width, FloorThickness, width), Center = new(0, -FloorThickness / 2, 0) };
}
