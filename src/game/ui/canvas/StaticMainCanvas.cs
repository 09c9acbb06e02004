using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Home;

/// <summary>The window that stays for the whole run: the level's header and booster row, and the home screen over them.</summary>
public sealed partial class StaticMainCanvas : BaseWindow
{
    public static StaticMainCanvas Current => Zubo.GetSystem<WindowSystem>().ForceGet<StaticMainCanvas>()!;

    /// <summary>Asks for the home screen after the next level load, whatever would have come otherwise.</summary>
    public bool ShowHomeScreen { get; set; }

    public bool IsHomeScreenActive => HomeScreen.Node.IsActive;

    public BottomUI BottomUI => HomeScreen.BottomUI;

    public RectNode HomeCurrencyRect => HomeScreen.TopUI.CoinsRect;

    public RectNode HealthRect => HomeScreen.TopUI.HealthRect;

    public RectNode HomeButtonRect => BottomUI.ButtonOf(BottomButtonType.Home).Root;

    public RectNode PlayButtonRect => HomeScreen.PlayLevelButton.Root;

    public RectNode TimeFreezeRect => BoosterRow[BoosterType.TimeFreeze].Root;

    public RectNode HammerRect => BoosterRow[BoosterType.Hammer].Root;

    public RectNode VacuumRect => BoosterRow[BoosterType.ColorVacuum].Root;

    public RectNode MinimizerRect => BoosterRow[BoosterType.Minimizer].Root;

    public RectNode RocketRect => BoosterRow[BoosterType.Rocket].Root;

    /// <summary>The header makes way for the card that tells how to aim a booster.</summary>
    public void ShowBoosterInfoPanel(BoosterType boosterType)
    {
        _boosterInfoPanel.ShowInfo(boosterType);
        (_header.Alpha, _header.Interactable) = (0, false);
    }

    public void HideBoosterInfoPanel()
    {
        _boosterInfoPanel.HideInfo();
        (_header.Alpha, _header.Interactable) = (1, true);
    }

    protected override void OnEnable()
    {
        Listen<InputLockedEvent>(_ => SetBlocksRaycasts(false));
        Listen<InputUnlockedEvent>(_ => SetBlocksRaycasts(true));
        Listen<CustomGameEndEvent>(_ => HideBoosterInfoPanel());
        FollowAiming<ColorVacuumStartEvent, ColorVacuumEndEvent>(BoosterType.ColorVacuum);
        FollowAiming<HammerStartEvent, HammerEndEvent>(BoosterType.Hammer);
        FollowAiming<MinimizerStartEvent, MinimizerEndEvent>(BoosterType.Minimizer);
        FollowAiming<RocketStartEvent, RocketEndEvent>(BoosterType.Rocket);
    }

    private void FollowAiming<TStart, TEnd>(BoosterType boosterType) where TStart : CustomEvent where TEnd : CustomEvent
    {
        Listen<TStart>(_ => ShowBoosterInfoPanel(boosterType));
        Listen<TEnd>(_ => HideBoosterInfoPanel());
    }
}
