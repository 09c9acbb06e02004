namespace ZuboGames.Systems.GameStates;

/// <summary>Why a level ended.</summary>
public sealed record GameEndData(GameEndType GameEndType);
