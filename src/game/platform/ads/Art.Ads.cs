/*
 * Adds the three pictures that Creative.All uses for its ads.
 */
namespace ZuboGames.Game.InterfaceKit;

public static partial class Art
{
    public static readonly ArtSprite Cocoa = new("ads/cocoa");
    public static readonly ArtSprite Cactus = new("ads/cactus");
    public static readonly ArtSprite Kite = new("ads/kite");
}
