/*
 * Registers a template whose Build sets up a stadium, a camera and a floor, then a row of small
 * stations with one or two probe components each. Box makes the solid crates, and the probes are
 * handed the bodies, colliders or objects they act on. The panel at the top comes last, when its
 * labels and touch pad are joined by one component. The stations share the floor and the camera,
 * so a new one needs a free spot in view.
 */
using Brawlix.Content.Views;
using Brawlix.Developer;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Developer;

/// <summary>
/// Boxes on a floor under the physics and drawing probes, apart from the duel so that their keys and buttons take
/// nothing from a fighter: Space kicks, any key spins, the mouse buttons push, and a pad at the top tells its drag.
/// </summary>
sealed class PhysicsScene : IContentSource
{
    /// <summary>
    /// The crates share this mesh and differ by the tint of their visuals.
    /// </summary>
    static readonly Mesh Crate = Shape.Box(1, 1, 1, rounding: 0.06f).ToMesh();
    static readonly Mesh Pane = Shape.Box(1.4f, 1.4f, 0.05f).ToMesh();

    public void AddTo(AddressBook book) => book.Add(new SceneTemplate(DeveloperScenes.Physics, Build));

    static void Build()
    {
        _ = new Stadium(Palette.Blue, Palette.Red);
        var eye = Stadium.Viewpoint(new(0, 5, -12), new(0, 1, 0));
        eye.Add(new Camera { KeepsWidth = true });
        // The collider is 1 high and centred at -0.5, so its top lies at 0 and a one-unit crate
        // placed at 0.5 rests on it.
        new SceneObject("Floor") { Position = new(0, -0.5f, 0) }.Add(new BoxCollider { Size = new(22, 1, 22) });

        var kicked = Box("Kicked", new(-4, 0.5f, 0), Palette.Gold);
        kicked.Object.Add(new TestForce { Rigid = kicked });
        kicked.Object.Add(new TestBreakWhenForceOver { rigid = kicked });
        var spun = Box("Spun", new(-2, 0.5f, 0), Palette.Blue);
        spun.Object.Add(new TestAngularVelocity { rigid = spun });
        spun.Object.Add<DebugColliderBound>();
        var (pushed, struck) = (
            Box("Pushed", new(0, 0.5f, 0), Palette.Red),
            Box("Struck", new(1.5f, 0.5f, 0), Palette.Red)
        );
        // One component drives both boxes. Their centres are 1.5 apart, which leaves half a unit
        // between their faces.
        pushed.Object.Add(new TestForcemode { normalObject = pushed, impulseObject = struck });
        var slowed = Box("Slowed", new(3.5f, 0.5f, 0), Palette.Cyan);
        // The clock is added first, inside the initializer, so that the probe gets the one on its
        // own object.
        slowed.Object.Add(new TestRigidTimeScale { clock = slowed.Object.Add<LocalClock>() });

        // The upper box is told to ignore the lower one, so it sinks through it to the floor.
        var under = Box("Under", new(5.5f, 0.5f, -1.5f), Palette.Blue);
        // Its underside starts at 2 and the lower box ends at 1, so the two do not touch at the
        // start.
        var ghost = Box("Ghost", new(5.5f, 2.5f, -1.5f), Palette.Gold);
        ghost.Object.Add(
            new TestEnterTriggerWithIgnoreCollidsion
            {
                collider1 = ghost.Get<BoxCollider>(),
                collider2 = under.Get<BoxCollider>(),
            }
        );

        var heap = new SceneObject("Heap") { Position = new(0, 0.5f, 4) };
        // The centres fall at x = -1.6, -0.5, 0.6 and 1.7, a tenth of a unit more than a crate's
        // width apart, so the pieces start without overlapping.
        for (var index = 0; index < 4; index++)
            Box($"Piece {index}", new(index * 1.1f - 1.6f, 0.5f, 4), Palette.Gold).Object.SetParent(heap);
        heap.Add<ExplodeThis>();
        heap.Add<TestOverlape>();

        var panes = new SceneObject("Panes") { Position = new(5, 1.5f, 3) };
        // The second pane sits 0.4 to the right and 0.4 nearer the camera, so the two see-through
        // panes overlap and their drawing order shows.
        foreach (var (index, color) in new[] { Palette.Red, Palette.Blue }.Index())
            panes
                .AddChild($"Pane {index}", new(index * 0.4f, 0, -index * 0.4f))
                .Add(new MeshVisual(Pane, Material.Toon) { Tint = color, Alpha = 0.6f });
        panes.Add(new TestRendererSortingLayer { sortOrder = 1 });

        var pointer = new SceneObject("Pointer") { Position = new(-5, 1.5f, 3) };
        // Stretched along z, the forward axis, so that one can see which way it points; a plain
        // cube would look alike after a quarter turn.
        pointer.Add(new MeshVisual(Crate, Material.Toon) { Tint = Palette.Cyan }).Object.LocalScale = new(
            0.4f,
            0.4f,
            0.8f
        );
        pointer.Add(new TestRotateToward { target = kicked.Object, speed = 1 });
        pointer.Add(new TestCrossCameraAxis { targetCamera = eye });
        new SceneObject("Flat") { Position = new(-6, 0.5f, 0) }
            .Add(new MeshVisual(Crate, Material.Toon))
            .Object.Add<FlatToCamera>();

        Canvas(
            100,
            Panel(
                    Column(
                        4,
                        Text("", TextStyles.Plain(14)).As(out var delta),
                        Text("", TextStyles.Plain(14)).As(out var size)
                    )
                )
                .Padded(12)
                .Wide(360)
                .Tall(120)
                .At(Anchor.Top, 0, -24)
                .As(out var area)
        );
        // The pad covers the panel, so a drag anywhere on it counts, over the labels too.
        var pad = Make(new OnScreenTouchPad { Feedback = 0 }).Covering();
        area.With(pad)
            .Carrying(
                new ShowDelta
                {
                    touchPad = pad,
                    textDelta = delta,
                    textSize = size,
                }
            );
    }

    /// <summary>
    /// Returns the body, from which callers reach the scene object through Object and the collider
    /// through Get.
    /// </summary>
    static Body Box(string name, Vector3 position, Color color)
    {
        var box = new SceneObject(name) { Position = position };
        box.Add(new MeshVisual(Crate, Material.Toon) { Tint = color });
        box.Add(new BoxCollider());
        return box.Add(new Body());
    }
}
