/*
 * Feeds raw key, pointer and axis reports to Devices and reads the outcome through Controls
 * bindings or from Devices itself. A TestWorld is set up first in each test, and reports show up
 * in the queries once the world ticks. The tests cover taps that fall between ticks, the pointer
 * position that belongs to a click, stick shaping and the separation of pads.
 */
namespace Brawlix.Engine.Tests.Input;

public sealed class InputTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Presses_shorter_than_a_tick_are_each_seen_once(bool byKey)
    {
        using var world = new TestWorld();
        Controls.Current.Bind("Jump", Key.Space, Key.PadSouth);
        // Both taps arrive before the first tick. A single tick can show only one press, so the
        // second has to wait its turn instead of merging with the first.
        for (var press = 0; press < 2; press++)
        {
            if (byKey)
                Devices.Current.ReportTap(Key.Space);
            else
                Controls.Current.Tap("Jump");
        }

        var seen = 0;
        // Eight ticks leave room for two presses and their releases, and would also expose a press
        // that is counted twice.
        for (var tick = 0; tick < 8; tick++)
        {
            world.Tick();
            seen += Controls.Current.WasPressed("Jump") ? 1 : 0;
        }

        Assert.Equal(2, seen);
        Assert.False(Controls.Current.IsHeld("Jump"));
    }

    [Fact]
    public void A_click_is_seen_where_it_happened_though_the_pointer_has_moved_on()
    {
        using var world = new TestWorld();
        var devices = Devices.Current;
        devices.ReportPointer(new(10, 10));
        devices.ReportTap(Key.Pointer);
        // This move is reported before any tick, yet the press and its release are both expected
        // at (10, 10).
        devices.ReportPointer(new(500, 500));

        world.Tick();
        Assert.Equal((true, new Vector2(10, 10)), (devices.WasPressed(Key.Pointer), devices.Pointer));
        world.Tick();
        Assert.Equal((true, new Vector2(10, 10)), (devices.WasReleased(Key.Pointer), devices.Pointer));
    }

    [Fact]
    public void A_stick_ignores_pad_drift_and_is_never_longer_than_one()
    {
        using var world = new TestWorld();
        Controls.Current.Bind(
            "Move",
            Binding.Stick(Key.A, Key.D, Key.S, Key.W),
            Binding.Stick(PadAxis.LeftX, PadAxis.LeftY)
        );
        // A deflection of 0.1 has to read as exactly zero. It stays reported during the key check
        // below, where it must not bend the result either.
        Devices.Current.ReportAxis(PadAxis.LeftX, 0.1f);
        world.Tick();
        Assert.Equal(Vector2.Zero, Controls.Current.Stick("Move"));

        Devices.Current.ReportKey(Key.A, isDown: true);
        Devices.Current.ReportKey(Key.W, isDown: true);
        world.Tick();
        // A and W together give (-1, 1), which is about 1.41 long, so the stick is expected at
        // about (-0.71, 0.71).
        Assert.Equal(Vector2.Normalize(new(-1, 1)), Controls.Current.Stick("Move"));
    }

    [Fact]
    public void Each_of_two_pads_feeds_only_its_own_player_while_the_whole_takes_both()
    {
        using var world = new TestWorld();
        var controls = Controls.Current;
        controls.Bind("Any", Key.PadWest);
        controls.Bind("First", Binding.OnPad(0, Key.PadWest));
        controls.Bind("Second", Binding.OnPad(1, Key.PadWest), Key.J);
        controls.Bind("Second across", Binding.OnPad(1, Binding.Stick(PadAxis.LeftX, PadAxis.LeftY)).Across);

        // This goes to the devices as a whole and not to Pads[0], which is why "Any" is held while
        // "First" stays false.
        Devices.Current.ReportKey(Key.PadWest, isDown: true);
        Devices.Current.Pads[1].ReportKey(Key.PadWest, isDown: true);
        // With Y at 1 as well, a stick cut to length one would read about -0.71 across. The
        // expected -1 shows that Across takes X at its full value.
        Devices.Current.Pads[1].ReportAxis(PadAxis.LeftY, 1);
        Devices.Current.Pads[1].ReportAxis(PadAxis.LeftX, -1);
        world.Tick();

        Assert.Equal(
            (true, false, true, -1f),
            (
                controls.IsHeld("Any"),
                controls.IsHeld("First"),
                controls.WasPressed("Second"),
                controls.Axis("Second across")
            )
        );
    }
}
