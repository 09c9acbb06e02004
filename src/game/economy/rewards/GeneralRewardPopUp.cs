namespace ZuboGames.Game.Rewards;

/// <summary>Hands out the prize of a live event or a league. Only claiming it closes the pop-up.</summary>
public sealed class GeneralRewardPopUp : BasePopUp
{
    private readonly GeneralRewardPanel _panel = new();

    protected override bool ClosesOnBackgroundTap => false;

    /// <summary>Each request keeps its own prize, however many wait.</summary>
    public static void Queue(string header, string eventName, IEnumerable<Reward> rewards, Action? claimCallback = null)
    {
        Reward[] prize = [.. rewards];
        PopUps.AddQueue<GeneralRewardPopUp>(popUp =>
        {
            var panel = popUp._panel;
            (panel.Header, panel.EventName, panel.Rewards) = (header, eventName, prize);
            panel.ClaimCallback = claimCallback + popUp.OnBackgroundTap;
        });
    }

    protected override RectNode BuildPanel() => RectNode.Of(_panel);

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _panel.Initialize();
    }
}
