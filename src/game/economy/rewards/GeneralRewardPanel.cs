namespace ZuboGames.Game.Rewards;

/// <summary>Fills its parent with a prize, all of which one tap anywhere grants.</summary>
public sealed partial class GeneralRewardPanel : View
{
    private List<(Reward Reward, RewardView View)> _cells = [];

    public IReadOnlyList<Reward> Rewards { get; set; } = [];

    /// <summary>Begins the source under which analytics hears of the rewards.</summary>
    public string EventName { get; set; } = "";

    public string Header { get; set; } = "";

    public Action? ClaimCallback { get; set; }

    /// <summary>Shows the header and the rewards as they are now, ready to be claimed.</summary>
    public void Initialize()
    {
        _ribbon.Label.Text = Header;
        _cells = [.. Rewards.Select(reward => (reward, new RewardView(reward)))];
        ShowViews(_cells.Select(cell => cell.View));
        _tapToContinueButton.Interactable = true;
    }

    private void ClaimRewardsWithDelayedAnims()
    {
        _tapToContinueButton.Interactable = false;
        foreach (var (reward, view) in _cells)
        {
            new RewardGrant(view.WorldCorners(), EventName + "_reward", ShouldWaitPopUpsClosed: true).Give(reward);
        }

        ClaimCallback?.Invoke();
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }
}
