namespace ZuboGames.Game.InterfaceKit;

// The pictures of the win-streak ladder and of the ten-win perks.
public static partial class Art
{
    /// <summary>One for each step of the ladder.</summary>
    public static readonly IReadOnlyList<ArtSprite> Canopies = Series("streaks/canopy-{0}", "green blue red purple gold");
    public static readonly ArtSprite LightBallCanopy = new("streaks/canopy-teal");
    public static readonly ArtSprite Basket = new("streaks/basket");
    public static readonly ArtSprite RainbowFlask = new("streaks/rainbow-flask");
    public static readonly ArtSprite RainbowBlock = new("streaks/rainbow-block");
    public static readonly ArtSprite LightBall = new("streaks/light-ball");
    public static readonly ArtSprite RocketLightBall = new("streaks/light-ball-rocket");
    public static readonly ArtSprite TimeLightBall = new("streaks/light-ball-time");
}
