namespace ZuboGames.Game.InterfaceKit;

// The parts that answer the player. A button is named after its text or its picture.
public static partial class Kit
{
    private const float ButtonHeight = 156;

    /// <summary>A button with a text, green unless told otherwise.</summary>
    public static PushButton Button(string text, Action? onClick, Hue? hue = null, Sprite? icon = null) =>
        Button(hue ?? Hue.Green, onClick, icon is null ? null : Picture(icon, 88), ButtonText(text)).Named(text);

    /// <summary>A button with any row of things on its face.</summary>
    public static PushButton Button(Hue hue, Action? onClick, params IEnumerable<Node?> face) =>
        new PushButton(hue, onClick, StackGroup.Row(12, face)).Sized(460, ButtonHeight);

    /// <summary>A green button with a text, which may be empty, a coin and a price.</summary>
    public static PushButton PriceButton(string text, out Label price, Action? onClick) =>
        Button(Hue.Green, onClick, text == "" ? null : ButtonText(text), Picture(Art.Coin, 76), price = ButtonText(""))
            .Named(text);

    /// <summary>A blue button that pays, perhaps with a pictured reward, for watching an ad.</summary>
    public static PushButton AdButton(string text, Action? onClick, Sprite? reward = null) =>
        Button(Hue.Blue, onClick, Picture(Art.Video, 88), ButtonText(text), reward is null ? null : Picture(reward, 72))
            .Named(text).Wide(344);

    /// <summary>A square button with a picture, blue unless told otherwise.</summary>
    public static PushButton IconButton(ArtSprite icon, Action? onClick, Hue? hue = null, float size = 128) =>
        new PushButton(hue ?? Hue.Blue, onClick, Picture(icon, size * 0.72f)).Named(NameOf(icon)).Sized(size);

    public static PushButton RoundButton(ArtSprite icon, Action? onClick, Hue? hue = null, float size = 112) =>
        new PushButton(hue ?? Hue.Blue, onClick, Picture(icon, size * 0.56f), isRound: true).Named(NameOf(icon)).Sized(size);

    public static PushButton CloseButton(Action? onClick) => RoundButton(Art.Close, onClick, Hue.Red, size: 116);

    public static PushButton InfoButton(Action? onClick) => RoundButton(Art.Info, onClick, size: 96);

    /// <summary>Makes anything a button that gives way under the finger; give it a size.</summary>
    public static Pressable Pressable(Action? onClick, params IEnumerable<Node?> looks)
    {
        var button = new Pressable(onClick);
        button.Body.Add(looks);
        return button;
    }

    /// <summary>A pill that shows how much the player has of something, with a plus that offers more.</summary>
    public static Pressable Counter(Sprite icon, out Pill pill, out Image plus, Action? onClick, float width = 330)
    {
        const float PillHeight = 78, PlusSize = 76, PlusInset = 34, Clearance = 8;

        // The plus reaches PlusSize / 2 + PlusInset in from the pill's right end, over what the pill keeps free itself.
        var endRoom = PlusSize / 2 + PlusInset + Clearance - PillHeight * 0.25f;
        return Pressable(
            onClick,
            pill = new Pill("", icon, width, PillHeight, endRoom),
            plus = Picture(Hue.Green.Disc, PlusSize).Anchored(Anchor.Right, -PlusInset).Add(Picture(Art.Plus, 44).At(0, 3)))
            .Named(nameof(Counter)).Sized(width, 100);
    }

    /// <inheritdoc cref="InterfaceKit.FeatureButton"/>
    public static FeatureButton FeatureButton(Sprite art, Hue hue, Action? onClick, string caption = "") =>
        new(art, hue, caption, onClick);

    public static ToggleSwitch Switch(bool isOn, Action<bool> onToggled)
    {
        var toggle = new ToggleSwitch(isOn);
        toggle.Toggled += onToggled;
        return toggle;
    }

    /// <inheritdoc cref="TabBar"/>
    public static TabBar Tabs(Action<int> onChosen, params IEnumerable<string> captions) => new(onChosen, captions);

    /// <summary>A field for one line of text, with a pencil at its end.</summary>
    public static TextField TextField(string text = "")
    {
        var label = new Label(text, Theme.CardHeading with { Size = 52 }) { Wraps = false, Alignment = Anchor.Left };
        return new TextField(label.Stretched(new Edges(34, 8, 110, 4)), new Image(Plates.Slot).Stretched())
            .Sized(560, 116).Add(Picture(Art.Pencil, 72).Docked(Anchor.Right, -22));
    }

    /// <summary>Text in the size of a button's face.</summary>
    public static Label ButtonText(string text) => Text(text, Theme.Outlined(62));

    /// <summary>"Close" for icons/close.</summary>
    private static string NameOf(ArtSprite icon)
    {
        var file = Path.GetFileName(icon.Name);
        return char.ToUpperInvariant(file[0]) + file[1..];
    }
}
