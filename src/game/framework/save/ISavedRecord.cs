namespace ZuboGames.Systems.Save;

/// <summary>Marks a record of the game as fit for the save file, which names it by its class name.</summary>
public interface ISavedRecord;
