using Brawlix.Content.Props;

namespace Brawlix.Content.Stages;

/// <summary>All of a stage that bears on the fight: its floor, its walls, its pit and what lies about on it.</summary>
/// <remarks>The long sides are always walled, since depth is hard to judge from the side.</remarks>
/// <param name="Looks">The sceneries of which each match draws one.</param>
sealed record StagePlan(float HalfWidth, params Lazy<Scenery>[] Looks)
{
    public const float HalfDepth = 3;

    /// <summary>The height of the water or lava in a pit.</summary>
    public const float PitLevel = -0.85f;

    /// <summary>Deep enough for the surface to close over a fighter.</summary>
    const float CatchLevel = PitLevel - 2.2f;

    const float GroundInset = 0.04f;

    /// <summary>Less than a fighter's radius, so that it is the walls that stop those who walk.</summary>
    const float FenceInset = 0.25f;

    const float WallThickness = 4;
    const float WallHeight = 40;

    /// <summary>The colour of what fills the pit at either end. Without a pit the ends are walled too.</summary>
    public Color? Pit { get; init; }

    public bool IsPitDeadly { get; init; }

    public (Template Prop, float X, float Z)[] Props { get; init; } = [];

    public void Lay()
    {
        var floor = Block("Floor", new(0, CatchLevel / 2, 0), new(2 * HalfWidth, -CatchLevel, 2 * HalfDepth));

        // What skills plant in the ground looks for a layer of its own, just out of the fighters' reach.
        Block("Ground", floor.Object.Position, floor.Size - new Vector3(GroundInset)).Object.Layer = Layers.Ground;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Wall(new(0, 0, side * (HalfDepth + WallThickness / 2)), 2 * (HalfWidth + WallThickness), WallThickness);
            if (Pit is null)
                Wall(new(side * (HalfWidth + WallThickness / 2), 0, 0), WallThickness, 2 * HalfDepth);
        }
        ArenaFixtures.LayBackLine(HalfDepth);
        var room = new Vector3(Pit is null ? HalfWidth : float.PositiveInfinity, float.PositiveInfinity, HalfDepth);
        floor.Object.Add(new PlayerFence(Bounds.Around(Vector3.Zero, room - new Vector3(FenceInset))));

        var bottom = IsPitDeadly ? ArenaFixtures.LayDeadFloor(CatchLevel) : ArenaFixtures.LayResetFloor(CatchLevel);
        if (Pit is { } liquid)
            bottom.Add(new Splashes(liquid));
        foreach (var (prop, x, z) in Props)
            prop.Instantiate(new Vector3(x, 0, z));
    }

    // Without friction, so that nobody hangs on one in mid-jump.
    static void Wall(Vector3 center, float width, float depth) =>
        Block("Wall", center, new(width, WallHeight, depth)).Friction = 0;

    static BoxCollider Block(string name, Vector3 center, Vector3 size) =>
        new SceneObject(name) { Position = center }.Add(new BoxCollider { Size = size });
}
