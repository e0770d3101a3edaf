namespace Brawlix.Platform;

/// <summary>What a store needs to show one review flow.</summary>
public sealed record ReviewInfo(string Url);

/// <summary>The store's way of taking a review. On a desktop that is its page in the browser.</summary>
public class ReviewManager
{
    public static readonly WorldLocal<ReviewManager> Current = new(() => new ReviewManager());

    /// <summary>Completes with none when no review can be taken.</summary>
    public virtual Task<ReviewInfo?> RequestReviewFlow() =>
        Task.FromResult(PlatformSetting.Instance.ReviewUrl is { Length: > 0 } url ? new ReviewInfo(url) : null);

    public virtual Task LaunchReviewFlow(ReviewInfo info) => Task.FromResult(PlatformSetting.Open(info.Url));
}
