namespace ZuboGames.Systems.Levels;

/// <summary>The ids of the levels won last, oldest first, which a looping player is not given again.</summary>
public sealed class CompletedPreviousLevelsIds : ISavedRecord
{
    /// <remarks>A damaged save may hold null here, which reads as no history.</remarks>
    public List<string> LevelIds { get; init => field = value ?? []; } = [];

    public void Add(string addId, int length)
    {
        if (LevelIds.Count >= Math.Max(1, length))
        {
            LevelIds.RemoveAt(0);
        }

        LevelIds.Add(addId);
    }

    public bool DoesContain(string addId) => LevelIds.Contains(addId);
}
