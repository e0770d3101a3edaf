/*
 * Checks the state controller on a small hand-built tree: root holds a, b and broken, and a holds
 * child. Behaviours write their calls to a journal, and Visit requests a state, runs the world and
 * returns what was written. Scenes and views come from the address book, so the tests can follow
 * which scene is loaded and where the shared view hangs. Init must come before the behaviours are
 * registered, and both before the first visit.
 */
using Brawlix.Shell;
using Plovex;

namespace Brawlix.Game.Tests.Shell;

public sealed class StateControllerTests : IDisposable
{
    /// <summary>
    /// The controller creates the behaviours itself, so they cannot be given a list. A list per
    /// world lets them share one without mixing tests.
    /// </summary>
    static readonly WorldLocal<List<string>> Journal = new(() => []);

    static readonly AddressBook Book = new AddressBook()
        .Add(new SceneTemplate("base", () => new SceneObject("Base").Add<Canvas>()))
        .Add(new SceneTemplate("room", () => new SceneObject("Room").Add<Canvas>()))
        .Add(new Template("bar", root => root.Add<Widget>()));

    readonly TestWorld world = new(Book);
    readonly GameStateController controller;

    public StateControllerTests()
    {
        var boot = new SceneObject("Boot");
        // The parts that the controller shows, hides or parks things in are filled in as it is
        // added, before Init runs.
        controller = boot.Add(
            new GameStateController
            {
                _cachePrefabInstanceContainer = boot.AddChild("Parked"),
                CanvasLoading = boot.AddChild("Loading"),
                _uiToast = boot.AddChild("Toast"),
                _textToast = Unseen(),
                _sceneCurtain = boot.AddChild("Curtain").Add<Widget>(),
                _uiPopupError = boot.AddChild("Error")
                    .Add(new UIPopupError { ButtonOk = new(), TextErrorInfo = Unseen() }),
            }
        );
        var top = Node(boot, "root", "base");
        // Node returns the new object, so the inner call makes a with its scene and view, and the
        // outer one hangs child below it.
        Node(Node(top, "a", "room", "bar"), "child");
        Node(top, "b", "", "bar");
        // The address book has no such scene, which is what makes entering this state fail.
        Node(top, "broken", "nowhere");

        controller.Init();
        controller.RegisterBehavior<Screen<int>>("a");
        controller.RegisterBehavior<Screen<long>>("child");
        controller.RegisterBehavior<Screen<byte>>("b");
        controller.RegisterBehavior<Screen<char>>("broken");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Behaviours_are_told_in_tree_order_and_a_parent_stays_loaded_under_its_child()
    {
        Assert.Equal("enter:a ready:a", Visit("a"));
        // Calls follow the tree, not a fixed exit-then-enter order. Going down, a comes first with
        // its exit; going back up, a is again told first, so its enter precedes child's exit.
        Assert.Equal("exit:a enter:child ready:child", Visit("child"));
        Assert.NotNull(SceneList.Current.FindScene("room"));
        // Asking for the current state tells no behaviour anything.
        Assert.Equal("", Visit("child"));
        Assert.Equal("enter:a exit:child ready:a", Visit("a"));
        Assert.False(controller._sceneCurtain.Object.Active);
    }

    [Fact]
    public void A_view_has_one_instance_that_moves_off_a_leaving_scene_and_is_parked_when_unused()
    {
        Visit("a");
        // The reference is kept through all visits, so the checks below follow one instance and
        // not a fresh copy.
        var bar = controller.GetPrefabInstace<Widget>("bar")!.Object;
        Assert.Equal("Room", bar.Parent!.Name);

        // State b has no scene of its own, so the view moves to the scene of root. It must leave
        // Room before that unloads, or it would go with it.
        Visit("b");
        Assert.Equal(("Base", true), (bar.Parent.Name, bar.IsActiveInScene));
        Assert.Null(SceneList.Current.FindScene("room"));

        // Root lists no views, so the bar is switched off and put in the container for later use.
        Visit("root");
        Assert.Equal(("Parked", false), (bar.Parent.Name, bar.Active));
    }

    [Fact]
    public void A_change_asked_for_during_a_change_is_dropped_and_so_is_an_unknown_state()
    {
        // No time passes between this request and the one inside Visit, so b is asked for in
        // mid-change and dropped. The journal tells of a alone.
        controller.GoTo("a");
        Assert.Equal("enter:a ready:a", Visit("b"));
        Assert.Equal("", Visit("moon"));
        Assert.Equal(
            ["Can't change state while state is transitioning in a", "State moon not found"],
            world.Host.Logged(LogLevel.Error)
        );
    }

    [Fact]
    public void A_scene_that_fails_to_load_ends_on_the_error_popup_which_leads_away()
    {
        // Enter is told before the scene is loaded, and ready never follows. The curtain must
        // still lift, or it would cover the popup.
        Assert.Equal("enter:broken", Visit("broken"));
        Assert.True(controller._uiPopupError.Object.Active);
        Assert.False(controller._sceneCurtain.Object.Active);

        // Raising the event directly stands in for a click, and leads back to root.
        controller._uiPopupError.ButtonOk.Clicked.Raise();
        world.Run(1);
        Assert.Equal("root", controller.CurrentState?.StateName);
    }

    /// <summary>
    /// These labels only have to exist for the controller to write to, so the typeface gets an
    /// empty stream.
    /// </summary>
    static Label Unseen() => new(new TextStyle(new Typeface(() => Stream.Null), 20));

    static SceneObject Node(SceneObject parent, string name, string scene = "", params string[] views) =>
        parent.AddChild(name).Add(new GameState { SceneAddress = scene, PrefabAddresses = [.. views] }).Object;

    string Visit(string state)
    {
        controller.GoTo(state);
        world.Run(1);
        var told = string.Join(' ', Journal.Value);
        // Clearing after the read makes each result cover the calls since the last visit only.
        Journal.Value.Clear();
        return told;
    }

    /// <typeparam name="TKind">Only there because each state needs a behaviour type of its own.</typeparam>
    sealed class Screen<TKind> : GameStateBehavior
    {
        protected override void OnStateEnter() => Journal.Value.Add($"enter:{StateName}");

        protected override void OnStateReady() => Journal.Value.Add($"ready:{StateName}");

        protected override void OnStateExit() => Journal.Value.Add($"exit:{StateName}");
    }
}
