namespace ZuboGames.Game.InterfaceKit;

/// <summary>A short text in a dark hollow, with a picture over its left end: a counter, a timer or a caption.</summary>
public sealed class Pill : RectNode
{
    /// <param name="endRoom">Kept free of text at the right end.</param>
    public Pill(string text, Sprite? icon, float width, float height, float endRoom = 0) : base(nameof(Pill))
    {
        // The picture reaches 1.25 heights in; the text keeps a little further off it.
        var margins = new Edges(height * (icon is null ? 0.25f : 1.3f), 0, height * 0.25f + endRoom, 0);
        this.Sized(width, height).Add(
            new Image(Plates.Well).Stretched(new Edges(Left: icon is null ? 0 : height * 0.35f)),
            Label = new Label(text, Theme.Outlined(height * 0.6f) with { Outline = 0 }) { Wraps = false }.Stretched(margins),
            Icon = new Image(icon).Sized(height * 1.3f).Anchored(Anchor.Left, height * 0.6f));
        Icon.SetActive(icon is not null);
    }

    public Label Label { get; }

    public Image Icon { get; }
}
