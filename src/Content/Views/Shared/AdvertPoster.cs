/*
 * Builds the advert view registered at AdvertSpot.Address. It draws one fighter at random, takes
 * colour, model, name, stars and skills from that one, and attaches an AdvertSpot holding the
 * close button, the countdown bar and its label.
 */
using Brawlix.Platform;
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The game's own advert: any one of the fighters, and what that one can do.</summary>
sealed class AdvertPoster : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(View(AdvertSpot.Address, Build));

    static Widget Build()
    {
        var fighters = CharacterLookup.Instance.listCharacterModel;
        // Drawn once per build, so every part of a poster shows the same fighter. The list must
        // hold at least one, or there is nothing to index. Below, name serves as the id for colour
        // and model, while displayName is what the player reads.
        var fighter = fighters[World.Current.EffectRandom.Next(fighters.Count)];
        var color = FighterColors.Of(fighter.name);
        var poster = BootScene.OverAll(
            Backdrop(color),
            Rays(color.Lit, 1000).Shifted(-270, 0),
            MenuKit
                .LiveFighter(fighter.name, out var animator, new Framing(Vector3.Up * 1.2f, 3.1f, Yaw: 20))
                .At(Anchor.Center, -270, 10)
                .Sized(700)
                .SlidingIn(-200, 0),
            Column(
                    10,
                    Heading("Meet").Colored(Palette.Cream),
                    Hero().Set(name => name.Text = fighter.displayName),
                    Stars(fighter.BaseStar, 52),
                    Panel(SkillLines.Of(fighter)).InColumn(4)
                )
                .At(Anchor.Center, 310, 10)
                .Wide(500)
                .SlidingIn(200, 0, 0.1f),
            Chip(Palette.Well, Tag("Advert")).At(Anchor.TopLeft, ScreenMargin, -ScreenMargin),
            CloseButton().At(Anchor.TopRight, -ScreenMargin, -ScreenMargin).As(out var close),
            Bar(Palette.Gold)
                .Untouchable()
                .At(Anchor.Bottom, 0, ScreenMargin)
                .Sized(620, 40)
                .With(Tag().As(out var left))
                .As(out var countdown)
        );
        // Possible only after the layout, because LiveFighter hands out the animator while the
        // poster is being built.
        animator.SetTrigger(MenuAnim.IsWin);
        return poster.Carrying(
            new AdvertSpot
            {
                ButtonClose = close,
                Countdown = countdown,
                TextCountdown = left,
            }
        );
    }
}
