namespace ZuboGames.Game.Leagues;

/// <summary>The week's board on the won window: a strip of cards, the leader on the right, scrolled to the player.</summary>
public sealed partial class LeagueGameWonPanel : ListeningView
{
    private const float ScrollSeconds = 0.5f;

    /// <summary>The player has been introduced to the league, and has somebody to be compared with.</summary>
    public static bool IsWorthShowing =>
        League is { IsActive: true, IsTutorialShown: true, State: not LeagueStateMachine.State.NotEligible }
        && League.CurrentZuboBoardPlayers.Count > 1;

    private static LeagueSystem League => LeagueSystem.Instance;

    public void SetActive(bool isActive)
    {
        Node.SetActive(isActive);
        if (isActive)
        {
            Initialize();
            _list.JumpTo(_list.OffsetOf(_list.PlayerIndex));
        }
    }

    protected override void OnEnable() => Listen<LeaguePlayersUpdatedEvent>(_ =>
    {
        Initialize();
        _list.ScrollTo(_list.OffsetOf(_list.PlayerIndex), ScrollSeconds);
    });

    private void Initialize()
    {
        (_header.Text, _badge.Sprite) = (League.Position.Name, League.Position.Badge);
        _hardness.Show(Zubo.GetSystem<LevelSystem>().LastWonHardness);
        _list.Show(Enumerable.Reverse(League.GetRanking()));
    }
}
