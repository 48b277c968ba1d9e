namespace Quarlton.Integrations;

public enum ReviewError { None, NoStore, LaunchFailed }

/// <summary>What a store hands out for one review.</summary>
public sealed class ReviewInfo;

/// <summary>Stands in for a store's in-app review. On a desktop it answers that there is no store.</summary>
public sealed class ReviewManager
{
    public Task<(ReviewError Error, ReviewInfo? Info)> RequestReviewFlow() => Task.FromResult(
        StandIns.Fails(Faults.ReviewRequest) ? (ReviewError.NoStore, (ReviewInfo?)null) : (ReviewError.None, new ReviewInfo()));

    public Task<ReviewError> LaunchReviewFlow(ReviewInfo? info) =>
        Task.FromResult(info is null || StandIns.Fails(Faults.ReviewLaunch) ? ReviewError.LaunchFailed : ReviewError.None);
}
