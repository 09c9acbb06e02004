/*
 * Names the shared pictures by their asset paths, so that screens refer to a field and not to a
 * string. Single pictures are built directly, while sets that differ in one word of the path come
 * from Series, which fills a pattern with a list of variants. The position in such a list is its
 * meaning, a tier or a rank, so the order of the variants matters to whoever indexes it. Other
 * parts of the class should not read these fields in their own static initialisers, because C#
 * leaves the order between parts undefined.
 */
namespace ZuboGames.Game.InterfaceKit;

/// <summary>The pictures that many screens share. A feature adds its own in a further part of this class.</summary>
public static partial class Art
{
    public static readonly ArtSprite Logo = new("title/logo");
    public static readonly ArtSprite AppIcon = new("title/app-icon");

    /// <summary>
    /// Coin, Heart, Token and Clock also appear inside texts, through the inline pictures in Theme.
    /// </summary>
    public static readonly ArtSprite Coin = new("rewards/coin");
    public static readonly ArtSprite Heart = new("rewards/heart");
    /// <summary>
    /// LifeAtStake swaps this for EndlessHeart in the same frame, depending on whether endless life
    /// is active.
    /// </summary>
    public static readonly ArtSprite BrokenHeart = new("rewards/heart-broken");
    public static readonly ArtSprite EndlessHeart = new("rewards/heart-endless");
    public static readonly ArtSprite Token = new("rewards/token");
    public static readonly ArtSprite GoldenTicket = new("rewards/golden-ticket");

    /// <summary>From a handful to a chest full.</summary>
    public static readonly IReadOnlyList<ArtSprite> CoinPiles = Series("rewards/coins-{0}", "1 2 3 4 5");

    /// <summary>From the humblest to the richest, as the chests are.</summary>
    public static readonly IReadOnlyList<ArtSprite> Boxes = Series("rewards/box-{0}", BoxColors);
    /// <summary>
    /// Built from the same variants as Boxes, so one index gives the closed and the open picture of
    /// the same box.
    /// </summary>
    public static readonly IReadOnlyList<ArtSprite> OpenBoxes = Series("rewards/box-{0}-open", BoxColors);
    /// <summary>
    /// Runs parallel to Boxes by tier, though the lowest tier is wood here and green there; index 1
    /// is blue in both.
    /// </summary>
    public static readonly IReadOnlyList<ArtSprite> Chests = Series("rewards/chest-{0}", ChestColors);
    public static readonly IReadOnlyList<ArtSprite> OpenChests = Series("rewards/chest-{0}-open", ChestColors);

    public static readonly ArtSprite TimeFreeze = new("boosters/time-freeze");
    public static readonly ArtSprite Hammer = new("boosters/hammer");
    public static readonly ArtSprite Minimizer = new("boosters/minimizer");
    public static readonly ArtSprite ColorVacuum = new("boosters/color-vacuum");
    public static readonly ArtSprite Rocket = new("boosters/rocket");
    public static readonly ArtSprite PreBoosterRocket = new("boosters/pre-rocket");
    public static readonly ArtSprite PreBoosterTime = new("boosters/pre-time");

    // Icons in full colour.
    public static readonly ArtSprite ArrowDown = new("icons/arrow-down");
    public static readonly ArtSprite ArrowRight = new("icons/arrow-right");
    public static readonly ArtSprite ArrowUp = new("icons/arrow-up");
    public static readonly ArtSprite Clock = new("icons/clock");
    /// <summary>
    /// In full colour; Close is the white sign for button faces, just as Tick has its white
    /// counterpart in Check.
    /// </summary>
    public static readonly ArtSprite Cross = new("icons/cross");
    public static readonly ArtSprite Crown = new("icons/crown");
    public static readonly ArtSprite Globe = new("icons/globe");
    public static readonly ArtSprite Home = new("icons/home");
    public static readonly ArtSprite Lock = new("icons/lock");
    public static readonly ArtSprite NoAds = new("icons/no-ads");
    public static readonly ArtSprite Pencil = new("icons/pencil");
    public static readonly ArtSprite Shop = new("icons/shop");
    public static readonly ArtSprite Tick = new("icons/tick");
    public static readonly ArtSprite Trophy = new("icons/trophy");
    public static readonly ArtSprite Video = new("icons/video");
    public static readonly ArtSprite Warning = new("icons/warning");

    /// <summary>Points up; its fingertip is at <see cref="Kit.Fingertip"/>.</summary>
    public static readonly ArtSprite Hand = new("icons/hand");

    /// <summary>For ranks 1 to 3.</summary>
    public static readonly IReadOnlyList<ArtSprite> Medals = Series("icons/medal-{0}", "1 2 3");

    // White signs, for the faces of buttons.
    public static readonly ArtSprite Check = new("icons/check");
    public static readonly ArtSprite ChevronDown = new("icons/chevron-down");
    public static readonly ArtSprite ChevronRight = new("icons/chevron-right");
    public static readonly ArtSprite ChevronUp = new("icons/chevron-up");
    public static readonly ArtSprite Close = new("icons/close");
    public static readonly ArtSprite Gear = new("icons/gear");
    public static readonly ArtSprite Infinity = new("icons/infinity");
    public static readonly ArtSprite Info = new("icons/info");
    public static readonly ArtSprite Music = new("icons/music");
    public static readonly ArtSprite Play = new("icons/play");
    public static readonly ArtSprite Plus = new("icons/plus");
    public static readonly ArtSprite Question = new("icons/question");
    public static readonly ArtSprite Retry = new("icons/retry");
    public static readonly ArtSprite Sound = new("icons/sound");
    public static readonly ArtSprite Spinner = new("icons/spinner");
    public static readonly ArtSprite Vibration = new("icons/vibration");

    // White shapes, to be tinted.
    public static readonly ArtSprite Glow = new("effects/glow");
    public static readonly ArtSprite Hole = new("effects/hole");
    /// <summary>
    /// Wallpaper lays this edge to edge in square tiles, so its opposite edges have to match or
    /// seams will show.
    /// </summary>
    public static readonly ArtSprite Pattern = new("effects/pattern");
    public static readonly ArtSprite Rays = new("effects/rays");
    public static readonly ArtSprite Sparkle = new("effects/sparkle");
    public static readonly ArtSprite BubbleTail = new("kit/bubble-tail");
    public static readonly ArtSprite RibbonTail = new("kit/ribbon-tail");

    /// <summary>
    /// Order is the tier, from index 0 up. Being a constant, it can be used by the initialisers
    /// above it; a static field declared here would still be null when they run.
    /// </summary>
    private const string BoxColors = "green blue red purple gold";
    private const string ChestColors = "wood blue red purple gold";

    /// <summary>
    /// Splits the variants at single spaces and puts each into the pattern's {0}, keeping their
    /// order: "icons/medal-{0}" with "1 2 3" gives icons/medal-1 to icons/medal-3, so rank 1 is at
    /// index 0. A doubled space would yield an empty variant and a path with nothing in the gap.
    /// </summary>
    private static ArtSprite[] Series(string pattern, string variants) =>
        [.. variants.Split(' ').Select(variant => new ArtSprite(string.Format(pattern, variant)))];
}
