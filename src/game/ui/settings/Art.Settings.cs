/*
 * Adds the icons for the privacy button and the update pop-ups.
 */
namespace ZuboGames.Game.InterfaceKit;

public static partial class Art
{
    public static readonly ArtSprite Shield = new("icons/shield");
    public static readonly ArtSprite Update = new("icons/update");
}
