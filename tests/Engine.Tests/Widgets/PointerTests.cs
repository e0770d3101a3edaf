/*
 * Plays mouse, key and text input against widgets on one canvas and checks what the controls
 * report and where they end up. A test builds its widgets with Put, Add or Button, then reports
 * input and ticks the world through Hold, Drag, Click, Type or PressEscape. Hold leaves the
 * pointer down, so a Drag that follows carries on the same press and ends it. Handlers write to
 * one shared list, and the order of its entries is part of what is checked.
 */
namespace Brawlix.Engine.Tests.Widgets;

public sealed class PointerTests : WidgetTest
{
    /// <summary>
    /// Takes pointer events, toggle changes and submitted texts as well as button names. The test
    /// runner makes a new instance for each test, so it starts empty.
    /// </summary>
    readonly List<string> clicks = [];

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_or_on_a_picture_in_it()
    {
        var button = Button("ok");
        Put(new Picture { Sprite = FlatSprite.White }, 0, 0, 50, 50, button);

        // Half a click is not enough: the first path presses on the button and lets go beside it,
        // the second does the reverse.
        Drag((10, 10), (300, 300));
        Drag((300, 300), (10, 10));
        Assert.Empty(clicks);
        Hold((10, 10));
        Assert.Equal(ControlState.Pressed, button.State);
        // The press was on the picture, which ends at 50, and the release is on the bare button,
        // yet both count towards one click.
        Drag((90, 90));

        Assert.Equal(["ok"], clicks);
        Assert.Equal(ControlState.Hovered, button.State);
        Assert.True(PointerRouter.IsOverWidget);
    }

    [Fact]
    public void A_control_hears_the_pointer_come_press_release_click_and_leave()
    {
        var button = Button("ok");
        button.Pointed.Add(happened => clicks.Add(happened.ToString()));

        Hold((10, 10));
        Drag((20, 20));
        // The pointer has not left since the first click, so no second Enter comes. This press
        // slides off while down, which puts Exit before Up and gives no Click.
        Hold((10, 10), (300, 300));
        Devices.Current.ReportKey(Key.Pointer, isDown: false);
        world.Tick();

        Assert.Equal(["Enter", "Down", "Up", "Click", "ok", "Down", "Exit", "Up"], clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("higher canvas")]
    [InlineData("disabled")]
    [InlineData("group disabled")]
    [InlineData("transparent")]
    [InlineData("clipped")]
    public void A_button_out_of_reach_is_neither_listed_nor_clicked(string reason)
    {
        // The button reaches 100 while its group ends at 20, so the click at (50, 50) lands
        // outside the group's own box and only clipping makes that matter.
        var group = Put(new Widget(), 0, 0, 20, 20);
        var button = Button("ok", group);
        Assert.Equal([button], Reach.Controls());

        (group.Interactable, button.Interactable) = (reason != "group disabled", reason != "disabled");
        group.Alpha = reason == "transparent" ? 0 : 1;
        (group.Clips, group.Size) = (reason == "clipped", Vector2.One);
        if (reason == "covered")
            Add(new Picture { Sprite = FlatSprite.White });
        if (reason == "higher canvas")
        {
            // The first canvas is switched off and on after this one arrives, so the sort order
            // has to decide which is on top, not which was enabled last.
            Add(new Picture { Sprite = FlatSprite.White }, new SceneObject("Top").Add(new Canvas { SortOrder = 1 }));
            (canvas.Enabled, canvas.Enabled) = (false, true);
        }
        Click(50, 50);

        Assert.Empty(Reach.Controls());
        Assert.Empty(clicks);
    }

    [Fact]
    public void Escape_presses_only_the_topmost_back_button_within_reach()
    {
        Button("screen").IsBack = true;
        var popup = Add(new Picture { Sprite = FlatSprite.White });
        var close = Button("popup", popup);

        // Nothing is pressed here: the screen's back button lies under the popup, and the popup's
        // own button is not yet a back button.
        PressEscape();
        close.IsBack = true;
        PressEscape();
        popup.Object.Active = false;
        PressEscape();

        Assert.Equal(["popup", "screen"], clicks);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        canvas.Object.Add<ToggleGroup>();
        var first = Put(new Toggle { IsOn = true, OnMark = new SceneObject("Mark") }, 0, 0, 50, 50);
        var second = Put(new Toggle(), 50, 0, 50, 50);
        first.Changed.Add(on => clicks.Add($"first {on}"));
        second.Changed.Add(on => clicks.Add($"second {on}"));

        Click(75, 25);
        // A click on the toggle that is already on changes nothing, so the list still holds one
        // change for each toggle.
        Click(75, 25);
        Assert.False(first.OnMark!.Active);
        // Setting it silently still turns the other toggle off, but neither toggle tells of it.
        first.SetSilently(true);

        Assert.Equal(["first False", "second True"], clicks);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void Only_a_slider_with_a_handle_is_dragged_and_it_stops_at_its_ends()
    {
        var slider = Put(new Slider { Max = 10 }, 100, 0, 200, 40);
        slider.Bar = Add(new Picture(), slider);
        Click(150, 20);
        Assert.Equal(0, slider.Value);

        slider.Handle = Put(new Widget(), 0, 0, 10, 10, slider);
        // The bar runs from 100 to 300, so 150 is a quarter of the way: 0.25 of the maximum of 10
        // is 2.5.
        Hold((150, 20));
        Assert.Equal((2.5f, 0.25f, 150), (slider.Value, slider.Bar.Fill, slider.Handle.ScreenPosition.X));
        Drag((900, 500));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_typing_from_its_click_until_a_click_elsewhere()
    {
        var field = Put(new TextField { MaxLength = 4 }, 0, 0, 200, 40);
        field.Submitted.Add(clicks.Add);

        Type("no");
        Click(10, 10);
        // The first backspace finds no text, the second takes the whole emoji though it is two
        // chars, and the tab is dropped. That leaves "a", and "bcd" fills the four places, so "ef"
        // is lost.
        Type("\ba😀\b\tbcdef");
        Click(500, 500);
        Type("\b");
        Assert.Equal("abcd", field.Text);

        Click(10, 10);
        Devices.Current.ReportTap(Key.Enter);
        world.Tick();
        Assert.Equal(["abcd"], clicks);
    }

    [Fact]
    public void On_screen_controls_feed_named_ones_and_let_go_when_hidden()
    {
        var stick = Put(new OnScreenStick("Move"), 0, 0, 200, 200);
        Put(new OnScreenButton("Jump"), 300, 0, 100, 100);

        // Screen y grows downwards, so a pull from the middle to -300 is up. It goes far past the
        // stick's edge, yet the result has length one.
        Hold((100, 100), (100, -300));
        Assert.Equal(Vector2.UnitY, Controls.Current.Stick("Move"));
        stick.Object.Active = false;
        Drag((100, -300));
        Assert.False(Controls.Current.IsHeld("Move"));

        Hold((350, 50));
        Assert.True(Controls.Current.WasPressed("Jump"));
        Drag((600, 50));
        Assert.True(Controls.Current.WasReleased("Jump"));
    }

    [Fact]
    public void A_touch_pad_tells_the_move_of_each_tick_of_a_drag_up_positive_and_nothing_once_let_go()
    {
        var pad = Put(new OnScreenTouchPad(), 0, 0, 300, 200);
        var deltas = new List<Vector2>();
        // From (100, 100) to (130, 80) is 30 right and 20 up, hence (30, 20). The repeated point
        // gives zero, and the last one counts although it lies beyond the pad's width of 300.
        foreach (var (x, y) in new[] { (100f, 100f), (130f, 80f), (130f, 80f), (500f, 90f) })
        {
            Hold((x, y));
            deltas.Add(Vector2.Round(pad.Delta * Canvas.Scale));
        }
        Drag((500, 90));

        Assert.Equal([Vector2.Zero, new(30, 20), Vector2.Zero, new(370, -10)], deltas);
        Assert.Equal(Vector2.Zero, pad.Delta);
        Assert.Equal(new Vector2(150, 100), pad.HalfSize);
    }

    [Fact]
    public void A_text_field_inserts_only_what_its_filter_lets_through_and_tells_when_editing_ends()
    {
        // Returning the null char drops the typed one, so "a!b" becomes "ab".
        var field = Put(new TextField { Validate = (_, _, added) => added == '!' ? '\0' : added }, 0, 0, 200, 40);
        field.EditEnded.Add(clicks.Add);

        Click(10, 10);
        Type("a!b");
        Assert.Empty(clicks);
        Click(500, 500);
        Assert.Equal(["ab"], clicks);
        Click(500, 500);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_press_selects_its_control_until_a_press_beside_every_control_or_a_choice_of_another()
    {
        var (first, second) = (Button("first"), Button("second"));
        // Both buttons take the same box, so the second is hidden to leave the first one under the
        // pointer.
        second.Object.Active = false;

        Hold((10, 10));
        Assert.Same(first, InputEventSystem.Selected);
        Drag((10, 10), (500, 500));
        Assert.Same(first, InputEventSystem.Selected);
        Click(500, 500);
        Assert.Null(InputEventSystem.Selected);

        InputEventSystem.Selected = second;
        Assert.Same(second, InputEventSystem.Selected);
        second.Object.Destroy();
        world.Tick();
        Assert.Null(InputEventSystem.Selected);
    }

    Button Button(string name, Widget? parent = null)
    {
        var button = Put(new Button(), 0, 0, 100, 100, parent);
        button.Clicked.Add(() => clicks.Add(name));
        return button;
    }

    void PressEscape()
    {
        Devices.Current.ReportTap(Key.Escape);
        world.Tick(2);
    }

    void Type(string text)
    {
        Devices.Current.ReportText(text);
        world.Tick();
    }
}
