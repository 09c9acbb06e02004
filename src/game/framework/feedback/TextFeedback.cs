namespace ZuboGames.Systems.Feedbacks;

/// <summary>A floating text, in which "&lt;sprite=Clock&gt;" stands for a clock.</summary>
public sealed class TextFeedback : BaseFeedback
{
    private static readonly TextStyle Lettering = new(84, Color.White)
    {
        Outline = 0.09f,
        Drop = 0.06f,
        OutlineColor = Color.Hex(0x24124D),
        Sprites = new Dictionary<string, Sprite> { ["Clock"] = new ArtSprite("icons/clock") },
    };

    private readonly Label _label = new("", Lettering);

    public string Text { get => _label.Text; set => _label.Text = value; }

    public Color Color { get => _label.Color; set => _label.Color = value; }

    protected override RectNode BuildContent() => _label;

    protected override void SetDefaults()
    {
        base.SetDefaults();
        (Text, Color) = ("Feedback", Color.Black);
    }
}
