namespace NimbelSDK;

/// <summary>
/// Makes sure, at each start, that the backend knows the player by the credential that the game holds, and asks for one
/// where it holds none: every request about the player must carry it.
/// </summary>
/// <remarks>
/// A game that holds a credential shows it, so that a backend that has lost its records, or never had them, issues a new one.
/// The backend refuses one only for an id that another credential has already spoken for.
/// </remarks>
internal sealed class Enrolment
{
    public const string Path = "/v3/register";
    public const string Tag = "NIMBEL-Enrolment";

    private const int TimeoutSeconds = 10;

    private Routine? _underway;
    private bool _isAnswered;
    private bool _hasWarned;

    private static Installation Installation => NimbelCore.Instance.Installation;

    /// <summary>Asks for a credential, or shows the one held; the start does so before any request about the player.</summary>
    public Routine Begin() => _underway = NimbelCore.Instance.StartRoutine(Enrol());

    /// <summary>
    /// Lets a request wait for the enrolment under way, and enrols again first if the last one had no answer and no
    /// credential is held: every request that would go without one is a chance to try again.
    /// </summary>
    public IEnumerator BeforeRequest(string path)
    {
        // Before the start's enrolment, only requests that need no credential are made.
        if (_underway is null || path == Path)
        {
            yield break;
        }

        if (!_underway.IsRunning && !_isAnswered && Installation.Credential.Length == 0)
        {
            Begin();
        }

        if (_underway.IsRunning)
        {
            yield return _underway;
        }
    }

    /// <summary>Says on the terminal, once a run, that the backend refuses the player's credential.</summary>
    /// <remarks>The game plays on, but nothing of the player's reaches the backend: their cloud copy stops.</remarks>
    public void WarnOfRefusal(WebExchange exchange)
    {
        if (!_hasWarned)
        {
            _hasWarned = true;
            var reason = NimbelJson.TryRead<Refusal>(exchange.Text)?.Msg ?? exchange.Error;
            Log.Warning($"The backend refused the player's credential, so the cloud copy and leagues are off: {reason}");
        }
    }

    private IEnumerator Enrol()
    {
        yield return new GenericNetworkManager<Answer>().PostForSecret(
            Path,
            NimbelJson.Write(NimbelData.Wrap(new BaseData())),
            TimeoutSeconds,
            response =>
            {
                _isAnswered = true;
                if (response.Data?.Credential is not { Length: > 0 } issued)
                {
                    return;
                }

                NimbelLog.Log(Tag, Installation.TakeCredential(issued)
                    ? "The backend issued a credential."
                    : "The backend issued a credential that cannot be kept on disk, so it is asked for again at the next start.");
            },
            error => NimbelLog.LogError(Tag, $"No credential: {error}"),
            refusal =>
            {
                // A backend that fails may do better at the next try; one that refuses will not.
                _isAnswered = refusal.ResponseCode < 500;
                NimbelLog.LogError(Tag, $"The backend refused a credential: {refusal.Error}");
                if (_isAnswered)
                {
                    WarnOfRefusal(refusal);
                }
            });
    }

    private sealed record Answer(string? Credential);

    private sealed record Refusal(string? Msg);
}
