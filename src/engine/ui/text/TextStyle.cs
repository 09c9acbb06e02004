namespace PrismPush.Engine.UI;

/// <summary>How a text looks. Its other lengths are shares of the size, so that they shrink with it.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Typeface Typeface { get; init; } = Typeface.Black;

    public Color OutlineColor { get; init; } = Color.Black;

    public float Outline { get; init; }

    /// <summary>How far below the letters their outline is drawn once more, to give them depth.</summary>
    public float Drop { get; init; }

    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The pictures that "&lt;sprite=name&gt;" can put in the text.</summary>
    public IReadOnlyDictionary<string, Sprite>? Sprites { get; init; }
}
