/*
 * Checks small interface pieces one by one: price label, countdown text, timer, trailing bar,
 * state widget, click sound, highlight and flare. Each test builds its piece on a bare scene
 * object or a canvas, moves the world on by ticks or seconds, and reads the public state. Card is
 * the least widget that the abstract base allows, and both state tests use it: one calls the state
 * methods by hand, the other lets an animator built by WidgetGraph drive them. The world belongs
 * to a single test and is disposed after it.
 */
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using WSM;

namespace Brawlix.Game.Tests.Legacy;

public sealed class WidgetTests : IDisposable
{
    static readonly Color Short = new(1, 0.2f, 0.2f);

    readonly LegacyWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_price_takes_the_not_enough_colour_while_the_player_holds_less()
    {
        var label = new SceneObject("Price").Add(new Label(new TextStyle(new Typeface(() => Stream.Null), 20)));
        var price = label.Object.Add<TextPriceColor>();
        (price.text, price.colorNotEnough) = (label, Short);

        price.currentPrice = 500;
        price.targetPrice = 1000;
        // The expected text is formatted with the same "N0" call, because the separator depends on
        // the culture of the machine.
        Assert.Equal((1000.ToString("N0"), Short, false), (label.Text, label.Color, price.IsEnough));

        // Holding exactly the price is enough: at 1000 of 1000 the colour returns to white.
        price.currentPrice = 1000;
        Assert.Equal((Color.White, true), (label.Color, price.IsEnough));
    }

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s: the seconds are dropped but the separator after the minutes
    /// stays. 90000 is a day and an hour, and only the hour is shown. Zero gives a single field
    /// with its separator.
    /// </summary>
    [Theory]
    [InlineData(3725, "1 2 ", "01:02:")]
    [InlineData(125, "2 5", "02:05")]
    [InlineData(59, "0 59", "00:59")]
    [InlineData(3600, "1 0 ", "01:00:")]
    [InlineData(90000, "1 0 ", "01:00:")]
    [InlineData(0, "0 ", "00:")]
    public void Countdowns_leave_out_whole_days_and_the_seconds_of_an_hour_or_more(
        double seconds,
        string brief,
        string padded
    ) => Assert.Equal((brief, padded), (ToStringDuration.ToString(seconds), ToStringDuration.ToString2(seconds)));

    [Fact]
    public void A_timer_fires_once_when_its_interval_has_passed_and_again_after_it_is_enabled_anew()
    {
        var slider = new SceneObject("Timer").Add<Slider>();
        var timer = slider.Object.Add<TimerWithSlider>();
        var fired = new List<int>();
        timer.onTimer.Add(() => fired.Add(Clock.Frame));

        // Nothing fires within the first second, and two more bring exactly one call, so the timer
        // does not repeat by itself.
        world.World.Run(1);
        Assert.Empty(fired);
        world.World.Run(2);
        Assert.Single(fired);
        Assert.Equal(1, slider.Max);

        // Enabling anew starts the interval from zero: still one call after 0.9 s, and the second
        // by 1.4 s.
        timer.Enabled = false;
        timer.Enabled = true;
        world.World.Run(0.9f);
        Assert.Single(fired);
        world.World.Run(0.5f);
        Assert.Equal(2, fired.Count);
    }

    [Fact]
    public void A_trailing_bar_waits_while_the_leading_bar_moves_and_follows_half_a_second_after()
    {
        var (leading, trailing) = (new SceneObject("Lead").Add<Slider>(), new SceneObject("Trail").Add<Slider>());
        var bar = new SceneObject("Bar").Add<LerpProgressBar>();
        (bar.targetSlider, bar.selfSlider) = (leading, trailing);
        // The leading bar moves on every tick for 60 ticks, and each move puts the wait off again,
        // so the trailing bar is still at 0 when the loop ends.
        for (var frame = 1; frame <= 60; frame++)
        {
            leading.Value = frame / 60f;
            world.World.Tick();
        }
        Assert.Equal(0, trailing.Value);

        // 0.45 s of rest is just short of the half second. One more second takes the bar close to
        // the full value, which it approaches gradually, hence the range.
        world.World.Run(0.45f);
        Assert.Equal(0, trailing.Value);
        world.World.Run(1);
        Assert.InRange(trailing.Value, 0.9f, 1);
    }

    [Fact]
    public void A_state_widget_closes_only_in_use_and_restarts_only_when_ready_to_die()
    {
        var widget = new SceneObject("Card").Add<Card>();
        var animator = widget.Object.Add(
            new Animator(new AnimatorGraph([new AnimatorState("Base Layer.INIT_0", new Clip(1))]))
        );
        // No state control is attached here, so the test enters the states itself. Close is
        // accepted in UPDATE and passes its target on to the animator as the number 3.
        widget.StateUpdateEnter();
        widget.Close();
        Assert.Equal((WidgetState.EXIT, 3), (widget.targetState, animator.GetInt("targetState")));

        // Close has only set a target and the widget is still in UPDATE, so ReEnter is refused
        // with a logged error. After the ready-to-die state is entered, ReInit is accepted.
        widget.ReEnter();
        widget.StateReady2DieEnter();
        widget.ReInit();
        Assert.Equal(WidgetState.INIT, widget.targetState);
        Assert.Contains(world.Errors, line => line.EndsWith("Widget Cardcall ReEnter in state UPDATE"));
    }

    [Fact]
    public void A_state_widget_follows_its_animator_through_the_states_named_after_them()
    {
        var holder = new SceneObject("Card");
        holder.Add(new Animator(WidgetGraph()));
        var widget = holder.Add<Card>();
        // The control joins the two sides: it takes the state events of the animator's handler and
        // calls the matching methods of the widget.
        holder.Add(new WidgetStateControl { mEvent = holder.Add<AnimatorStateEventHandler>(), widget = widget });
        var seen = new List<WidgetState>();
        // Notes a state only when it differs from the last one noted, so the list is the path
        // without repeats. A state that came and went within one tick would be missed.
        void Run(float seconds)
        {
            for (var tick = 0; tick < seconds * 60; tick++)
            {
                world.World.Tick();
                if (seen.Count == 0 || seen[^1] != widget.currentState)
                    seen.Add(widget.currentState);
            }
        }

        // The model is set before the first tick; the last assertion makes sure that no state
        // complained of a missing one.
        widget.InitModel("ace");
        Run(0.5f);
        widget.ChangeState(WidgetState.ENTER);
        // Entry and exit clips last half a second each, so 1.5 s is ample to pass through them
        // into the state that waits behind.
        Run(1.5f);
        Assert.True(widget.Updates > 0);
        widget.Close();
        Run(1.5f);
        widget.ReEnter();
        Run(0.5f);

        Assert.Equal(
            [
                WidgetState.INIT,
                WidgetState.ENTER,
                WidgetState.UPDATE,
                WidgetState.EXIT,
                WidgetState.READY_TO_DIE,
                WidgetState.ENTER,
            ],
            seen
        );
        // Entry is started twice but completed once: the final half second ends before the second
        // entry is over, so the count stays at 1.
        Assert.Equal(1, widget.EnterExits);
        Assert.DoesNotContain(world.Errors, line => line.Contains("is not set model"));
    }

    /// <summary>Set-up waits to be entered, entry and exit play out, use waits to be closed, and the end to be restarted.</summary>
    static AnimatorGraph WidgetGraph()
    {
        // Makes a transition that fires while the animator's "targetState" holds the number of the
        // wanted state, which is how a request made on the widget reaches the graph.
        static Transition To(string state, WidgetState asked) =>
            new(state, animator => animator.GetInt("targetState") == (int)asked);
        // Transitions with an exit time of 1 need no request and leave when the clip has played to
        // its end. The others hold their state until the target changes.
        return new([
            new("Base Layer.INIT_0", new Clip(1)) { Transitions = [To("Base Layer.ENTER_1", WidgetState.ENTER)] },
            new("Base Layer.ENTER_1", new Clip(0.5f)) { Transitions = [new("Base Layer.UPDATE_2") { ExitTime = 1 }] },
            new("Base Layer.UPDATE_2", new Clip(1)) { Transitions = [To("Base Layer.EXIT_3", WidgetState.EXIT)] },
            new("Base Layer.EXIT_3", new Clip(0.5f))
            {
                Transitions = [new("Base Layer.READY_TO_DIE_4") { ExitTime = 1 }],
            },
            new("Base Layer.READY_TO_DIE_4", new Clip(1))
            {
                Transitions = [To("Base Layer.ENTER_1", WidgetState.ENTER), To("Base Layer.INIT_0", WidgetState.INIT)],
            },
            new("Base Layer.IN_ACTIVE_5", new Clip(1)),
        ]);
    }

    [Fact]
    public void A_press_beeps_while_a_control_is_selected_and_a_highlight_selects_its_button()
    {
        var button = Kit.Pressable().Sized(100);
        var highlight = button.Carrying(new HilightButton()).Object.Get<HilightButton>();
        Kit.Canvas(0, Kit.Group(button.At(Anchor.TopLeft)).Carrying(new OnClickRelay()));
        var beeps = new List<string>();
        // Other sounds may be played as well, so only the click beep is collected.
        AudioManager.Played.Add(name =>
        {
            if (name == Sfx.ClickBeep)
                beeps.Add(name);
        });
        world.World.Tick();

        highlight.HilightThis();
        Assert.Same(button, InputEventSystem.Selected);
        // The tap lands far from the button in the top left corner and must stay silent. The click
        // on the button itself then beeps once.
        Tap(new Vector2(900, 600));
        Assert.Empty(beeps);
        Assert.True(Reach.Click(button));
        world.World.Tick(2);
        Assert.Single(beeps);
    }

    [Fact]
    public void A_flare_flickers_within_its_brightness_bounds()
    {
        var glow = Kit.Image(FlatSprite.White, 100);
        var flare = glow.Carrying(new FlareBlink()).Object.Get<FlareBlink>();
        Kit.Canvas(0, glow);
        // The flare runs for a while before it is sampled, so that its start does not count.
        world.World.Run(4);
        var seen = new HashSet<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            world.World.Tick();
            seen.Add(glow.Tint.A);
        }

        Assert.All(seen, alpha => Assert.InRange(alpha, flare.flareMinBrightness, flare.flareMaxBrightness));
        // Staying within the bounds would also hold for a constant glow; more than five different
        // values in 30 frames show that it really changes.
        Assert.True(seen.Count > 5);
    }

    void Tap(Vector2 pixel)
    {
        // The pointer is placed first because the tap itself carries no position.
        Devices.Current.ReportPointer(pixel);
        Devices.Current.ReportTap(Key.Pointer);
        world.World.Tick(2);
    }

    sealed class Card : AbstractWidget
    {
        public int Updates;
        public int EnterExits;

        /// <summary>
        /// The tests only pass a model to satisfy the widget, so there is nothing to take from it.
        /// </summary>
        protected override void InitModelProcess(object? model) { }

        public override void StateUpdateUpdate() => Updates++;

        public override void StateEnterExit() => EnterExits++;
    }
}
