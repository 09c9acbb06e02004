namespace ZuboGames.Game.InterfaceKit;

/// <summary>A hollow with a few captions side by side, the chosen one raised.</summary>
public sealed class TabBar : Plaque
{
    private readonly List<(Image Plate, Label Caption)> _tabs = [];

    /// <param name="onChosen">Hears the index of a tab that the player changed to.</param>
    public TabBar(Action<int> onChosen, IEnumerable<string> captions)
        : base(Axis.Horizontal, Plates.Tray, padding: 10, spacing: 6)
    {
        this.Named(nameof(TabBar)).Sized(800, 124);
        foreach (var (index, caption) in captions.Index())
        {
            var (plate, label) = (new Image(Hue.Gold.Key), new Label(caption, Theme.Body) { Wraps = false });
            var tab = AddChild(new Pressable(() => Choose(index, onChosen)).Named(caption).Flexible().FillingAcross());
            tab.Body.Add(plate.Stretched(), label.Stretched(new Edges(20, 0, 20, 8)));
            _tabs.Add((plate, label));
        }

        Selected = 0;
    }

    /// <summary>A tap on the tab that is already chosen is heard too.</summary>
    public bool ReportsRepeats { get; init; }

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (plate, caption)) in _tabs.Index())
            {
                plate.SetActive(index == value);
                caption.Style = index == value ? Hue.Gold.Lettering(48) : Theme.Note with { Size = 44 };
            }
        }
    }

    private void Choose(int index, Action<int> onChosen)
    {
        if (index != Selected || ReportsRepeats)
        {
            onChosen(Selected = index);
        }
    }
}
