/*
 * Checks which meetings between colliders are reported, to whom and how often. Each test attaches
 * Witness components to objects from Yard, ticks the world and compares the journals in Heard,
 * where "+name" marks a beginning and "-name" an end. Solid contacts, triggers, ignored pairs and
 * layers are covered, along with changes made while two colliders already touch.
 */
using static Brawlix.Engine.Tests.Physics.Yard;

namespace Brawlix.Engine.Tests.Physics;

public sealed class MeetingTests : IDisposable
{
    static readonly Layer Ghosts = new(9, "Ghosts") { PassesThrough = Layer.Default };

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_child_collider_reports_its_landing_and_every_step_of_rest_to_disabled_components_of_its_body()
    {
        var below = Floor().Object.Add<Witness>();
        var body = new SceneObject("lamp") { Position = new(3, 6, 0) }.Add(new Body { Mass = 2 });
        // The collider sits on a child, while the Body and its Witness sit on the parent. The
        // floor should therefore hear "foot", the collider's object, and still find the parent in
        // the contact's Object.
        body.Object.AddChild("foot", new(0, -0.5f, 0)).Add<BoxCollider>();
        var above = body.Object.Add(new Witness { Enabled = false });

        world.Run(3);
        var stays = above.Stays;
        world.Tick(600);
        // Exactly one stay for each tick shows that a resting body neither stops reporting nor
        // reports twice.
        Assert.Equal(600, above.Stays - stays);
        body.Push(Vector3.Up * 5, PushMode.VelocityChange);
        world.Tick(5);

        Assert.Equal(["+floor", "-floor"], above.Heard);
        Assert.Equal(["+foot", "-foot"], below.Heard);
        var landing = above.Impacts[0];
        // The normal points towards the listener, up for the lamp and down for the floor in the
        // last check.
        AssertNear(Vector3.Up, landing.Normal);
        AssertNear(Vector3.Up, landing.Impulse.Normalized);
        // The foot's underside starts at 6 - 0.5 - 0.5 = 5, and falling 5 m gives about 9.9 m/s.
        AssertNear(Vector3.Up * 9.9f, landing.RelativeVelocity, 0.3f);
        AssertNear(new(3, 0, 0), landing.Point, 0.3f);
        Assert.Same(body.Object, below.Impacts[0].Object);
        AssertNear(Vector3.Down, below.Impacts[0].Normal);
    }

    [Fact]
    public void A_hard_landing_from_any_height_is_one_touch()
    {
        Floor();
        var witnesses = Enumerable
            .Range(0, 40)
            .Select(step => Figure(new(step - 20, 8 + step * 0.37f, 0)).Object.Add<Witness>())
            .ToList();

        world.Run(3);

        Assert.All(witnesses, witness => Assert.Equal(["+floor"], witness.Heard));
    }

    /// <summary>
    /// Ball and gate overlap while the centre is within 1 of the origin. At speed 3 the ball moves
    /// 0.05 a tick and spends 40 ticks there. At 200 it jumps from about -1.69 to 1.65 and never
    /// ends a step inside, yet one stay is expected.
    /// </summary>
    [Theory]
    [InlineData(3, 40)]
    [InlineData(200, 1)]
    public void A_trigger_hears_what_passes_through_it_however_fast_and_stops_nothing(float speed, int stays)
    {
        var gate = Fixed("gate", new BoxCollider { IsTrigger = true }, Vector3.Zero).Object.Add<Witness>();
        // The post's nearest edge is 0.45 away in both Y and Z, about 0.64 from the ball's path.
        // The ball's radius of 0.5 misses it, although their bounding boxes overlap.
        Fixed("post", new BoxCollider(), new(0, 0.9f, 0.9f)).Object.LocalScale = Vector3.One * 0.9f;
        var ball = Loose("ball", new SphereCollider(), new(-5.02f, 0, 0), hasGravity: false);
        var rider = ball.Object.Add<Witness>();
        ball.Velocity = Vector3.Right * speed;

        world.Run(3);

        Assert.Equal(["+ball", "-ball"], gate.Heard);
        Assert.Equal(["+gate", "-gate"], rider.Heard);
        Assert.Equal(stays, gate.Stays);
        Assert.Equal(speed, ball.Velocity.X);
    }

    [Fact]
    public void A_shot_that_ends_on_its_first_victim_meets_no_second_and_begins_afresh_when_reused()
    {
        var victims = new[] { Crate(new(-0.6f, 0, 0)), Crate(new(0.6f, 0, 0)) }
            .Select(crate => crate.Object.Add<Witness>())
            .ToList();
        var shot = Fixed("shot", new SphereCollider { IsTrigger = true }, Vector3.Zero).Object;
        // The shot switches itself off inside the callback, while it still overlaps the second
        // crate. That meeting must then be dropped, and the first victim must still hear the end.
        shot.Add(new Witness { OnMeeting = () => shot.Active = false });

        world.Tick();
        shot.Active = true;
        world.Tick(2);

        Assert.Equal(["+shot", "-shot", "+shot", "-shot"], victims[0].Heard);
        Assert.DoesNotContain("+shot", victims[1].Heard);
    }

    [Theory]
    [InlineData("ignored")]
    [InlineData("layer")]
    [InlineData("trigger")]
    [InlineData("disabled")]
    public void A_pair_that_already_touches_parts_when_it_no_longer_meets(string how)
    {
        var floor = Floor();
        var crate = Crate(new(0, 0.5f, 0));
        world.Tick(20);

        // Each of these four lines changes something in its own case only and otherwise sets the
        // value that lets the pair meet.
        floor.Ignore(crate.Get<Collider>(), how == "ignored");
        floor.Object.Layer = how == "layer" ? Ghosts : Layer.Default;
        floor.IsTrigger = how == "trigger";
        floor.Enabled = how != "disabled";
        world.Run(1);

        // Free fall from 0.5 to below -4 takes about 0.96 s of the one second, so the resting
        // crate has to start falling almost at once.
        Assert.True(crate.Object.Position.Y < -4);
    }

    [Fact]
    public void An_ignored_pair_stays_ignored_across_deactivation_and_still_shows_in_queries()
    {
        var zone = Fixed("zone", new BoxCollider { IsTrigger = true }, Vector3.Zero);
        var witness = zone.Object.Add<Witness>();
        var ball = Loose("ball", new SphereCollider(), Vector3.Zero, hasGravity: false);
        ball.Get<Collider>().Ignore(zone);
        ball.Object.Active = false;
        ball.Object.Active = true;

        world.Tick(3);
        Assert.Empty(witness.Heard);
        // Ignoring concerns meetings only, so the query still counts both the zone and the ball.
        Assert.Equal(2, Space.OverlapSphere(Vector3.Zero, 1, new Collider[4]));

        zone.Ignore(ball.Get<Collider>(), false);
        world.Tick();
        Assert.Equal(["+ball"], witness.Heard);
    }
}
