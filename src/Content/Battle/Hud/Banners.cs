/*
 * Call and Verdict each build a widget and return it for the caller to put on a canvas. Both hang
 * at the same height above the centre, let touches through and play their sound when shown. A call
 * runs on a timeline that ends by destroying it, while a verdict only animates its way in and has
 * no end of its own here.
 */
using SkiaSharp;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Battle;

/// <summary>The large words that open and close a match. They keep above the fighters' heads.</summary>
static class Banners
{
    const float Lift = 174;
    /// <summary>
    /// A call shorter than the two times together, 0.3 seconds, would begin to leave before its
    /// slam is over.
    /// </summary>
    const float SlamSeconds = 0.16f;
    const float LeaveSeconds = 0.14f;

    static readonly Sprite Band = new Drawing(DrawBand);

    /// <summary>A word that slams onto a band, stays for a moment and is gone for good.</summary>
    public static Widget Call(string word, Color color, float seconds, string sound)
    {
        // Held in a local because the timeline below fades, squashes and at last destroys the
        // whole group, while the slam moves the band and the text apart.
        var call = Group(
                Image(Band).At(Anchor.Center).Sized(900, 112).As(out var band),
                Text(word, TextStyles.Outlined(116)).Colored(color).At(Anchor.Center, 0, 4).Tilted(3).As(out var text)
            )
            .At(Anchor.Center, 0, Lift)
            .Sized(900, 150)
            .Untouchable();
        // A call of 1.5 seconds slams until 0.16, rests, leaves from 1.36 and is destroyed at 1.5.
        // While leaving it widens to 4/3 and flattens to nothing.
        return call.Carrying(new SoundOnShow { Sound = sound })
            .Carrying(
                new Timeline(seconds) { PlaysOnEnable = true }
                    .During(0, SlamSeconds, share => band.Object.LocalScale = new Vector3(share, 1, 1), Ease.OutCubic)
                    .During(
                        0,
                        SlamSeconds,
                        share =>
                            (text.Alpha, text.Object.LocalScale) = (share, new Vector3(float.Lerp(2.2f, 1, share))),
                        Ease.InQuad
                    )
                    .Cue(SlamSeconds, () => text.Object.PunchScale(-0.16f, 0.3f))
                    .During(
                        seconds - LeaveSeconds,
                        LeaveSeconds,
                        share =>
                            (call.Alpha, call.Object.LocalScale) = (1 - share, new Vector3(1 + share / 3, 1 - share, 1))
                    )
                    .At(seconds, () => call.Object.Destroy())
            );
    }

    /// <summary>The ribbon that says how the match went for the player.</summary>
    public static Widget Verdict(GameResult outcome, string? ownWord = null)
    {
        // Any outcome but a win or a loss reads as a draw. An own word replaces only the text; the
        // colour, emblem and sound still follow the outcome.
        var (word, color, emblem, sound) = outcome switch
        {
            GameResult.Win => ("VICTORY!", Palette.Gold, Icon.Crown, Sfx.Win),
            GameResult.Lose => ("DEFEAT", Palette.Red, Icon.Skull, Sfx.Lose),
            _ => ("DRAW", Palette.Blue, Icon.Swords, Sfx.Draw),
        };
        var isWin = outcome == GameResult.Win;
        var verdict = Group(
            (isWin ? Rays(color, 380) : Glow(Palette.Ink.WithAlpha(0.7f), 380))
                .Shifted(0, 56)
                .SlidingIn(0, 0, delay: 0.15f),
            Image(emblem, 104).Astride(Anchor.Top, 0, 34).SlidingIn(0, -60, delay: 0.25f),
            Image(Skins.Ribbon(color))
                .With(Text(ownWord ?? word, TextStyles.Outlined(66)).Covering(new Edges(60, 0, 60, 10)))
                .PoppingIn()
        );
        // Added after the ribbon so that they lie over it, and popping in one after another once
        // the other pieces have begun to arrive.
        if (isWin)
            verdict.With(
                Twinkle(-250, 72, 44, 0.45f),
                Twinkle(236, 84, 34, 0.55f),
                Twinkle(-150, -70, 28, 0.65f),
                Twinkle(190, -66, 40, 0.75f)
            );
        return verdict
            .At(Anchor.Center, 0, Lift)
            .Sized(560, 96)
            .Untouchable()
            .Carrying(new SoundOnShow { Sound = sound });
    }

    /// <summary>
    /// The delay also lengthens the period, from 1.05 to 1.35 seconds among the four, so that the
    /// sparkles do not pulse in step.
    /// </summary>
    static Widget Twinkle(float x, float y, float size, float delay) =>
        Group(Sparkle(size, period: 0.6f + delay)).At(Anchor.Center, x, y).Sized(size).PoppingIn(delay);

    /// <summary>A dark stripe between two bright lines, all fading out toward the ends.</summary>
    static void DrawBand(SKCanvas canvas, SKRect area)
    {
        Stripe(area.Top + 8, area.Bottom - 8, Palette.Ink.WithAlpha(0.78f));
        Stripe(area.Top, area.Top + 4, Palette.Snow);
        Stripe(area.Bottom - 4, area.Bottom, Palette.Snow);

        // Only the top and bottom change, so all three stripes share one middle and half width and
        // fade out at the same places. The repeated colour holds the inner part solid before the
        // fade.
        void Stripe(float top, float bottom, Color color) =>
            canvas.Box(
                area with
                {
                    Top = top,
                    Bottom = bottom,
                },
                0,
                Brushes.Outward(area.Middle, area.Width / 2, color, color, color, color.WithAlpha(0))
            );
    }
}
