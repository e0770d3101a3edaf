/*
 * Checks which pixels widgets leave on the screen, when sprites are baked, and how text is marked
 * up, wrapped, narrowed and measured. Tests about finished looks use Paint, which has images ready
 * in the frame it returns. PaintTimed stands for a frame that does not wait for baking, so it can
 * show an older look or nothing. Frame and CountedSprite count their bakes. The screen is black
 * where nothing is drawn and 1280 pixels wide, so a pixel's index divided by 1280 gives its row,
 * and the remainder its column.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Brawlix.Engine.Tests.Widgets;

public sealed class PaintingTests : WidgetTest
{
    const string RedTag = "<color=#FF0000>";

    [Theory]
    [InlineData(FillMode.Grow, 10, 90, 40, 90)]
    [InlineData(FillMode.FromLeft, 10, 90, 40, 90)]
    [InlineData(FillMode.FromBottom, 90, 90, 90, 60)]
    [InlineData(FillMode.Radial, 75, 25, 75, 75)]
    public void A_picture_shows_only_its_filled_share(FillMode mode, int litX, int litY, int darkX, int darkY)
    {
        Put(
            new Picture
            {
                Sprite = FlatSprite.White,
                Fill = 0.25f,
                FillMode = mode,
            },
            0,
            0,
            100,
            100
        );

        using var screen = Paint();

        Assert.Equal((SKColors.White, SKColors.Black), (screen.GetPixel(litX, litY), screen.GetPixel(darkX, darkY)));
    }

    [Theory]
    [InlineData(0, 1, 1, true)]
    [InlineData(1, 1, 1, false)]
    [InlineData(0, 0.9f, 1, false)]
    [InlineData(0, 1, 0.9f, false)]
    public void Only_an_opaque_picture_over_the_whole_screen_spares_painting_what_is_under_it(
        float shift,
        float groupAlpha,
        float tintAlpha,
        bool covers
    )
    {
        var (under, over, screenSize) = (new CountedSprite(), new CountedSprite(), Canvas.ReferenceSize);
        Put(new Picture { Sprite = under }, 0, 0, 10, 10);
        var group = Put(new Widget { Alpha = groupAlpha }, 0, 0, screenSize.X, screenSize.Y);
        var wall = new Picture { Sprite = FlatSprite.White, Tint = Color.White.WithAlpha(tintAlpha) };
        Put(wall, shift, 0, screenSize.X, screenSize.Y, group);
        // Lies above the wall, so it is baked whether or not the wall covers the screen.
        Put(new Picture { Sprite = over }, 0, 0, 10, 10);

        using var screen = Paint();

        Assert.Equal(covers ? wall : null, Canvas.Cover);
        Assert.Equal((covers ? 0 : 1, 1), (under.Bakes, over.Bakes));
    }

    [Fact]
    public void A_timed_frame_leaves_baking_to_the_oven_and_shows_the_last_look_until_the_next_is_ready()
    {
        var label = Put(new Label(Style) { Text = "before" }, 0, 0, 0, 0);
        // Bakes the first text at once, which gives the label a look to fall back on when its text
        // changes.
        var before = TextPixels(Paint());
        CountedSprite part = new();
        // Drawing the whole also draws the part, so the oven has to bake one sprite for the sake
        // of another.
        var whole = new CountedSprite(part);
        Put(new Picture { Sprite = whole }, 0, 100, 10, 10);
        label.Text = "after";

        var first = PaintTimed();
        // This sprite has no earlier look, so its place stays empty at first.
        Assert.Equal(SKColors.Black, first.GetPixel(5, 105));
        Assert.Equal(before.Count(IsLit), TextPixels(first).Count(IsLit));

        // Measured in real time, since baking goes on at its own pace beside the frames.
        var deadline = Stopwatch.StartNew();
        var screen = first;
        // Waits for both, as the sprite and the text need not be ready in the same frame.
        while (screen.GetPixel(5, 105) != SKColors.White || TextPixels(screen).SequenceEqual(before))
        {
            Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(10), "The oven never finished.");
            screen = PaintTimed();
        }
        // The frames painted while waiting asked for the same images again, and must not have
        // started another bake.
        Assert.Equal((1, 1), (whole.Bakes, part.Bakes));

        // The first 60 rows hold the label and nothing of the picture, which begins at row 100.
        static SKColor[] TextPixels(SKBitmap screen) => [.. screen.Pixels.Where((_, index) => index < 1280 * 60)];

        static bool IsLit(SKColor pixel) => pixel != SKColors.Black;
    }

    [Fact]
    public void A_picture_that_is_baking_at_a_new_size_shows_its_last_image_stretched_meanwhile()
    {
        var picture = Put(new Picture { Sprite = new CountedSprite() }, 0, 0, 10, 10);
        Paint().Dispose();
        picture.Size = new Vector2(40, 40);

        using var screen = PaintTimed();

        // Lies outside the old 10 by 10 image and inside the new size, so white here means that
        // the old image was stretched.
        Assert.Equal(SKColors.White, screen.GetPixel(30, 30));
    }

    [Theory]
    [InlineData(18, 1)]
    [InlineData(22, 2)]
    public void An_image_left_unused_for_twenty_seconds_is_let_go_and_baked_again_when_next_shown(
        int unusedSeconds,
        int bakes
    )
    {
        var sprite = new CountedSprite();
        var picture = Put(new Picture { Sprite = sprite }, 0, 0, 10, 10);
        Paint().Dispose();

        picture.Object.Active = false;
        using (var elsewhere = SKSurface.Create(new SKImageInfo(1, 1)))
        {
            // No tick is run, so the age of an image goes by the frames painted. A surface of one
            // pixel keeps these many frames cheap.
            for (var frame = 0; frame < unusedSeconds * Clock.TicksPerSecond; frame++)
                Canvas.PaintAll(elsewhere);
        }
        picture.Object.Active = true;
        Paint().Dispose();

        Assert.Equal(bakes, sprite.Bakes);
    }

    [Fact]
    public void A_group_fades_and_clips_what_is_in_it()
    {
        var group = Put(new Widget { Alpha = 0.5f, Clips = true }, 0, 0, 50, 50);
        Put(new Picture { Sprite = FlatSprite.White, Alpha = 0.4f }, 0, 0, 100, 100, group);

        using var screen = Paint();

        // The two alphas multiply: 0.5 * 0.4 * 255 = 51. The second pixel is within the picture
        // but beyond the group's 50 units, so it is clipped.
        Assert.Equal((51, 0), (screen.GetPixel(25, 25).Red, screen.GetPixel(75, 25).Red));
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_is_baked_once_for_all_sizes()
    {
        var frame = new Frame();
        Put(new Picture { Sprite = frame }, 0, 0, 400, 100);
        Put(new Picture { Sprite = frame }, 0, 200, 90, 300);

        using var screen = Paint();

        Assert.Equal(1, frame.Bakes);
        // The border of 10 starts at 390 in a width of 400. Had the baked image been stretched as
        // a whole, the edge between blue and red would lie elsewhere.
        Assert.Equal((SKColors.Blue, SKColors.Red), (screen.GetPixel(389, 89), screen.GetPixel(390, 89)));
    }

    [Theory]
    [InlineData(false, RedTag + "Ada", false)]
    [InlineData(true, RedTag + "Ada", true)]
    [InlineData(true, "</color></size>" + RedTag + "</color>Ada 漢😀\ud800", false)]
    public void Tags_are_read_only_in_rich_text_and_no_text_breaks_a_label(bool isRich, string text, bool isRed)
    {
        var label = Put(new Label(Style) { Text = "before" }, 0, 0, 0, 0);
        Paint().Dispose();
        _ = isRich ? label.RichText = text : label.Text = text;

        using var screen = Paint();

        Assert.Equal((isRed, !isRed), (screen.Pixels.Contains(SKColors.Red), screen.Pixels.Contains(SKColors.White)));
    }

    [Theory]
    [InlineData("<s>   </s>", true)]
    [InlineData("<s></s>   ", false)]
    public void A_stroke_runs_through_what_is_struck(string text, bool isStruck)
    {
        Put(new Label(Style) { RichText = text }, 0, 0, 0, 0);

        using var screen = Paint();

        Assert.Equal(isStruck, screen.Pixels.Contains(SKColors.White));
    }

    [Fact]
    public void An_escaped_text_shows_as_it_was_typed()
    {
        var typed = Put(new Label(Style) { Text = "<size=99>x" }, 0, 0, 0, 0);
        var escaped = Put(new Label(Style) { RichText = Markup.Escape(typed.Text) }, 0, 0, 0, 0);

        // Equal sizes mean that the tag was shown as characters. Read as a tag, it would leave a
        // lone "x" of another size.
        Assert.Equal(typed.ActualSize, escaped.ActualSize);
    }

    [Fact]
    public void A_tag_left_open_in_one_text_reaches_no_text_read_after_it()
    {
        var plain = Put(new Label(Style) { Text = "Ada" }, 0, 0, 0, 0);
        var open = Put(new Label(Style) { RichText = RedTag + "<size=200%>Ada" }, 0, 0, 0, 0);
        // Reading the size makes sure the unclosed tags have taken effect before the next label is
        // measured.
        Assert.Equal(2 * plain.ActualSize.X, open.ActualSize.X, 0.01f);

        var next = Put(new Label(Style) { RichText = "Ada" }, 0, 0, 0, 0);

        Assert.Equal(plain.ActualSize, next.ActualSize);
    }

    [Theory]
    [InlineData("Gold\r\n<size=70%> ", 1)]
    [InlineData("Gold\n\n", 1)]
    [InlineData("Gold\n \nGold", 3)]
    [InlineData("Gold\nGold\n  ", 2)]
    public void Blank_lines_at_the_end_of_a_text_take_no_room_and_those_within_it_do(string text, int lines)
    {
        var line = Put(new Label(Style) { Text = "Gold" }, 0, 0, 0, 0);
        var label = Put(new Label(Style) { RichText = text }, 0, 0, 0, 0);

        Assert.Equal(new Vector2(line.ActualSize.X, lines * line.ActualSize.Y), label.ActualSize);
    }

    [Fact]
    public void A_long_text_wraps_or_shrinks_before_it_is_cut()
    {
        var column = Put(new Widget { Layout = new StackLayout(IsColumn: true) }, 0, 0, 150, 0);
        var label = Put(new Label(Style) { Text = "three short words", Wraps = true }, 0, 0, 0, 0, column);
        // At 150 wide each of the three words gets a line of its own, 48 high.
        Assert.Equal(3 * 48, column.ActualSize.Y, 0.1f);

        label.Wraps = false;
        // Without wrapping, the three words are narrowed to fit the column. The longer text needs
        // more narrowing than the style allows, so it is cut.
        Assert.False(label.IsCut);
        label.Text = "three short words and far too many more";
        Assert.True(label.IsCut);
        using var screen = Paint();
        // Allows two pixels beyond the column's 150 before drawing counts as spilling over.
        Assert.DoesNotContain(screen.Pixels.Index(), pixel => pixel.Index % 1280 > 152 && pixel.Item != SKColors.Black);

        // Letters may now shrink to a fifth of their width, which is enough to show the long text
        // whole.
        label.Style = label.Style with { Narrowest = 0.2f };
        Assert.False(label.IsCut);
        using var narrowed = Paint();
        Assert.DoesNotContain(
            narrowed.Pixels.Index(),
            pixel => pixel.Index % 1280 > 152 && pixel.Item != SKColors.Black
        );
    }

    [Fact]
    public void A_label_given_one_text_after_another_measures_each_as_a_new_label_and_makes_nothing_for_a_shorter()
    {
        Widget Column(float left) => Put(new Widget { Layout = new StackLayout(IsColumn: true) }, left, 0, 150, 0);
        var (column, beside) = (Column(0), Column(300));
        var label = Put(new Label(Style) { Wraps = true }, 0, 0, 0, 0, column);
        foreach (
            var text in (string[])
                [
                    "three short words and far too many more",
                    "x1",
                    "many words\nin a row and one more",
                    "Gold\nGold\n  ",
                    "unbreakablyverylongword",
                    "<size=75%>x<size=100%>2",
                ]
        )
        {
            label.RichText = text;
            var fresh = Put(new Label(Style) { RichText = text, Wraps = true }, 0, 0, 0, 0, beside);
            Assert.Equal(fresh.ActualSize, label.ActualSize);
            // Takes the finished label out of its column, so the next one is measured there alone.
            fresh.Object.Active = false;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Has the same tags and length as the last text of the list, with another digit, so it is
        // new to the label but needs no more room.
        label.RichText = "<size=75%>x<size=100%>1";
        _ = label.ActualSize;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_wrapped_text_shares_its_words_between_its_lines()
    {
        var line = Put(new Label(Style) { Text = "many words in a row and one more" }, 0, 0, 0, 0);
        var natural = line.ActualSize.X;
        // Hidden after measuring, or its long line would be among the lit pixels.
        line.Enabled = false;
        var label = Put(
            new Label(Style)
            {
                Text = "many words in a row and one more",
                Wraps = true,
                Alignment = Anchor.TopLeft,
            },
            0,
            0,
            natural - 2,
            200
        );

        using var screen = Paint();
        var lit = screen.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).Select(pixel => pixel.Index);
        // The furthest lit column gives the width of the longer line.
        Assert.InRange(lit.Max(index => index % 1280), natural * 0.4f, natural * 0.7f);
        Assert.True(lit.Max(index => index / 1280) > Style.Size, "The text keeps its two lines.");
    }

    sealed class Frame : BakedSprite
    {
        public int Bakes { get; private set; }

        public override float? Aspect => null;

        protected override Vector2 Border => new(10);

        protected override void Paint(SKCanvas canvas, SKRect area)
        {
            Bakes++;
            canvas.Clear(SKColors.Red);
            // Leaves a red rim of 10, the same width as Border, which makes a stretched border
            // visible.
            canvas.DrawRect(SKRect.Inflate(area, -10, -10), Paints.Flat(new Color(0, 0, 1)));
        }
    }

    sealed class CountedSprite(params Sprite[] parts) : BakedSprite
    {
        int bakes;

        /// <summary>
        /// Baking may happen off the test's thread, so the count is raised and read with atomic
        /// operations.
        /// </summary>
        public int Bakes => Volatile.Read(ref bakes);

        protected override void Paint(SKCanvas canvas, SKRect area)
        {
            Interlocked.Increment(ref bakes);
            canvas.DrawRect(area, Paints.Flat(Color.White));
            Array.ForEach(parts, part => part.Draw(canvas, area, Color.White));
        }
    }
}
