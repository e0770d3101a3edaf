/*
 * Builds the level-up view that AddTo registers under States.FighterLevelup. Build first sets up a
 * booth with dais, particles and fighter models, which a LivePicture turns into the picture on the
 * stage widget, and then lays out the ribbon, the star with the number and the gain rows around
 * it. Texts that start empty are caught in out variables and handed to a UIFighterLevelup on the
 * same screen. Entrances, sounds and haptics share the delay constants, so each sound falls
 * together with what it accompanies.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The celebration of a level: the fighter leaps in a column of light, and the number and the gains follow.</summary>
sealed class LevelUpView : IContentSource
{
    /// <summary>
    /// Length given to the timeline; it has to reach past the last cue, now at 0.55.
    /// </summary>
    const float Seconds = 1.2f;
    /// <summary>
    /// Times the confetti, the star's entrance, the level-up sound and the haptic at once, so
    /// changing it moves all four.
    /// </summary>
    const float NumberAt = 0.25f;
    /// <summary>
    /// Shared by the health and skill rows and the star sound, 0.3 after the number.
    /// </summary>
    const float FirstGainAt = 0.55f;
    /// <summary>
    /// Delays the attack row alone, 0.2 behind health.
    /// </summary>
    const float SecondGainAt = 0.75f;

    public void AddTo(AddressBook book) => book.Add(StateView(States.FighterLevelup, Build));

    static Widget Build()
    {
        // The picture starts as null because of a circular need: the booth hangs on the stage's
        // own object, and the LivePicture needs the booth.
        var stage = Image(null).At(Anchor.Center, -250, 0).Sized(640, 720);
        var booth = stage
            .Object.AddChild("Booth")
            .Add(new Booth(new(new(0, 1.35f, 0), Height: 4.1f, Yaw: 14, Pitch: 9)));
        stage.Sprite = new LivePicture(booth);
        MenuStage.Dais(width: 0.8f, parent: booth.Object);
        // The star burst in Surge has a delay of 0.25, the same as NumberAt; keep the two in step.
        booth.Object.AddChild("Surge").Add(Festive.Surge(Palette.Cyan));

        var screen = Group(
            Backdrop().FadingIn(),
            Group(Rays(Palette.Gold, 860)).Shifted(-250, -20).PoppingIn(),
            MenuKit.Confetti(NumberAt),
            stage.PoppingIn(),
            Ribbon("", Palette.Pink).Wide(760).At(Anchor.Center, 0, 290).SlidingIn(0, 60).As(out var ribbon),
            Group(
                    Glow(Palette.Gold.WithAlpha(0.6f), 400),
                    Image(Icon.Star),
                    Text("", TextStyles.Outlined(100)).At(Anchor.Center, 0, -8).As(out var level),
                    Chip(Palette.Orange, Heading("LEVEL")).Astride(Anchor.Bottom, 0, 22),
                    Sparkle(54).Astride(Anchor.TopRight, -30, -40),
                    Sparkle(36, 0.8f).Astride(Anchor.Left, -6, -50)
                )
                .At(Anchor.Center, 270, 118)
                .Sized(250)
                .Carrying(new Entrance { FromScale = 3, Delay = NumberAt }),
            Column(
                    10,
                    Gain(Icon.Heart, "Health", FirstGainAt, out var health),
                    Gain(Icon.Fist, "Attack", SecondGainAt, out var attack),
                    Gain(null, "", FirstGainAt, out var skill)
                )
                .At(Anchor.Center, 270, -110)
                .Wide(480),
            MainButton("Continue").Escapable().At(Anchor.Center, 270, -272).SlidingIn(0, -40).As(out var close)
        );
        // Runs after the layout because the component needs the widgets that the layout's out
        // variables deliver. The title is found as the ribbon's first child, so a ribbon whose
        // label is not child 0 would break it.
        return screen
            .Carrying(
                new Timeline(Seconds) { PlaysOnEnable = true }
                    .Cue(NumberAt, () => AudioManager.Play(Sfx.LevelUp))
                    .Cue(NumberAt, () => Haptics.Play(HapticPattern.Success))
                    .Cue(FirstGainAt, () => AudioManager.Play(Sfx.Star))
            )
            .Carrying(
                new UIFighterLevelup
                {
                    ButtonClose = close,
                    TextTitle = ribbon.Object.Children[0].Get<Label>(),
                    TextLevel = level,
                    Fighters = FighterShelf.Build(booth.Object),
                    Health = health,
                    Attack = attack,
                    Skill = skill,
                }
            );
    }

    /// <summary>
    /// The delay goes both to the slide and to RollDelay, so row and figures keep one schedule. The
    /// receiver of Carrying is evaluated before its argument, which is why icon, title, before and
    /// after are already set when UIGain takes them.
    /// </summary>
    static Picture Gain(Sprite? sprite, string name, float delay, out UIGain gain) =>
        Slab(
                Image(sprite, 54).As(out var icon),
                Wrapping(name, TextStyles.Outlined(24)).FullWidth().Aligned(Anchor.Left).As(out var title),
                Heading().Colored(Palette.Mist).As(out var before),
                Image(Icon.ArrowRight, 32),
                Text("", TextStyles.Outlined(36)).Colored(Palette.Green.Lit).As(out var after)
            )
            .Tall(82)
            .SlidingIn(90, 0, delay)
            .Carrying(
                gain = new UIGain
                {
                    Icon = icon,
                    TextName = title,
                    TextBefore = before,
                    TextAfter = after,
                    RollDelay = delay,
                }
            );
}
