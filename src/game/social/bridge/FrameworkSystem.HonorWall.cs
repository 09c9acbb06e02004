/*
 * Connects the game's honour events to HonorWall. Each handler logs the attempt, makes the call
 * and passes the outcome to the callbacks that the event carries, which may be null. The handlers
 * are static and keep no state: the local functions capture the request, and that alone leads an
 * outcome back to whoever asked.
 */
namespace ZuboGames.Systems.Publishing;

// Serves the requests about the honour wall, which go out whether or not the social client has started.
public sealed partial class FrameworkSystem
{
    private void RegisterHonorWallEvents()
    {
        Listen<GetServerHonorsEvent>(OnGetServerHonors);
        Listen<GrantServerHonorEvent>(OnGrantServerHonor);
    }

    private static void OnGetServerHonors(GetServerHonorsEvent request)
    {
        Note("Honor Wall - Trying to get honors...");
        HonorWall.GetHonors(OnHonors, OnError);

        void OnHonors(IReadOnlyList<Honor> honors)
        {
            Note($"Honor Wall - Honors got successful. Count: {honors.Count}");
            // The game's honour objects are made only if a callback exists, as ?. skips the
            // arguments too.
            request.OnSuccessCallback?.Invoke([.. honors.Select(honor => honor.ToZuboHonor())]);
        }

        void OnError(string error)
        {
            NoteError($"Honor Wall - Get honors failed!. Reason: {error}");
            request.OnErrorCallback?.Invoke(error);
        }
    }

    private static void OnGrantServerHonor(GrantServerHonorEvent request)
    {
        // Shared by the log lines of one request, so that a result can be matched to its honour
        // id.
        var attempt = $"Honor Wall - Trying to grant player to honor with id: {request.HonorID}";
        Note($"{attempt}...");
        HonorWall.GrantHonor(request.HonorID, OnGranted, OnError);

        void OnGranted()
        {
            Note($"{attempt} successful.");
            request.OnSuccessCallback?.Invoke();
        }

        void OnError(string error)
        {
            NoteError($"{attempt} failed!. Reason: {error}.");
            request.OnFailCallback?.Invoke(error);
        }
    }
}
