/*
 * Pairs a finished run's data with the claim request and with the service's handler that removes
 * the run from the results.
 */
namespace NimbelSocial;

/// <summary>A finished run that the player took part in and has not claimed.</summary>
public sealed class TournamentResult
{
    private readonly Action<TournamentAndScheduleId> _onClaimed;

    internal TournamentResult(TournamentData data, Action<TournamentAndScheduleId> onClaimed) =>
        (TournamentData, _onClaimed) = (data, onClaimed);

    public TournamentData TournamentData { get; }

    public void GetBoard(Action<IReadOnlyList<BoardPlayer>>? onResponse) =>
        TournamentRepository.GetBoard(TournamentData.Run, onResponse);

    public void Claim(Action? onResponse, Action<string>? onError)
    {
        // Refused on the spot, without a request, by the state held in this result.
        if (TournamentData.State != TournamentState.Completed)
        {
            onError?.Invoke("Tournament is not completed.");
            return;
        }

        TournamentOps.ClaimTournament(TournamentData.Run, OnClaimed, onError);

        void OnClaimed()
        {
            // Goes first, so that the service has already dropped the run when the caller's
            // onResponse looks.
            _onClaimed(TournamentData.Run);
            onResponse?.Invoke();
        }
    }
}
