using Brawlix.Desktop.Rendering;
using SkiaSharp;

namespace Brawlix.Desktop.Tests.Rendering;

[Collection(GraphicsDriver.Collection)]
public sealed class KeptSceneTests() : DrawnWorld(new PixelSize(480, 270))
{
    public static TheoryData<Quality> Qualities => [Quality.Lean, Quality.Fine];

    Camera? lawnCamera;

    [Theory]
    [MemberData(nameof(Qualities))]
    public void Frames_that_draw_only_what_changed_are_the_same_as_frames_drawn_whole(Quality quality)
    {
        using var renderer = OverLawn(quality);
        Show(Shape.Box(1, 1, 1), Material.Scenery, new(-3, 0.5f, 2));
        // High above the floor, its shadow falls far from itself.
        var flier = Show(Shape.Ball(0.5f), Material.Toon, new(3, 4, -1));
        var tinted = Show(Shape.Ball(0.6f), Material.Scenery, new(-1, 0.6f, -2));
        var leaving = Show(Shape.Box(0.8f, 2, 0.8f), Material.Scenery, new(1, 1, 3));
        var coming = Show(Shape.Gem(0.5f, 1), Material.Toon, new(-4, 0.5f, -1));
        coming.Enabled = false;
        var (figure, elbow) = ShowFigure(new Vector3(4, 0, 3));
        // Its top takes the flier's shadow once it slides under it.
        var platform = Show(Shape.Box(6, 1.5f, 6), Material.Scenery, new(-8, 0.75f, 9));
        var sparks = new SceneObject("Sparks") { Position = new(-2, 1, 0) }.Add(
            new ParticleEffect(new Emitter(ParticleShape.Dot, Color.Hex(0xFF2020)) { Burst = 20, Speed = (1, 3) })
            {
                PlaysOnEnable = false,
            }
        );

        List<Action> steps =
        [
            () => { },
            () => { },
            () => flier.Object.Position += new Vector3(-5, 0, 0),
            () => elbow.LocalRotation = Quaternion.Angles(0, 0, 150),
            () => tinted.Tint = Color.Hex(0xFF6040),
            () => leaving.Enabled = false,
            () => coming.Enabled = true,
            () => figure.Flash = Color.White.WithAlpha(0.5f),
            () => sparks.Play(),
            () => { },
            () => sparks.Clear(),
            () => { },
            () => lawnCamera!.Object.Position += new Vector3(0.5f, 0, 0),
            () => flier.Object.Position += new Vector3(5, 0, 0),
            () => flier.Object.Position += new Vector3(0, 0, -2),
            () => platform.Object.Position = new(3, 0.75f, -3),
            () => { },
            () => flier.Object.Position += new Vector3(-5, 0, 0),
        ];
        var drewLess = CompareWithWhole(renderer, steps);
        Assert.True(drewLess >= steps.Count / 2, $"Only {drewLess} frames drew less than all.");
    }

    // Parts at both sides and in the middle are drawn in one pass, over a pane that blends and a figure that shows
    // through the wall before it: what the pass draws beside its parts would be blended twice or show at their edges.
    [Theory]
    [MemberData(nameof(Qualities))]
    public void Parts_apart_are_drawn_together_without_touching_what_lies_between(Quality quality)
    {
        using var renderer = OverLawn(quality);
        Show(Shape.Box(3, 2, 0.3f), Material.Scenery, new(0, 1, 0));
        var left = Show(Shape.Ball(0.5f), Material.Toon, new(-5, 1, -1));
        var right = Show(Shape.Ball(0.5f), Material.Toon, new(5, 1, -1));
        var pane = Shape.Box(11, 6, 0.05f).Painted(Color.Hex(0x2040FF).WithAlpha(0.5f));
        Show(pane, Material.Translucent, new(0, 3, -2.5f));
        // Its sides join the bones, so that a bent elbow stretches them far from the boxes of both.
        var (figure, elbow) = ShowFigure(
            new Vector3(0.5f, 0, 1.5f),
            Shape
                .Box(0.4f, 2, 0.4f, rounding: 0)
                .At(0, 2, 0)
                .With(corner => corner with { Bone = corner.Position.Y > 2 ? 1 : 0 })
        );
        figure.Silhouette = new Silhouette(Color.Hex(0xFFD000));
        // Coming and going before all, it changes so much of the picture that the scene rests for a while.
        var curtain = Show(Shape.Box(30, 20, 0.1f), Material.Toon, new(0, 3, -8));
        curtain.Enabled = false;
        // One that stands still behind the wall's edge, passed by one of the parts.
        ShowFigure(new Vector3(-1.6f, 0, 1.5f)).Figure.Silhouette = new Silhouette(Color.Hex(0xFF40A0));

        List<Action> steps =
        [
            () => { },
            () => { },
            () => (left.Object.Position, right.Object.Position) = (new(-4.6f, 1, -1), new(4.6f, 1, -1)),
            () => elbow.LocalRotation = Quaternion.Angles(0, 0, 120),
            () =>
            {
                (left.Object.Position, right.Object.Position) = (new(-4, 1.5f, -1), new(4.2f, 1, -1.5f));
                elbow.LocalRotation = Quaternion.Angles(0, 0, -100);
            },
            () => elbow.LocalRotation = Quaternion.Angles(30, 0, 160),
            () => left.Object.Position = new(-2.8f, 1.2f, -1),
            () => left.Object.Position = new(-2.2f, 1.6f, -1),
            () => left.Object.Position = new(-1.2f, 2.2f, -1),
            () => { },
            () => curtain.Enabled = true,
            () => curtain.Object.Position += new Vector3(0.5f, 0, 0),
            () => curtain.Enabled = false,
            () => right.Object.Position = new(3, 1, -2),
            .. Enumerable.Repeat(() => { }, Clock.TicksPerSecond),
            () => right.Object.Position = new(4.5f, 1.5f, -1),
        ];
        CompareWithWhole(renderer, steps);
    }

    // A wheel of blades that blend turns behind a still wall, over the sky, a figure that moves and one that stands
    // behind the wall with its arm folded behind itself, which shows through the wall. A ball that blends casts a
    // shadow that moves with it, a figure fades for a frame, and a ball flies against the sky before the wheel's middle.
    [Theory]
    [MemberData(nameof(Qualities))]
    public void Parts_where_what_blends_turns_over_still_and_moving_solids_are_the_same_as_frames_drawn_whole(
        Quality quality
    )
    {
        using var renderer = OverLawn(quality);
        Show(Shape.Box(4, 2, 0.3f), Material.Scenery, new(1, 1, 0));
        var (walker, walkerElbow) = ShowFigure(new Vector3(-2.5f, 0, -1));
        var (folded, foldedElbow) = ShowFigure(new Vector3(1.5f, 0, 1.5f));
        folded.Silhouette = new Silhouette(Color.Hex(0xFFD000));
        foldedElbow.LocalRotation = Quaternion.Angles(150, 0, 0);
        var blades =
            Shape.Cylinder(3.5f, 0.05f, 24).Turned(pitch: 90)
            + Shape.Many(5, blade => Shape.Box(0.5f, 4, 0.05f).At(0, 2, 0).Turned(roll: 72 * blade));
        var wheel = Show(blades.Painted(Color.Hex(0x40A0FF).WithAlpha(0.5f)), Material.Translucent, new(0, 3.5f, 6));
        var ghost = Show(Shape.Ball(0.4f), Material.Toon with { Tint = Color.White.WithAlpha(0.7f) }, new(3, 2.5f, -2));
        var flier = Show(Shape.Ball(0.5f), Material.Toon, new(0.5f, 4, 5.5f));
        Action turn = () => wheel.Object.LocalRotation *= Quaternion.Angles(0, 0, 11);

        List<Action> steps =
        [
            () => { },
            () => { },
            turn,
            turn,
            () => walkerElbow.LocalRotation = Quaternion.Angles(0, 0, 120),
            turn,
            () => ghost.Object.Position += new Vector3(-1.5f, 0, 0),
            turn,
            () => walker.Alpha = 0.6f,
            turn,
            () => walker.Alpha = 1,
            turn,
            () =>
            {
                turn();
                flier.Object.Position += new Vector3(0.5f, 0.3f, 0);
            },
            turn,
        ];
        CompareWithWhole(renderer, steps);
    }

    // A ball's shadow crosses the lawn and a box, then rests long enough for both to be drawn again into the still
    // picture, and a slider comes and goes where the shadow was at first, which the still picture showed. The box then
    // starts, rests and joins the still picture, and the ball's shadow passes over it there.
    [Theory]
    [MemberData(nameof(Qualities))]
    public void Shadows_that_move_and_rest_over_still_solids_are_the_same_as_frames_drawn_whole(Quality quality)
    {
        using var renderer = OverLawn(quality);
        var ball = Show(Shape.Ball(0.6f), Material.Toon, new(-4, 2.5f, 0));
        var box = Show(Shape.Box(1.5f, 1, 1.5f), Material.Scenery, new(-1, 0.5f, 0));
        // It casts no shadow, so that the lawn under it is not drawn again.
        var slider = Show(Shape.Box(1, 0.3f, 1), Material.Unlit, new(-7, 0.15f, -3));
        Action rest = () => { };
        Action roll = () => ball.Object.Position += new Vector3(1.5f, 0, 0);

        List<Action> steps =
        [
            rest,
            rest,
            // The still picture is first drawn here, with the ball's shadow where it starts.
            () => slider.Object.Position += new Vector3(0, 0, 0.5f),
            roll,
            roll,
            roll,
            .. Enumerable.Repeat(rest, 12),
            () => slider.Object.Position = new(-2.8f, 0.15f, 1),
            () => slider.Object.Position = new(-6, 0.15f, -2),
            () => box.Object.Position = new(2, 0.5f, 1),
            .. Enumerable.Repeat(rest, 12),
            () => ball.Object.Position = new(1, 2.5f, 2),
            () => ball.Object.Position = new(2, 2.5f, 1),
            rest,
        ];
        CompareWithWhole(renderer, steps);
    }

    // A booth filmed in every frame, as a widget shows a model, keeps its picture, and once a figure in it moves starts
    // from its still picture, without the sky that the main view has. A booth filmed for the first time is drawn whole;
    // each films only what it holds, so the two may stand in one place, behind the main view's camera.
    [Theory]
    [MemberData(nameof(Qualities))]
    public void A_film_that_starts_from_its_still_picture_is_the_same_as_one_drawn_whole(Quality quality)
    {
        using var renderer = OverLawn(quality);
        var size = new SKSizeI(96, 96);
        var (kept, keptElbow) = ShowBooth(Place);

        for (var step = 0; step < 4; step++)
        {
            var (fresh, freshElbow) = ShowBooth(Place);
            keptElbow.LocalRotation = freshElbow.LocalRotation = Quaternion.Angles(0, 0, 40 * step);
            world.Tick();
            using var image = renderer.Capture(surface =>
            {
                surface.Canvas.Clear(SKColors.Magenta);
                surface.Canvas.DrawImage(Studio.Current!.Film(kept, size), 0, 0, new SKSamplingOptions());
                surface.Canvas.DrawImage(Studio.Current!.Film(fresh, size), size.Width, 0, new SKSamplingOptions());
            });
            using var keptFilm = image.Subset(new SKRectI(0, 0, size.Width, size.Height));
            using var freshFilm = image.Subset(new SKRectI(size.Width, 0, 2 * size.Width, size.Height));
            Assert.True(DifferingPixels(keptFilm, freshFilm) == 0, $"The films differ after step {step}.");
        }
    }

    // A ball rolls behind a solid panel, which hides its part of the picture, so that it is not drawn again there, and
    // then the panel goes: what changed behind it shows as a frame drawn whole shows it.
    [Theory]
    [MemberData(nameof(Qualities))]
    public void What_changes_behind_a_solid_widget_is_drawn_once_the_widget_goes(Quality quality)
    {
        using var renderer = OverLawn(quality);
        var ball = Show(Shape.Ball(0.3f), Material.Scenery, new(0, 0.3f, 1));
        var panel = new SceneObject("Canvas").Add<Canvas>().Object.AddChild("Panel").Add(new Picture());
        panel.Sprite = FlatSprite.White;
        panel.Pin(Anchor.Center);
        panel.Size = new Vector2(560, 480);

        List<Action> steps =
        [
            () => { },
            () => { },
            () => ball.Object.Position += new Vector3(0.1f, 0, 0),
            () => ball.Object.Position += new Vector3(0.1f, 0, 0.1f),
            () => panel.Object.Active = false,
            () => { },
        ];
        List<int> calls = [];
        for (var step = 0; step < steps.Count; step++)
        {
            steps[step]();
            world.Tick();
            using var kept = renderer.Capture(Canvas.PaintAll);
            calls.Add(renderer.SceneDrawCalls);
            using var whole = renderer.CaptureWhole();
            Assert.True(DifferingPixels(kept, whole) == 0, $"The pictures differ after step {step}.");
        }
        Assert.Equal(0, calls[2]);
        Assert.NotEqual(0, calls[4]);
    }

    static readonly Vector3 Place = new(0, 0, -100);

    static (Booth Booth, SceneObject Elbow) ShowBooth(Vector3 position)
    {
        var booth = new SceneObject("Booth") { Position = position }.Add(new Booth(new(Vector3.Zero, Height: 3)));
        booth
            .Object.AddChild("Stand", Vector3.Zero)
            .Add(new MeshVisual(Shape.Box(2, 0.2f, 2).ToMesh(), Material.Scenery));
        var (_, elbow) = ShowFigure(position);
        elbow.Parent!.Parent!.SetParent(booth.Object);
        return (booth, elbow);
    }

    /// <returns>In how many steps the kept picture took fewer draw calls than the whole one.</returns>
    int CompareWithWhole(Renderer renderer, List<Action> steps)
    {
        var drewLess = 0;
        for (var step = 0; step < steps.Count; step++)
        {
            steps[step]();
            world.Tick();
            using var kept = renderer.Capture(Canvas.PaintAll);
            var keptCalls = renderer.SceneDrawCalls;
            using var whole = renderer.CaptureWhole();
            drewLess += keptCalls < renderer.SceneDrawCalls ? 1 : 0;
            Assert.True(DifferingPixels(kept, whole) == 0, $"The pictures differ after step {step}.");
        }
        return drewLess;
    }

    // A renderer of the quality given, and a camera looking down over a wide lawn, on which the cases stand their
    // pieces.
    Renderer OverLawn(Quality quality)
    {
        var renderer = new Renderer(window, quality);
        lawnCamera = LookOverLawn();
        return renderer;
    }

    static Camera LookOverLawn()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 7, -11) }.Add<Camera>();
        camera.Object.LookAt(new Vector3(0, 0, 1));
        Show(Shape.Box(24, 0.2f, 24).Painted(Color.Hex(0x80C080)), Material.Ground, new(0, -0.1f, 0));
        return camera;
    }

    static MeshVisual Show(Shape shape, Material material, Vector3 position) =>
        new SceneObject("Thing") { Position = position }.Add(new MeshVisual(shape.ToMesh(), material));

    static (SkinnedVisual Figure, SceneObject Elbow) ShowFigure(Vector3 position, Shape? shape = null)
    {
        var body = new SceneObject("Figure") { Position = position };
        var shoulder = body.AddChild("Shoulder", new Vector3(0, 1, 0));
        var elbow = shoulder.AddChild("Elbow", new Vector3(0, 1, 0));
        var mesh =
            shape ?? Shape.Capsule(0.3f, 1).At(0, 1.5f, 0).OnBone(0) + Shape.Capsule(0.2f, 1).At(0, 2.5f, 0).OnBone(1);
        var figure = body.Add(new SkinnedVisual(mesh.ToMesh(), Material.Toon, body, [shoulder, elbow]));
        return (figure, elbow);
    }

    static int DifferingPixels(SKImage one, SKImage other)
    {
        using var first = SKBitmap.FromImage(one);
        using var second = SKBitmap.FromImage(other);
        ReadOnlySpan<byte> a = first.GetPixelSpan(),
            b = second.GetPixelSpan();
        var differing = 0;
        for (var at = 0; at < a.Length; at += 4)
            differing += a.Slice(at, 4).SequenceEqual(b.Slice(at, 4)) ? 0 : 1;
        return differing;
    }
}
