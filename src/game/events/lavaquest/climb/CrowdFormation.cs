namespace ZuboGames.Game.LavaQuests;

/// <summary>Where the crowd stands, measured from the middle of a platform's top.</summary>
public static class CrowdFormation
{
    public const float PlayerSide = 104;
    public const float RivalSide = 68;

    public static readonly Vector2 Player = new(0, 4);

    /// <summary>From the player outwards, so that a crowd of any size stands close together.</summary>
    public static readonly IReadOnlyList<Vector2> Rivals =
    [
        new(-78, 4), new(78, 4), new(-52, 46), new(52, 46), new(0, 80), new(-104, 44), new(104, 44),
        new(-56, 84), new(56, 84), new(-130, 10), new(130, 10), new(-110, 82), new(110, 82), new(-28, 116),
        new(28, 116), new(-84, 114), new(84, 114), new(-148, 52), new(148, 52), new(0, 142),
    ];
}
