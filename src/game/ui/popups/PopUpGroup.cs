namespace ZuboGames.Systems.PopUps;

/// <summary>The features whose queued pop-ups follow one another before anything else gets its turn.</summary>
public enum PopUpGroup
{
    LavaQuest,
    Bullseye,
    BattlePass,
    SuperLightBall,
    League,
    UpdateVersionReminder,
}
