namespace ZuboGames.Systems.Health;

/// <summary>The heart counter. Its refreshes are also what lets the hearts that the clock has earned come in.</summary>
public sealed partial class HealthPanel : View
{
    public const float RefreshSeconds = 0.2f;

    private double _nextRefresh;
    private long? _secondsShown = long.MinValue;

    private static HealthSystem Hearts => Zubo.GetSystem<HealthSystem>();

    /// <summary>"12:05", or from an hour on "01:02:00", with whole days counted as hours.</summary>
    public static string Format(TimeSpan span) =>
        span.TotalHours < 1 ? span.GetMinutesAndSeconds() : $"{(int)span.TotalHours:D2}:{span.GetMinutesAndSeconds()}";

    protected override void OnEnable() => Refresh();

    // On real time: the windows that pause a level stop game time, and the counter above them shows the calendar's hearts.
    protected override void OnUpdate()
    {
        if (Time.UnscaledElapsed >= _nextRefresh)
        {
            Refresh();
        }
    }

    private static bool CanBuy() => !Hearts.IsCurrentHealthFull && !Hearts.IsEndlessLifeActive();

    private static void BuyButtonAction()
    {
        if (CanBuy())
        {
            Zubo.GetSystem<PopUpSystem>().AddQueue<NoHeartPopup>();
        }
    }

    private void Refresh()
    {
        _nextRefresh = Time.UnscaledElapsed + RefreshSeconds;
        SetTime();
        SetHealt();
    }

    private void SetTime()
    {
        TimeSpan? left = Hearts.IsEndlessLifeActive() ? Hearts.GetEndlessFileFinishRemaningTime()
            : Hearts.IsCurrentHealthFull ? null
            : Hearts.GetNewLifeReplenishRemaningTimeAndReplenish();
        var seconds = (long?)left?.TotalSeconds;
        if (seconds != _secondsShown)
        {
            (_pill.Label.Text, _secondsShown) = (left is { } span ? Format(span) : "Full", seconds);
        }
    }

    private void SetHealt()
    {
        var isEndless = Hearts.IsEndlessLifeActive();
        _count.Text = Hearts.CurrentHealth.ToString();
        _count.SetActive(!isEndless);
        _pill.Icon.Sprite = isEndless ? Art.EndlessHeart : Art.Heart;
        _plus.SetActive(CanBuy());
    }
}
