namespace ZuboGames.Game.LevelElements;

/// <summary>The ropes that tie one group.</summary>
public sealed record RopesData(IReadOnlyList<RopeData> RopeDatas)
{
    /// <summary>How many ropes fit on a group.</summary>
    public const int SlotCount = 4;
}

/// <summary>One rope: the slot that it takes on its group, and its colour.</summary>
public readonly record struct RopeData(int RopeIndex, int ColorType);
