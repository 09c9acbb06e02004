/*
 * Polls the backend for the current runs and keeps a Tournament object for each, along with the
 * player's results and a clock. Init fills the picture from TournamentDataStore, then fetches, and
 * only afterwards opens the lookups and starts the polling routine. A fetch is a chain of list,
 * joined runs and results; Confirm takes over and stores all three, while a gap in the chain
 * leaves the held runs and results as they were. Joins and claims come back through handlers given
 * to Tournament and TournamentResult, which change the store first and then ask the backend again.
 */
using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>Keeps the client's picture of the tournaments current: runs, joins, results and the backend's clock.</summary>
/// <remarks>
/// A changed list is taken over, and stored, only together with real answers about the joined runs and the results.
/// A new week without the old week's result would look as if the player had won nothing.
/// </remarks>
internal sealed class TournamentManagerService
{
    private readonly float _checkInterval = SocialSettings.UpdateInterval;
    private readonly float _endingSoonInterval = SocialSettings.EndingSoonInterval;
    private List<Tournament> _tournaments = [];
    private IReadOnlyList<TournamentData> _results = [];
    private long _serverTime;
    /// <summary>
    /// The reading of Time.UnscaledElapsed at the moment _serverTime was set. The two must change
    /// together, or GetServerTime adds the wrong span.
    /// </summary>
    private double _serverTimeSetAt;
    private bool _isInitialized;

    public event Action? OnTournamentsUpdated;

    public bool IsConfirmed { get; private set; }

    public void Init(Action? onInitialized)
    {
        TakeOver(TournamentDataStore.Tournaments.Tournaments, TournamentDataStore.JoinedRuns, TournamentDataStore.Results);
        FetchTournamentData(() =>
        {
            // Set even if the fetch failed, since the stored picture then serves. Until here
            // Confirm raises no event and leaves the news to onInitialized.
            _isInitialized = true;
            onInitialized?.Invoke();
            NimbelCore.Instance.StartRoutine(UpdateTournamentsRoutine());
        });
    }

    public Tournament? GetTournamentById(int tournamentId) => EnsureInitialized() ? Find(tournamentId) : null;

    /// <summary>
    /// Of several results for one tournament the highest ScheduleId wins: with schedules 4 and 7
    /// held, 7 is returned. Without a match the answer is null.
    /// </summary>
    public TournamentResult? GetTournamentResultById(int tournamentId) =>
        EnsureInitialized() && _results.Where(run => run.TournamentId == tournamentId).MaxBy(run => run.ScheduleId) is { } latest
            ? new TournamentResult(latest, HandleTournamentClaimed)
            : null;

    /// <summary>
    /// If the backend said 1000 when 50.0 seconds had elapsed, a call at 53.7 gives 1003, as the
    /// cast drops the fraction.
    /// </summary>
    public long GetServerTime() => _serverTime + (long)(Time.UnscaledElapsed - _serverTimeSetAt);

    private Tournament? Find(int tournamentId) => _tournaments.Find(held => held.TournamentId == tournamentId);

    private bool EnsureInitialized()
    {
        if (!_isInitialized)
        {
            NimbelLog.LogError("SocialTournament", "TournamentManager is not initialized.");
        }

        return _isInitialized;
    }

    private IEnumerator UpdateTournamentsRoutine()
    {
        while (true)
        {
            FetchTournamentData(onComplete: null);
            // Measures from the clock of the last answer taken in. If _checkInterval were 60, a
            // run with 45 seconds left would switch to the ending-soon interval, while one with 0
            // or 61 left would not.
            var endsSoon = _tournaments.Select(held => held.EndTime - _serverTime)
                .Any(secondsLeft => secondsLeft > 0 && secondsLeft <= _checkInterval);
            yield return Wait.RealSeconds(endsSoon ? _endingSoonInterval : _checkInterval);
        }
    }

    private void FetchTournamentData(Action? onComplete)
    {
        TournamentOps.GetTournaments(OnList, _ => OnList(null));

        void OnList(TournamentsResponse? list)
        {
            _serverTime = list?.ServerTime ?? Time.Clock.GetUtcNow().ToUnixTimeSeconds();
            _serverTimeSetAt = Time.UnscaledElapsed;
            // Comes before the check for changes, so that queued scores go out even when the list
            // is the same. Without an answer the held runs decide.
            SyncOfflineScores(list?.Tournaments ?? [.. _tournaments.Select(held => held.TournamentData)]);
            if (list is null || (IsConfirmed && !HasChanged(list)))
            {
                onComplete?.Invoke();
                return;
            }

            // Stays false until Confirm succeeds, so a failed follow-up request makes the next
            // poll try again.
            IsConfirmed = false;
            FetchOwnRuns(list, () => onComplete?.Invoke());
        }
    }

    /// <summary>
    /// Compares as sets, so a different order or a repeated entry does not count as a change.
    /// </summary>
    private bool HasChanged(TournamentsResponse list) =>
        !_tournaments.Select(held => held.TournamentData).ToHashSet().SetEquals(list.Tournaments);

    private void FetchOwnRuns(TournamentsResponse list, Action onComplete)
    {
        Action<string> giveUp = _ => onComplete();
        TournamentOps.GetMyTournaments(Require<MyTournamentsResponse>(OnJoinedRuns, giveUp), giveUp);

        void OnJoinedRuns(MyTournamentsResponse joined) => TournamentOps.GetMyTournamentResults(
            results =>
            {
                if (results is not null)
                {
                    Confirm(list, joined.Tournaments, results.Tournaments);
                }

                onComplete();
            },
            giveUp);
    }

    private void Confirm(
        TournamentsResponse list, IReadOnlyList<TournamentAndScheduleId> joined, IReadOnlyList<TournamentData> results)
    {
        TakeOver(list.Tournaments, joined, results);
        TournamentDataStore.Tournaments = list;
        // Taken from the updated tournaments rather than from the answer, because Update can keep
        // a join that an empty answer lacks. TakeOver must therefore have run first.
        TournamentDataStore.JoinedRuns = [.. _tournaments.Where(held => held.HasJoined).Select(held => held.TournamentData.Run)];
        TournamentDataStore.Results = results;
        IsConfirmed = true;
        _tournaments.FindAll(held => held.HasJoined).ForEach(held => held.GetBoard(onResponse: null));
        if (_isInitialized)
        {
            OnTournamentsUpdated?.Invoke();
        }
    }

    private void TakeOver(
        IReadOnlyList<TournamentData> runs, IReadOnlyList<TournamentAndScheduleId> joined, IReadOnlyList<TournamentData> results)
    {
        // Tournaments missing from the new list leave _tournaments below, but callers may still
        // hold their objects, which now read as completed.
        foreach (var gone in _tournaments.ExceptBy(runs.Select(run => run.TournamentId), held => held.TournamentId))
        {
            gone.TournamentData = gone.TournamentData with { State = TournamentState.Completed };
        }

        // Find still searches the old list here, because the field is assigned only once the new
        // list is built. Known tournaments keep their object, so references to them stay current.
        _tournaments = [.. runs.Select(run => Update(Find(run.TournamentId), run, joined))];
        _results = results;
    }

    private Tournament Update(Tournament? held, TournamentData data, IReadOnlyList<TournamentAndScheduleId> joined)
    {
        held ??= new Tournament(data, HandleTournamentJoined);
        // Must run before TournamentData is replaced, or the comparison would hold for a new run
        // too. With an empty joined list, a join of tournament 3, schedule 7 survives while that
        // run lasts, and is dropped when schedule 8 arrives.
        held.HasJoined = joined.Count > 0 ? joined.Contains(data.Run) : held.HasJoined && held.TournamentData.Run == data.Run;
        held.TournamentData = data;
        return held;
    }

    private static void SyncOfflineScores(IReadOnlyList<TournamentData> runs)
    {
        foreach (var queued in TournamentDataStore.GetAllOfflineScoreTournaments())
        {
            // Both tournament and schedule must match a running run; scores queued for any other
            // run are dropped.
            if (runs.Any(run => run.Run == queued && run.State == TournamentState.Running))
            {
                TournamentRepository.SyncOfflineScores(queued);
            }
            else
            {
                TournamentDataStore.DeleteOfflineScores(queued);
            }
        }
    }

    // The join is stored at once, so that no stored answer from before it can undo it.
    private void HandleTournamentJoined(TournamentAndScheduleId run)
    {
        TournamentDataStore.JoinedRuns = [.. TournamentDataStore.JoinedRuns.Union([run])];
        Preferences.Flush();
        MarkJoined(TournamentDataStore.JoinedRuns);
        TournamentOps.GetMyTournaments(OnJoinedRuns, _ => OnJoinedRuns(null));

        void OnJoinedRuns(MyTournamentsResponse? joined)
        {
            // An empty or failed answer is passed over, so it cannot wipe out the join just
            // stored.
            if (joined is { Tournaments.Count: > 0 })
            {
                TournamentDataStore.JoinedRuns = joined.Tournaments;
                MarkJoined(joined.Tournaments);
            }

            TournamentRepository.GetBoard(run, onResponse: null);
            OnTournamentsUpdated?.Invoke();
        }
    }

    private void MarkJoined(IReadOnlyList<TournamentAndScheduleId> joined) =>
        _tournaments.ForEach(held => held.HasJoined = joined.Contains(held.TournamentData.Run));

    // The claim is stored at once, so that no stored answer from before it can offer its prize again.
    private void HandleTournamentClaimed(TournamentAndScheduleId run)
    {
        TournamentDataStore.Results = _results = [.. _results.Where(result => result.Run != run)];
        Preferences.Flush();
        TournamentOps.GetMyTournamentResults(OnResults, _ => OnResults(null));

        void OnResults(MyTournamentResultsResponse? results)
        {
            // Without an answer the list already cleared of the claimed run is kept.
            TournamentDataStore.Results = _results = results?.Tournaments ?? _results;
            OnTournamentsUpdated?.Invoke();
        }
    }
}
