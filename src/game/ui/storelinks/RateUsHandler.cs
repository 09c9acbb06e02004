namespace ZuboGames.Game.StoreLinks;

/// <summary>Asks for the review card whenever play starts on one level, and opens the store page if that fails.</summary>
public sealed class RateUsHandler(IReviewManager reviewManager) : ListeningComponent
{
    private static int RateUsLevel => Zubo.GetSystem<RemoteConfigurationSystem>().RateUsLevel;

    private static int HighestLevel => Zubo.GetSystem<LevelSystem>().HighestLevelNumber;

    protected override void OnEnable()
    {
        Listen<GamePlayingEvent>(OnGamePlaying);
        Listen<RequestRateUsEvent>(_ => TryToShow());
    }

    private void OnGamePlaying(GamePlayingEvent _)
    {
        if (RateUsLevel == HighestLevel)
        {
            TryToShow();
        }
    }

    private void TryToShow()
    {
        Log.Info($"#RATE US#, Show rate us remote level: {RateUsLevel} highest level: {HighestLevel}");
        LaunchReview().Forget();
    }

    private async Task LaunchReview()
    {
        try
        {
            if (await reviewManager.RequestReviewFlow() is not { } ticket || !await reviewManager.LaunchReviewFlow(ticket))
            {
                StorePage.Open();
            }
        }
        catch (Exception)
        {
            // A review is a favour: a service that breaks is not worth troubling the player for.
        }
    }
}
