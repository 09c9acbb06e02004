namespace ZuboGames.Game.Boosters;

/// <summary>Grants uses of an in-level booster. With a sender, their icons fly from it to the booster's button.</summary>
public sealed record BoosterPurchasedEvent(
    BuyBoosterPopUp.BoosterType BoosterType, int Amount, Vector3[]? SenderWorldCorners, float Delay, bool RandomPos,
    string Source, bool ShouldWaitPopUpsClosed) : CustomEvent
{
    public static BoosterPurchasedEvent Create(
        BuyBoosterPopUp.BoosterType boosterType, int amount, Vector3[]? senderWorldCorners, float delay, bool randomPos,
        string source, bool shouldWaitPopUpsClosed = false) =>
        new(boosterType, amount, senderWorldCorners, delay, randomPos, source, shouldWaitPopUpsClosed);

    /// <summary>A grant that shows nothing.</summary>
    public static BoosterPurchasedEvent Create(BuyBoosterPopUp.BoosterType boosterType, int amount, string source) =>
        Create(boosterType, amount, senderWorldCorners: null, delay: 0, randomPos: false, source);
}
