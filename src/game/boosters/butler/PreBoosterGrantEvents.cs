namespace ZuboGames.Game.Boosters;

/// <summary>Grants uses of a pre-booster, whose icons fly from the sender.</summary>
public sealed record PreBoosterPurchasedEvent(
    ButlerSystem.BoosterType BoosterType, int Amount, Vector3[] SenderWorldCorners, string Source,
    bool ShouldWaitPopUpsClosed) : CustomEvent
{
    public static PreBoosterPurchasedEvent Create(
        ButlerSystem.BoosterType boosterType, int amount, Vector3[] senderWorldCorners, string source,
        bool shouldWaitPopUpsClosed) => new(boosterType, amount, senderWorldCorners, source, shouldWaitPopUpsClosed);
}

/// <summary>Grants unlimited use of a pre-booster for a time; its icon flies from the sender.</summary>
public sealed record TimedPreBoosterPurchasedEvent(
    ButlerSystem.BoosterType BoosterType, TimeSpan TimeSpan, Vector3[] SenderWorldCorners, string Source,
    bool ShouldWaitPopUpsClosed) : CustomEvent
{
    public static TimedPreBoosterPurchasedEvent Create(
        ButlerSystem.BoosterType boosterType, TimeSpan timeSpan, Vector3[] senderWorldCorners, string source,
        bool shouldWaitPopUpsClosed) => new(boosterType, timeSpan, senderWorldCorners, source, shouldWaitPopUpsClosed);
}

/// <summary>Uses of a pre-booster have been added to the player's stock.</summary>
public sealed record PreBoosterBoughtEvent(ButlerSystem.BoosterType BoosterType, int BuyCount) : CustomEvent
{
    public static PreBoosterBoughtEvent Create(ButlerSystem.BoosterType boosterType, int buyCount) => new(boosterType, buyCount);
}

/// <summary>Unlimited use of a pre-booster has been started or extended.</summary>
public sealed record AddedTimedPreBoosterEvent(ButlerSystem.BoosterType BoosterType, DateTime FinishTime) : CustomEvent
{
    public static AddedTimedPreBoosterEvent Create(ButlerSystem.BoosterType boosterType, DateTime finishTime) =>
        new(boosterType, finishTime);
}
