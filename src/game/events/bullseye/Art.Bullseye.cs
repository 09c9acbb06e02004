namespace ZuboGames.Game.InterfaceKit;

// The bowling race.
public static partial class Art
{
    /// <summary>What its points are counted in.</summary>
    public static readonly ArtSprite BowlingPin = new("bullseye/pin");
    public static readonly ArtSprite BowlingBadge = new("bullseye/badge");

    public static readonly ArtSprite BowlingAlley = new("bullseye/alley");
    public static readonly ArtSprite ClosedBowlingAlley = new("bullseye/alley-closed");

    // The board's backdrop, and what stands on it during a race, after a won one and after a lost one.
    public static readonly ArtSprite BowlingHall = new("bullseye/hall");
    public static readonly ArtSprite BowlingStrike = new("bullseye/strike");
    public static readonly ArtSprite BowlingCup = new("bullseye/cup");
    public static readonly ArtSprite BowlingMiss = new("bullseye/miss");
}
