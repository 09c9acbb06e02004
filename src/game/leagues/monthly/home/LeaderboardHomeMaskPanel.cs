namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Points at the leaderboard's button, on the first home screen on which it is unlocked.</summary>
public sealed class LeaderboardHomeMaskPanel : ListeningView
{
    private BottomUIButton _button = null!;
    private OnboardingMask _mask = null!;
    private bool _isDue;

    protected override void Build() => Root.Stretched();

    protected override void OnWake()
    {
        _button = StaticMainCanvas.Current.BottomUI.ButtonOf(BottomButtonType.Leaderboards);
        _button.OnSelected += _ => CloseOnboarding();
        Root.Add(RectNode.Of(_mask = new OnboardingMask(_button.Root, "The leaderboard is open! See where you stand.")));
    }

    protected override void OnEnable() => Listen<HomeScreenShowedEvent>(_ => Initialize());

    // It also gives way to a pop-up that comes later: each would keep the pointer from the other.
    protected override void OnLateUpdate() => _mask.Node.SetActive(_isDue && !Zubo.GetSystem<PopUpSystem>().IsShowingPopUp());

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseOnboarding();
    }

    private void Initialize()
    {
        var leaderboard = MonthlyLeaderboardSystem.Instance;
        _isDue = Zubo.GetSystem<RemoteConfigurationSystem>().EnableMonthlyLeaderboard
            && leaderboard is { HasReachedLeaderboardLevel: true, IsHomePanelOnboardingShown: false };
        if (_isDue)
        {
            leaderboard.IsHomePanelOnboardingShown = true;
        }
    }

    private void CloseOnboarding()
    {
        _isDue = false;
        _mask.CloseOnboarding();
    }
}
