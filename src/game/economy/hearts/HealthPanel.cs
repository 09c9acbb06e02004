namespace ZuboGames.Systems.Health;

/// <summary>The heart counter. Its refreshes are also what lets the hearts that the clock has earned come in.</summary>
public sealed partial class HealthPanel : View
{
    public const float RefreshSeconds = 0.2f;

    private static HealthSystem Hearts => Zubo.GetSystem<HealthSystem>();

    /// <summary>"12:05", or from an hour on "01:02:00", with whole days counted as hours.</summary>
    public static string Format(TimeSpan span) =>
        span.TotalHours < 1 ? span.GetMinutesAndSeconds() : $"{(int)span.TotalHours:D2}:{span.GetMinutesAndSeconds()}";

    protected override void OnEnable() => StartRoutine(KeepRefreshing());

    private static bool CanBuy() => !Hearts.IsCurrentHealthFull && !Hearts.IsEndlessLifeActive();

    private static void BuyButtonAction()
    {
        if (CanBuy())
        {
            Zubo.GetSystem<PopUpSystem>().AddQueue<NoHeartPopup>();
        }
    }

    private IEnumerator KeepRefreshing()
    {
        while (true)
        {
            SetTime();
            SetHealt();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void SetTime() => _pill.Label.Text =
        Hearts.IsEndlessLifeActive() ? Format(Hearts.GetEndlessFileFinishRemaningTime())
        : Hearts.IsCurrentHealthFull ? "Full"
        : Format(Hearts.GetNewLifeReplenishRemaningTimeAndReplenish());

    private void SetHealt()
    {
        var isEndless = Hearts.IsEndlessLifeActive();
        _count.Text = $"{Hearts.CurrentHealth}";
        _count.SetActive(!isEndless);
        _pill.Icon.Sprite = isEndless ? Art.EndlessHeart : Art.Heart;
        _plus.SetActive(CanBuy());
    }
}
