/*
 * Checks what the battle screen shows and how its buttons react, against a running death match.
 * The constructor starts that match for the local player, bout.Hero, and one opponent, bout[1].
 * Tests change the game state, let the world tick so that the widgets catch up, and read them from
 * the match or from the current scenes. The tests on smaller widgets build their own canvas with
 * Kit on top of the same bout.
 */
using Brawlix.Content.Props;
using Brawlix.Content.Theme;
using Brawlix.Legacy;
using static Brawlix.Game.Tests.Battle.Bout;

namespace Brawlix.Game.Tests.Battle;

public sealed class HudTests : IDisposable
{
    readonly Bout bout = new();

    public HudTests() => bout.PlayDeathMatch(Local(), Entry(1));

    public void Dispose() => bout.Dispose();

    [Fact]
    public void The_buttons_take_the_mouse()
    {
        bout.World.Run(0.5f);
        bout.Click(BattleControls.Jump);
        bout.World.RunUntil(() => bout.Hero.Object.Position.Y > 0.5f, withinSeconds: 0.5f);
    }

    [Fact]
    public void The_buttons_show_the_keys_that_the_keyboard_is_bound_to_now()
    {
        string[] controls = [BattleControls.Light, BattleControls.Heavy, BattleControls.Guard, BattleControls.Roll];
        string Shown() => string.Join(" ", controls.Select(KeyCapOf));
        bout.World.Run(0.5f);
        Assert.Equal("I O P Shift", Shown());

        // The shared layout moves three of the four keys and leaves Roll on Shift. A single tick
        // must suffice for the labels to follow.
        BattleControls.Bind(isShared: true);
        bout.World.Tick();
        Assert.Equal("F G H Shift", Shown());

        BattleControls.Bind();
        bout.World.Tick();
        Assert.Equal("I O P Shift", Shown());
    }

    /// <summary>
    /// The skill costs 50, so 40 mana fills 0.8 of the button and 60 fills it to the cap of 1. The
    /// panel measures against 100 instead and shows 0.4 and 0.6.
    /// </summary>
    [Theory]
    [InlineData(40, 0.8f, false)]
    [InlineData(60, 1, true)]
    public void The_mana_shows_on_the_panel_and_in_the_skill_button(float mana, float fill, bool isLit)
    {
        var button = bout.Match.player1SpecialButton1;
        (button.mpUse, button.manaController!.CurMp) = (50, mana);
        bout.World.Tick();

        Assert.Equal(fill, button.mask.Fill, 0.01f);
        Assert.Equal(isLit, button.SkillIconFg.IsVisible);
        Assert.Equal(mana / 100, bout.Match.dictPlayerHud[bout.Hero].mpBar.mpSlider.Value, 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(12)]
    public void The_panel_shows_the_lives_that_are_left(int lives)
    {
        var panel = bout.Match.dictPlayerHud[bout.Hero];
        panel.SetLife(lives);
        Assert.Equal($"<size=75%>x<size=100%>{lives}", panel.textLife!.RichText);
    }

    [Fact]
    public void The_guard_meter_shows_over_the_fighter_only_while_it_guards()
    {
        var meter = SceneList.Current.Find<GuardUI>()!.slider;
        bout.World.Run(0.5f);
        Assert.False(meter.IsVisible);

        Controls.Current.Press(BattleControls.Guard);
        // Three points are half of the meter, hence the 50 below.
        bout.Hero.curGuard = 3;
        bout.World.Tick(3);
        Assert.Equal((true, 50), (meter.IsVisible, meter.Value));
        // The meter follows the fighter, so its place is compared with the fighter's position on
        // screen, give or take 40.
        Assert.Equal(Camera.Main!.ToScreen(bout.Hero.Object.Position).X, meter.ScreenPosition.X, 40f);
    }

    [Fact]
    public void A_fighter_out_of_the_picture_is_pointed_at_until_it_leaves_the_arena()
    {
        var marker = SceneList.Current.FindAll<OutscreenIcon>()[1];
        var widget = marker.Get<Widget>();
        Assert.False(widget.IsVisible);

        // Far off to the right, so the marker must touch the right edge of the screen and its
        // arrow must point that way.
        bout[1].Object.Position = new(60, 1, 0);
        bout.World.Tick();
        Assert.True(widget.IsVisible);
        Assert.Equal(Host.Current.ScreenSize.X, widget.ScreenPointAt(Anchor.Right).X, 0.1f);
        Assert.True((marker.arrowPivot.LocalRotation * Vector3.Up).X > 0.8f);

        // Once the opponent waits in the rest zone there is nobody left to point at.
        bout.World.RunUntil(() => bout[1].isWaitingInRestZone);
        bout.World.Tick();
        Assert.False(widget.IsVisible);
    }

    [Fact]
    public void A_marker_in_a_corner_stays_clear_of_the_buttons()
    {
        var marker = SceneList.Current.FindAll<OutscreenIcon>()[1].Get<Widget>();
        bout[1].Object.Position = new(-60, 1, -12);
        bout.World.Tick();

        Assert.True(marker.IsVisible);
        var buttons = SceneList.Current.FindAll<Control>().Where(control => control.IsVisible).ToList();
        // Without a visible button the check below would pass without testing anything.
        Assert.NotEmpty(buttons);
        Assert.DoesNotContain(buttons, button => Overlap(button, marker));

        // Two boxes overlap when they do so on both axes. The comparisons are strict, so boxes
        // that just touch do not count.
        static bool Overlap(Widget one, Widget other)
        {
            var (a, b) = (one.ScreenPointAt(Anchor.TopLeft), one.ScreenPointAt(Anchor.BottomRight));
            var (c, d) = (other.ScreenPointAt(Anchor.TopLeft), other.ScreenPointAt(Anchor.BottomRight));
            return a.X < d.X && c.X < b.X && a.Y < d.Y && c.Y < b.Y;
        }
    }

    [Fact]
    public void A_button_that_a_fighter_comes_under_fades_until_it_leaves()
    {
        bout.World.Run(0.5f);
        var (jump, guard) = (Button(BattleControls.Jump), Button(BattleControls.Guard));
        // Stops the camera from following the fighters, which would spoil the ray computed next.
        Camera.Main!.Get<CameraDirector>()!.Enabled = false;
        var ray = Camera.Main.RayThrough(ScreenBox.Of(jump).Min + ScreenBox.Of(jump).Size / 2);
        // Finds where the ray through the button's middle is 1 above the floor, about the height
        // of a body. From a height of 11 with a slope of -0.5, for example, the distance is (1 -
        // 11) / -0.5 = 20.
        var middle = ray.At((1 - ray.Origin.Y) / ray.Direction.Y);

        for (var tick = 0; tick < 10; tick++)
        {
            // Put back on every tick, so that nothing can carry the opponent away while the button
            // fades.
            bout[1].Object.Position = middle with { Y = 0 };
            bout.World.Tick();
        }
        Assert.Equal((0.25f, 1), (jump.Alpha, guard.Alpha));

        bout[1].Object.Position = bout.Hero.Object.Position;
        bout.World.Run(0.5f);
        Assert.Equal(1, jump.Alpha);

        static OnScreenButton Button(string name) =>
            SceneList.Current.FindAll<OnScreenButton>().Single(button => button.Object.Name == name);
    }

    [Fact]
    public void What_the_player_reaches_for_is_marked_until_it_is_lifted()
    {
        var hint = SceneList.Current.Find<GrabHintOverlay>()!.Get<Widget>();
        Assert.False(hint.IsVisible);
        PropTemplates.Crate.Instantiate(bout.Hero.Object.Position + bout.Hero.Object.Forward * 0.9f);
        // Standing near the crate is not enough for the hint. It appears on reaching and goes once
        // the crate is carried.
        bout.World.Run(0.5f);
        Controls.Current.Tap(BattleControls.PickUp);
        bout.World.RunUntil(() => hint.IsVisible, withinSeconds: 0.1f);
        bout.World.Run(1);
        Assert.True(bout.Hero.CarriedObject is not null && !hint.IsVisible);
    }

    /// <summary>
    /// The stored team has two fighters on side 0 and one on side 1. The first three slots belong
    /// to side 0, so the third stays empty, and the fourth is side 1's. With nothing stored, all
    /// are switched off.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { true, true, false, true })]
    [InlineData(false, new[] { false, false, false, false })]
    public void The_tie_in_keeps_a_slot_for_each_stored_fighter(bool isStored, bool[] kept)
    {
        if (isStored)
            Store(GlobalPlayerPrefKey.StrPlayerTeam, new TeamModel { listCharacter = [Entry(0), Entry(1), Entry(0)] });
        List<Picture> slots = [.. kept.Select(_ => Kit.Image(null))];
        Kit.Canvas(0, slots)
            .Carrying(new PanelBattleTiein { listTeam0Image = slots[..3], listTeam1Image = slots[3..] });
        bout.World.Tick();
        Assert.Equal(kept, slots.Select(slot => slot.Object.Active));
    }

    [Fact]
    public void Dots_appear_one_by_one_and_start_over()
    {
        var label = Kit.Tag("Wait..");
        // The dots start at index 4, right after "Wait". Missing dots are replaced by spaces, so
        // the length stays at 6 and the text does not shift.
        Kit.Canvas(0, label.Carrying(new TextAnimateDotDotDot { label = label, dotStartIndex = 4 }));
        bout.World.Tick(2);
        foreach (var expected in new[] { "Wait  ", "Wait. ", "Wait..", "Wait  " })
        {
            Assert.Equal(expected, label.Text);
            bout.World.Run(0.1f);
        }
    }

    /// <summary>
    /// At speed 1 the swing from black to white takes one second. After 0.75 seconds it is at 0.75,
    /// and after 1.75 it is on the way back at 2 - 1.75 = 0.25.
    /// </summary>
    [Fact]
    public void A_colour_swings_to_and_fro_and_is_restored()
    {
        var swing = new TextAnimateColor
        {
            startColor = Color.Black,
            endColor = Color.White,
            speed = 1,
        };
        Kit.Canvas(0, Kit.Tag().Colored(Palette.Gold).Carrying(swing).As(out var label));
        bout.World.Run(0.75f);
        Assert.Equal(0.75f, label.Color.R, 0.05f);
        bout.World.Run(1);
        Assert.Equal(0.25f, label.Color.R, 0.05f);
        swing.Enabled = false;
        Assert.Equal(Palette.Gold, label.Color);
    }

    [Fact]
    public void The_small_gauges_follow_health_and_mana()
    {
        var (health, mana) = (bout.Hero._hitObject, bout.Hero.Get<ManaController>());
        Kit.Canvas(
                0,
                Kit.Bar(Palette.Red).As(out var slider),
                Kit.Group().Sized(200).As(out var bar),
                Kit.Tag().As(out var text)
            )
            .Carrying(new PlayerHpHUD { slider = slider, hitObject = health })
            .Carrying(new MaskMoveSlider { mainSlider = slider, movingBar = bar })
            .Carrying(new ManaUI { text = text, manaController = mana });
        // A quarter of the health leaves three quarters of the 200 wide bar to shift out, which
        // gives -150. The mana of 41.7 is cut to 41, not rounded up.
        health.SetHealth(health.m_StartingHealth / 4);
        mana.CurMp = 41.7f;
        // The bar follows the slider, which itself follows the health, so two ticks let the value
        // pass through both.
        bout.World.Tick(2);
        Assert.Equal((-150, "Mp 41/100"), (bar.Object.LocalPosition.X, text.Text));
    }
}
