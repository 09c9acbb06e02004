namespace ZuboGames.Platform.Review;

/// <summary>The right to launch the review flow once.</summary>
public sealed class ReviewTicket;

/// <summary>The phone's in-app review service, which decides for itself whether a card shows.</summary>
public interface IReviewManager
{
    /// <summary>Gives null when the service reports an error.</summary>
    Task<ReviewTicket?> RequestReviewFlow();

    /// <summary>Gives false when the service reports an error. It never tells whether a card showed.</summary>
    Task<bool> LaunchReviewFlow(ReviewTicket ticket);
}
