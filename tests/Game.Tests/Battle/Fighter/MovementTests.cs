/*
 * Checks how fighters walk, jump, turn and step forward in their attacks, both side-on and free to
 * move in depth (is2D false). Tests steer or tap through the dojo, let time pass, and compare
 * positions with ranges that leave room for acceleration and physics steps. Where an obstacle
 * matters, a wall or boulder is placed by computing where its near face lies. Some duels put the
 * foe 20 away so that it does not take part.
 */
using Brawlix.Battle;
using Brawlix2;
using static Brawlix.Battle.BattleControls;

namespace Brawlix.Game.Tests.Battle;

public sealed class MovementTests : IDisposable
{
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    [Fact]
    public void A_side_on_fighter_walks_through_others_and_in_depth_but_faces_only_left_or_right()
    {
        var (hero, _) = dojo.Duel();

        dojo.Steer(1);
        dojo.Run(1);
        // The foe stands in the way, so covering at least 80 percent of a second's walk means
        // passing through it. The margin allows for getting up to speed.
        Assert.InRange(hero.Object.Position.X, 0.8f * Dojo.Speed, Dojo.Speed);

        // Steers almost wholly into depth with a slight pull to the left. The small part alone
        // decides the facing, which must be fully -1.
        dojo.Steer(-0.1f, 1);
        dojo.Run(1);
        Assert.InRange(hero.Object.Position.Z, 0.8f * Dojo.Speed, Dojo.Speed);
        Assert.Equal(-1, hero.FacingDirection().X, 0.001);

        dojo.Steer(0);
        dojo.World.Tick(2);
        Assert.Equal(0, hero.myRigidBody.Velocity.Flat.Length(), 0.001);
    }

    [Fact]
    public void A_jump_reaches_its_height_falls_faster_than_it_rose_and_lands_once()
    {
        var (hero, _) = dojo.Duel();
        var landings = 0;
        hero.eventLanding.Add(() => landings++);
        var start = Clock.Time;

        dojo.Tap(Jump);
        dojo.World.RunUntil(() => hero.isFall, 1);
        var rise = Clock.Time - start;
        Assert.Equal(PlayerControl.jumpHeight, hero.Object.Position.Y, 0.15);

        // The time taken to rise, less 0.05 seconds, is all that the fall may take.
        dojo.World.RunUntil(() => hero.Object.Position.Y < 0.05f, rise - 0.05f);
        // Half a second more on the ground, so that a landing counted twice would be seen.
        dojo.Run(0.5f);
        Assert.Equal((1, "Idle"), (landings, hero.State));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wall_is_no_ground_to_jump_from(bool isShrunk)
    {
        var (hero, _) = dojo.Duel(distance: -20);
        // The wall is 1 wide and centred on 1.5, so its near face is at 1. It has no friction and
        // is 60 high, far more than any jump.
        new SceneObject("Wall") { Position = Vector3.Right * 1.5f }.Add(
            new BoxCollider { Size = new(1, 60, 6), Friction = 0 }
        );
        if (isShrunk)
            hero.DoMicro(bonusTime: 10);
        // Lets the shrinking finish before the scale is read for the placement below.
        dojo.Run(1);
        // Puts the edge of the capsule at 1.01, pressed 0.01 into the wall. The radius is scaled
        // because a shrunk fighter is narrower.
        hero.Object.Position = Vector3.Right * (1.01f - hero.capsuleCollider.Radius * hero.Object.LocalScale.X);

        // If the wall counted as ground, repeated taps would climb it and soon pass the height of
        // a single jump.
        for (var tap = 0; tap < 90; tap++)
        {
            dojo.Tap(Jump);
            Assert.InRange(hero.Object.Position.Y, -0.3f, PlayerControl.jumpHeight + 0.7f);
        }
    }

    /// <summary>
    /// A press at 2.4 above the ground is too early and is forgotten, while presses at 1.2 and 0.7
    /// are remembered and carried out on landing.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 1)]
    [InlineData(1.2f, 2)]
    [InlineData(0.7f, 2)]
    public void A_jump_pressed_just_before_landing_is_made_and_an_earlier_one_is_not(float height, int expected)
    {
        var (hero, _) = dojo.Duel();
        var jumps = 0;
        hero.eventJump.Add(() => jumps++);
        dojo.Tap(Jump);
        // isFall matters because the hero passes the same height on the way up as well.
        dojo.World.RunUntil(() => hero.isFall && hero.Object.Position.Y < height, 2);

        dojo.Tap(Jump);
        dojo.Run(2);

        Assert.Equal(expected, jumps);
    }

    [Fact]
    public void An_attacks_step_stays_in_its_lane_and_stops_at_a_wall()
    {
        var (hero, _) = dojo.Duel(distance: 20);
        dojo.Tap(Heavy);
        dojo.Run(1);
        var stepped = hero.Object.Position;
        Assert.InRange(stepped.X, 0.18f, 0.6f);
        Assert.Equal(0, stepped.Z, 0.01);

        // The wall's half width is 0.5, so its face is 0.12 in front of the hero's capsule. A free
        // step covers at least 0.18, so staying within 0.13 means that the wall stopped it.
        new SceneObject("Wall") { Position = stepped + Vector3.Right * (hero.capsuleCollider.Radius + 0.62f) }.Add(
            new BoxCollider { Size = new(1, 6, 6) }
        );
        dojo.Tap(Heavy);
        dojo.Run(1);
        Assert.InRange(hero.Object.Position.X - stepped.X, 0, 0.13f);
    }

    [Fact]
    public void A_shrunk_fighter_steps_in_its_attacks_and_is_held_up_by_a_heavy_body_before_touching_it()
    {
        var (hero, _) = dojo.Duel(distance: 20);
        hero.DoMicro(bonusTime: 10);
        dojo.Run(1);
        dojo.Tap(Heavy);
        dojo.Run(1);
        var stepped = hero.Object.Position.X;
        Assert.InRange(stepped, 0.05f, 0.6f);

        const float Face = 0.6f;
        // The box is 0.4 wide, so adding half of it, 0.2, puts its near face exactly Face ahead of
        // where the hero stands. The great mass keeps it from being pushed along.
        var boulder = new SceneObject("Boulder") { Position = Vector3.Right * (stepped + Face + 0.2f) };
        boulder.Add(new Body { Mass = 1000 });
        boulder.Add(new BoxCollider { Size = new(0.4f, 2, 2), Center = Vector3.Up });
        dojo.Steer(1);
        dojo.Run(1);

        var front = hero.Object.Position.X + hero.capsuleCollider.Radius * hero.Object.LocalScale.X;
        // The gap between the hero's front and the boulder. It must stay above 0.01, so the hero
        // halts just short of it.
        Assert.InRange(stepped + Face - front, 0.01f, 0.1f);
    }

    /// <summary>
    /// A direction of length 1 or less is kept, while (3, 4) has length 5 and is cut to (0.6, 0.8).
    /// Without control nothing remains. The height of 9 is dropped.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true, 0.5f, 0.5f)]
    [InlineData(3, 4, true, 0.6f, 0.8f)]
    [InlineData(3, 4, false, 0, 0)]
    public void A_steered_direction_is_only_ever_shortened(float x, float z, bool canControl, float keptX, float keptZ)
    {
        var fighter = dojo.Add();
        fighter.canControl = canControl;

        fighter.DoMoveDirection(new(x, 9, z));

        Assert.Equal(0, Vector3.Distance(new(keptX, 0, keptZ), fighter.movementDirection), 1e-5);
        Assert.Equal(keptZ, fighter.msg_speed, 1e-5);
    }

    [Fact]
    public void A_free_fighter_turns_along_the_stick_as_the_camera_sees_it()
    {
        // With the camera turned round, pushing the stick forwards must lead towards negative Z in
        // the world.
        Camera.Main!.Object.Rotation = Quaternion.Yaw(180);
        var (hero, _) = dojo.Duel(distance: 20, is2D: false);

        dojo.Steer(0, 1);
        dojo.Run(0.6f);

        Assert.InRange(hero.FacingDirection().AngleTo(Vector3.Back), 0, 3);
        Assert.True(hero.Object.Position.Z < -1.5f);
    }

    [Fact]
    public void A_free_fighters_attack_snaps_to_its_target_and_lifts_one_that_is_down()
    {
        var (hero, foe) = dojo.Duel(is2D: false);
        // Moves the foe to the side, outside the 60 that the next call allows, so no target is
        // taken. The attack then finds it by itself.
        foe.Object.Position = new(0, 0, 1.15f);
        hero.LookAtPlayer(foe.Object, 60);
        Assert.Null(hero.lastLookatTarget);

        dojo.Tap(Light);
        dojo.Run(0.6f);
        Assert.Equal((foe._hitObject, Dojo.Attack), (hero.lastLookatTarget, foe.Lost));

        foe.Suffer(1, hero, downType: DownTypes.FromFront);
        dojo.World.RunUntil(() => foe.isDownStill, 2);
        // Placed relative to the hero, who may have moved and turned in the first attack.
        foe.Object.Position = hero.Object.Position + Vector3.Forward * 1.15f;
        dojo.Tap(Light);
        Assert.Equal("Uppercut", hero.State);
    }

    [Theory]
    [InlineData(false, 10, "do jump stomp")]
    [InlineData(true, 0, "do slip")]
    public void A_free_fighter_stomps_on_a_standing_enemy_and_slides_off_a_downed_one(
        bool isDown,
        float damage,
        string trace
    )
    {
        var (hero, foe) = dojo.Duel(distance: 5, is2D: false);
        if (isDown)
        {
            foe.Suffer(1, downType: DownTypes.FromFront);
            dojo.World.RunUntil(() => foe.isDownStill, 2);
        }
        // The knock-down has already cost 1, so the damage is measured from here.
        var before = foe.Lost;

        hero.Object.Position = foe.Object.Position + new Vector3(0.2f, 3, 0);
        // The log tells which of the two landings was chosen. The short run after it gives the
        // damage time to arrive.
        dojo.World.RunUntil(() => dojo.World.Host.Logged(LogLevel.Error).Contains(trace), 1);
        dojo.Run(0.08f);

        Assert.Equal(damage, foe.Lost - before);
        dojo.World.RunUntil(() => hero.isOnGround, 2);
    }

    [Fact]
    public void Looking_at_nobody_is_logged_and_changes_nothing()
    {
        var fighter = dojo.Add(x: 1);

        fighter.LookAtPlayer(null, 180);

        // The null target leaves a log entry and does not throw. The fighter at x 1 faces left
        // from the start and must still do so.
        Assert.Equal(["no one to look"], dojo.World.Host.Logged(LogLevel.Error));
        Assert.True(fighter.FacingDirection().X < 0);
    }
}
