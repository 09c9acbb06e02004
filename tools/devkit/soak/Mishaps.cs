namespace PrismPush.DevKit;

/// <summary>
/// All that goes wrong around the game. It strikes between any two frames, in a drag or a start-up too, and a power cut
/// also between any two steps of a write.
/// </summary>
internal sealed class Mishaps(TestGame game, Random random, Journal journal, float secondsBetween)
{
    public const float MostSecondsBeforeAnEnd = 20;

    private const int TimesAsOftenAtRisk = 4;

    /// <summary>A write of the table takes a draft, a rename and a sync for its file and each of the preferences' two.</summary>
    private const int StepsOfAWrite = 9;

    private readonly int _framesBetween = (int)(secondsBetween * HeadlessHost.FramesPerSecond);
    private double? _outageEnd;
    private DateTimeOffset _latestTime;

    public event Action? ClockJumped;

    public bool IsOutage => _outageEnd is not null;

    /// <summary>The clock has been set back, and has not caught up yet.</summary>
    public bool IsClockBehind => game.Now < _latestTime;

    /// <summary>A payment or a win is on its way, which is when a mishap can do the most harm.</summary>
    private bool IsAtRisk => game.HasStarted
        && (Zubo.GetSystem<GameStateSystem>().IsGameWon || Canvases.All.Any(canvas => canvas.Name == nameof(StandInSheet)));

    public void MaybeStrike()
    {
        if (PowerCut.HasStruck)
        {
            EndRun(isOrderly: false, "drop in a write");
        }

        if (journal.Seconds > _outageEnd)
        {
            EndOutage();
        }

        if (random.OneIn(IsAtRisk ? _framesBetween / TimesAsOftenAtRisk : _framesBetween))
        {
            random.Weighted<Action>(
                (5, LoseFocus), (3, JumpClock), (2, BeginOutage), (2, Drop), (1, Quit),
                (2, UpsetStore), (1, UpsetAds), (1, Resize))();
        }
    }

    private void LoseFocus()
    {
        journal.Count("mishaps", "focus");
        game.GoToBackground();
        if (random.OneIn(3))
        {
            JumpClock();
        }

        game.World.SetForeground(true);
    }

    private void JumpClock()
    {
        var (utc, local) = (game.Now.UtcDateTime, game.Host.Clock.GetLocalNow().DateTime);
        var justBefore = TimeSpan.FromSeconds(random.Between(0, MostSecondsBeforeAnEnd));
        var span = random.Weighted(
            (6, TimeSpan.FromMinutes(random.Between(1, 90))),
            (3, TimeSpan.FromHours(random.Between(2, 50))),
            (1, TimeSpan.FromDays(random.Between(3, 45))),
            (1, utc.GetEndDateOfWeek(DayOfWeek.Monday) - utc - justBefore),
            (1, new DateTime(local.Year, local.Month, 1).AddMonths(1) - local - justBefore),
            (1, -TimeSpan.FromHours(random.Between(0, 50))));
        _latestTime = IsClockBehind ? _latestTime : game.Now;
        game.JumpClock(span);
        ClockJumped?.Invoke();
        journal.Count("mishaps", "clock", $"by {span:g} to {game.Now:ddd yyyy-MM-dd HH:mm:ss}");
    }

    private void BeginOutage()
    {
        // Requests leave on other threads, and one at a time; dice of their own keep them out of the player's.
        var line = new Random(random.Next());
        var backend = game.Backend;
        var (kind, begin) = random.AnyOf<(string, Action)>(
            ("no line", () => backend.LosesRequest = _ => true),
            ("lost requests", () => backend.LosesRequest = _ => line.OneIn(2)),
            ("lost answers", () => backend.LosesAnswer = _ => line.OneIn(2)),
            ("server errors", () => backend.FakesAnswer = _ => line.OneIn(2) ? (503, "Service Unavailable") : null),
            ("nonsense", () => backend.FakesAnswer = _ => line.OneIn(2) ? (200, "<html>Please log in</html>") : null));
        begin();
        _outageEnd = journal.Seconds + random.Between(2, 40);
        journal.Count("mishaps", "outage", kind);
    }

    private void EndOutage()
    {
        _outageEnd = null;
        (game.Backend.LosesRequest, game.Backend.LosesAnswer, game.Backend.FakesAnswer) = (null, null, null);
        journal.Note("the outage ends");
    }

    /// <summary>Ends the run at once, or at a step of one of the next writes, which is counted when it comes.</summary>
    private void Drop()
    {
        if (random.OneIn(2))
        {
            game.CutPowerAfter(random.Next(StepsOfAWrite));
            journal.Note("the power will fail in a write");
            return;
        }

        EndRun(isOrderly: false);
    }

    private void Quit() => EndRun(isOrderly: true);

    private void EndRun(bool isOrderly, string? kind = null)
    {
        journal.Count("mishaps", kind ?? (isOrderly ? "quit" : "drop"));
        _ = isOrderly ? game.Quit() : game.Drop();
        if (random.OneIn(3))
        {
            JumpClock();
        }

        throw new RunEndedException(isOrderly);
    }

    private void UpsetStore()
    {
        var store = game.Setup.Store;
        store.PaymentSeconds = random.AnyOf(0.2f, 0.2f, 3, PurchaseCheck.SlowestPayment);
        store.PaymentFailure = random.OneIn(5) ? PurchaseFailureReason.PaymentDeclined : null;
        store.StartFailure = random.OneIn(8) ? InitializationFailureReason.PurchasingUnavailable : null;
        journal.Count("mishaps", "store", $"{store.PaymentSeconds} s {store.PaymentFailure} {store.StartFailure}");
    }

    private void UpsetAds()
    {
        (game.Ads.HasFill, game.Ads.CanDisplay) = (random.OneIn(2), random.OneIn(2));
        journal.Count("mishaps", "ads", $"fill {game.Ads.HasFill}, display {game.Ads.CanDisplay}");
    }

    private void Resize()
    {
        game.Host.Resize(RandomSetup.ScreenSize(random));
        journal.Count("mishaps", "resize", $"{Screen.Size}");
    }
}
