/*
 * Translates tournament events into calls on TournamentManager, and hands the outcomes back
 * through the callbacks that the events carry, with boards converted to the game's records.
 * OnSocialInitialize calls InitializeTournament, which starts the manager; the manager's answer
 * sets the flag, subscribes to updates and announces that tournaments are ready. Each request
 * handler first looks up a tournament or a result by id, and goes on to the manager's object only
 * if there is one. The handlers keep no state of their own and do not check the readiness flags,
 * relying on the lookup instead.
 */
namespace ZuboGames.Systems.Publishing;

// Serves the league's requests about tournaments. Before the manager has started it knows of none.
public sealed partial class FrameworkSystem
{
    public bool TournamentInitialized { get; private set; }

    /// <summary>The manager's start cannot fail, so it is active as soon as it has answered.</summary>
    public bool TournamentActive => TournamentInitialized;

    /// <summary>
    /// Has the same value as TournamentInitialized, because TournamentActive merely returns that
    /// flag. It gives callers the same form of check as SocialActiveAndInitialized.
    /// </summary>
    public bool TournamentActiveAndInitialized => TournamentInitialized && TournamentActive;

    private void RegisterTournamentEvents()
    {
        Listen<GetServerTournamentStatusEvent>(OnGetServerTournamentStatus);
        Listen<JoinServerTournamentEvent>(OnJoinServerTournament);
        Listen<AddScoreToServerEvent>(OnAddScoreToServer);
        Listen<GetServerTournamentPlayersEvent>(OnGetServerTournamentPlayers);
        Listen<ClaimServerTournamentResultEvent>(OnClaimServerTournamentResult);
        Listen<GetServerTournamentResultEvent>(OnGetServerTournamentResult);
    }

    private void InitializeTournament()
    {
        Note("Tournament is initializing...");
        TournamentManager.Init(OnTournamentInitialized);
    }

    /// <summary>
    /// The flag is set before the event goes out, so listeners already see the tournaments as
    /// ready. Updates are forwarded only from the subscription onwards; any raised during the
    /// manager's start are not passed on.
    /// </summary>
    private void OnTournamentInitialized()
    {
        TournamentInitialized = true;
        TournamentManager.OnTournamentsUpdated += OnTournamentUpdate;
        Note("Tournament initialized.");
        ServerTournamentInitializedEvent.Create().Send();
    }

    private static void OnTournamentUpdate()
    {
        Note("Tournament updated on server.");
        ServerTournamentUpdatedEvent.Create().Send();
    }

    private static void OnGetServerTournamentStatus(GetServerTournamentStatusEvent request)
    {
        // A missing tournament stops the chain at the null check, and a status made from the id
        // alone takes its place. For an unknown id 7 the callback gets TournamentID 7,
        // TournamentExists false and a RemainingTime of zero, so the asker must look at
        // TournamentExists before the other values.
        var status = TournamentManager.GetTournamentById(request.TournamentID)?.ToZuboStatus() ?? new(request.TournamentID);
        Note(status.TournamentExists
            ? $"Tournament found with ID {status.TournamentID}, state: {status.CurrentState}, has joined: {status.HasJoined}, " +
                $"remaining time: {status.RemainingTime}, start time: {status.StartTime}, total time: {status.TotalTime}"
            : $"No Tournament found with ID {status.TournamentID}");
        request.TournamentStatusCalbback?.Invoke(status);
    }

    private static void OnJoinServerTournament(JoinServerTournamentEvent request)
    {
        var subject = $"Tournament with ID {request.TournamentID} and segment id: {request.SegmentID}";
        // The order of the cases matters: the last pattern would match anything, null included, so
        // it can use the tournament only because the missing and the already joined ones were
        // taken out above it.
        switch (TournamentManager.GetTournamentById(request.TournamentID))
        {
            case null:
                NoteError($"{subject} cannot be joined. There is no tournament!");
                request.ErrorCallback?.Invoke($"No tournament with id {request.TournamentID}");
                break;
            case { HasJoined: true }:
                Note($"{subject} cannot be joined. Already joined.");
                request.ErrorCallback?.Invoke("Already joined.");
                break;
            case var tournament:
                // The outcome comes through the two local functions, which capture the request and
                // the subject text, so their log lines name the same tournament and segment as the
                // early exits do.
                tournament.Join(OnJoined, OnError, request.SegmentID);
                break;
        }

        void OnJoined(IReadOnlyList<BoardPlayer> rows)
        {
            Note($"{subject} joined. Player count: {rows.Count}");
            request.SuccessCallback?.Invoke(rows.ToZuboBoard());
        }

        void OnError(string error)
        {
            NoteError($"{subject} cannot be joined. Error {error}");
            request.ErrorCallback?.Invoke($"Cannot join error: {error}");
        }
    }

    private static void OnAddScoreToServer(AddScoreToServerEvent request)
    {
        // The lookup also gives a non-null variable for the rest of the method, so nothing is sent
        // for an unknown id.
        if (TournamentManager.GetTournamentById(request.TournamentId) is not { } tournament)
        {
            Note($"Tournament - Score couldnt added. Tournament not found with id: {request.TournamentId}.");
            return;
        }

        tournament.AddScore(request.Score, OnAdded, OnError);

        void OnAdded()
        {
            Note($"Tournament - Score added successfully. Tournament: {request.TournamentId}, Score: {request.Score}");
            request.OnSuccess?.Invoke();
        }

        void OnError(string error)
        {
            Note($"Tournament - Score added errored. Error: {error}");
            request.OnError?.Invoke(error);
        }
    }

    private static void OnGetServerTournamentPlayers(GetServerTournamentPlayersEvent request)
    {
        if (TournamentManager.GetTournamentById(request.TournamentID) is not { } tournament)
        {
            var reason = $"Tournament not found with id: {request.TournamentID}.";
            Note($"Tournament - Players couldn't get. {reason}");
            request.ErrorCallback?.Invoke(reason);
            return;
        }

        // GetBoard is given no error handler, so ErrorCallback is used only for the missing
        // tournament above. The rows are converted before they leave, and an empty board still
        // counts as a success.
        tournament.GetBoard(rows =>
        {
            Note($"Tournament - Players get. Count of players: {rows.Count}.");
            request.SuccessCallback?.Invoke(rows.ToZuboBoard());
        });
    }

    private static void OnClaimServerTournamentResult(ClaimServerTournamentResultEvent request)
    {
        // When there is no result, FindResult has already told ErrorCallback, so the null check
        // only has to skip the claim and the sender hears of the problem once.
        FindResult(request.TournamentID, request.ErrorCallback)?.Claim(OnClaimed, OnError);

        void OnClaimed()
        {
            Note("Tournament - Claim tournament successfully.");
            request.SuccessCallback?.Invoke();
        }

        void OnError(string error)
        {
            NoteError($"Tournament - Claim tournament failed: {error}");
            request.ErrorCallback?.Invoke(error);
        }
    }

    private static void OnGetServerTournamentResult(GetServerTournamentResultEvent request) =>
        FindResult(request.TournamentID, request.ErrorCallback)?.GetBoard(rows =>
        {
            Note($"Tournament result with ID {request.TournamentID}. Player count: {rows.Count}");
            request.SuccesCallback?.Invoke(rows.ToZuboBoard());
        });

    /// <summary>
    /// Shared by the claim and the final board. It returns the result, or calls onMissing with the
    /// reason and then returns null, so callers must not report the absence again.
    /// </summary>
    private static TournamentResult? FindResult(int tournamentId, Action<string>? onMissing)
    {
        if (TournamentManager.GetTournamentResultById(tournamentId) is { } result)
        {
            Note($"Tournament result found with ID {tournamentId}");
            return result;
        }

        var reason = $"No Tournament result found with ID {tournamentId}";
        Note(reason);
        onMissing?.Invoke(reason);
        return null;
    }
}
