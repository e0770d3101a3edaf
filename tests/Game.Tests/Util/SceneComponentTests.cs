using Brawlix.Util;

namespace Brawlix.Game.Tests.Util;

public sealed class SceneComponentTests
{
    static readonly AddressBook Book = new AddressBook().Add(
        new SceneTemplate("next", () => new SceneObject("Events").Add<InputEventSystem>())
    );

    [Fact]
    public void A_transition_changes_the_scene_unseen_waits_its_minimum_and_leaves_nothing_behind()
    {
        using var world = new TestWorld(Book);
        var veil = new Template(
            "Veil",
            root =>
            {
                root.Add<Canvas>();
                root.Add<TransitionCanvas>();
                root.AddChild("Sheet").Add<Picture>();
            }
        );
        var transition = new SceneObject("Loader").Add(
            new SceneTransition
            {
                transitionTemplate = veil,
                sceneName = "next",
                minimumWaitingDuration = 3,
            }
        );

        transition.LoadScene("");
        world.RunUntil(() => SceneList.Current.Active.Name == "next");
        var sheet = transition.trCanvas!.cg;
        world.Run(3);
        Assert.Equal(1, sheet.Alpha);
        world.Run(0.6f);
        Assert.InRange(sheet.Alpha, 0.3f, 0.6f);

        world.Run(1);
        Assert.Equal(["Events"], SceneList.Current.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_later_scenes_input_event_system_is_switched_off()
    {
        using var world = new TestWorld(Book);
        var first = new SceneObject("First").Add<InputEventSystem>();
        first.Object.Add<SingleEventSystemChecker>();
        SceneList.Current.Load("next", LoadMode.Additive);
        Assert.Equal([first], InputEventSystem.All);
    }

    [Fact]
    public void A_label_follows_its_target_and_may_be_kept_on_the_screen()
    {
        using var world = new TestWorld();
        new SceneObject("Camera") { Position = new(0, 1, -10), Tag = "MainCamera" }.Add<Camera>();
        var target = new SceneObject("Target");
        var label = new SceneObject("Canvas").Add<Canvas>().Object.AddChild("Label").Add<Widget>();
        label.Object.Add(
            new SnapUItoWorldObject
            {
                target = target,
                Offset = Vector3.Up,
                isAllowOutScreen = false,
            }
        );

        world.Tick();
        Assert.True(Vector2.Distance(new(640, 360), label.ScreenPosition) < 1);

        target.Position = new(100, 0, 0);
        world.Tick();
        Assert.Equal(1280, label.ScreenPosition.X, tolerance: 1);
    }

    [Fact]
    public void A_position_is_clamped_axis_by_axis()
    {
        using var world = new TestWorld();
        var stray = new SceneObject("Stray") { Position = new(12, -1, 3) };
        stray.Add(new ContraintsPosition { maximum = new(10, 5, 0) });
        world.Tick();
        Assert.Equal(new Vector3(10, 0, 0), stray.Position);
    }
}
