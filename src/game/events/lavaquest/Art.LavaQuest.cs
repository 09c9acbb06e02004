/*
 * Adds the lava quest's pictures to the shared Art class, each a static sprite named by its path
 * under "lava/". The compiler does not check these paths, so a renamed image must be renamed here
 * too.
 */
namespace ZuboGames.Game.InterfaceKit;

// The lava quest.
public static partial class Art
{
    public static readonly ArtSprite Volcano = new("lava/volcano");
    public static readonly ArtSprite LavaPoster = new("lava/poster");
    public static readonly ArtSprite LavaLake = new("lava/lake");
    public static readonly ArtSprite LavaPlatform = new("lava/platform");
    public static readonly ArtSprite LavaFlag = new("lava/flag");
    public static readonly ArtSprite LavaHelmet = new("lava/helmet");
    public static readonly ArtSprite LavaDrop = new("lava/drop");
    public static readonly ArtSprite LavaRipple = new("lava/ripple");
    public static readonly ArtSprite LavaSplash = new("lava/splash");
}
