namespace ZuboGames.Game.Models;

/// <summary>The depths at which the board's surfaces lie. Less is nearer to the camera.</summary>
public static class Relief
{
    public const float Floor = 0.55f;
    public const float FrameTop = -0.32f;

    /// <summary>The drag plane, z = 0, thus cuts a piece at half its height.</summary>
    public const float PieceTop = -0.5f;

    public const float DoorTop = -0.55f;
    public const float LayerTop = -0.64f;

    /// <summary>The middle of the flat things that lie on a piece: arrows, chains, ropes.</summary>
    public const float Overlay = -0.72f;

    /// <summary>The middle of the things that a piece carries: keys, locks, bombs.</summary>
    public const float Prop = -0.92f;
}
