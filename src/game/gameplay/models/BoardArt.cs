namespace ZuboGames.Game.Models;

/// <summary>The pictures that lie on the board or fly above it.</summary>
public static class BoardArt
{
    public static readonly string Frost = new("board/frost");
    public static readonly string Question = new("board/question");
    public static readonly string Tread = new("board/tread");
    public static readonly string Screw = new("board/screw");
    public static readonly string Target = new("board/target");

    public static readonly string Sparkle = new("effects/sparkle");
    public static readonly string Glow = new("effects/glow");
    public static readonly string Ring = new("effects/ring");
    public static readonly string Puff = new("effects/puff");
    public static readonly string Snowflake = new("effects/snowflake");
    public static readonly string Confetto = new("effects/confetto");
}
