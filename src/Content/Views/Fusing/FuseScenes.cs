/*
 * Sets up two cut-scenes on a FuseStage, which supplies the tiles, the buttons, the burst and the
 * timeline. CardFuse only wires that stage to its component. Promotion also puts the old tile in
 * the middle of the whirl and, after the burst, moves the prize aside and drops the fighter onto a
 * podium. Both put their component on the timeline's own object.
 */
using Brawlix.Content.Moves;
using Brawlix.Screens;

namespace Brawlix.Content.Views;

/// <summary>The cut-scenes of a fused card and of a promoted fighter.</summary>
sealed class FuseScenes : IContentSource
{
    /// <summary>
    /// With the burst at 2.7 s, the prize steps aside at 3.25 s and the fighter drops at 3.5 s.
    /// </summary>
    const float StepAsideAt = FuseStage.BurstAt + 0.55f;
    const float DropAt = StepAsideAt + 0.25f;

    /// <summary>How far a promoted fighter's tile moves to the right, to make room for the fighter.</summary>
    const float Aside = 250;

    public void AddTo(AddressBook book)
    {
        book.Add(new SceneTemplate(States.FighterCardFuse, CardFuse));
        book.Add(new SceneTemplate(States.FighterPromoteFuse, Promotion));
    }

    static void CardFuse()
    {
        var stage = new FuseStage("Card Fused!", Sfx.Fanfare);
        stage.Timeline.Object.Add(
            new UIFighterCardFuse
            {
                ButtonSkip = stage.Skip,
                ButtonLeave = stage.Leave,
                DummyCards = stage.Dummies,
                CardContainer = stage.Sources,
                CardResultContainer = stage.Result,
                Playable = stage.Timeline,
                TextOutcome = stage.Outcome,
            }
        );
    }

    static void Promotion()
    {
        // Passed to the stage as its centrepiece, so it sits inside the whirling group and
        // vanishes with it at the burst.
        var before = Tiles.Holder(1);
        var stage = new FuseStage("Promoted!", Sfx.Promotion, Kit.Group(before).PoppingIn());
        var podium = Stadium.Podium(new(-1.85f, 0, 0), 1.15f, Palette.Gold);
        var stand = Stadium.Stand(podium, 0, 0, turn: 22);
        var fighters = FighterShelf.Build(stand);
        stand.LocalScale = new(1.3f);
        stand.Add(MenuStage.Landing());
        // Outcome is only the label, so its parent, the paper sheet, is what gets resized. The
        // sheet and the button go as far right as the prize does, to stay below it.
        stage.Outcome.Parent!.Wide(480).Shifted(Aside, -200);
        stage.Leave.Shifted(Aside, -296);

        // The old tile trembles harder as the burst nears: the swing grows with share up to 6
        // degrees, over about 11 swings.
        stage
            .Timeline.During(
                0,
                FuseStage.BurstAt,
                share => before.Object.LocalRotation = Quaternion.Angles(0, 0, 6 * share * MathF.Sin(70 * share)),
                Ease.InQuad
            )
            .During(
                StepAsideAt,
                0.4f,
                share => stage.Prize.Object.LocalPosition = new(Aside * share, 0, 0),
                Ease.InOutCubic
            )
            .During(StepAsideAt, 0.3f, share => podium.Parent!.LocalScale = new(0.001f + share), Ease.OutBack)
            .Showing(stand, DropAt)
            .At(DropAt, () => Model()?.Play(MenuAnim.Intro))
            .Cue(DropAt + Celebrations.IntroLanding, () => AudioManager.Play(Sfx.Down))
            .At(stage.Timeline.Duration, () => Model()?.SetTrigger(MenuAnim.IsWin))
            .Object.Add(
                new UIFighterPromoteFuse
                {
                    ButtonSkip = stage.Skip,
                    ButtonLeave = stage.Leave,
                    DummyCards = stage.Dummies,
                    CardContainer = stage.Sources,
                    CardResultContainer = stage.Result,
                    Playable = stage.Timeline,
                    TextOutcome = stage.Outcome,
                    CardBaseContainer = before.Object,
                    Fighters = fighters,
                }
            );

        // Looked up at each call and not once at the start, because the active fighter may be
        // chosen after the scene is built. Without one it gives null, and the callers' ?. skips
        // the animation.
        Animator? Model() => fighters.CurrentActiveObject?.Get<ShelvedFighter>().Animator;
    }
}
