namespace ZuboGames.Game.Leagues;

/// <summary>The league's home button, which shows while a week runs or its result waits.</summary>
public sealed class HomeScreenLeague : RankedHomeButton
{
    protected override int PendingTokens
    {
        get => League.LastAddedTokenCount;
        set => League.LastAddedTokenCount = value;
    }

    protected override string LeftTimeText => TournamentUtilities.GetLeftTimeString(League);

    private static LeagueSystem League => LeagueSystem.Instance;

    private static bool IsWorthShowing => League.State == LeagueStateMachine.State.OnProgress || League.IsResultWaiting;

    protected override FeatureButton BuildButton() => Kit.FeatureButton(Art.Trophy, Hue.Violet, OnClicked).Named("League");

    protected override void OnEnable()
    {
        if (!Zubo.GetSystem<RemoteConfigurationSystem>().EnableLeague)
        {
            Node.Destroy();
            return;
        }

        base.OnEnable();
        Listen<LeagueStateChangedEvent>(_ => CheckAndSetVisibility());
        Listen<LeaguePlayersUpdatedEvent>(update => PlayRankingAnim(update.PlayerRank));
        Listen<HomeScreenShowedEvent>(_ => PlayRankingAnim(League.HasBoard ? League.GetPlayerRank() : 0));
        CheckAndSetVisibility();
    }

    // A tap can come in the frame in which the week moved on to a state with nothing to show.
    protected override void OnClicked()
    {
        if (IsWorthShowing)
        {
            Zubo.GetSystem<PopUpSystem>().AddQueue<LeagueProgressPopUp>();
        }
        else
        {
            Button.SetActive(false);
        }
    }

    private void CheckAndSetVisibility()
    {
        (Button.Icon.Sprite, Button.Disc.Sprite) = (League.Position.Badge, League.Position.Category.Hue.Disc);
        SetVisibility(IsWorthShowing, hasNews: League.IsResultWaiting);
    }
}
