namespace ZuboGames.Game.Boosters;

/// <summary>Grants uses of an in-level booster. When it animates, their icons fly from the sender to the booster's button.</summary>
/// <param name="SenderRectTransform">What the icons fly from; when unset, <paramref name="SenderWorldCorners"/>.</param>
/// <param name="Delay">Carried for the senders' sake; the button does not wait.</param>
public sealed record BoosterPurchasedEvent(
    BuyBoosterPopUp.BoosterType BoosterType, int Amount, RectNode? SenderRectTransform, Vector3[]? SenderWorldCorners,
    float Delay, bool RandomPos, string Source, bool ShouldAnimate, bool ShouldWaitPopUpsClosed) : CustomEvent
{
    public static BoosterPurchasedEvent Create(
        BuyBoosterPopUp.BoosterType boosterType, int amount, Vector3[] senderWorldCorners, float delay, bool randomPos,
        string source, bool shouldWaitPopUpsClosed = false) =>
        new(boosterType, amount, null, senderWorldCorners, delay, randomPos, source, ShouldAnimate: true, shouldWaitPopUpsClosed);

    public static BoosterPurchasedEvent Create(
        BuyBoosterPopUp.BoosterType boosterType, int amount, RectNode senderRectTransform, float delay, bool randomPos,
        string source, bool shouldWaitPopUpsClosed = false) =>
        new(boosterType, amount, senderRectTransform, null, delay, randomPos, source, ShouldAnimate: true, shouldWaitPopUpsClosed);

    /// <summary>A grant that shows nothing.</summary>
    public static BoosterPurchasedEvent Create(
        BuyBoosterPopUp.BoosterType boosterType, int amount, float delay, bool randomPos, string source) =>
        new(boosterType, amount, null, null, delay, randomPos, source, ShouldAnimate: false, ShouldWaitPopUpsClosed: false);

    /// <summary>Where the icons start, if they fly.</summary>
    public Vector3[]? FlightStart => ShouldAnimate ? SenderRectTransform?.WorldCorners() ?? SenderWorldCorners : null;
}
