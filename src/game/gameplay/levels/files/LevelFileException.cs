namespace ZuboGames.Systems.Levels;

/// <summary>A level file was refused; the message gives its name, the line and the reason.</summary>
public sealed class LevelFileException(string message) : Exception(message);
