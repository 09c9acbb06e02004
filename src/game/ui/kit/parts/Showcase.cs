/*
 * Stacks rays, glow, picture and sparkles in that order, later ones in front, with each length a
 * multiple of size.
 */
namespace ZuboGames.Game.InterfaceKit;

/// <summary>A picture in front of slowly turning rays, with a few sparkles.</summary>
public sealed class Showcase : RectNode
{
    /// <summary>
    /// At size 320 the node takes 400 by 358.4 units, while the rays, 560 across, reach beyond it.
    /// </summary>
    public Showcase(Sprite art, float size) : base(nameof(Showcase)) => this.Sized(size * 1.25f, size * 1.12f).Add(
        Rays = Kit.Rays(size * 1.75f),
        new Image(Art.Glow) { Color = Theme.Sunshine.Faded(0.7f) }.Sized(size * 1.45f),
        Picture = Kit.Picture(art, size),
        Sparkle(size * 0.17f, 1.3f).At(-size * 0.56f, size * 0.3f),
        Sparkle(size * 0.12f, 1.7f).At(size * 0.58f, size * 0.4f),
        Sparkle(size * 0.14f, 2.1f).At(size * 0.5f, -size * 0.32f));

    public Image Picture { get; }

    public Image Rays { get; }

    /// <summary>
    /// Each sparkle gets its own period, so they don't pulse in step.
    /// </summary>
    private static Image Sparkle(float size, float period) => Kit.Picture(Art.Sparkle, size).Pulsing(0.35f, period);
}
