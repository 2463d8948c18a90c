/*
 * Answers the review calls with one object that is both SDK and manager; a launch shows the rating
 * card and completes once that card is destroyed.
 */
using Tavrin.Platform.Review;

namespace Tavrin.LocalServices.Review;

/// <summary>Stands in for the store's in-app review. The rating goes nowhere.</summary>
public sealed class SampleReview : IReviewSdk, IReviewManager
{
    public Faults Faults { get; } = new("review");

    public int Launches { get; private set; }

    public IReviewManager CreateManager() => this;

    public async Task<(ReviewError Error, ReviewInfo? Info)> RequestReviewFlow() =>
        await Faults.TryAnswerAsync() ? (ReviewError.None, new ReviewInfo()) : (ReviewError.RequestFailed, null);

    public async Task<ReviewError> LaunchReviewFlow(ReviewInfo info)
    {
        if (!await Faults.TryAnswerAsync())
            return ReviewError.LaunchFailed;

        Launches++;
        var closed = new TaskCompletionSource();
        // The card reports from OnDestroyed, so a star, a refusal and a timeout end the wait
        // alike. SetResult throws if called twice.
        RatingDialog.Open(closed.SetResult);
        await closed.Task;
        return ReviewError.None;
    }
}
