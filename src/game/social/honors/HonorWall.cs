using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>The backend's list of honours. Nothing is cached: every read is a request.</summary>
public static class HonorWall
{
    public static void GetHonors(Action<IReadOnlyList<Honor>> onSuccess, Action<string>? onError) =>
        Request<List<Honor>>(
            SocialConst.HonorWallEp, new SocialBaseData(), honors => onSuccess(honors ?? []), onError, onError);

    public static void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        Request<object>(
            SocialConst.HonorWallGrantEp, new HonorWallGrantRequest(honorId), _ => onSuccess?.Invoke(), onError, onError);

    private sealed class HonorWallGrantRequest(int honorId) : SocialBaseData
    {
        public int Id => honorId;
    }
}
