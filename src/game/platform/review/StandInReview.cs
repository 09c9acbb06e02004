namespace ZuboGames.Platform.Review;

/// <summary>Stands in for the review service. It shows its card once to an installation, and sends the answer nowhere.</summary>
public sealed class StandInReview : IReviewManager
{
    public const string CardShownKey = "StandIn.Review.CardShown";

    public async Task<ReviewTicket?> RequestReviewFlow()
    {
        await Wait.NextFrame;
        return new ReviewTicket();
    }

    public async Task<bool> LaunchReviewFlow(ReviewTicket ticket)
    {
        // The game asks at the first touch of a level, and the card must not take the block from the player's hand.
        await Wait.While(() => Pointer.IsDown);
        if (Preferences.GetInt(CardShownKey) == 0)
        {
            Preferences.SetInt(CardShownKey, 1);
            var card = new ReviewCard();
            await Wait.Until(() => card.IsClosed);
        }

        return true;
    }
}
