/*
 * Exercises scene components inside a TestWorld, which stands in for the running game: a test
 * builds objects, lets time pass with Tick, Run or RunUntil, then looks at what the components
 * did. The world must be made first and disposed last, because scenes, devices and input systems
 * are reached through static members such as SceneList.Current and Devices.Current. Tests that
 * load a scene or need none of their own pass the same address book, whose one template is called
 * next. Expected positions are worked out by hand from the sizes and offsets set up in the test.
 */
using Brawlix.Content.Views;
using Brawlix.Util;

namespace Brawlix.Game.Tests.Util;

public sealed class SceneComponentTests
{
    /// <summary>
    /// The template holds a factory, so a load builds its own Events object and input system.
    /// </summary>
    static readonly AddressBook Book = new AddressBook().Add(
        new SceneTemplate("next", () => new SceneObject("Events").Add<InputEventSystem>())
    );

    [Fact]
    public void A_transition_changes_the_scene_unseen_waits_its_minimum_and_leaves_nothing_behind()
    {
        using var world = new TestWorld(Book);
        var transition = new SceneObject("Loader").Add(
            new SceneTransition
            {
                transitionTemplate = TransitionVeil.Template,
                sceneName = "next",
                minimumWaitingDuration = 3,
            }
        );

        transition.LoadScene("");
        world.RunUntil(() => SceneList.Current.Active.Name == "next");
        // The veil is picked up only once the new scene is active, and kept in a variable so that
        // its alpha can still be read while it fades.
        var sheet = transition.trCanvas!.cg;
        world.Run(3);
        Assert.Equal(1, sheet.Alpha);
        // The minimum wait of 3 has passed with the veil still opaque, so 0.6 more must land
        // partway through the fade.
        world.Run(0.6f);
        Assert.InRange(sheet.Alpha, 0.3f, 0.6f);

        world.Run(1);
        // Neither the Loader object nor the veil may remain among the roots.
        Assert.Equal(["Events"], SceneList.Current.Roots.Select(root => root.Name));
    }

    [Fact]
    public void An_animators_states_and_transitions_are_reported_ends_first_to_those_still_registered()
    {
        using var world = new TestWorld(Book);
        var graph = new AnimatorGraph([
            new("Shut", new Clip(1)) { Transitions = [new("Open") { Trigger = "open", Fade = 0.1f }] },
            new("Open", new Clip(1)),
        ]);
        var door = new SceneObject("Door");
        var animator = door.AddChild("Model").Add(new Animator(graph));
        var handler = door.Add<AnimatorStateEventHandler>();
        List<string> heard = [];
        // A named local function, because unregistering has to pass a delegate equal to the
        // registered one, and two separate lambdas would not be equal.
        void Withdrawn() => heard.Add("withdrawn");
        handler.Init();
        handler.RegisterOnStateBegin("Shut", () => heard.Add("shut"));
        handler.RegisterOnTransitionBegin("Shut -> Open", () => heard.Add("opening"));
        handler.RegisterOnTransitionEnd("Shut -> Open", () => heard.Add("opened"));
        handler.RegisterOnStateEnd("Shut", () => heard.Add("not shut"));
        handler.RegisterOnStateBegin("Open", Withdrawn);
        handler.RegisterOnStateBegin("Open", () => heard.Add("open"));
        handler.UnRegisterOnStateBegin("Open", Withdrawn);

        animator.SetTrigger("open");
        // Longer than the fade of 0.1, so the transition both begins and ends within this run.
        world.Run(0.3f);

        Assert.Equal(["shut", "opening", "opened", "not shut", "open"], heard);
    }

    [Fact]
    public void Points_are_drawn_in_a_box_and_on_its_sides_and_the_pointer_finds_it()
    {
        using var world = new TestWorld(Book);
        var box = new SceneObject("Box") { Position = new(0, 0, 10) }.Add(new BoxCollider { Size = new(4, 2, 6) });
        var camera = new SceneObject("Camera").Add<Camera>();
        world.Tick();

        for (var draw = 0; draw < 50; draw++)
        {
            Assert.True(box.Bounds.Contains(RandPosInBox.GetRandomPositionInBox(box)));
            // The offset is measured from the centre of the box, whose half sizes are 2, 1 and 3.
            var offset = Vector3.Abs(RandPosInBox.GetRandomPositionOnBound(box, PLANA.XZ) - box.Object.Position);
            Assert.Equal(0, offset.Y, 1e-4);
            // On a side at least one axis reaches its half size: an offset of (2, 0, 1.5) gives
            // max(1, 0.5) = 1, while a point inside would give less.
            Assert.Equal(1, Math.Max(offset.X / 2, offset.Z / 3), 1e-4);
        }

        // Nothing is found until a pointer has been reported.
        Assert.Null(CameraRayPosition.GetRayObject(Layer.Default, camera));
        Devices.Current.ReportPointer(Host.Current.ScreenSize / 2);
        world.Tick();
        Assert.True(CameraRayPosition.GetPosition(out var point, Layer.Default, camera));
        // The box is centred at z = 10 and is 6 deep, so its near face is at 10 - 3 = 7.
        Assert.Equal(7, point.Z, 0.01);
    }

    [Fact]
    public void A_later_scenes_input_event_system_is_switched_off()
    {
        using var world = new TestWorld(Book);
        var first = new SceneObject("First").Add<InputEventSystem>();
        first.Object.Add<SingleEventSystemChecker>();
        SceneList.Current.Load("next", LoadMode.Additive);
        // The loaded scene brings a second input system, and only the earlier one may still be
        // listed, with no tick in between.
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
        // Target plus offset is (0, 1, 0), level with the camera and straight ahead, which is the
        // middle of a 1280 by 720 screen.
        Assert.True(Vector2.Distance(new(640, 360), label.ScreenPosition) < 1);

        target.Position = new(100, 0, 0);
        world.Tick();
        // At x = 100 the target lies far outside the view, so the label stops at the right edge.
        Assert.Equal(1280, label.ScreenPosition.X, tolerance: 1);
    }

    [Fact]
    public void A_position_is_clamped_axis_by_axis()
    {
        using var world = new TestWorld();
        var stray = new SceneObject("Stray") { Position = new(12, -1, 3) };
        stray.Add(new ContraintsPosition { maximum = new(10, 5, 0) });
        world.Tick();
        // The minimum is left unset: x falls from 12 to 10, y rises from -1 to 0, and z falls from
        // 3 to 0.
        Assert.Equal(new Vector3(10, 0, 0), stray.Position);
    }
}
