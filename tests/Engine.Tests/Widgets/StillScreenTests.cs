/*
 * Paints frames into bitmaps and reads their pixels, to check that reusing earlier painting never
 * shows something stale. The constructor lays out a blue wall, a white tile and a green picture
 * over the tile's right edge; later widgets lie over earlier ones. Most tests paint until the
 * screen is still, change something, and look at chosen pixels. The motion test goes further: it
 * paints a run of frames, replays them as whole paints and compares the bytes. The nested sprites
 * and studio control when baking ends, what is drawn and how often a live picture is filmed.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Brawlix.Engine.Tests.Widgets;

/// <summary>A covered screen whose widgets stand still is copied from the frame before; these check that every change
/// still shows.</summary>
public sealed class StillScreenTests : WidgetTest
{
    static readonly Color Wall = new(0, 0, 1);
    /// <summary>
    /// The same blue as Wall, as it is read back from a bitmap; the two have to change together.
    /// </summary>
    static readonly SKColor WallPixel = new(0, 0, 255);

    readonly Picture wall;
    readonly Picture tile;
    readonly Picture top;

    public StillScreenTests()
    {
        wall = Put(new Picture { Sprite = FlatSprite.White, Tint = Wall }, 0, 0, 1280, 720);
        tile = Put(new Picture { Sprite = FlatSprite.White }, 10, 10, 20, 20);
        // Covers x from 25 to 45 while the tile ends at 30. So (15, 15) shows the tile alone, and
        // (27, 15) shows this picture with the tile beneath.
        top = Put(new Picture { Sprite = FlatSprite.White, Tint = new Color(0, 1, 0) }, 25, 10, 20, 20);
    }

    /// <summary>
    /// Only the names go to the theory, and the test looks up the action by name, so a new entry in
    /// the dictionary becomes a new case.
    /// </summary>
    public static TheoryData<string> Changes => [.. Changing.Keys];

    /// <summary>
    /// An entry has to take the white away from (15, 15). Offsets count upwards, so "place" moves
    /// the tile down, from y 10 to 50; "size" ends it at 15, just short of that pixel; "fill"
    /// leaves 2 of its 20 pixels, from 10 to 12.
    /// </summary>
    static readonly Dictionary<string, Action<StillScreenTests>> Changing = new()
    {
        ["tint"] = test => test.tile.Tint = new Color(1, 0, 0),
        ["alpha"] = test => test.tile.Alpha = 0.5f,
        ["place"] = test => test.tile.Offset += new Vector2(0, -40),
        ["size"] = test => test.tile.Size = new Vector2(5, 5),
        ["fill"] = test => (test.tile.FillMode, test.tile.Fill) = (FillMode.FromLeft, 0.1f),
        ["sprite"] = test => test.tile.Sprite = null,
        ["hidden"] = test => test.tile.Object.Active = false,
        ["scaled"] = test => test.tile.Object.LocalScale = new Vector3(0.1f, 0.1f, 1),
        ["covered"] = test => test.Put(new Picture { Sprite = FlatSprite.White, Tint = Color.Black }, 0, 0, 40, 40),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_a_widget_of_a_still_screen_shows_in_the_next_frame(string change)
    {
        using var before = PaintStill();

        Changing[change](this);
        using var after = Paint();

        Assert.Equal(SKColors.White, before.GetPixel(15, 15));
        Assert.NotEqual(SKColors.White, after.GetPixel(15, 15));
        // Far from the change the wall must still be there, so a frame that repaints only a part
        // has to keep the rest.
        Assert.Equal(WallPixel, after.GetPixel(600, 400));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_widget_that_changes_in_every_frame_stays_between_those_under_and_over_it(int clearScreens)
    {
        // Clear pictures over the whole screen make those over the changing one worth keeping by themselves.
        for (var screen = 0; screen < clearScreens; screen++)
            Put(new Picture { Sprite = new WhiteSprite(isClear: true) }, 0, 0, 1280, 720);
        using var still = PaintStill();
        for (var frame = 0; frame < 6; frame++)
        {
            // Red and yellow take turns, so a tile copied from the frame before has the wrong
            // green value.
            tile.Tint = new Color(1, frame % 2, 0);
            if (frame == 4)
                top.Tint = new Color(0, 0, 0);
            using var screen = Paint();

            Assert.Equal(new SKColor(255, (byte)(frame % 2 * 255), 0), screen.GetPixel(15, 15));
            // Here the upper picture overlaps the tile, so the tile's colour would show if it were
            // painted last. From frame 4 on the picture is black, which checks that a single
            // change above the busy tile is noticed too.
            Assert.Equal(frame < 4 ? new SKColor(0, 255, 0) : SKColors.Black, screen.GetPixel(27, 15));
            Assert.Equal(WallPixel, screen.GetPixel(5, 5));
        }
    }

    /// <summary>Each motion, painted on a new target in every frame and on one that keeps what was painted on it.</summary>
    public static TheoryData<string, bool> Motions =>
        [.. Moving.Keys.SelectMany(motion => new[] { (motion, false), (motion, true) })];

    /// <summary>A widget put on the screen, and what it shows in each frame, set from the frame's number alone.</summary>
    static readonly Dictionary<string, (Func<StillScreenTests, Widget> Put, Action<Widget, int> Show)> Moving = new()
    {
        ["changing under and between still ones"] = (
            test =>
            {
                // Lies over the tile and the green picture and partly under the half-clear one
                // that follows. Blending makes mistakes visible there: painting the half-clear one
                // twice, or over an old colour, gives another shade.
                var under = test.Put(new Picture { Sprite = FlatSprite.White }, 20, 15, 20, 20);
                test.Put(new Picture { Sprite = FlatSprite.White, Alpha = 0.5f }, 30, 20, 30, 30);
                return under;
            },
            (widget, frame) => ((Picture)widget).Tint = new Color(1, frame % 2, 0)
        ),
        ["moving with its shadow"] = (
            test => test.Put(new Label(Style with { Shadow = 0.3f }) { Text = "W" }, 200, 200, 30, 30),
            (widget, frame) => widget.Offset = new Vector2(200 + 45 * frame, -200)
        ),
        ["appearing"] = (
            test => test.Put(new Picture { Sprite = FlatSprite.White }, 300, 300, 20, 20),
            (widget, frame) => ((Picture)widget).Tint = Color.White.WithAlpha(frame < 2 ? 0 : 1)
        ),
        ["vanishing"] = (
            test => test.Put(new Picture { Sprite = FlatSprite.White }, 300, 300, 20, 20),
            (widget, frame) => ((Picture)widget).Tint = Color.White.WithAlpha(frame < 2 ? 1 : 0)
        ),
        ["a scroll bar's thumb sliding"] = (
            test =>
            {
                // Content of 1000 in a view of 300 leaves 700 to scroll, so the distances 0 to 400
                // are in range and the thumb moves in each frame.
                var view = test.Put(new ScrollView(), 400, 100, 100, 300);
                test.Put(new Widget(), 0, 0, 100, 1000, view);
                return view;
            },
            (widget, frame) => ((ScrollView)widget).Distance = 100 * frame
        ),
        ["hidden for a frame"] = (
            test => test.Put(new Picture { Sprite = FlatSprite.White }, 300, 300, 20, 20),
            (widget, frame) => widget.Object.Active = frame != 2
        ),
        ["changing and hidden for a frame, under still ones elsewhere"] = (
            test =>
            {
                // Its tint goes on changing while it is hidden in frame 2, so it comes back in
                // another colour than it was last seen in. The green picture comes later in the
                // order but does not touch it.
                var blinking = test.Put(new Picture { Sprite = FlatSprite.White }, 300, 300, 20, 20);
                test.Put(new Picture { Sprite = FlatSprite.White, Tint = new Color(0, 1, 0) }, 500, 300, 20, 20);
                return blinking;
            },
            (widget, frame) =>
            {
                ((Picture)widget).Tint = new Color(1, frame % 2, 0);
                widget.Object.Active = frame != 2;
            }
        ),
        ["turning inside its circle"] = (
            test =>
            {
                // Turning about its middle (650, 350), the square's corners stay about 70.7 away
                // from it. The nearest corner of the small picture, (594, 296), is about 77.8
                // away, so the two never meet although their bounding boxes can.
                var turning = test.Put(new Picture { Sprite = new Wedge() }, 600, 300, 100, 100);
                // It lies in a corner of the square that the turning one sweeps, outside the circle.
                test.Put(new Picture { Sprite = FlatSprite.White, Tint = new Color(0, 1, 0) }, 580, 282, 14, 14);
                return turning;
            },
            (widget, frame) => widget.Object.LocalRotation = Quaternion.Angles(0, 0, 35 * frame)
        ),
        ["moving under still ones stacked on each other"] = (
            test =>
            {
                // Moves 20 right and 20 down a frame: x and y start at 140 in the third frame and
                // at 160 in the fourth, so the joined patch runs from 140 to 200. The red picture
                // covers all these places, so no white may come through.
                var moving = test.Put(new Picture { Sprite = FlatSprite.White }, 100, 100, 40, 40);
                // The lower one meets the moving one; the upper one meets only the lower one, in a corner of the patch
                // that joins where the moving one was and is in the fourth frame.
                test.Put(new Picture { Sprite = FlatSprite.White, Tint = new Color(1, 0, 0) }, 60, 60, 180, 180);
                test.Put(new Picture { Sprite = FlatSprite.White, Tint = new Color(0, 1, 0) }, 186, 140, 12, 14);
                return moving;
            },
            (widget, frame) => widget.Offset = new Vector2(100 + 20 * frame, -100 - 20 * frame)
        ),
    };

    [Theory]
    [MemberData(nameof(Motions))]
    public void Each_frame_of_a_screen_where_little_changes_is_what_a_whole_paint_gives(string motion, bool keeps)
    {
        const int Frames = 5;
        var (put, show) = Moving[motion];
        // Put before the sheet, so that the sheet lies over it and over the rest of the screen.
        var widget = put(this);
        // A faint sheet over the whole screen makes painting every widget over the changing one afresh the dearer way.
        Put(new Picture { Sprite = FlatSprite.White, Alpha = 0.2f }, 0, 0, 1280, 720);
        var frames = new List<SKBitmap>();
        using var kept = new SKBitmap((int)Host.Current.ScreenSize.X, (int)Host.Current.ScreenSize.Y);
        // Draws straight into the memory of the bitmap above. Being declared later it is disposed
        // first, so the memory outlives the surface.
        using var target = SKSurface.Create(kept.Info, kept.GetPixels(), kept.RowBytes);
        try
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                show(widget, frame);
                if (!keeps)
                {
                    frames.Add(Paint());
                    continue;
                }
                // The target is left as the frame before left it, and cleared only when asked to.
                if (frame == 0)
                    target.Canvas.Clear(SKColors.Black);
                // The sheet is see-through, so painting it again over pixels that were not cleared
                // would blend it twice and show up in the comparison.
                Canvas.PaintAll(
                    target,
                    isBackdropStill: false,
                    frame == 0 ? null : canvas => canvas.Clear(SKColors.Black)
                );
                // A copy is needed, since the next frame paints into the same memory.
                frames.Add(kept.Copy());
            }
            // The same frames are shown a second time, now painted whole. This works only because
            // what a motion shows depends on nothing but the frame's number.
            for (var frame = 0; frame < Frames; frame++)
            {
                show(widget, frame);
                // Widths of 1 and 2 extra take turns, so no target is as wide as the one before
                // it.
                using var whole = PaintWhole(extraWidth: 1 + frame % 2);
                AssertSame(whole, frames[frame], $"frame {frame}");
            }
        }
        finally
        {
            frames.ForEach(each => each.Dispose());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_comes_from_the_oven_shows_though_nothing_else_changed(bool isLabel)
    {
        using var still = PaintStill();
        var oven = new ManualResetEventSlim();
        try
        {
            // Holding the oven keeps what is asked for after it waiting too, over frames that change nothing.
            Put(new Picture { Sprite = new WhiteSprite(oven) }, 700, 500, 10, 10);
            Widget baked = isLabel ? new Label(Style) { Text = "W" } : new Picture { Sprite = new WhiteSprite() };
            Put(baked, 600, 300, 80, 80);
            // These frames go by with the baking held up, so the screen has settled without the
            // new widget by the time it is ready.
            for (var frame = 0; frame < 3; frame++)
                PaintTimed().Dispose();
            oven.Set();

            // The sprite's painting was blocked while this thread went on, so baking runs on
            // another thread and can end at any moment. Hence the loop keeps painting, up to a
            // limit.
            var deadline = Stopwatch.StartNew();
            while (!IsLit(PaintTimed()))
                Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(10), "What was baked never showed.");
        }
        finally
        {
            // Also opens the oven when the test fails before it got there, so that no thread is
            // left waiting. Setting it twice does no harm.
            oven.Set();
        }

        static bool IsLit(SKBitmap screen)
        {
            // The wall has no red in it, so any red in the box of the baked widget comes from that
            // widget. The bitmap is disposed here, which lets the caller's loop paint without
            // keeping any.
            using (screen)
                return Enumerable
                    .Range(600, 80)
                    .Any(x => Enumerable.Range(300, 80).Any(y => screen.GetPixel(x, y).Red > 0));
        }
    }

    [Fact]
    public void Without_a_cover_the_widgets_are_copied_only_while_the_backdrop_stays_still()
    {
        // With the wall gone the backdrop shows through at (600, 400).
        wall.Object.Active = false;
        Paint(SKColors.Red, isBackdropStill: true).Dispose();
        Paint(SKColors.Red, isBackdropStill: true).Dispose();
        // The backdrop turns green and is not called still, so the red that was painted with the
        // widgets before must not be copied.
        using var changed = Paint(SKColors.Green);
        using var stillAgain = Paint(SKColors.Green, isBackdropStill: true);
        // A still backdrop must not hide a change to a widget.
        tile.Tint = new Color(1, 0, 0);
        using var retinted = Paint(SKColors.Green, isBackdropStill: true);

        Assert.All([changed, stillAgain, retinted], screen => Assert.Equal(SKColors.Green, screen.GetPixel(600, 400)));
        Assert.Equal(SKColors.White, stillAgain.GetPixel(15, 15));
        Assert.Equal(SKColors.Red, retinted.GetPixel(15, 15));
    }

    [Fact]
    public void A_live_picture_is_filmed_once_a_frame()
    {
        var studio = new CountingStudio();
        Studio.Current = studio;
        var booth = new SceneObject("Booth").Add(new Booth(new Framing(Vector3.Zero, 2)));
        Put(new Picture { Sprite = new LivePicture(booth) }, 600, 300, 80, 80);

        using var still = PaintStill();

        // One film for each of the three frames: a still screen does not stop the filming, and no
        // frame films twice.
        Assert.Equal(3, studio.Films);
    }

    SKBitmap PaintStill()
    {
        // By the third frame nothing has changed for two, which gives the painter something to
        // copy. The caller disposes of the returned bitmap.
        Paint().Dispose();
        Paint().Dispose();
        return Paint();
    }

    /// <summary>Paints on a target wider than the screen, which the widgets take for another one, so that they are
    /// all painted afresh; a target just as wide as the one before would be patched.</summary>
    static SKBitmap PaintWhole(int extraWidth)
    {
        var bitmap = new SKBitmap((int)Host.Current.ScreenSize.X + extraWidth, (int)Host.Current.ScreenSize.Y);
        using (var target = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes))
        {
            target.Canvas.Clear(SKColors.Black);
            Canvas.PaintAll(target);
        }
        return bitmap;
    }

    /// <summary>Checks that the screen is the same as the part of a whole paint that the screen's size takes.</summary>
    static void AssertSame(SKBitmap whole, SKBitmap screen, string what)
    {
        for (var y = 0; y < screen.Height; y++)
        {
            // The rows differ in length, as the whole paint is wider, so each is found by its own
            // RowBytes and only the screen's part is compared. Both bitmaps need the same pixel
            // format for that.
            var wanted = whole.GetPixelSpan().Slice(y * whole.RowBytes, screen.RowBytes);
            var got = screen.GetPixelSpan().Slice(y * screen.RowBytes, screen.RowBytes);
            if (wanted.SequenceEqual(got))
                continue;
            // Pixels are looked up one by one only in a row known to differ, to name the first
            // wrong one.
            var x = Enumerable.Range(0, screen.Width).First(x => whole.GetPixel(x, y) != screen.GetPixel(x, y));
            Assert.Fail($"In {what} the pixel at ({x}, {y}) is {screen.GetPixel(x, y)}, not {whole.GetPixel(x, y)}.");
        }
    }

    /// <summary>
    /// With an event to wait for, painting blocks until it is set, which holds up the baking. A
    /// clear one draws nothing but still counts as a picture on the screen.
    /// </summary>
    sealed class WhiteSprite(ManualResetEventSlim? waitFor = null, bool isClear = false) : BakedSprite
    {
        public override float? Aspect => null;

        protected override void Paint(SKCanvas canvas, SKRect area)
        {
            waitFor?.Wait();
            if (!isClear)
                canvas.DrawRect(area, Paints.Flat(Color.White));
        }
    }

    /// <summary>A triangle whose corners touch the circle in its square, which looks different as it turns.</summary>
    sealed class Wedge : BakedSprite
    {
        protected override void Paint(SKCanvas canvas, SKRect area)
        {
            using var path = new SKPathBuilder();
            // The top is 0.45 of the size from the middle, and the other corners, at 0.39 across
            // and 0.22 down, are about 0.448 away, so the triangle stays inside the circle at any
            // angle.
            path.MoveTo(area.MidX, area.MidY - 0.45f * area.Height);
            path.LineTo(area.MidX + 0.39f * area.Width, area.MidY + 0.22f * area.Height);
            path.LineTo(area.MidX - 0.39f * area.Width, area.MidY + 0.22f * area.Height);
            path.Close();
            using var triangle = path.Detach();
            canvas.DrawPath(triangle, Paints.Flat(Color.White));
        }
    }

    sealed class CountingStudio : Studio
    {
        /// <summary>
        /// The same image is given for each film, so only the count tells how often the picture was
        /// filmed.
        /// </summary>
        readonly SKImage film = SKImage.Create(new SKImageInfo(1, 1));

        public int Films { get; private set; }

        public override SKImage Film(Booth booth, SKSizeI size)
        {
            Films++;
            return film;
        }

        public override SKImage? Photograph(StillPicture still, SKSizeI size) => null;
    }
}
