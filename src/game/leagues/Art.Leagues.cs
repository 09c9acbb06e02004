/*
 * Names the sprites of the league screens in one place, so that other code refers to fields and
 * not to asset paths. Badge lists are read by index, with 0 for the lowest division, so their
 * order and length matter: the tutorial takes SilverBadges[0], GoldBadges[1] and GeniusBadges[2].
 */
namespace ZuboGames.Game.InterfaceKit;

// The leagues' badges, each from the lowest division up, what their points look like, and the leaderboard's marks.
public static partial class Art
{
    public static readonly IReadOnlyList<ArtSprite> BronzeBadges = Series("leagues/bronze-{0}", "1 2 3");
    public static readonly IReadOnlyList<ArtSprite> SilverBadges = Series("leagues/silver-{0}", "1 2 3");
    public static readonly IReadOnlyList<ArtSprite> GoldBadges = Series("leagues/gold-{0}", "1 2 3");
    public static readonly IReadOnlyList<ArtSprite> DiamondBadges = Series("leagues/diamond-{0}", "1 2 3");
    public static readonly IReadOnlyList<ArtSprite> GeniusBadges = Series("leagues/genius-{0}", "1 2 3");

    public static readonly ArtSprite BronzePoint = new("leagues/bronze-point");
    public static readonly ArtSprite SilverPoint = new("leagues/silver-point");
    public static readonly ArtSprite GoldPoint = new("leagues/gold-point");
    public static readonly ArtSprite DiamondPoint = new("leagues/diamond-point");
    /// <summary>
    /// TopLeagueIcon also uses this as its mark for a player in the last main league.
    /// </summary>
    public static readonly ArtSprite GeniusPoint = new("leagues/genius-point");

    public static readonly ArtSprite MapPin = new("leagues/map-pin");
    public static readonly ArtSprite Laurel = new("leagues/laurel");
    /// <summary>
    /// LoadingSign shows this when its wait for a board runs out.
    /// </summary>
    public static readonly ArtSprite Offline = new("leagues/offline");
}
