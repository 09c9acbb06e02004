namespace NimbelSocial;

/// <summary>The request for all runs and the player's own in one answer.</summary>
internal static class TournamentManagerOps
{
    public static void GetTournamentInitialConfig(Action<TournamentInitResponse?> onResponse, Action<string>? onError) =>
        GenericResponseOps.Request(SocialConst.TournamentInit, new GeneralTournamentRequest(), onResponse, onError);
}
