/*
 * Sizes the lettering from the picture and makes the node taller by half a letter size, so the
 * amount hangs partly below the picture.
 */
namespace ZuboGames.Game.InterfaceKit;

/// <summary>A picture with its amount written across its foot.</summary>
public sealed class IconAmount : RectNode
{
    public IconAmount(Sprite art, string amount, float size) : base(nameof(IconAmount))
    {
        // Letters never fall below the caption's size; at size 150, 45-unit letters make the node
        // 172.5 tall.
        var lettering = Theme.Outlined(MathF.Max(size * 0.3f, Theme.Caption.Size));
        this.Sized(size, size + lettering.Size * 0.5f).Add(
            Icon = Kit.Picture(art, size).Docked(Anchor.Top),
            Label = new Label(amount, lettering) { MaxWidth = size * 1.25f }.Docked(Anchor.Bottom));
    }

    public Image Icon { get; }

    public Label Label { get; }
}
