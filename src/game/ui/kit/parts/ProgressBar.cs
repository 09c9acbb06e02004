namespace ZuboGames.Game.InterfaceKit;

/// <summary>A hollow that fills from the left, with a text over it.</summary>
public sealed class ProgressBar : Slider
{
    public ProgressBar(Hue hue, float width, float height) : this(new Image(hue.Fill), height) => this.Sized(width, height);

    private ProgressBar(Image fill, float height) : base(fill)
    {
        Fill = fill;
        AddChild(new Image(Plates.Well).Stretched()).SiblingIndex = 0;
        Label = AddChild(new Label("", Theme.Outlined(height * 0.6f)) { Wraps = false })
            .Stretched(Edges.Symmetric(height / 2, 0));
    }

    public Image Fill { get; }

    public Label Label { get; }

    /// <summary>Fills the bar and writes "3/10" on it.</summary>
    public ProgressBar Show(int count, int goal)
    {
        (Value, Label.Text) = ((float)count / goal, $"{count}/{goal}");
        return this;
    }
}
