/*
 * Shows the gold balance while enabled, and follows it through the currency's own event and the
 * one for changes from the server. Each change first shows the true balance, and one that is not
 * instant then replays the way up or down to it.
 */
namespace ZuboGames.Systems.Currency;

/// <summary>A coin counter, which follows the balance at once or by counting up to it.</summary>
public sealed partial class CurrencyPanelHandler(float width = 330) : ListeningComponent
{
    private const float CountSeconds = 1;

    private CurrencyData _gold = null!;
    private Tween? _countUp;

    protected override void OnEnable()
    {
        _gold = CurrencySystem.Gold;
        _gold.OnVisibleCurrencyUpdate += OnVisibleCurrencyUpdate;
        Listen<CurrencyChangedFromServerEvent>(_ => ShowBalance());
        ShowBalance();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _gold.OnVisibleCurrencyUpdate -= OnVisibleCurrencyUpdate;
        _countUp?.Kill();
    }

    private void OnVisibleCurrencyUpdate(double difference, bool isInstant)
    {
        Zubo.GetSystem<SoundSystem>().PlayUI(_gold.Sound);
        ShowBalance();
        if (!isInstant)
        {
            // The balance is already the new one here, so the start is worked backwards: at 150
            // coins after a gain of 50, it counts from 100 to 150.
            CountUp(_gold.Currency - difference, _gold.Currency);
        }
    }

    private void CountUp(double from, double to)
    {
        Show(from);
        _countUp = Tween.Value(0, 1, CountSeconds, share => Show(share.Lerp(from, to)), this).WithEase(Ease.Linear);
    }

    private void ShowBalance()
    {
        _countUp?.Kill();
        Show(_gold.Currency);
    }

    private void Show(double coins) => _pill.Label.Text = coins.AbbrivateNum();
}
