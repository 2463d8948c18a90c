namespace Tavrin.Platform.Review;

/// <summary>The store's in-app review. Whether its dialog really appears is the store's decision.</summary>
public interface IReviewSdk
{
    IReviewManager CreateManager();
}

/// <summary>A review takes two steps: ask for the information, then launch the dialog with it.</summary>
public interface IReviewManager
{
    /// <summary>The information is null unless the error is <see cref="ReviewError.None"/>.</summary>
    Task<(ReviewError Error, ReviewInfo? Info)> RequestReviewFlow();

    /// <summary>Ends when the dialog has gone. It never tells whether the player rated.</summary>
    Task<ReviewError> LaunchReviewFlow(ReviewInfo info);
}

/// <summary>The store's leave for one launch.</summary>
public sealed class ReviewInfo;

/// <summary>Why a step of the review failed.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
