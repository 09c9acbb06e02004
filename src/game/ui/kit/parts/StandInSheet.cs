namespace ZuboGames.Game.InterfaceKit;

/// <summary>Stands in for a screen of the phone. It looks unlike the game, and game time stands while it shows.</summary>
public sealed class StandInSheet : View
{
    private const float RiseSeconds = 0.2f;

    /// <summary>Sets a row or a quiet button off from the paper.</summary>
    public static readonly Color Mist = Color.Hex(0xE6EAF3);

    private static readonly Color Slate = Color.Hex(0x23283A);
    private static readonly Color Accent = Color.Hex(0x1F6FE5);
    private static readonly PlateSprite Paper = new(new PlateLayer(56, Color.Hex(0xFAFBFE)));

    private StandInSheet()
    {
    }

    public static TextStyle Heading { get; } = Theme.Plain(58, Slate);

    public static TextStyle Body { get; } = Theme.Plain(42, Slate.Lighter(0.25f));

    /// <summary>Shows a sheet above everything, through scene loads too, until it is closed.</summary>
    /// <param name="standsInFor">What a phone would show here, such as "Store".</param>
    public static StandInSheet Open(string standsInFor, string title, params IEnumerable<Node?> contents)
    {
        var paper = new Plaque(Axis.Vertical, Paper, padding: 56, spacing: 32).Wide(960)
            .Add(Tag(standsInFor), Kit.Paragraph(title, Heading))
            .Add(contents);
        var canvas = new Canvas(nameof(StandInSheet), SortOrders.PlatformSheet)
            .With(new StandInSheet(), out var sheet)
            .Add(new Image { Color = Color.Black.Faded(0.7f) }.Stretched().Blocking(), paper.At(0, -60));
        Scenes.Lasting.Add(canvas);
        paper.TweenAnchoredY(0, RiseSeconds).Unscaled();
        return sheet;
    }

    /// <summary>A flat button as wide as the sheet; in a row, make it flexible instead.</summary>
    public static Pressable Button(string text, Action onClick, bool isPrimary = true) => Kit.Pressable(
        onClick,
        new Image(Plates.Capsule) { Color = isPrimary ? Accent : Mist }.Stretched(),
        new Label(text, Theme.Plain(46, isPrimary ? Color.White : Slate)).Stretched(Edges.Symmetric(40, 8)))
        .Named(text).Sized(848, 124);

    /// <summary>The mark by which the player knows a stand-in.</summary>
    public static Plaque Tag(string standsInFor)
    {
        var tag = new Plaque(Axis.Horizontal, Plates.Capsule, Edges.Symmetric(30, 10));
        tag.Background.Color = Color.Hex(0xFFE9A8);
        return tag.Add(new Label($"STAND-IN · {standsInFor.ToUpperInvariant()}", Theme.Plain(32, Color.Hex(0x7A5200))));
    }

    public void Close() => Node.DestroyNow();

    protected override void OnEnable() => Time.Hold(this);

    protected override void OnDisable() => Time.Release(this);
}
