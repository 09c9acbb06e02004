namespace NimbelSocial;

/// <summary>The last answers about tournaments, which stand in when the backend cannot answer.</summary>
internal static partial class TournamentDataStore
{
    private const string TournamentResponseDataStoreKey = "TournamentResponseStoreKey";
    private const string MyTournamentsResponseDataStoreKey = "MyTournamentsResponseKey";
    private const string MyTournamentResultsDataStoreKey = "MyTournamentResultsResponseKey";
    private const string TournamentBoardResponseStoreKey = "TournamentBoardResponseKey";

    /// <summary>
    /// Gets the stored answers ready to be read and written, and the requests that the first board of a league sends
    /// ready to be written, ahead of that board.
    /// </summary>
    public static void Rehearse()
    {
        NimbelJson.Prepare(
            typeof(TournamentsResponse),
            typeof(MyTournamentsResponse),
            typeof(MyTournamentResultsResponse),
            typeof(TournamentBoardResponse),
            typeof(TournamentJoinResponse),
            typeof(List<OfflineScore>));
        NimbelJson.PrepareRequests(typeof(TournamentJoinRequest), typeof(TournamentRequest));
    }

    public static TournamentsResponse Tournaments
    {
        get => SocialDataStore.Load<TournamentsResponse>(TournamentResponseDataStoreKey) ?? new TournamentsResponse(0);
        set => SocialDataStore.Save(TournamentResponseDataStoreKey, value);
    }

    public static IReadOnlyList<TournamentAndScheduleId> JoinedRuns
    {
        get => SocialDataStore.Load<MyTournamentsResponse>(MyTournamentsResponseDataStoreKey)?.Tournaments ?? [];
        set => SocialDataStore.Save(MyTournamentsResponseDataStoreKey, new MyTournamentsResponse { Tournaments = value });
    }

    public static IReadOnlyList<TournamentData> Results
    {
        get => SocialDataStore.Load<MyTournamentResultsResponse>(MyTournamentResultsDataStoreKey)?.Tournaments ?? [];
        set
        {
            // A board from before a run's end must not pass for the final one, which decides the prize.
            foreach (var justFinished in value.Except(Results))
            {
                Preferences.Delete(BoardKey(justFinished.Run));
            }

            SocialDataStore.Save(MyTournamentResultsDataStoreKey, new MyTournamentResultsResponse { Tournaments = value });
        }
    }

    public static IReadOnlyList<BoardPlayer> GetTournamentBoardResponse(TournamentAndScheduleId run) =>
        SocialDataStore.Load<TournamentBoardResponse>(BoardKey(run))?.BoardPlayers ?? [];

    public static void SetTournamentBoardResponse(TournamentAndScheduleId run, IReadOnlyList<BoardPlayer> rows) =>
        SocialDataStore.Save(BoardKey(run), new TournamentBoardResponse { BoardPlayers = rows });

    private static string BoardKey(TournamentAndScheduleId run) =>
        $"{TournamentBoardResponseStoreKey}-{run.TournamentId}-{run.ScheduleId}";
}
