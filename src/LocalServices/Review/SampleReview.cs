using Tavrin.Platform.Review;

namespace Tavrin.LocalServices.Review;

/// <summary>Stands in for the store's in-app review. The rating goes nowhere.</summary>
public sealed class SampleReview : IReviewSdk, IReviewManager
{
    public bool IsFailing { get; set; }

    public int Launches { get; private set; }

    public IReviewManager CreateManager() => this;

    public Task<(ReviewError Error, ReviewInfo? Info)> RequestReviewFlow() =>
        Task.FromResult<(ReviewError, ReviewInfo?)>(
            IsFailing ? (ReviewError.RequestFailed, null) : (ReviewError.None, new ReviewInfo()));

    public Task<ReviewError> LaunchReviewFlow(ReviewInfo info)
    {
        if (IsFailing)
            return Task.FromResult(ReviewError.LaunchFailed);

        Launches++;
        var ended = new TaskCompletionSource<ReviewError>();
        RatingDialog.Open(() => ended.TrySetResult(ReviewError.None));
        return ended.Task;
    }
}
