/*
 * Tests the developer's on-screen aids and shortcuts: the frame time display, the help toggle, the
 * pickup key, the input line, the kick and the probes of a practice duel. Simple probes are built
 * by hand on a scene object and fed keys through Tap. The duel tests first go through
 * PlayerOfTheDuel, which loads the scene and waits until the player may move. Labels, debug lines
 * and events then tell what a probe did.
 */
using Brawlix.Content;
using Brawlix.Content.Theme;
using Brawlix.Developer;

namespace Brawlix.Game.Tests.Developer;

public sealed class ProbeTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book, new RecordingHost { IsDevelopment = true });

    public void Dispose() => world.Dispose();

    static Label NewLabel() => Kit.Make(new Label(TextStyles.Body));

    void Tap(Key key)
    {
        world.World.Devices.ReportTap(key);
        // The release lands in the next tick, and would hold back a press that came in the same one.
        world.Tick(2);
    }

    [Fact]
    public void The_frame_time_settles_on_the_frames_of_the_window_in_letters_a_fiftieth_of_the_screen_high()
    {
        world.Host.ScreenSize = new(1920, 1080);
        var display = new SceneObject("Frame time").Add(new FPSDisplay { label = NewLabel() });
        // The display smooths its value, so it gets five seconds to settle on a sixtieth of a
        // second, 16.7 ms.
        world.Tick(300);
        Assert.Equal("16.7 ms (60 fps)", display.label.Text);
        // A fiftieth of 1080 is 21.6, cut to 21 whole pixels. Size times canvas scale turns the
        // font size into screen pixels.
        Assert.Equal(21, display.label.Style.Size * Canvas.Scale, 3);

        // Each pass advances three sixtieths of a second as one frame, so the display has to climb
        // to 3 * 16.7 = 50 ms.
        for (var frame = 0; frame < 100; frame++)
            world.World.Tick(3);
        Assert.Equal("50.0 ms (20 fps)", display.label.Text);
    }

    [Fact]
    public void F1_shows_the_help_and_the_next_key_hides_it_F1_too()
    {
        var help = new SceneObject("Help") { Active = false };
        new SceneObject("Toggle").Add(new ToggleHelp { controlLayout = help });
        var shown = new List<bool>();
        // The last F1 meets a help that is already open, so it has to close it and must not open
        // it again in the same press.
        foreach (var key in new[] { Key.A, Key.F1, Key.A, Key.F1, Key.F1 })
        {
            Tap(key);
            shown.Add(help.Active);
        }
        Assert.Equal([false, true, false, true, false], shown);
    }

    [Fact]
    public void F8_drops_a_pickup_near_the_spawner_and_nothing_while_it_has_none()
    {
        var spawner = new SceneObject("Spawner") { Position = new(2, 0, 5) }.Add<TestPickupSpawnerShortcut>();
        Tap(Key.F8);
        // With no pickups listed the key must do nothing, and must not fail on the empty list.
        Assert.Empty(SceneList.Current.FindAll<DummyComponent>());

        spawner.listPickup = [new Template("Pickup", pickup => pickup.Add<DummyComponent>())];
        Tap(Key.F8);
        var dropped = Assert.Single(SceneList.Current.FindAll<DummyComponent>()).Object;
        var offset = dropped.Position - spawner.Object.Position;
        // The pickup has to come from the battle pool and not from a plain instantiation.
        Assert.True(Pools.BattleObjects.HasSpawned(dropped));
        Assert.Equal(0, offset.Y);
        // The spot may lie up to 3 units away on the flat; the small excess allows for rounding.
        Assert.InRange(offset.Length(), 0, 3.0001f);
    }

    [Fact]
    public void The_input_line_takes_a_text_only_once_there_is_a_label_and_otherwise_shows_the_raw_axis()
    {
        // No DebugInput exists yet, so this call must pass without an error and its text is lost.
        DebugInput.Log("before");
        var input = new SceneObject("Input").Add(new DebugInput { label = NewLabel() });
        world.Tick();
        DebugInput.Log("after");
        Assert.Equal("after", input.label.Text);
        // A logged text lasts until the next tick, when the axis value, 0 without input, takes its
        // place.
        world.Tick();
        Assert.Equal("0", input.label.Text);
    }

    [Fact]
    public void Left_shift_multiplies_the_kick_of_space()
    {
        var body = new SceneObject("Box").Add(new Body { HasGravity = false });
        body.Object.Add(new SphereCollider { Radius = 0.5f });
        body.Object.Add(new TestForce { Rigid = body });
        // Shift is reported as held and not tapped, so it is still down when Space arrives.
        world.World.Devices.ReportKey(Key.LeftShift, isDown: true);
        Tap(Key.Space);
        Assert.Equal(50, body.Velocity.Y, 3);
    }

    /// <summary>The player's fighter of the probe duel, once the duel lets it move.</summary>
    PlayerControl PlayerOfTheDuel()
    {
        world.World.Scenes.Load(DeveloperScenes.Probes);
        // The fighters appear some time after the load, so wait for both before asking the game
        // logic for the local player.
        world.RunUntil(() => SceneList.Current.FindAll<PlayerControl>().Count() == 2);
        var player = SceneList.Current.Find<PVPGameLogic>()!.LocalPlayerControl!;
        world.RunUntil(() => player.IsActivePlayer, withinSeconds: 20);
        return player;
    }

    [Fact]
    public void The_probe_duel_names_what_the_blows_of_the_player_would_meet()
    {
        var player = PlayerOfTheDuel();
        var probe = Assert.Single(SceneList.Current.FindAll<DebugColliderCheckHit>());
        // The probe must watch the very sensor that the player's blows use, or its text would tell
        // of something else.
        Assert.Same(player.attackCheckHit, probe.checkHit);
        var rival = SceneList.Current.FindAll<PlayerControl>().Single(fighter => fighter != player);

        foreach (var isNear in new[] { true, false })
        {
            // Both places lie straight ahead of the player, so only the distance, 0.8 against 8,
            // decides whether the rival is met.
            rival.Object.Position = player.Object.Position + player.Object.Forward * (isNear ? 0.8f : 8);
            world.Tick(3);
            // The sensor forgets what it met at the end of each tick, so only the probe's text tells of it here.
            Assert.Equal(isNear, probe.text.Text.Split(' ').Contains(rival.Object.Name));
            // Each name follows a space, so a text that does not start with one means that nothing
            // was met.
            Assert.Equal(isNear, probe.text.Text.StartsWith(' '));
        }
    }

    [Fact]
    public void The_player_of_the_probe_duel_draws_in_blue_where_it_means_to_go_as_far_as_its_blows_reach()
    {
        var player = PlayerOfTheDuel();
        Assert.Same(player, Assert.Single(SceneList.Current.FindAll<TestDrawMoveDir>()).playerControl);

        var ways = new List<Vector3>();
        // The first pass steers nowhere and shows the direction used without input; D and W must
        // then each give another one.
        foreach (var steer in new Key?[] { null, Key.D, Key.W })
        {
            if (steer is { } key)
                world.World.Devices.ReportKey(key, isDown: true);
            world.Tick(2);
            // Filtered by colour, as other probes in the scene may draw lines in the same tick.
            var line = Assert.Single(DebugDraw.Lines.ToArray(), line => line.Color == new Color(0, 0, 1));
            Assert.Equal(player.Object.Position, line.From);
            Assert.Equal(player.DesireFacingDirection() * PlayerControl.attackSnapRange, line.To - line.From);
            ways.Add(line.To - line.From);
            // Let go before the next pass, or D and W together would give a diagonal.
            if (steer is { } held)
                world.World.Devices.ReportKey(held, isDown: false);
        }
        Assert.Equal(3, ways.Distinct().Count());
    }

    [Fact]
    public void The_right_button_of_the_probe_duel_tells_every_fighter_that_it_died_out_of_reach()
    {
        // The returned player is not needed; the call loads the duel and waits until it is
        // running.
        PlayerOfTheDuel();
        var told = new List<PlayerControl>();
        foreach (var fighter in SceneList.Current.FindAll<PlayerControl>())
            fighter.eventDeadNoneInteract.Add(() => told.Add(fighter));
        Tap(Key.SecondaryPointer);
        // The sets show who was told, in whatever order; the count below shows that nobody was
        // told twice.
        Assert.Equal(SceneList.Current.FindAll<PlayerControl>().ToHashSet(), told.ToHashSet());
        Assert.Equal(2, told.Count);
    }
}
