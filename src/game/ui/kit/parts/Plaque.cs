namespace ZuboGames.Game.InterfaceKit;

/// <summary>A row or a column on a plate: what panels, cards, list rows and bubbles are.</summary>
public class Plaque : StackGroup
{
    public Plaque(Axis axis, Sprite plate, Edges padding, float spacing = Theme.SmallGap) : base(axis)
    {
        (Padding, Spacing) = (padding, spacing);
        Background = AddChild(new Image(plate).Stretched());
    }

    public Image Background { get; }
}
