namespace ZuboGames.Game.Boosters;

/// <summary>The hand that leads through a booster's first use: to its button, then to a group on the board.</summary>
internal sealed class BoosterHint : View
{
    private const float MoveSeconds = 0.5f;
    private const float AboveButton = 70;

    /// <summary>Less the hand's own tilt, which would put its cuff outside the window over the first button.</summary>
    private const float FromAbove = 160;

    private RectNode _focusPanel = null!;
    private RectNode _tapHand = null!;

    public void ShowTapHand(RectNode button)
    {
        Root.BringToFront();
        button.BringToFront();
        _tapHand.KillTweens();
        _tapHand.Turned(FromAbove).Position = button.Position + Vector3.UnitY * AboveButton;
        _tapHand.SetActive(true);
        _focusPanel.SetActive(true);
    }

    public void MoveTapHand()
    {
        _focusPanel.SetActive(false);

        // A large, bare group shows the booster at its best; ice or a lock would only take the hit.
        var target = Scenes.Find<BlockGroupManager>()?.BoosterTargets
            .MaxBy(group => (group is { LevelElement: null, HasLockJoin: false }, group.Blocks.Count));
        if (_tapHand.IsActiveSelf && target is not null)
        {
            _tapHand.TweenMove(Zubo.GetSystem<CameraSystem>().FromMainWorldPointToUIWorldPoint(target.AimPoint), MoveSeconds);
            _tapHand.TweenLocalRotate(Vector3.Zero, MoveSeconds);
        }
    }

    public void HideTapHand()
    {
        _focusPanel.SetActive(false);
        _tapHand.SetActive(false);
    }

    // The shade reaches beyond the safe area. A tap on it declines the lesson, for the clock is running.
    protected override void Build() => Root.Stretched().Add(
        _focusPanel = Kit.Dimmer(HideTapHand).Named("FocusPanel").Stretched(-4000).Faded(0.8f).Inactive(),
        _tapHand = Kit.Hand().Layered(SortOrders.Main + 1).Inactive());
}
