/*
 * Notes on the account that the player has been asked, whichever button is pressed, and then goes
 * home. Yes also starts the store's review flow, once the note has been handled.
 */
namespace Brawlix.Screens;

/// <summary>Asks, once for each account, whether the player would rate the game.</summary>
public sealed class GH_Review : GameStateBehavior
{
    UIReviewPopup _uiReviewPopup => View<UIReviewPopup>();

    protected internal override void OnStateReady()
    {
        OnClick(_uiReviewPopup.ButtonYes, HandleYes);
        OnClick(_uiReviewPopup.ButtonNo, HandleNo);
        AllowAnswers(true);
    }

    async Task HandleYes()
    {
        await SaveAskReview();
        Get<ServiceGameReview>().RequestReview();
        GoTo(States.Home);
    }

    async Task HandleNo()
    {
        await SaveAskReview();
        GoTo(States.Home);
    }

    async Task SaveAskReview()
    {
        // Both buttons stay off until the next visit, so a second press during the call cannot
        // save or navigate again.
        AllowAnswers(false);
        var stat = DataPref.Change<DataComPlayerStat>(stat => stat.IsAskedForReview = true);
        // A failed upload is only reported; the handler still carries on to the home screen.
        if (await BehindOverlay(Brawlix4APIClient.UpdatePlayerStatDataAsync(stat)) is { ErrorMessage: { } error })
            Toast(error);
    }

    void AllowAnswers(bool allow) =>
        _uiReviewPopup.ButtonYes.Interactable = _uiReviewPopup.ButtonNo.Interactable = allow;
}

/// <summary>The popup that asks for a rating.</summary>
public sealed class UIReviewPopup : Component
{
    public required Button ButtonYes;
    public required Button ButtonNo;
}
