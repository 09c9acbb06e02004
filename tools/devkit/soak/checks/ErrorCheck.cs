using Microsoft.Extensions.Logging;

namespace PrismPush.DevKit;

/// <summary>Nothing logs an error that a mishap does not explain, and nothing explains an exception.</summary>
internal sealed class ErrorCheck : SoakCheck
{
    /// <summary>The game catches up with the backend at its next refresh, which comes by game time.</summary>
    private const float RefreshSeconds = 35;

    private static readonly string[] OnlineFeatures = ["#FRAMEWORK SYSTEM#", "#LEAGUE ", "#MONTHLY LEADERBOARD"];

    /// <summary>
    /// A clock that is set back reopens a league week that had ended, or goes back to one before the week that the game
    /// knows of, until the game has caught up with the backend again.
    /// </summary>
    private static readonly string[] MissingResult =
    [
        "However result is null", "No tournament result", "Result claim failed", "tournament has not ended",
        "has no such schedule",
    ];

    /// <summary>Until the next refresh, the game knows only the schedules of the tournaments that were before a jump.</summary>
    private static readonly string[] StaleSchedule = ["tournament has ended", "has no such schedule"];

    private readonly TestGame _game;
    private readonly Mishaps _mishaps;
    private float _outageFeltFor;
    private float _jumpFeltFor;
    private float _lagFeltFor;
    private string? _unexplained;

    public ErrorCheck(TestGame game, Mishaps mishaps)
    {
        (_game, _mishaps) = (game, mishaps);
        game.Logged.Written += Judge;

        // A jump may stop just short of the week's end.
        mishaps.ClockJumped += () => _jumpFeltFor = Mishaps.MostSecondsBeforeAnEnd + RefreshSeconds;
    }

    public override void BeforeRun() => _outageFeltFor = _mishaps.IsOutage ? RefreshSeconds : 0;

    // The SDK keeps its errors out of the log, and this one would silently cost the player what only the cloud copy holds.
    public override void AfterRestart() =>
        Require(!_game.SdkLog.Contains("Storage json can't be parsed!"), "The game cannot read its own cloud copy.");

    public override void AfterFrame()
    {
        _outageFeltFor = _mishaps.IsOutage ? RefreshSeconds : _outageFeltFor - Time.DeltaTime;
        _jumpFeltFor -= Time.DeltaTime;
        _lagFeltFor = _mishaps.IsClockBehind ? RefreshSeconds : _lagFeltFor - Time.DeltaTime;
        Require(_unexplained is null, $"An error was logged: {_unexplained}");
    }

    public override void AfterAction() =>
        Require(_game.Backend.Faults is [], $"The backend failed: {_game.Backend.Faults.FirstOrDefault()}");

    private void Judge(RecordedLog.Entry entry)
    {
        if (entry is not { Level: >= LogLevel.Error, Message: var error })
        {
            return;
        }

        if (entry.Cause is null && (IsOfOutage(error) || IsOfClock(error) || IsOfStore(error)))
        {
            _game.Logged.Tolerate(error);
        }
        else
        {
            _unexplained ??= error;
        }
    }

    private bool IsOfOutage(string error) => (_mishaps.IsOutage || _outageFeltFor > 0) && OnlineFeatures.Any(error.StartsWith);

    private bool IsOfClock(string error) =>
        (_jumpFeltFor > 0 && StaleSchedule.Any(text => error.Contains(text, StringComparison.OrdinalIgnoreCase)))
        || ((_mishaps.IsClockBehind || _lagFeltFor > 0) && MissingResult.Any(error.Contains));

    // Besides the store's mishaps, the player's own haste explains a few: a sheet cancelled, a second tap on a price, or
    // a second pop-up of an offer that the first has just sold.
    private bool IsOfStore(string error) =>
        error.Contains($"{PurchaseFailureReason.UserCancelled}")
        || error.Contains($"{PurchaseFailureReason.DuplicateTransaction}")
        || error.Contains($"{PurchaseFailureReason.PaymentDeclined}")
        || error.Contains($"{PurchaseFailureReason.ExistingPurchasePending}")
        || error.Contains($"{InitializationFailureReason.PurchasingUnavailable}")
        || (error.Contains(" CANT") && !_game.Purchases.CanMakePurchase);
}
