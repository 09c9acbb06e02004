namespace ZuboGames.Game.Home;

/// <summary>The valley at dusk, with the trail that winds up to the prism. It covers its parent, however wide.</summary>
public sealed class Landscape : RectNode
{
    /// <summary>Enough for a window five times as wide as the portrait column.</summary>
    private const int ValleysASide = 2;

    private static readonly Color Zenith = Color.Hex(0x3324A0);

    private static readonly ParticleRecipe Fireflies = new()
    {
        Sprite = Art.Sparkle,
        Rate = 5,
        Duration = float.PositiveInfinity,
        Area = new Vector3(1080, 1500, 0),
        Heading = (60, 120),
        Speed = (8, 30),
        Lifetime = (2, 3.5f),
        Size = (14, 34),
        Colors = [Color.White, Theme.Sunshine],
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    public Landscape() : base(nameof(Landscape)) => this.Stretched().Add(
        new Image { Color = Zenith }.Stretched(),
        Kit.Box(Screen.ReferenceSize.X, Screen.ReferenceSize.Y).Docked(Anchor.Bottom)
            .Add(Enumerable.Range(-ValleysASide, 2 * ValleysASide + 1).Select(Valley))
            .Add(
                Cloud(330, period: 31).At(-330, 660),
                Cloud(250, period: 23).At(360, 730),
                new Image(Art.Rays) { Color = Color.White.Faded(0.3f) }.Sized(760).At(0, 570).Spinning(period: 50),
                new Image(Art.Trail).Stretched(),
                new Image(Art.Glow) { Color = Color.White.Faded(0.7f) }.Sized(460).At(0, 570).Pulsing(0.1f, period: 3),
                Kit.Picture(Art.Prism, 250).At(0, 580).Bobbing(height: 9, period: 4)
                    .Add(Of(new Face(Art.Faces, side: 112, freqVal: 2, waitDurRange: (110, 190))).At(0, -28)),
                new RectNode(nameof(Fireflies)).With(new CanvasParticles(Fireflies) { IsAmbient = true })));

    protected override bool IsOpaque => true;

    // Every other one is mirrored, so that they join; they overlap by a hair, so that no seam shows.
    private static Image Valley(int column) =>
        new Image(Art.Valley) { KeepsAspect = false, LocalScale = new Vector3(column % 2 == 0 ? 1 : -1, 1, 1) }
            .Sized(Screen.ReferenceSize.X + 8, Screen.ReferenceSize.Y).Anchored(Anchor.Center, column * Screen.ReferenceSize.X);

    // Turned on its side, the box makes the cloud's bobbing a drift.
    private static RectNode Cloud(float width, float period) =>
        Kit.Box(0, 0, Kit.Picture(Art.Cloud, width).Turned(-90).Bobbing(height: 60, period)).Turned(90);
}
