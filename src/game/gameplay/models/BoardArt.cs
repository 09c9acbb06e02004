/*
 * Gives each picture one shared sprite, so that code refers to a field and the path is written
 * only here. Finishes takes some of them as the emblems of its materials.
 */
namespace ZuboGames.Game.Models;

/// <summary>The pictures that lie on the board or fly above it.</summary>
public static class BoardArt
{
    public static readonly ArtSprite Frost = new("board/frost");
    public static readonly ArtSprite Question = new("board/question");
    public static readonly ArtSprite Tread = new("board/tread");
    public static readonly ArtSprite Screw = new("board/screw");
    public static readonly ArtSprite Target = new("board/target");

    /// <summary>
    /// From here on the paths lead into the effects folder instead of the board folder.
    /// </summary>
    public static readonly ArtSprite Sparkle = new("effects/sparkle");
    public static readonly ArtSprite Glow = new("effects/glow");
    public static readonly ArtSprite Ring = new("effects/ring");
    public static readonly ArtSprite Puff = new("effects/puff");
    public static readonly ArtSprite Snowflake = new("effects/snowflake");
    public static readonly ArtSprite Confetto = new("effects/confetto");
}
