/*
 * Exercises the interface kit by building real canvases in a simulated world and acting on them as
 * a player would. Reach lists the controls that can be hit at the moment and clicks them, Devices
 * reports keys, and ticks carry the input through. The icon test stands apart: it paints straight
 * into a bitmap and inspects the pixels.
 */
using Brawlix.Content;
using Brawlix.Content.Icons;
using Brawlix.Content.Theme;
using SkiaSharp;

namespace Brawlix.Game.Tests.Content;

public sealed class KitTests : IDisposable
{
    readonly TestWorld world = new(GameContent.Book);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_view_wakes_only_when_it_is_whole_and_under_its_parent()
    {
        var canvas = Kit.Canvas(0);
        var witness = new Witness();

        var view = Kit.View("view", () => Kit.Column(0, Kit.Heading("a").Carrying(witness), Kit.Heading("b")))
            .Instantiate(canvas.Object);

        Assert.Equal(("view", canvas.Object), (view.Name, view.Parent));
        // The four are the canvas, the column that bears the view's name, and its two headings.
        // Waking before the second heading or the parent was in place would give a smaller count.
        Assert.Equal(4, witness.ObjectsSeenAtCreation);
        Assert.Single(SceneList.Current.Roots);
    }

    [Fact]
    public void A_popup_shields_its_screen_from_the_first_tick_and_escape_closes_it_with_a_click()
    {
        List<string> heard = [];
        Kit.Canvas(
            0,
            Kit.Screen("Shop", out var back),
            Kit.Popup("Offer", 600, out var close).Hidden().As(out var popup)
        );
        world.Run(0.3f);
        close.Clicked.Add(() => popup.Object.Active = false);
        AudioManager.Played.Add(heard.Add);

        popup.Object.Active = true;
        // No tick has passed since the popup was switched on, so the shield has to work at once
        // and not from the next update.
        Assert.Equal([close], Reach.Controls());
        Devices.Current.ReportTap(Key.Escape);
        world.Tick();

        Assert.Equal([back], Reach.Controls());
        Assert.Equal("ui_click", heard[^1]);
    }

    [Fact]
    public void Every_control_of_the_kit_answers_a_click_in_its_middle()
    {
        var (toggle, slider, field) = (Kit.Switch(), Kit.Slider(), Kit.TextField("Name", 8));
        Kit.Canvas(0, Kit.Panel(Kit.Tabs(out var tabs, "A", "B"), toggle, slider, Kit.Bar(Palette.Gold), field));

        // The list follows the layout order and leaves out the bar, which takes no clicks.
        Assert.Equal([.. tabs, toggle, slider, field], Reach.Controls());
        foreach (var control in Reach.Controls())
        {
            Reach.Click(control);
            world.Tick(2);
        }

        // Clicking tab B after tab A turns A off again, and a single click turns the switch on.
        Assert.Equal((false, true, true), (tabs[0].IsOn, tabs[1].IsOn, toggle.IsOn));
        Assert.Equal(0.5f, slider.Value, 0.01f);
        Assert.Same(field, TextField.Focused);
    }

    [Fact]
    public void A_health_bar_trails_a_loss_and_a_counter_rolls_while_the_game_is_paused()
    {
        Kit.Canvas(0, Kit.HealthBar(Palette.Me).As(out var health), Kit.Heading().As(out var counter));
        var trail = health.Object.FindBelow<BarTrail>()!.Get<Picture>();
        health.Value = 1;
        world.Tick();

        (health.Value, Clock.TimeScale) = (0.5f, 0);
        counter.Roll(0, 123_456_789, seconds: 1);
        // Game time stands still here, so movement can come only from unscaled time. At 0.3
        // seconds the trail still holds the old value and the counter is under way; at 1.3 both
        // have arrived.
        world.Run(0.3f);
        Assert.Equal(1, trail.Fill);
        Assert.InRange(long.Parse(counter.Text.Replace(",", "")), 1, 123_456_788);
        world.Run(1);

        Assert.Equal((0.5f, "123,456,789"), (trail.Fill, counter.Text));
    }

    [Fact]
    public void Every_icon_draws_something_and_stays_within_its_margin()
    {
        // Reflection picks up each public property of type Icon, so a newly added icon is tested
        // without a change here. They have to be static, as they are read with no instance.
        var icons = typeof(Icon).GetProperties().Where(property => property.PropertyType == typeof(Icon));

        Assert.All(
            icons.Select(property => (Icon)property.GetValue(null)!),
            icon =>
            {
                using var bitmap = new SKBitmap(140, 140);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                // The shift by 20 leaves room to catch ink outside the icon's own origin. Allowed
                // columns and rows run from 12 to 127, which is -8 to 107 in the icon's
                // coordinates.
                canvas.Translate(20, 20);
                icon.Art.Paint(canvas);
                // Pixels come row by row, so index 1692 is column 12 of row 12 (12 * 140 + 12).
                // Faint edge pixels, with an alpha of 64 or less, do not count as ink.
                var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 64).ToList();

                Assert.True(inked.Count > 1000, $"{icon} is nearly empty.");
                Assert.DoesNotContain(
                    inked,
                    pixel => pixel.Index % 140 is < 12 or > 127 || pixel.Index / 140 is < 12 or > 127
                );
            }
        );
    }

    sealed class Witness : Component
    {
        public int ObjectsSeenAtCreation { get; private set; }

        protected override void OnCreate() => ObjectsSeenAtCreation = Object.Root.Hierarchy().Count;
    }
}
