namespace ZuboGames.Game.InterfaceKit;

/// <summary>The parts that every screen is put together from. A template may change their usual sizes.</summary>
public static partial class Kit
{
    public static StackGroup Row(params IEnumerable<Node?> children) => StackGroup.Row(Theme.Gap, children);

    public static StackGroup Column(params IEnumerable<Node?> children) => StackGroup.Column(Theme.SmallGap, children);

    public static GridGroup Grid(int columns, Vector2 cellSize, params IEnumerable<Node?> children) =>
        new GridGroup(columns, cellSize) { Spacing = Theme.SmallGap }.Add(children);

    /// <summary>An empty rectangle whose children place themselves; with none, a gap.</summary>
    public static RectNode Box(float width, float height, params IEnumerable<Node?> children) =>
        new RectNode(nameof(Box)).Sized(width, height).Add(children);

    /// <summary>Takes up the room that is left in a row or a column.</summary>
    public static RectNode Spacer() => new RectNode(nameof(Spacer)).Flexible();

    public static Wallpaper Backdrop() => new();

    /// <summary>Darkens all that is behind it and keeps the pointer from it.</summary>
    public static Button Dimmer(Action? onTap = null) =>
        new Button(onTap).Named(nameof(Dimmer)).Stretched().Add(new Image { Color = Theme.Dim }.Stretched());

    /// <summary>Darkens all but its target, the one thing that can be pressed.</summary>
    public static CutOutMask Spotlight() => new(Art.Hole) { Color = Theme.Dim };

    /// <inheritdoc cref="InterfaceKit.Dialog"/>
    public static Dialog Dialog(string title, Action? onClose, params IEnumerable<Node?> contents) =>
        new Dialog(title, onClose).Add(contents);

    /// <inheritdoc cref="InterfaceKit.Page"/>
    public static Page Page(string title, Action? onClose, params IEnumerable<Node?> contents)
    {
        var page = new Page(title, onClose);
        page.Body.Add(contents);
        return page;
    }

    /// <summary>A raised column that hugs its contents.</summary>
    public static Plaque Panel(Hue hue, params IEnumerable<Node?> contents) =>
        new Plaque(Axis.Vertical, hue.Panel, new Edges(44, 44, 44, 62), Theme.Gap).Named(nameof(Panel)).Add(contents);

    /// <summary>A cream column, as wide as the column that it is in. Write on it in the theme's card styles.</summary>
    public static Plaque Card(params IEnumerable<Node?> contents) =>
        new Plaque(Axis.Vertical, Plates.Card, new Edges(40, 44, 40, 40)).Named(nameof(Card)).FillingAcross().Add(contents);

    /// <summary>A tan hollow that sets a row of things apart on a card.</summary>
    public static Plaque Slot(params IEnumerable<Node?> contents) =>
        new Plaque(Axis.Horizontal, Plates.Slot, Edges.Symmetric(28, 20), Theme.Gap).Named(nameof(Slot)).Add(contents);

    /// <summary>A dark hollow that sets a row of things apart on a panel or a page.</summary>
    public static Plaque Tray(params IEnumerable<Node?> contents) =>
        new Plaque(Axis.Horizontal, Plates.Tray, padding: 24, Theme.Gap).Named(nameof(Tray)).Add(contents);

    /// <summary>A row on a tile, as wide as the column that it is in. A flexible cell takes the spare room.</summary>
    public static Plaque ListRow(Hue hue, params IEnumerable<Node?> cells) =>
        new Plaque(Axis.Horizontal, hue.Tile, new Edges(28, 10, 28, 18), spacing: 22)
            .Named(nameof(ListRow)).Tall(148).FillingAcross().Add(cells);

    /// <summary>A column that scrolls; give it a size or stretch it. Further rows go into its contents.</summary>
    public static ScrollView ScrollList(params IEnumerable<Node?> rows) =>
        new(Axis.Vertical, new StackGroup(Axis.Vertical) { Spacing = Theme.SmallGap, Padding = Theme.Gap }.Add(rows));

    /// <summary>A speech bubble with its tail on <paramref name="side"/>, an <see cref="Anchor"/>.</summary>
    public static Bubble Bubble(Vector2 side, params IEnumerable<Node?> contents) => new Bubble(side).Add(contents);

    public static Ribbon Ribbon(string text, Hue? hue = null) => new(text, hue ?? Hue.Orange);
}
