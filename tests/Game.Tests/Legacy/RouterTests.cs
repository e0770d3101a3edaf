/*
 * Tests the router that opens and closes screens by path, and the message box with its open and
 * close motions. The constructor makes three routes and a router, then ticks so that the router
 * gathers them under their object names. Routing shows every prefix of a path, hands over payloads
 * on the next tick and fades over world time, so the tests route, run the world for a while and
 * then look at activity and alpha. Payloads land in heard in order of arrival.
 */
using Brawlix.Legacy;
using Yorvex.Commands;

namespace Brawlix.Game.Tests.Legacy;

public sealed class RouterTests : IDisposable
{
    readonly LegacyWorld world = new();
    readonly UIManager router;
    readonly List<string> heard = [];

    public RouterTests()
    {
        var root = new SceneObject("Root").Add<Canvas>();
        // All three routes are direct children of the root, so /A/B is below /A by its name alone
        // and not in the scene tree.
        foreach (var path in new[] { "/A", "/A/B", "/C" })
        {
            var route = root.Object.AddChild(path).Add<UIRoute>();
            route.Object.Add<UIFader>();
            route.onPayload.Add(payload => heard.Add($"{path}:{payload}"));
        }
        // Added after the routes, and the tick that follows lets it gather them before any test
        // asks for one.
        router = root.Object.AddChild("Router").Add<UIManager>();
        world.World.Tick();
    }

    public void Dispose() => world.Dispose();

    UIRoute Route(string path) => router.uiRoutes[path];

    bool IsOpen(string path) => Route(path).Object.Active;

    [Fact]
    public void Routing_opens_each_prefix_root_first_with_its_payload_and_fades_it_in()
    {
        router.Route("/A/B?p");
        // Both routes start transparent as soon as they are opened. The payloads come with the
        // next tick, /A before /A/B, and just the last route gets the p.
        Assert.Equal((0f, 0f), (Route("/A").canvasGroup.Alpha, Route("/A/B").canvasGroup.Alpha));
        world.World.Tick();
        Assert.Equal(["/A:", "/A/B:p"], heard);

        world.World.Run(1.1f);
        Assert.Equal((1f, 1f), (Route("/A").canvasGroup.Alpha, Route("/A/B").canvasGroup.Alpha));
        Assert.False(IsOpen("/C"));
    }

    [Fact]
    public void An_open_route_is_handed_its_payload_again_without_a_fade_and_its_child_closes()
    {
        router.Route("/A/B");
        world.World.Run(1.1f);
        heard.Clear();

        // The payload ends at the second question mark: x is delivered and y dropped.
        router.Route("/A?x?y");
        world.World.Tick();
        Assert.Equal(["/A:x"], heard);
        Assert.Equal(1f, Route("/A").canvasGroup.Alpha);
        // The child left out of the new path is still active while it fades, and becomes inactive
        // once the fade has run out.
        Assert.True(IsOpen("/A/B"));
        world.World.Run(1.1f);
        Assert.Equal((true, false), (IsOpen("/A"), IsOpen("/A/B")));
    }

    [Fact]
    public void A_route_opened_while_it_fades_out_stays_open()
    {
        router.Route("/C");
        world.World.Run(1.1f);
        router.Route("/A");
        // Half a second is partway through the fade-out of /C. The longer run after reopening
        // passes the moment when that fade would have hidden it.
        world.World.Run(0.5f);
        router.Route("/C");
        world.World.Run(1.5f);

        Assert.Equal((true, 1f), (IsOpen("/C"), Route("/C").canvasGroup.Alpha));
    }

    [Fact]
    public void The_back_key_empties_the_queue_and_returns_to_the_pushed_path()
    {
        // Nothing has been routed yet, so this push adds nothing, and the later one is what the
        // back key returns to.
        router.HistoryPush();
        router.Route("/A?1");
        router.HistoryPush();
        router.Route("/C");
        world.World.Run(1.1f);
        heard.Clear();

        Press(Key.Escape);
        world.World.Run(1.1f);
        // The pushed path keeps its payload, so going back delivers the 1 again.
        Assert.Equal(["/A:1"], heard);
        Assert.Equal((true, false), (IsOpen("/A"), IsOpen("/C")));

        // Something must be waiting in the queue to show that the key empties it. The path stays
        // where it is.
        CommandManagerSingleton.Instance.AddCommand(new SceneObject("Waiting").Add<Idle>());
        Press(Key.Escape);
        Assert.Equal((0, "/A?1"), (CommandManagerSingleton.Instance.Count, router.currentPath));
    }

    [Fact]
    public void A_path_with_an_unknown_prefix_stops_there_and_closes_nothing()
    {
        router.Route("/C");
        world.World.Run(1.1f);

        // The prefix /A is known and opens before /A/Nowhere fails. Closing comes after the whole
        // path has been resolved, so /C stays open although it is not in the path.
        Assert.False(router.Route("/A/Nowhere/B"));
        world.World.Run(1.1f);
        Assert.Equal((true, true), (IsOpen("/A"), IsOpen("/C")));
        Assert.Contains(world.Errors, line => line.Contains("/A/Nowhere"));
    }

    [Fact]
    public void A_route_without_fades_opens_as_it_is_and_closes_at_once()
    {
        var route = Route("/C");
        route.Find<UIFader>()!.Destroy();
        // Lets the removal of the fader take effect before the route is used.
        world.World.Tick();
        // A value that neither a fade-in nor a reset would leave, so an unchanged 0.5 proves that
        // opening did not touch it. Closing puts it back to 1 without a tick.
        route.canvasGroup.Alpha = 0.5f;

        router.Route("/C");
        Assert.Equal(0.5f, route.canvasGroup.Alpha);
        router.Route("");
        Assert.Equal((false, 1f), (route.Object.Active, route.canvasGroup.Alpha));
    }

    [Fact]
    public void A_scene_load_hides_every_route_and_a_second_route_of_one_name_is_left_out()
    {
        router.Route("/A");
        // Shares its name with a route already gathered. On the next gathering the first keeps the
        // name and this one is reported as an error.
        new SceneObject("/A").Add<UIRoute>();
        SceneList.Current.Load(
            new SceneTemplate("Lobby", () => new SceneObject("/D").Add<UIRoute>()),
            LoadMode.Additive
        );

        Assert.True(router.Ready);
        Assert.Equal(["/A", "/A/B", "/C", "/D"], router.uiRoutes.Keys.Order());
        Assert.All(router.uiRoutes.Values, route => Assert.False(route.Object.Active));
        Assert.Contains(world.Errors, line => line.Contains("Two routes are named /A"));
    }

    [Fact]
    public void A_route_in_a_group_hidden_for_now_still_hears_its_payload()
    {
        var group = new SceneObject("Hidden group");
        var route = group.AddChild("/E").Add<UIRoute>();
        route.onPayload.Add(payload => heard.Add($"/E:{payload}"));
        group.Active = false;
        // The route was made after the router had gathered its routes, so an empty scene is loaded
        // to make it gather again, this time with the group inactive.
        SceneList.Current.Load(new SceneTemplate("Reload", () => { }), LoadMode.Additive);

        router.Route("/E?shown");
        world.World.Tick();

        Assert.Equal(["/E:shown"], heard);
    }

    [Fact]
    public void No_empty_path_is_pushed()
    {
        router.HistoryPush();
        Assert.Empty(router.pathsHistory);
    }

    /// <summary>
    /// With motions in place the box stays active for 0.5 seconds after Close, longer than the 0.2
    /// of the motion itself. Without them it is inactive as soon as Close returns.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void The_message_box_closes_after_its_motion_and_a_new_message_cancels_that(bool moves, float closesAfter)
    {
        var box = new SceneObject("Box").Add<UIMessageBox>();
        box.Object.AddChild("Text").Add(new Label(Brawlix.Content.Theme.TextStyles.Tag));
        if (moves)
            (box.tweens["Open"], box.tweens["Close"]) = (
                () => box.TweenValue(0, 1, 0.2f, _ => { }),
                () => box.TweenValue(1, 0, 0.2f, _ => { })
            );

        box.Open("Not enough gold");
        box.Close();
        Assert.Equal(closesAfter == 0, !box.Object.Active);
        world.World.Run(closesAfter + 0.1f);
        Assert.False(box.Object.Active);

        box.Open("First");
        box.Close();
        box.Open("Second");
        // One second passes the 0.5 after which the earlier Close would have hidden the box, so it
        // must have been cancelled.
        world.World.Run(1);
        Assert.Equal((true, "Second"), (box.Object.Active, box.uiText!.Text));
    }

    /// <summary>
    /// The closing motion lasts 0.45 seconds and is 0.1 in when the box opens again. Left running,
    /// it would outlast the 0.2 of the opening motion and pull the scale down to 0.01, although the
    /// box stayed active.
    /// </summary>
    [Fact]
    public void A_new_message_is_not_shrunk_away_by_the_motion_of_the_close_before_it()
    {
        var box = new SceneObject("Box").Add<UIMessageBox>();
        box.Object.AddChild("Text").Add(new Label(Brawlix.Content.Theme.TextStyles.Tag));
        (box.tweens["Open"], box.tweens["Close"]) = (
            () => box.Object.TweenScale(Vector3.One, 0.2f),
            () => box.Object.TweenScale(new Vector3(0.01f), 0.45f)
        );
        box.Open("First");
        world.World.Run(0.3f);
        box.Close();
        world.World.Run(0.1f);

        box.Open("Second");
        world.World.Run(1);

        Assert.True(box.Object.Active);
        Assert.Equal(1, box.Object.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// Reports the tap first and then ticks, so that the world handles the key before the caller
    /// looks at the outcome.
    /// </summary>
    void Press(Key key)
    {
        Devices.Current.ReportTap(key);
        world.World.Tick();
    }

    /// <summary>
    /// Adds nothing to CommandBase and serves to occupy a place in the queue.
    /// </summary>
    sealed class Idle : CommandBase;
}
