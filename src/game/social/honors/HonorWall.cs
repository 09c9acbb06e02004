using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>The backend's list of honours. Nothing is cached: every read is a request.</summary>
public static class HonorWall
{
    public static void GetHonors(Action<IReadOnlyList<Honor>> onSuccess, Action<string>? onError) =>
        Request<HonorWallResponse>(
            SocialConst.HonorWallEp, new SocialBaseData(), honors => onSuccess(honors ?? []), onError, onError);

    public static void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        Request<HonorWallGrantResponse>(
            SocialConst.HonorWallGrantEp, new HonorWallGrantRequest(honorId), _ => onSuccess?.Invoke(), onError, onError);

    private sealed class HonorWallResponse : List<Honor>;

    private sealed class HonorWallGrantResponse;

    private sealed class HonorWallGrantRequest(int honorId) : SocialBaseData
    {
        public int Id => honorId;
    }
}
