namespace ZuboGames.Systems.Publishing;

/// <summary>One honour of the honour wall, and who holds it since when (UTC).</summary>
public sealed record ZuboHonor(
    int ID, string Name, string Description, string SocialID, string PlayerName, DateTime UnlockDateTime);

/// <summary>A place among the masters. Both halves are missing when nobody holds it.</summary>
public sealed record ZuboHonoredScorePlayer(ZuboBoardPlayer? ZuboBoardPlayer, ZuboHonor? ZuboHonor);
