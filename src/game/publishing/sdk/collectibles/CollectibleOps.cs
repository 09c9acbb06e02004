/*
 * Builds the requests that list gifts and report a claim. List returns its routine for the caller
 * to run, whereas SendClaimNotice starts its own and only logs the outcome.
 */
namespace NimbelSDK;

/// <summary>The requests about the backend's gifts.</summary>
internal static class CollectibleOps
{
    private const string Tag = "NIMBEL-CollectibleOps";
    private const string Path = "/api/v2/collectibles";

    public static IEnumerator List(int timeout, Action<IReadOnlyList<Collectible>> onListed, Action<string> onError)
    {
        return NimbelRequest.Post<Collectible?[]>(Path, new BaseData(), OnAnswer, onError, timeout);

        void OnAnswer(Collectible?[]? answer)
        {
            // A null answer counts as a failure, so onListed never receives null.
            if (answer is null)
            {
                NimbelLog.LogError(Tag, "Response data is null");
                onError("null");
                return;
            }

            NimbelLog.Log(Tag, $"Received {answer.Length} collectibles");
            // Drops null entries: an answer of two with one null logs 2 but passes on 1.
            onListed([.. answer.OfType<Collectible>()]);
        }
    }

    public static void SendClaimNotice(int id) => NimbelCore.Instance.StartRoutine(NimbelRequest.Post<object>(
        $"{Path}/{id}/claim",
        new BaseData(),
        _ => NimbelLog.Log(Tag, $"Claimed collectible {id}"),
        error => NimbelLog.LogError(Tag, error)));
}
