namespace NimbelSocial;

/// <summary>The last answers about tournaments, which stand in when the backend cannot answer.</summary>
internal static class TournamentDataStore
{
    private const string TournamentsKey = "TournamentResponseStoreKey";
    private const string MyTournamentsKey = "MyTournamentsResponseKey";
    private const string MyResultsKey = "MyTournamentResultsResponseKey";
    private const string BoardKeyPrefix = "TournamentBoardResponseKey";

    public static TournamentsResponse Tournaments
    {
        get => SocialDataStore.Load<TournamentsResponse>(TournamentsKey) ?? new TournamentsResponse(0);
        set => SocialDataStore.Save(TournamentsKey, value);
    }

    public static IReadOnlyList<TournamentAndScheduleId> JoinedRuns
    {
        get => SocialDataStore.Load<MyTournamentsResponse>(MyTournamentsKey)?.Tournaments ?? [];
        set => SocialDataStore.Save(MyTournamentsKey, new MyTournamentsResponse { Tournaments = value });
    }

    public static IReadOnlyList<TournamentData> Results
    {
        get => SocialDataStore.Load<MyTournamentResultsResponse>(MyResultsKey)?.Tournaments ?? [];
        set
        {
            // A board from before a run's end must not pass for the final one, which decides the prize.
            foreach (var justFinished in value.Except(Results))
            {
                Preferences.Delete(BoardKey(justFinished.Run));
            }

            SocialDataStore.Save(MyResultsKey, new MyTournamentResultsResponse { Tournaments = value });
        }
    }

    public static IReadOnlyList<BoardPlayer> GetBoard(TournamentAndScheduleId run) =>
        SocialDataStore.Load<TournamentBoardResponse>(BoardKey(run))?.BoardPlayers ?? [];

    public static void SetBoard(TournamentAndScheduleId run, IReadOnlyList<BoardPlayer> rows) =>
        SocialDataStore.Save(BoardKey(run), new TournamentBoardResponse { BoardPlayers = rows });

    private static string BoardKey(TournamentAndScheduleId run) => $"{BoardKeyPrefix}-{run.TournamentId}-{run.ScheduleId}";
}
