namespace ZuboGames.Game.Boosters;

/// <summary>The level-start pop-up of a game that has pre-boosters but no ladder.</summary>
public sealed class OnlyPreboostersLevelStartPopUp : LevelStartPopUp;
