/*
 * Starts a leaderboard and passes the game's requests for its data and scores on to it.
 * InitializeLeaderboard stores the object only in its success callback; until then, and after a
 * failed start, both handlers answer through their own OnError with LeaderboardNotReady. Otherwise
 * the outcome goes to the callbacks that the request carries, with boards and rows converted to
 * the game's types.
 */
namespace ZuboGames.Systems.Publishing;

// Serves the requests about the monthly leaderboard.
public sealed partial class FrameworkSystem
{
    private const string LeaderboardNotReady = "Leaderboard is not initialized or active!";

    /// <summary>
    /// Set only together with LeaderboardInitialized, so an active leaderboard is also an
    /// initialized one, but not the reverse.
    /// </summary>
    private Leaderboard? _activeLeaderboard;

    /// <summary>Whether the leaderboard's start has answered, for better or worse.</summary>
    public bool LeaderboardInitialized { get; private set; }

    public bool LeaderboardActive => _activeLeaderboard is not null;

    public bool LeaderboardActiveAndInitialized => LeaderboardInitialized && LeaderboardActive;

    private void RegisterLeaderboardEvents()
    {
        Listen<GetServerLeaderboardDataEvent>(OnGetLeaderboardData);
        Listen<AddServerScoreToLeaderboardEvent>(OnAddScoreToLeaderboard);
    }

    private void InitializeLeaderboard()
    {
        var id = Remote.LeaderboardMonthlyLeaderboardId;
        Note($"Leaderboard is initializing with id {id}...");
        // Stays in a local until the start succeeds, so that requests made meanwhile are refused
        // rather than sent to a leaderboard that is not ready.
        var leaderboard = new Leaderboard(id);
        leaderboard.Init(OnSuccessInitializeLeaderboard, OnFailInitializeLeaderboard);

        void OnSuccessInitializeLeaderboard()
        {
            (LeaderboardInitialized, _activeLeaderboard) = (true, leaderboard);
            Note($"Leaderboard is initialized with id {id}.");
            // Sent after both members are set, so a listener that asks for data at once finds the
            // leaderboard active.
            ServerLeaderboardInitializedEvent.Create().Send();
        }

        void OnFailInitializeLeaderboard(string error)
        {
            // The active leaderboard is left alone: a failed first start counts as initialized but
            // not as active, and no event is sent.
            LeaderboardInitialized = true;
            Note($"Leaderboard initialization failed with id {id}. Error: {error}");
        }
    }

    private void OnGetLeaderboardData(GetServerLeaderboardDataEvent request)
    {
        if (_activeLeaderboard is not { } leaderboard)
        {
            // The request's error callback runs at once, before this method returns.
            OnError(LeaderboardNotReady);
            return;
        }

        Note("Leaderboard - Getting leaderboard data...");
        leaderboard.GetLeaderboard(OnBoards, OnError);

        void OnBoards(LeaderboardContainer boards)
        {
            Note("Leaderboard - Getting leaderboard data is successful.");
            // The player's row is read when the boards arrive, not when they are asked for.
            request.OnSuccessCallback?.Invoke(boards.ToZuboContainer(leaderboard.GetBoardPlayer()!));
        }

        void OnError(string error)
        {
            NoteError($"Leaderboard data update errored!. Reason: {error}");
            request.OnErrorCallback?.Invoke(error);
        }
    }

    private void OnAddScoreToLeaderboard(AddServerScoreToLeaderboardEvent request)
    {
        if (_activeLeaderboard is not { } leaderboard)
        {
            OnError(LeaderboardNotReady);
            return;
        }

        Note("Leaderboard - Adding score to player...");
        leaderboard.AddScore(request.Score, OnAdded, OnError);

        void OnAdded(BoardPlayer row)
        {
            Note("Leaderboard - Adding score to player is successful.");
            request.OnSuccessCallback?.Invoke(row.ToZuboBoardPlayer());
        }

        void OnError(string error)
        {
            NoteError($"Leaderboard - Add score to player errored!. Reason: {error}");
            request.OnErrorCallback?.Invoke(error);
        }
    }
}
