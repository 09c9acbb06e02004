namespace ZuboGames.Game.Bullseye;

/// <summary>How keen a rival is. Stored data holds the numbers.</summary>
public enum BotType
{
    VeryEasy,
    Easy,
    Normal,
    Hard,
    VeryHard,
}
