namespace NimbelSDK;

/// <summary>
/// Makes sure, at each start, that the backend knows the player by the credential that the game holds, and asks for one
/// where it holds none: every request about the player must carry it.
/// </summary>
/// <remarks>
/// A game that holds a credential shows it, so that a backend that has lost its records, or never had them, issues a new one.
/// The backend refuses one only for an id that another credential has already spoken for.
/// </remarks>
internal static class Enrolment
{
    public const string Path = "/v3/register";
    public const string Tag = "NIMBEL-Enrolment";

    private const int TimeoutSeconds = 10;

    public static IEnumerator Enrol()
    {
        var installation = NimbelCore.Instance.Installation;
        yield return new GenericNetworkManager<Answer>().PostForSecret(
            Path,
            NimbelJson.Write(NimbelData.Wrap(new BaseData())),
            TimeoutSeconds,
            response =>
            {
                if (response.Data?.Credential is not { Length: > 0 } issued)
                {
                    return;
                }

                NimbelLog.Log(Tag, installation.TakeCredential(issued)
                    ? "The backend issued a credential."
                    : "The backend issued a credential that cannot be kept on disk, so it is asked for again at the next start.");
            },
            error => NimbelLog.LogError(Tag, $"No credential: {error}"),
            refusal => NimbelLog.LogError(Tag, $"The backend refused a credential: {refusal.Error}"));
    }

    private sealed record Answer(string? Credential);
}
