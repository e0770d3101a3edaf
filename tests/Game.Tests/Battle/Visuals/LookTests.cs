/*
 * Checks what a fight shows and sounds like: effect names, tints, faces, rim light, kept scales
 * and stretched patterns. A Dojo supplies the world and the fighters, and each test triggers an
 * effect, runs the clock for a chosen time and reads the visual component. The times are picked to
 * fall inside an effect and then after it, so changing an effect's length can break a test without
 * any other change.
 */
using Brawlix.Battle;
using Brawlix.Content.Fighters;
using Brawlix.Util;

namespace Brawlix.Game.Tests.Battle;

public sealed class LookTests : IDisposable
{
    readonly Dojo dojo = new();

    public void Dispose() => dojo.Dispose();

    [Fact]
    public void A_fight_is_heard()
    {
        var (_, foe) = dojo.Duel();
        List<string> heard = [];
        AudioManager.Played.Add(heard.Add);
        // With 1 health left a single light blow knocks the foe out, which adds the launch and
        // knock-out sounds to the swing.
        foe._hitObject.SetHealth(1);

        dojo.Tap(BattleControls.Light);
        dojo.Run(0.5f);
        dojo.Tap(BattleControls.Jump);
        dojo.Run(1.2f);
        dojo.Tap(BattleControls.Roll);

        // The whole list is compared in order, so an extra or repeated sound fails too. The runs
        // between the taps let the blow finish and the jump land before the next input.
        Assert.Equal([Sfx.SwingLight, Sfx.HitLaunch, Sfx.KnockOut, Sfx.Jump, Sfx.Land, Sfx.Roll], heard);
    }

    [Fact]
    public void A_tint_is_drawn_and_fades()
    {
        var fighter = dojo.Add();
        var skin = fighter.Object.FindBelow<SkinnedVisual>()!;

        fighter.Get<SetEmissionColor>().BurnColorEffect();
        fighter.Suffer(1);
        dojo.Run(0.4f);
        // The three limits ask for a warm tint that is still visible at 0.4 s; by 0.9 s it must be
        // fully gone.
        Assert.True(skin.Flash is { A: > 0.2f, R: > 0.5f, B: < 0.1f });

        dojo.Run(0.5f);
        Assert.Equal(0, skin.Flash.A);
    }

    [Fact]
    public void A_face_winces_for_as_long_as_its_move_hurts()
    {
        var fighter = dojo.Add();
        var face = fighter.Object.FindBelow<FighterFace>()!;

        // The catch hurts until it is undone, so the face must still wince after a full second and
        // stop within 0.2 s of the release.
        fighter.DoCrossCatch();
        dojo.Run(1);
        Assert.Equal(Mood.Wincing, face.Mood);

        fighter.DoUnCrossCatch();
        dojo.Run(0.2f);
        Assert.NotEqual(Mood.Wincing, face.Mood);
    }

    [Fact]
    public void The_rim_glows_while_a_move_cannot_be_stopped()
    {
        var fighter = dojo.Add();
        var skin = fighter.Object.FindBelow<SkinnedVisual>()!;

        fighter.DoCounter();
        dojo.Run(0.1f);
        // 1 is the bias at rest, and the counter lowers it to 0.4 while it cannot be stopped.
        Assert.Equal(0.4, skin.RimBias, 0.001);

        dojo.Run(1);
        Assert.Equal(1, skin.RimBias);
    }

    [Fact]
    public void A_rim_tween_ends_on_the_end_of_its_curve()
    {
        var root = dojo.Add().Object;
        var skin = root.FindBelow<SkinnedVisual>()!;
        var rim = root.Add(new SetRimBias { renderRoot = root, biasCurve = new Curve((0, 0), (1, 0.8f)) });
        dojo.World.Tick();
        // Adding the component must leave the bias at rest, although its curve begins at 0.
        Assert.Equal(1, skin.RimBias);

        rim.TweenBias(1);
        dojo.Run(0.5f);
        Assert.Equal(0.4, skin.RimBias, 0.02);
        // That makes 1.1 s for a tween of 1 s. The bias must stay at the curve's last value, 0.8,
        // and not return to 1; halfway it was 0.4.
        dojo.Run(0.6f);
        Assert.Equal(0.8f, skin.RimBias);
    }

    [Fact]
    public void Kept_scales_hold_while_the_parent_shrinks_and_grows_back()
    {
        var parent = new SceneObject("Parent");
        var resumed = new SceneObject("Resumed", parent) { LocalScale = new(3) }
            .Add<ResumeScale>()
            .Object;
        var doubled = parent.AddChild("Doubled").Add(new ConstainScale { ScaleMultiply = 2 }).Object;

        // World scale is the parent's times the local one, so at 0.5 the children need local
        // scales of 6 and 4 to stay at 3 and 2. The closing 1 shows that no error builds up on the
        // way back.
        foreach (var scale in new[] { 0.5f, 2, 1 })
        {
            parent.LocalScale = new(scale);
            dojo.World.Tick(2);
            Assert.Equal((3, 2), (resumed.WorldScale.X, doubled.WorldScale.X));
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0.5f, 1)]
    public void A_pattern_repeats_with_the_distance_it_spans(float distance, float repeats)
    {
        var (from, to) = (new SceneObject("From"), new SceneObject("To"));
        // Tiling starts at zero, so even the expected 1 has to be written by the components.
        var beam = from.Add(new MeshVisual(new Mesh([], []), Material.Glow) { Tiling = Vector2.Zero });
        var tiles = from.Add(new TileWhenStretch { selfRenderer = beam });
        from.Add(new DistanceChangDetection { p1 = from, p2 = to }).onValueChange.Add(tiles.SetStrech);
        // The first tick sees both ends in one place, which makes the move below a change of
        // distance. A distance of 3 gives 3 repeats, while 0.5 still gives 1.
        dojo.World.Tick();

        to.Position = Vector3.Up * distance;
        dojo.World.Tick();

        Assert.Equal(new Vector2(repeats, 1), beam.Tiling);
    }
}
