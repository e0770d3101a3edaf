/*
 * Checks the spatial queries of Space: overlaps, rays and sweeps. Objects from Yard are placed,
 * and most queries run without a tick in between, so they have to see the scene as it stands at
 * that moment. Overlap results go into the shared found array, which Names turns into object
 * names.
 */
using static Brawlix.Engine.Tests.Physics.Yard;

namespace Brawlix.Engine.Tests.Physics;

public sealed class SpaceTests : IDisposable
{
    static readonly Layer Ground = new(8, "Ground");

    readonly TestWorld world = new();
    /// <summary>
    /// Three places are fewer than the four colliders of the first test, which makes its query
    /// overflow.
    /// </summary>
    readonly Collider[] found = new Collider[3];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Overlaps_include_triggers_and_put_static_colliders_first_even_when_the_span_is_full()
    {
        Figure(Vector3.Zero).Object.AddChild("sensor").Add(new BoxCollider { IsTrigger = true });
        Crate(Vector3.Zero);
        Floor().Object.Layer = Ground;

        // The floor was added last but comes first because it has no body. The crate is the one
        // that no longer fits.
        Assert.Equal(["floor", "figure", "sensor"], Names(Space.OverlapBox(Vector3.Zero, new(0.5f), found)));
        Assert.Equal(["floor"], Names(Space.OverlapSphere(Vector3.Zero, 1, found, Ground)));
    }

    [Fact]
    public void Overlaps_see_true_shapes_where_they_are_now()
    {
        var plank = Fixed("plank", new BoxCollider { Size = new(0.1f, 0.1f, 2) }, new(50, 0, 0));
        world.Tick();
        // No tick follows these changes, so the queries must use the new pose. The plank is now 4
        // long and lies on the diagonal through (1.41, 0, 1.41).
        plank.Object.Position = Vector3.Zero;
        plank.Object.Rotation = Quaternion.Yaw(45);
        plank.Object.LocalScale = new(1, 1, 2);

        Assert.Equal(1, Space.OverlapSphere(new(1.3f, 0, 1.3f), 0.1f, found));
        // This point is about 1.36 from the plank's side, beyond the radius of 1, though it lies
        // inside the plank's bounding box.
        Assert.Equal(0, Space.OverlapSphere(new(1, 0, -1), 1, found));
        // The capsule's near end is 0.28 from the plank's axis, or 0.23 from its side, within the
        // radius of 0.3. Starting at 0.3 instead of 0.2 leaves a gap of about 0.37 and misses.
        Assert.Equal(1, Space.OverlapCapsule(new(3, 0, -3), new(0.2f, 0, -0.2f), 0.3f, found));
        Assert.Equal(0, Space.OverlapCapsule(new(3, 0, -3), new(0.3f, 0, -0.3f), 0.3f, found));
        plank.Object.Active = false;
        Assert.Equal(0, Space.OverlapSphere(Vector3.Zero, 9, found));
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_that_it_enters()
    {
        Floor().Object.Layer = Ground;
        Figure(new(2, 0, 0));
        Ray fromAbove = new(new(2, 100, 0), Vector3.Down);

        Assert.True(Space.CastRay(fromAbove, out var hit));
        AssertNear(new(2, 1.8f, 0), hit.Point);
        Assert.True(Space.CastRay(fromAbove, out hit, layers: Ground));
        AssertNear(Vector3.Up, hit.Normal);
        Assert.Equal(100, hit.Distance, 0.01f);
        // This ray starts inside the figure and so never enters it, which leaves the floor as the
        // first hit.
        Assert.True(Space.CastRay(new(new(2, 1, 0), Vector3.Down), out hit));
        Assert.Equal("floor", hit.Collider.Object.Name);
        // The figure's top is 98.2 below the start, out of reach of 90. The next ray misses
        // because the floor ends at X = 40.
        Assert.False(Space.CastRay(fromAbove, out _, maxDistance: 90));
        Assert.False(Space.CastRay(new(new(41, 1, 0), Vector3.Down), out _));
    }

    [Fact]
    public void A_sweep_keeps_the_nearest_hits_in_order()
    {
        // The figures are created out of order, so sorted hits cannot simply follow creation.
        foreach (var x in new[] { 12, 4, -3, 8, 0 })
            Figure(new(x, 0, 0.5f));
        Ray path = new(Vector3.Up, Vector3.Right);
        var hits = new CastHit[3];

        Assert.Equal(3, Space.SweepBox(path, new(0.6f), 100, hits));
        // The box reaches 0.6 ahead and each figure 0.4 back, so the one at 4 is hit after 3 and
        // the one at 8 after 7. The one at 0 overlaps from the start and counts as 0, the one at
        // 12 no longer fits, and the one at -3 lies behind.
        Assert.Equal([0, 3, 7], hits.Select(hit => MathF.Round(hit.Distance, 1)));
        Assert.Equal(3.6f, hits[1].Point.X, 0.02f);
        AssertNear(Vector3.Left, hits[1].Normal, 0.05f);
        Assert.Equal(2, Space.SweepBox(path, new(0.6f), 5, hits));
    }

    /// <summary>
    /// Reads found lazily, so the names have to be used up before another query overwrites the
    /// array.
    /// </summary>
    IEnumerable<string> Names(int count) => found.Take(count).Select(collider => collider.Object.Name);
}
