/*
 * Keeps one tab selected and its page showing. A tab's OnSelected and calls by type both end in
 * SelectButton, which goes through all pairs, shows one panel, hides the rest and raises
 * PanelShown. Build only records Home as the choice; OnWake wires the tabs and applies it.
 */
namespace ZuboGames.Game.Home;

/// <summary>The tabs at the foot of the home screen. The last one chosen stays chosen.</summary>
public sealed class BottomUI(IReadOnlyList<ButtonPanelPair> buttonPanels) : View
{
    public const float Height = 190;

    // The bar is a panel whose sides and foot lie outside the window.
    private const float Overhang = 100;

    public event Action<HomeScreenPanel>? PanelShown;

    public BottomUIButton SelectedButton { get; private set; } = null!;

    /// <summary>
    /// Throws if no pair has this type, so the list must hold each type that is asked for, Home
    /// included.
    /// </summary>
    public BottomUIButton ButtonOf(BottomButtonType type) =>
        buttonPanels.First(pair => pair.Button.BottomButtonType == type).Button;

    public void SelectButton(BottomButtonType type) => SelectButton(ButtonOf(type));

    public void SelectButton(BottomUIButton button)
    {
        // Set before the loop, so that a PanelShown handler already reads the new choice.
        SelectedButton = button;
        foreach (var (tab, panel) in buttonPanels)
        {
            tab.SetSelected(tab == button);
            if (tab == button)
            {
                panel.ShowPanel();
                PanelShown?.Invoke(panel);
            }
            else
            {
                panel.HidePanel();
            }
        }
    }

    protected override void Build()
    {
        Root.Tall(Height).Docked(Anchor.Bottom).Spanning(Axis.Horizontal).Blocking()
            .Add(new Image(Hue.Night.Panel).Stretched(new Edges(-Overhang, 0, -Overhang, -Overhang)))
            .Add(buttonPanels.Select(pair => RectNode.Of(pair.Button)));
        SelectedButton = ButtonOf(BottomButtonType.Home);
    }

    protected override void OnWake()
    {
        var hasLeaderboards = Zubo.GetSystem<RemoteConfigurationSystem>().EnableMonthlyLeaderboard;
        // Both tabs stand in the same place, so one must go: with leaderboards on, Settings is
        // left out here and HomeScreenTopUI shows its settings box instead.
        var leftOut = hasLeaderboards ? BottomButtonType.Settings : BottomButtonType.Leaderboards;
        foreach (var (button, _) in buttonPanels)
        {
            button.Node.SetActive(button.BottomButtonType != leftOut);
            button.OnSelected += SelectButton;
        }

        SelectButton(SelectedButton);
    }
}
