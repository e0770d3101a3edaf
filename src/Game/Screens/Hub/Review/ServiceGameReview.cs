/*
 * Fetches the review info in a routine and launches the flow with it, dropping any request that
 * comes while one is running.
 */
namespace Brawlix.Screens;

/// <summary>Runs the store's review flow, one at a time.</summary>
public sealed class ServiceGameReview : Component
{
    bool _isRequesting;

    public void RequestReview()
    {
        if (!_isRequesting)
            StartRoutine(Review(ReviewManager.Current.Value));
    }

    IEnumerator<Wait> Review(ReviewManager manager)
    {
        _isRequesting = true;
        var request = manager.RequestReviewFlow();
        yield return Wait.For(request);
        // A failed fetch skips the launch but still clears the flag, so a later request can try
        // again.
        if (request is { IsCompletedSuccessfully: true, Result: { } info })
            yield return Wait.For(manager.LaunchReviewFlow(info));
        _isRequesting = false;
    }
}
