/*
 * Feeds key and pad taps to a fighter and checks the move, skill or hold that comes of them. The
 * constructor sets up the hero with its input and an opponent within reach, and empties the hero's
 * skill slots. Tests then tap keys, let time pass where timing matters, and read the hero's state
 * or the logged errors.
 */
using Brawlix.Battle;
using Brawlix2;

namespace Brawlix.Game.Tests.Battle;

public sealed class InputTests : IDisposable
{
    readonly Dojo dojo = new(host: new RecordingHost { IsDevelopment = true });
    readonly PlayerControl hero;
    readonly SimpleInput input;

    public InputTests()
    {
        hero = dojo.Add();
        input = dojo.Control(hero);
        dojo.Add(team: 1, x: Dojo.InReach);
        // Without skills, an attempt to cast one names its slot in the log.
        hero.slotSkill.Clear();
    }

    IEnumerable<string> Errors => dojo.World.Host.Logged(LogLevel.Error);

    public void Dispose() => dojo.Dispose();

    /// <summary>
    /// A second tap in the same direction starts a run, whatever came before: Right, Left, Left
    /// runs. A tap the other way ends it, so D, D, A is back at Idle.
    /// </summary>
    [Theory]
    [InlineData("Jab", Key.I)]
    [InlineData("Smash", Key.O)]
    [InlineData("Guard", Key.P)]
    [InlineData("Uppercut", Key.P, Key.I)]
    [InlineData("Counter", Key.P, Key.O)]
    [InlineData("Jump", Key.Space)]
    [InlineData("Roll", Key.LeftShift)]
    [InlineData("PickUpFighter", Key.E)]
    [InlineData("Run", Key.D, Key.D)]
    [InlineData("Run", Key.Right, Key.Left, Key.Left)]
    [InlineData("Idle", Key.D, Key.A)]
    [InlineData("Idle", Key.D, Key.D, Key.A)]
    [InlineData("RunKick9", Key.A, Key.A, Key.O)]
    [InlineData("Jab", Key.PadWest)]
    [InlineData("Counter", Key.PadRightBumper, Key.PadNorth)]
    public void Keys_and_pad_buttons_reach_every_move(string state, params Key[] taps)
    {
        Tap(taps);

        Assert.Equal(state, hero.State);
    }

    [Fact]
    public void Skills_have_keys_and_the_pads_chord_starts_no_heavy_attack()
    {
        Tap(Key.Digit1, Key.Digit2);
        // The bumper is held, not tapped, so that it is still down when PadNorth arrives. The pair
        // casts slot 1, which gives the third error.
        Devices.Current.ReportKey(Key.PadLeftBumper, isDown: true);
        Tap(Key.PadNorth);

        Assert.Equal(["slotIndex 0 out of range", "slotIndex 1 out of range", "slotIndex 1 out of range"], Errors);
        Assert.Equal("Idle", hero.State);
    }

    [Fact]
    public void Slow_taps_walk_and_an_attack_long_after_guarding_is_plain()
    {
        Tap(Key.A);
        dojo.Run(0.55f);
        Tap(Key.A);
        Assert.False(hero.isRun);

        Tap(Key.P);
        dojo.Run(0.5f);
        Tap(Key.I);
        Assert.Equal("Jab", hero.State);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.1f, false)]
    public void A_pattern_casts_its_skill_only_when_it_is_spelt_in_time(float pause, bool casts)
    {
        var spelt = "";
        // This listener records the characters that the checker beside it receives: G for P, > for
        // D and H for O. They are the same in both cases, so the pause alone decides the cast.
        input.lastInputevent.Add(code => spelt += code);
        input.lastInputevent.Add(input.Object.Add(new SpecialInputChecker { playerControl = hero }).RecvInputChar);

        Tap(Key.P, Key.D);
        dojo.Run(0.45f + pause);
        Tap(Key.O);

        Assert.Equal("G>H", spelt);
        Assert.Equal(casts, Errors.Contains("slotIndex 1 out of range"));
    }

    [Theory]
    [InlineData("Run", Key.A, Key.A)]
    [InlineData("Counter", Key.P, Key.O)]
    [InlineData("Jab", Key.I)]
    [InlineData("Idle", Key.PadWest)]
    public void The_bare_keyboard_path_takes_the_place_of_the_named_controls(string state, params Key[] taps)
    {
        // With this set, PadWest leaves the hero at Idle, where it otherwise gives a Jab.
        input.isKeyboardPath = true;

        Tap(taps);

        Assert.Equal(state, hero.State);
    }

    [Fact]
    public void The_pick_up_key_also_lets_go()
    {
        Tap(Key.E);
        dojo.World.RunUntil(() => hero.isGrabPlayer, 1);

        Tap(Key.E);

        Assert.Null(hero.CarriedObject);
    }

    /// <summary>
    /// Taps follow one another four ticks apart, so this makes sequences and not chords. A chord
    /// needs its first key held through ReportKey.
    /// </summary>
    void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Devices.Current.ReportTap(key);
            dojo.World.Tick(4);
        }
    }
}
