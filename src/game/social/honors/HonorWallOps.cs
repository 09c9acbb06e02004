/*
 * Sends the honour wall's two requests through the shared Request helper; HonorWall calls them and
 * turns a null list into an empty one.
 */
using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>The requests about the honour wall.</summary>
internal static class HonorWallOps
{
    public static void GetHonors(Action<HonorWallResponse?> onResponse, Action<string>? onError) =>
        Request(SocialConst.HonorWallEp, new SocialBaseData(), onResponse, onError);

    public static void GrantHonor(int honorId, Action<HonorWallGrantResponse?> onResponse, Action<string>? onError) =>
        Request(SocialConst.HonorWallGrantEp, new HonorWallGrantRequest(honorId), onResponse, onError);

    private sealed class HonorWallGrantRequest(int honorId) : SocialBaseData
    {
        public int Id => honorId;
    }
}

/// <summary>
/// Being a list itself, it is read from a bare JSON array, with no wrapping property.
/// </summary>
internal sealed class HonorWallResponse : List<Honor>;

internal sealed class HonorWallGrantResponse;
