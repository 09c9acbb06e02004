/*
 * Adds the picture that heads the won window's banner to the shared art.
 */
namespace ZuboGames.Game.InterfaceKit;

public static partial class Art
{
    public static readonly ArtSprite Victory = new("outcome/victory");
}
