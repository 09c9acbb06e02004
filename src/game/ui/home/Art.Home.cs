/*
 * Gives the home screen's pictures one static sprite each, so that views such as Landscape,
 * LevelUI and HardnessTag share them by name instead of repeating their paths.
 */
namespace ZuboGames.Game.InterfaceKit;

public static partial class Art
{
    public static readonly ArtSprite Valley = new("home/valley");
    public static readonly ArtSprite Trail = new("home/trail");
    public static readonly ArtSprite Prism = new("home/prism");
    public static readonly ArtSprite Faces = new("home/faces");
    public static readonly ArtSprite Cloud = new("home/cloud");
    public static readonly ArtSprite Flame = new("icons/flame");
    public static readonly ArtSprite Frost = new("effects/frost");
}
