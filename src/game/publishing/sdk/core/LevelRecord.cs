namespace NimbelSDK;

/// <summary>A level as the SDK knows it, with the time stamp of its start.</summary>
public sealed record LevelRecord(int Level, string LevelId, long StartTime);
