/*
 * Builds the canvas that lies behind the board: one sky picture stretched over it, then sixteen
 * tilted prisms placed from a fixed table, so the scene is the same on each build.
 */
namespace ZuboGames.Game.Models;

/// <summary>The violet night behind the board, with a few faint prisms adrift in it.</summary>
public static class Backdrop
{
    private const int BehindTheBoard = -100;

    private static readonly ArtSprite Sky = new("board/sky");
    private static readonly ArtSprite Prism = new("board/prism");

    /// <summary>
    /// The one Size serves as both width and height, which keeps each prism square before it is
    /// turned.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Degrees)[] Prisms =
    [
        (-330, 700, 190, 14), (270, 640, 120, -32), (470, 790, 150, 50), (-470, 470, 100, 75), (60, 560, 70, 20),
        (-420, -600, 160, -18), (380, -560, 200, 36), (-110, -690, 90, 58), (500, -860, 110, -8), (-500, -880, 130, 28),
        (-880, 420, 260, 8), (930, -280, 300, 44), (-1120, -520, 190, -25), (1150, 560, 170, 70), (-1480, 120, 220, 40),
        (1500, 60, 140, -12),
    ];

    /// <summary>
    /// The sky gives up its aspect so that it can fill a canvas of any shape.
    /// </summary>
    public static Canvas Build() => new Canvas("Backdrop", BehindTheBoard)
        .Add(new Image(Sky) { KeepsAspect = false }.Stretched())
        .Add(Prisms.Select(prism => new Image(Prism).Sized(prism.Size, prism.Size).At(prism.X, prism.Y).Turned(prism.Degrees)));
}
