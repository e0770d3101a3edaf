/*
 * Builds the screen for picking a starter: three cards in one toggle group and a button to
 * confirm. Starter makes a card from a fighter's id, with a live model, name and skills, and hooks
 * its animation to the toggle. The toggles and the button then go to UIStarterFighterSelection,
 * which has a named field for each fighter, so a change of starters has to be made in both places.
 */
using Brawlix.Screens;
using static Brawlix.Content.Theme.Kit;

namespace Brawlix.Content.Views;

/// <summary>The three starters side by side, alive, with their skills. The chosen one cheers.</summary>
sealed class StarterChoice : IContentSource
{
    public void AddTo(AddressBook book) => book.Add(StateView(States.StarterFighterSelection, Build));

    /// <summary>
    /// The rising delays bring the cards in one after another. Three cards of 400 and two gaps of
    /// 18 make the row 1236 units wide.
    /// </summary>
    static Widget Build() =>
        Group(
                Backdrop().FadingIn(),
                Column(
                        18,
                        Ribbon("Choose your fighter").Wide(560).SlidingIn(0, 50),
                        Row(
                                18,
                                Starter("Kestrion", "Range", 0).As(out var kestrion),
                                Starter("Quorvel", "Control", 0.08f).As(out var quorvel),
                                Starter("Ossik", "Blade", 0.16f).As(out var ossik)
                            )
                            .Carrying(new ToggleGroup()),
                        Group(MainButton("Let's brawl!").Sized(320, 80).Gleaming().As(out var ok)).Tall(80)
                    )
                    .At(Anchor.Center)
                    .FullWidth()
            )
            .Carrying(
                new UIStarterFighterSelection
                {
                    ToggleKestrion = kestrion,
                    ToggleQuorvel = quorvel,
                    ToggleOssik = ossik,
                    ButtonOk = ok,
                }
            );

    /// <summary>
    /// The id must be known to CharacterLookup, as the result is used without a null check. It also
    /// picks the frame's colour and names the card.
    /// </summary>
    static Toggle Starter(string fighterId, string style, float delay)
    {
        var fighter = CharacterLookup.Instance.GetCharacterModel(fighterId)!;
        var framing = new Framing(Vector3.Up * 1.26f, 2.95f, Yaw: 18);
        var name = Text("", TextStyles.Outlined(34)).Set(label => label.Text = fighter.displayName).Tall(44);
        // Parts are listed from back to front, with the shadow under the fighter and the text over
        // it. The glow gives up its aspect so that it can be flattened to 240 by 54, like a shadow
        // on the ground.
        var choice = Choice(
            Image(Skins.Frame(FighterColors.Of(fighterId))),
            Image(Skins.Glow)
                .Tinted(Palette.Ink.WithAlpha(0.7f))
                .At(Anchor.Top, 0, -228)
                .Sized(240, 54)
                .Set(shadow => shadow.KeepsAspect = false),
            MenuKit.LiveFighter(fighterId, out var animator, framing).At(Anchor.Top, 0, 26).Sized(360, 310),
            Inset([name, .. SkillLines.Of(fighter)])
                .InColumn(0)
                .Padded(new Edges(12, 6))
                .At(Anchor.Bottom, 0, 12)
                .Wide(376),
            Chip(Palette.Well, Tag(style)).At(Anchor.TopLeft, 16, -16)
        );
        // The tick is placed inside the toggle's own mark, so it comes and goes with it.
        choice.OnMark!.Get<Widget>().With(Image(Icon.Tick, 64).At(Anchor.TopRight, -12, -12).PoppingIn());
        // Runs for the card switched on and for the one switched off, so the fighter that loses
        // the choice blends back to idle.
        choice.Changed.Add(isOn =>
        {
            if (isOn)
                animator.SetTrigger(MenuAnim.IsWin);
            else
                animator.FadeTo(MenuAnim.Idle, 0.2f);
        });
        choice.Feedback = 0.4f;
        return choice.Named(fighterId).Sized(400, 500).SlidingIn(0, -60, delay);
    }
}
