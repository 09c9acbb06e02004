using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>An online player on the home screen, who knows the leagues and is about to join this week's.</summary>
    public static GameSetup InLeague(int main = 0, int division = 0) => new()
    {
        HasBackend = true,
        AtHome = true,
        Level = 61,
        Save =
        {
            [LeagueSystem.LEAGUE_STATE_SAVE_KEY] = (int)CanStart,
            [LeagueSystem.LEAGUE_TUTORIAL_SHOWN_SAVE_KEY] = true,
            [LeagueSystem.LEAGUE_CURRENT_MAIN_LEAGUE_SAVE_KEY] = main,
            [LeagueSystem.LEAGUE_CURRENT_SECONDARY_LEAGUE_SAVE_KEY] = division,
        },
    };
}

public sealed partial class TestGame
{
    /// <summary>Long enough for the tournaments to be asked for again.</summary>
    private static readonly TimeSpan TournamentRefresh = TimeSpan.FromSeconds(33);

    public LeagueSystem League => Find<CommonEventSystem>().GetEventManager<LeagueSystem>();

    public TestGame WaitForLeague(LeagueStateMachine.State state = OnProgress) =>
        WaitUntil(() => League.IsActive && League.State == state && League.HasBoard, seconds: 60);

    /// <summary>Scores just enough to draw level with the rival who holds a rank, which takes that rank from them.</summary>
    public TestGame ClimbTo(int rank)
    {
        var id = League.GetCurrentTournamentId();
        var board = Ask<IReadOnlyList<ZuboBoardPlayer>>(
            (done, fail) => GetServerTournamentPlayersEvent.Create(id, done, fail).Send());
        var missing = board.Value[rank - 1].Score - board.Value.Single(row => row.ZuboPlayer.IsLocalPlayer).Score;
        Ask((done, fail) => AddScoreToServerEvent.Create(id, missing, done, fail).Send());
        ServerTournamentUpdatedEvent.Create().Send();
        return Wait(0.5f);
    }

    /// <summary>Jumps to the week's last seconds and climbs to a rank there, when no rival can answer any more.</summary>
    public TestGame ClimbAtTheLastMomentTo(int rank) =>
        SetClock(Now.UtcDateTime.GetEndDateOfWeek(DayOfWeek.Monday).AddSeconds(-10)).ClimbTo(rank);

    /// <summary>Ends the week at a rank, and plays on until the game has had the chance to notice.</summary>
    public TestGame FinishWeekAt(int rank) => ClimbAtTheLastMomentTo(rank).LetWeekEnd();

    public TestGame LetWeekEnd() => JumpClock(TimeSpan.FromMinutes(1)).FastForward(TournamentRefresh);
}
