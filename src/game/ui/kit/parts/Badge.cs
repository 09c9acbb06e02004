namespace ZuboGames.Game.InterfaceKit;

/// <summary>A round mark with a count or a sign, which grows into a pill when its text needs the room.</summary>
public sealed class Badge : Plaque
{
    private const float Side = 64;
    private const float SideMargin = 14;

    public Badge(string text, Hue hue) : base(Axis.Horizontal, hue.Badge, Edges.Symmetric(SideMargin, 0)) =>
        Label = this.Named(nameof(Badge)).AddChild(new Label(text, hue.Lettering(38) with { Drop = 0.03f }));

    public Label Label { get; }

    protected override Vector2 Measure(List<RectNode> items) =>
        Vector2.Max(base.Measure(items), new Vector2(Side - 2 * SideMargin, Side));

    protected override void Place(List<RectNode> items, Rect room) => Put(Label, room.Center - Label.Size / 2);
}
