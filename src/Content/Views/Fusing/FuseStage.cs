/*
 * Builds the arena, camera, effects, canvas and timeline of a fuse, all in the constructor. The
 * tiles are dealt from 0.25 s, whirl from 1.05 s and burst at 2.7 s; then the whirling group is
 * switched off and the prize and words appear. Callers read the public fields to wire their own
 * component, and may add further steps to Timeline.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>What the two cut-scenes share: three tiles whirl together in a darkened arena, and burst into a better one.</summary>
sealed class FuseStage
{
    public const float BurstAt = 2.7f;

    const float Seconds = 4.6f;
    const float DealAt = 0.25f;
    /// <summary>
    /// Three tiles start at 0.25, 0.41 and 0.57 s and take 0.3 s each, so the last is down at 0.87
    /// s. That must stay before WhirlAt, as dealing and whirling both set the tiles' scale.
    /// </summary>
    const float DealStagger = 0.16f;
    const float WhirlAt = 1.05f;
    const float WhirlTurns = 3;
    const float TileScale = 0.76f;
    const float ResultScale = 1.45f;

    /// <summary>Where on the canvas the tiles meet, and the point of the arena that lies behind it.</summary>
    static readonly Vector2 Focus = new(0, 40);
    static readonly Vector3 FocusInArena = new(0, 2.05f, 0);
    static readonly Vector2 Orbit = new(340, 205);

    public readonly Button Skip;
    public readonly Button Leave;
    public readonly Label Outcome;
    public readonly List<SceneObject> Dummies;
    public readonly List<SceneObject> Sources;
    public readonly SceneObject Result;
    public readonly Timeline Timeline;

    /// <summary>The new tile in its rays.</summary>
    public readonly Widget Prize;

    public FuseStage(string title, string sound, params IEnumerable<Widget> centerpiece)
    {
        // Dark on both sides until the burst, when the timeline lights it purple.
        var stadium = new Stadium(Palette.Well, Palette.Well);
        var camera = Stadium
            .Viewpoint(new(0, 2.2f, -8), new(0, 1.75f, 0))
            .Add(new Camera { KeepsWidth = true, SeesOwnSceneOnly = true });
        var focus = new SceneObject("Focus") { Position = FocusInArena };
        // The charge is made for 1.35 s, so it runs out 0.3 s before the burst.
        var (charge, burst) = (
            focus.AddChild("Charge").Add(Festive.Charge(BurstAt - WhirlAt - 0.3f)),
            focus.AddChild("Burst").Add(Festive.Burst())
        );
        var confetti = new SceneObject("Confetti") { Position = new(0, 5.5f, 0) }
            .Add(Festive.Confetti())
            .Object;

        Widget[] sources = [.. Enumerable.Range(0, Brawlix4Config.FuseCount).Select(_ => Place())];
        // Glow, centrepiece and tiles share one group, so switching off this one object at the
        // burst clears them all.
        var whirl = Group([Glow(Palette.Cyan.Lit, 900).As(out var core), .. centerpiece, .. sources])
            .Shifted(Focus.X, Focus.Y);
        Prize = Group(
                Rays(Palette.Gold, 820),
                Group(Place().As(out var result)).Bobbing(7),
                Sparkle(64).At(Anchor.Center, -180, 130),
                Sparkle(46, 0.8f).At(Anchor.Center, 185, 40),
                Sparkle(36, 1.4f).At(Anchor.Center, -170, -120)
            )
            .Shifted(Focus.X, Focus.Y);
        var words = Group(
            Ribbon(title, Palette.Pink)
                .Sized(520, 72)
                .At(Anchor.Center, 0, 300)
                .Carrying(new Entrance { FromScale = 2.2f }),
            CardPopups.CardText(out Outcome).Astride(Anchor.Center, 0, -210).Wide(720).SlidingIn(0, -40, delay: 0.25f)
        );
        // The flash comes after the whirl, the prize and the words so that it covers them, and
        // before the two buttons, which stay clear of it. Skip and Leave are set here through
        // their out arguments.
        Canvas(
            10,
            whirl,
            Prize,
            words,
            Image(FlatSprite.White).As(out var flash),
            MenuKit.SkipButton().At(Anchor.BottomRight, -ScreenMargin, ScreenMargin).As(out Skip),
            MainButton("Continue").Tall(84).Escapable().At(Anchor.Center, 0, -306).PoppingIn().Hidden().As(out Leave)
        );

        (Sources, Result) = ([.. sources.Select(source => source.Object)], result.Object);
        // The first child of each holder is the card back that Place put there. The sources come
        // first and the result last, so the order matches Sources followed by Result.
        Dummies = [.. Sources.Append(Result).Select(anchor => anchor.Children[0])];
        // The steps overlap on purpose: the flash fills in the last 0.12 s before the burst, so
        // the swap from tiles to prize happens behind full white, and then fades over 0.4 s.
        Timeline = focus
            .Add(new Timeline(Seconds))
            .Cue(WhirlAt, charge.Play)
            .Cue(WhirlAt, () => AudioManager.Play(Sfx.Fuse))
            .During(WhirlAt, BurstAt - WhirlAt, share => Whirl(sources, share), Ease.InQuad)
            .During(WhirlAt, BurstAt - WhirlAt, share => core.Object.LocalScale = new(share), Ease.InQuad)
            .During(BurstAt - 0.12f, 0.12f, share => flash.Alpha = share)
            .At(BurstAt, () => whirl.Object.Active = false)
            .At(BurstAt, () => stadium.Light(Palette.Purple, Palette.Purple))
            .At(BurstAt, Bang)
            .Showing(Prize.Object, BurstAt)
            .Showing(confetti, BurstAt)
            .During(BurstAt, 0.4f, share => flash.Alpha = 1 - share, Ease.OutQuad)
            .During(BurstAt, 0.9f, share => Result.LocalScale = new(ResultScale * share), Ease.OutElastic)
            .Showing(words.Object, BurstAt + 0.4f)
            .Cue(BurstAt + 0.4f, () => AudioManager.Play(Sfx.Star));
        foreach (var (index, source) in Sources.Index())
        {
            // Each tile grows to full height in the first third while its width is still opening,
            // like a card being turned. At an eased share of 0.2 it is 0.152 wide and 0.456 high.
            // Math.Min also keeps the overshoot of OutBack out of the height. The pitch climbs by
            // 0.12 per tile.
            var at = DealAt + index * DealStagger;
            Timeline
                .During(
                    at,
                    0.3f,
                    share => source.LocalScale = new(TileScale * share, TileScale * Math.Min(1, 3 * share), 1),
                    Ease.OutBack
                )
                .Cue(at, () => AudioManager.Play(Sfx.CardFlip, pitch: 1 + index * 0.12f));
        }

        void Bang()
        {
            charge.Stop();
            burst.Play();
            camera.Shake(0.45f, 2);
            AudioManager.Play(sound);
            Haptics.Play(HapticPattern.HeavyImpact);
        }
    }

    static Widget Place() => Tiles.Holder(1, Image(Icon.CardBack));

    /// <summary>Swings the tiles round the focus, a little outward at first and then into it.</summary>
    static void Whirl(Widget[] tiles, float share)
    {
        // InBack dips below zero early on, which takes reach above 1 and swings the tiles outward.
        // At share 1 reach is 0 and they all meet in the centre.
        var reach = 1 - Ease.InBack.At(share);
        foreach (var (index, tile) in tiles.Index())
        {
            // SinCosPi counts in half turns, so turns are doubled. The tiles are spread evenly: of
            // three, tile 1 starts at 120 degrees clockwise from the top, at about (294, -103) on
            // the orbit.
            var (sin, cos) = float.SinCosPi(2 * (WhirlTurns * share + (float)index / tiles.Length));
            tile.Object.LocalPosition = new(Orbit * new Vector2(sin, cos) * reach, 0);
            tile.Object.LocalRotation = Quaternion.Angles(0, 0, -sin * 14);
            // Shrinks from 0.76 to 0.304, slowly at first because share is squared.
            tile.Object.LocalScale = new(TileScale * float.Lerp(1, 0.4f, share * share));
        }
    }
}
