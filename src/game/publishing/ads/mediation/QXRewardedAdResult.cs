namespace KestroGames.Advertisements;

/// <summary>How a request to show a rewarded ad ended.</summary>
public enum QXRewardedAdResult { Failed, Skipped, Finished }
