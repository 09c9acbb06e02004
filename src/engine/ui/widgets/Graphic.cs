namespace PrismPush.Engine.UI;

/// <summary>A rectangle that draws something in a colour.</summary>
public abstract class Graphic(string name) : RectNode(name)
{
    public Color Color { get; set; } = Color.White;

    public Tween TweenColor(Color to, float duration) => Tween.To(() => Color, color => Color = color, to, duration, this);
}
