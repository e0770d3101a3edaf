using System.Diagnostics;
using SkiaSharp;

namespace Brawlix.Engine.Tests.Widgets;

/// <summary>A covered screen whose widgets stand still is copied from the frame before; these check that every change
/// still shows.</summary>
public sealed class StillScreenTests : WidgetTest
{
    static readonly Color Wall = new(0, 0, 1);
    static readonly SKColor WallPixel = new(0, 0, 255);

    readonly Picture wall;
    readonly Picture tile;
    readonly Picture top;

    public StillScreenTests()
    {
        wall = Put(new Picture { Sprite = FlatSprite.White, Tint = Wall }, 0, 0, 1280, 720);
        tile = Put(new Picture { Sprite = FlatSprite.White }, 10, 10, 20, 20);
        top = Put(new Picture { Sprite = FlatSprite.White, Tint = new Color(0, 1, 0) }, 25, 10, 20, 20);
    }

    public static TheoryData<string> Changes => [.. Changing.Keys];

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
            tile.Tint = new Color(1, frame % 2, 0);
            if (frame == 4)
                top.Tint = new Color(0, 0, 0);
            using var screen = Paint();

            Assert.Equal(new SKColor(255, (byte)(frame % 2 * 255), 0), screen.GetPixel(15, 15));
            Assert.Equal(frame < 4 ? new SKColor(0, 255, 0) : SKColors.Black, screen.GetPixel(27, 15));
            Assert.Equal(WallPixel, screen.GetPixel(5, 5));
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
            for (var frame = 0; frame < 3; frame++)
                PaintTimed().Dispose();
            oven.Set();

            var deadline = Stopwatch.StartNew();
            while (!IsLit(PaintTimed()))
                Assert.True(deadline.Elapsed < TimeSpan.FromSeconds(10), "What was baked never showed.");
        }
        finally
        {
            oven.Set();
        }

        static bool IsLit(SKBitmap screen)
        {
            using (screen)
                return Enumerable
                    .Range(600, 80)
                    .Any(x => Enumerable.Range(300, 80).Any(y => screen.GetPixel(x, y).Red > 0));
        }
    }

    [Fact]
    public void Without_a_cover_the_widgets_are_copied_only_while_the_backdrop_stays_still()
    {
        wall.Object.Active = false;
        Paint(SKColors.Red, isBackdropStill: true).Dispose();
        Paint(SKColors.Red, isBackdropStill: true).Dispose();
        using var changed = Paint(SKColors.Green);
        using var stillAgain = Paint(SKColors.Green, isBackdropStill: true);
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

        Assert.Equal(3, studio.Films);
    }

    SKBitmap PaintStill()
    {
        Paint().Dispose();
        Paint().Dispose();
        return Paint();
    }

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

    sealed class CountingStudio : Studio
    {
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
