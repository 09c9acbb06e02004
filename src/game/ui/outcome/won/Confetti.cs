/*
 * Describes the win celebration as particle recipes and builds an emitter for each layer. Cannon
 * and Drift are copies of Paper that override some of its values, so other changes to Paper reach
 * both. Hues and Paper must stay above their users, because static fields initialise in textual
 * order.
 */
namespace ZuboGames.Game.Outcome;

/// <summary>Two cannons in the bottom corners, a burst of sparkles, and paper that keeps drifting down.</summary>
public static class Confetti
{
    private static readonly Hue[] Hues = [Hue.Red, Hue.Gold, Hue.Green, Hue.Blue, Hue.Pink, Hue.Teal];

    private static readonly ParticleRecipe Paper = new()
    {
        Sprite = BoardArt.Confetto,
        Colors = [.. Hues.Select(hue => hue.Main), .. Hues.Select(hue => hue.Light)],
        Size = (30, 56),
        Spin = 320,
        Flutters = true,
        Gravity = new Vector3(0, -900, 0),
        Drag = 2.2f,
    };

    /// <summary>
    /// Build gives each cannon its own Heading, mirrored about 90: 58 to 86 on the left, 94 to 122
    /// on the right.
    /// </summary>
    private static readonly ParticleRecipe Cannon = Paper with { Burst = 80, Speed = (1800, 4800), Lifetime = (3, 4.5f) };

    /// <summary>
    /// The infinite duration keeps it going until the node is switched off. Its gravity replaces
    /// Paper's, so tuning that one leaves this layer unchanged.
    /// </summary>
    private static readonly ParticleRecipe Drift = Paper with
    {
        Rate = 9,
        Duration = float.PositiveInfinity,
        Area = new Vector3(1200, 0, 0),
        Speed = (0, 300),
        Gravity = new Vector3(0, -600, 0),
        Lifetime = (4, 7),
    };

    private static readonly ParticleRecipe Sparkles = new()
    {
        Sprite = Art.Sparkle,
        Colors = [Color.White, Theme.Sunshine],
        Burst = 26,
        Speed = (700, 1900),
        Drag = 3,
        Size = (50, 110),
        Lifetime = (0.7f, 1.4f),
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    /// <summary>Covers its parent, and goes off each time it becomes active.</summary>
    public static RectNode Build() => new RectNode(nameof(Confetti)).Stretched().Add(
        Emitter(Cannon with { Heading = (58, 86) }).Anchored(Anchor.Bottom, -540),
        Emitter(Cannon with { Heading = (94, 122) }).Anchored(Anchor.Bottom, 540),
        Emitter(Drift).Anchored(Anchor.Top, y: 40),
        Emitter(Sparkles).At(0, 380));

    private static RectNode Emitter(ParticleRecipe recipe) => RectNode.Of(new CanvasParticles(recipe));
}
