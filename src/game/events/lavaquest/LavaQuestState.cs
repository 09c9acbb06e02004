namespace ZuboGames.Game.LavaQuests;

/// <summary>Where the player stands with the lava quest. The numbers are saved.</summary>
public enum LavaQuestState
{
    NotEligible,
    CanStart,
    OnProgress,
    Failed,
    Won,
}
