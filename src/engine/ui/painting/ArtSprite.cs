namespace PrismPush.Engine.UI;

/// <summary>An SVG file of the art folder.</summary>
/// <param name="name">Its path from content/art, without the extension.</param>
public sealed class ArtSprite(string name) : Sprite
{
    public string Name { get; } = name;

    public string FilePath => Content.PathOf($"art/{Name}.svg");

    /// <summary>The picture's width over its height, read from its view box.</summary>
    public float Aspect => field > 0 ? field : field = ReadAspect();

    public override string ToString() => Name;

    private float ReadAspect()
    {
        const string Attribute = "viewBox=\"";
        var svg = File.ReadAllText(FilePath);
        var start = svg.IndexOf(Attribute, StringComparison.Ordinal) + Attribute.Length;
        var box = svg[start..svg.IndexOf('"', start)].Split(' ');
        return float.Parse(box[2]) / float.Parse(box[3]);
    }
}
