namespace ZuboGames.Systems.BattlePass;

/// <summary>The season's calendar and rewards are in place, at start or because a new month has begun.</summary>
public sealed record BattlePassCalenderAndRewardsAreSetEvent(bool IsNewCalenderStarted) : CustomEvent
{
    public static BattlePassCalenderAndRewardsAreSetEvent Create(bool isNewCalenderStarted) => new(isNewCalenderStarted);
}

/// <summary>The player has bought this season's golden ticket.</summary>
public sealed record GoldenTicketBoughtEvent : CustomEvent
{
    public static GoldenTicketBoughtEvent Create() => new();
}
