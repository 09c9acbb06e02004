namespace ZuboGames.Game.PopUps;

/// <summary>Offers another try at the level, with the choice of pre-boosters. Its opener handles both ways out.</summary>
public sealed partial class RetryPopUp : BasePopUp, IPausesGame
{
    private static readonly PerRun<Action?> Retry = new(), Close = new();
    private static readonly PerRun<bool> Endless = new();

    public static Action? OnRetryClicked { get => Retry.Value; set => Retry.Value = value; }

    public static Action? OnCloseClicked { get => Close.Value; set => Close.Value = value; }

    public static bool IsEndlessLifeActive { get => Endless.Value; set => Endless.Value = value; }

    // Closing without a choice would leave the player on a level that has ended.
    protected override bool ClosesOnBackgroundTap => false;

    public static void Queue(Action onRetry, Action onClose, bool isEndlessLifeActive)
    {
        (OnRetryClicked, OnCloseClicked, IsEndlessLifeActive) = (onRetry, onClose, isEndlessLifeActive);
        PopUps.AddQueue<RetryPopUp>();
    }

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _dialog.Ribbon.Label.Text = $"Level {Zubo.GetSystem<LevelSystem>().HighestLevelNumber}";
        _life.Show(IsEndlessLifeActive);
        _choices.Initialize();
    }

    private void Choose(Action? choice)
    {
        choice?.Invoke();
        OnBackgroundTap();
    }
}
