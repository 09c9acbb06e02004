namespace ZuboGames.Systems.GameStates;

/// <summary>The win, and the eight ways to fail a level.</summary>
public enum GameEndType
{
    Won,
    FailedGate,
    FailedOutOfTime,
    FailedBombExplode,
    FailedCurtain,
    FailedMovingDoorLock,
    FailedGateColorChanger,
    FailedGateSizeChanger,
    FailedCountBombExplode,
}
