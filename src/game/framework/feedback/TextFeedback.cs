/*
 * A single label is both the content on show and the store behind Text and Color, so setting
 * either changes the label directly.
 */
namespace ZuboGames.Systems.Feedbacks;

/// <summary>A floating text, in which "&lt;sprite=clock&gt;" stands for a clock.</summary>
public sealed class TextFeedback : BaseFeedback
{
    private readonly Label _label = new("", Theme.Title);

    public string Text { get => _label.Text; set => _label.Text = value; }

    public Color Color { get => _label.Color; set => _label.Color = value; }

    protected override RectNode BuildContent() => _label;

    protected override void SetDefaults()
    {
        // The base goes first, so these two values win over its own.
        base.SetDefaults();
        (Text, Color) = ("Feedback", Color.Black);
    }
}
