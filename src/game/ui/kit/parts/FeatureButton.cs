namespace ZuboGames.Game.InterfaceKit;

/// <summary>The round way into a feature on the home screen, with a caption under it and a badge, hidden at first.</summary>
public sealed class FeatureButton : Pressable
{
    public FeatureButton(Sprite art, Hue hue, string caption, Action? onClick) : base(onClick)
    {
        this.Sized(188, 212);
        Body.Add(
            Disc = new Image(hue.Disc).Sized(172).Docked(Anchor.Top),
            Icon = Kit.Picture(art, 136).Anchored(Anchor.Top, y: -78),
            Caption = Kit.Pill(caption, width: 188, height: 56).Docked(Anchor.Bottom),
            Badge = Kit.Badge("!").Anchored(Anchor.TopRight, -26, -22).Inactive());
    }

    public Image Disc { get; }

    public Image Icon { get; }

    public Pill Caption { get; }

    public Badge Badge { get; }
}
