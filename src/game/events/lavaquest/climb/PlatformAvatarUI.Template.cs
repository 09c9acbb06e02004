/*
 * Builds an avatar with a helmet that can sink behind a mask, and the splash that goes with it.
 * The splash sits beside the mask and not inside it, so it is not cut off.
 */
namespace ZuboGames.Game.LavaQuests;

public sealed partial class PlatformAvatarUI
{
    private static readonly ParticleRecipe Ripple = new()
    {
        Sprite = Art.LavaRipple,
        Burst = 1,
        Lifetime = (1.1f, 1.1f),
        Size = (230, 230),
        SizeOverLife = ParticleRecipe.Swell,
        OpacityOverLife = t => 1 - t,
    };

    private static readonly ParticleRecipe Crown = new()
    {
        Sprite = Art.LavaSplash,
        Burst = 1,
        Lifetime = (0.8f, 0.8f),
        Size = (170, 170),
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    /// <summary>
    /// Gravity brings the drops back: one shot straight up at 640 stops rising after about 0.43
    /// seconds.
    /// </summary>
    private static readonly ParticleRecipe Drops = new()
    {
        Sprite = Art.LavaDrop,
        Burst = 10,
        Heading = (55, 125),
        Speed = (320, 640),
        Gravity = new Vector3(0, -1500, 0),
        Size = (16, 34),
    };

    /// <summary>
    /// Raised by 0.6 of the side, while the box inside is lowered by as much, so the avatar stays
    /// centred. Change both offsets together.
    /// </summary>
    private RectNode _mask = null!;
    private Image _helmet = null!;
    private RectNode _splash = null!;

    public AvatarUI AvatarUI { get; } = new(side);

    protected override void Build()
    {
        AvatarUI.Add(_helmet = Kit.Picture(Art.LavaHelmet, side * 1.5f).Named("Helmet"));

        // The mask's lower edge is the surface of the lava.
        _mask = Kit.Box(side * 2, side * 2, Kit.Box(0, 0, AvatarUI).At(0, side * -0.6f)).At(0, side * 0.6f);
        _splash = new RectNode("Splash").At(0, side * -0.2f).With(new CanvasParticles(Ripple, Crown, Drops)).Inactive();
        Root.Sized(side).Add(_mask, _splash);
    }
}
