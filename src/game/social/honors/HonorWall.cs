namespace NimbelSocial;

/// <summary>The backend's list of honours. Nothing is cached: every read is a request.</summary>
public static class HonorWall
{
    public static void GetHonors(Action<IReadOnlyList<Honor>> onSuccess, Action<string>? onError) =>
        HonorWallOps.GetHonors(honors => onSuccess(honors ?? []), onError);

    public static void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        HonorWallOps.GrantHonor(honorId, _ => onSuccess?.Invoke(), onError);
}
