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

/// <summary>One more tier has opened.</summary>
public sealed record BattlePassCurrentLevelUpdateEvent : CustomEvent
{
    public static void Create() => new BattlePassCurrentLevelUpdateEvent().Send();
}

/// <summary>The tokens last won can now be spent.</summary>
public sealed record BattleTokenUpdateEvent : CustomEvent
{
    public static void Create() => new BattleTokenUpdateEvent().Send();
}

/// <summary>The player is claiming one track of one tier.</summary>
public sealed record BattlePassRewardUIClaimedEvent(RewardUI RewardUI) : CustomEvent
{
    public static void Create(RewardUI rewardUI) => new BattlePassRewardUIClaimedEvent(rewardUI).Send();
}

/// <summary>A claim has been recorded in the save.</summary>
public sealed record BattlePassRewardClaimedSetEvent : CustomEvent
{
    public static void Create() => new BattlePassRewardClaimedSetEvent().Send();
}
