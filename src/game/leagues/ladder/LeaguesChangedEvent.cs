namespace ZuboGames.Game.Leagues;

/// <summary>A week's result has been applied. The flags say whether the new and the old main league are the last.</summary>
public sealed record LeaguesChangedEvent(
    int NewMainLeague,
    int NewSecondaryLeague,
    int OldMainLeague,
    int OldSecondaryLeague,
    bool IsLastLeague,
    bool IsOlderLastLeague) : CustomEvent
{
    public static LeaguesChangedEvent Create(
        int newMain, int newSecondary, int oldMain, int oldSecondary, bool isLastLeague, bool isOlderLastLeague) =>
        new(newMain, newSecondary, oldMain, oldSecondary, isLastLeague, isOlderLastLeague);
}
