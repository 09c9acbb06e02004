namespace ZuboGames.Game.InterfaceKit;

/// <summary>A glossy button on a lip. Its contents shrink to fit, and it turns grey while not interactable.</summary>
public sealed class PushButton : Pressable
{
    private const float SmallBelow = 140;

    private readonly Image _plate;
    private readonly FitGroup _face;
    private readonly bool _isRound;

    public PushButton(Hue hue, Action? onClick, RectNode contents, bool isRound = false) : base(onClick)
    {
        _isRound = isRound;
        Body.Add(_plate = new Image().Stretched(), _face = new FitGroup().Stretched().Add(contents));
        Hue = hue;
    }

    /// <summary>Setting it also recolours the outlines of the texts on the face.</summary>
    public Hue Hue
    {
        get;
        set
        {
            field = value;
            foreach (var label in _face.Tree().OfType<Label>())
            {
                label.Style = label.Style with { OutlineColor = value.Ink };
            }

            Dress();
        }
    }

    /// <summary>The first text on the face.</summary>
    public Label Label => _face.Tree().OfType<Label>().First();

    /// <summary>The first picture on the face.</summary>
    public Image Icon => _face.Tree().OfType<Image>().First();

    public override bool Interactable
    {
        get => base.Interactable;
        set => (base.Interactable, IsGrey) = (value, !value);
    }

    protected override void OnResized()
    {
        base.OnResized();
        Dress();
    }

    private void Dress()
    {
        var side = MathF.Min(Width, Height);
        _plate.Sprite = _isRound ? Hue.Disc : side < SmallBelow ? Hue.Key : Hue.Button;
        var margin = side * (Width > Height ? 0.2f : 0.12f);
        _face.Padding = new Edges(margin, side * 0.08f, margin, side * 0.16f);
    }
}
