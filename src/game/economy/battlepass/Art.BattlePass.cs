/*
 * Adds the battle pass sprites to the shared Art class, each created once from its path.
 */
namespace ZuboGames.Game.InterfaceKit;

public static partial class Art
{
    public static readonly ArtSprite PassBank = new("pass/bank");
    public static readonly ArtSprite PassBanner = new("pass/banner");

    /// <summary>White, to be tinted.</summary>
    public static readonly ArtSprite PassRing = new("pass/ring");
}
