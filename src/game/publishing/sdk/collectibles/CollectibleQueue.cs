namespace NimbelSDK;

/// <summary>Offers the backend's gifts one after another, and pays each once.</summary>
/// <param name="saveModel">Saves the model, and the preferences in the same write.</param>
internal sealed class CollectibleQueue(Action saveModel)
{
    private const string UnconfirmedKey = "NIMBEL_UNCONFIRMED_CLAIMS";

    private readonly Queue<Collectible> _waiting = new();

    /// <summary>Raised after each claim.</summary>
    public event Action? Claimed;

    /// <summary>The gifts that were paid but that the backend may list again, because no claim notice reached it.</summary>
    private static int[] Unconfirmed
    {
        get => NimbelJson.TryRead<int[]>(Preferences.GetString(UnconfirmedKey)) ?? [];
        set => Preferences.SetString(UnconfirmedKey, NimbelJson.Write(value));
    }

    public IEnumerator Fetch(int timeout) => CollectibleOps.List(timeout, OnListed, OnFetchFailed);

    public void OfferNext(INimbelStorage model)
    {
        if (_waiting.TryDequeue(out var gift))
        {
            NimbelDialog.Show(
                "A gift for you", Art.Chests[^1], gift.Message, gift.ButtonName, () => ReceiveCollectibleResponse(gift, model));
        }
        else
        {
            NimbelLog.Log(NimbelStorageManager.Tag, "No more collectibles to show.");
        }
    }

    private static void OnFetchFailed(string error) =>
        NimbelLog.LogError(NimbelStorageManager.Tag, $"Failed to get collectibles due to: {error}");

    private void OnListed(IReadOnlyList<Collectible> gifts)
    {
        Unconfirmed = [.. Unconfirmed.Intersect(gifts.Select(gift => gift.Id))];
        foreach (var gift in gifts)
        {
            if (Unconfirmed.Contains(gift.Id))
            {
                CollectibleOps.SendClaimNotice(gift.Id);
            }
            else
            {
                _waiting.Enqueue(gift);
            }
        }
    }

    private void ReceiveCollectibleResponse(Collectible gift, INimbelStorage model)
    {
        foreach (var change in gift.Payload)
        {
            change?.ApplyTo(model);
        }

        // The grant and the note that it was paid reach the disk together, and before the backend hears of either.
        Unconfirmed = [.. Unconfirmed, gift.Id];
        saveModel();
        Preferences.Flush();
        CollectibleOps.SendClaimNotice(gift.Id);

        OfferNext(model);
        Nimbel.Event("collectible_claimed", Nimbel.NoLevel, ZuboEvent.Params.New().CustomString(gift.Message));
        Claimed?.Invoke();
    }
}
