/*
 * Runs a fuse animation on a view's timeline, while subclasses supply the tiles through
 * PlaceTiles. Entering clears the dummies, places the tiles and starts playback; OfferButtons then
 * follows the timeline's own clock to swap the skip button for the leave button. Skipping merely
 * moves that clock.
 */
namespace Brawlix.Screens;

/// <summary>The cut-scene in which three tiles become one. It can be skipped, and left once it is nearly over.</summary>
public abstract class FuseCutscene<TView> : GameStateBehavior
    where TView : UIFighterCardFuse
{
    const float SkippableShare = 0.75f;
    const float LeavableShare = 0.8f;

    protected internal sealed override void OnStateReady()
    {
        var view = SceneView<TView>();
        OnClick(view.ButtonSkip, () => OnClickSkip(view));
        OnClick(view.ButtonLeave, States.FighterDetail);
        view.DummyCards.ForEach(dummy => dummy.Destroy());
        view.DummyCards.Clear();
        PlaceTiles(view);
        view.Playable.Play();
        RunForVisit(OfferButtons(view));

        // Canvases after the first in the stack are off during the visit, and its end turns them
        // on again.
        foreach (var canvas in StateController.CanvasStack.Skip(1))
        {
            canvas.Enabled = false;
            Visit.OnDrop(() => canvas.Enabled = true);
        }
    }

    protected abstract void PlaceTiles(TView view);

    static void OnClickSkip(TView view)
    {
        view.ButtonSkip.Object.Active = false;
        // At the end of the timeline both waits in OfferButtons are met, so the leave button still
        // appears.
        view.Playable.Time = view.Playable.Duration;
    }

    static IEnumerator<Wait> OfferButtons(TView view)
    {
        var timeline = view.Playable;
        (view.ButtonSkip.Object.Active, view.ButtonLeave.Object.Active) = (true, false);
        // In a cut-scene of 10 seconds, skipping ends at 7.5 and leaving starts at 8; between them
        // neither button shows.
        yield return Wait.Until(() => timeline.Time >= SkippableShare * timeline.Duration);
        view.ButtonSkip.Object.Active = false;
        yield return Wait.Until(() => timeline.Time >= LeavableShare * timeline.Duration);
        view.ButtonLeave.Object.Active = true;
    }
}
