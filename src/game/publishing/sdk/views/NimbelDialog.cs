namespace NimbelSDK;

/// <summary>The SDK's dialog of one text and one button, shown above the game while game time stands.</summary>
public sealed partial class NimbelDialog(string title, string message, string buttonName, Action? onPressed) : Component
{
    private Label _message = null!;

    public string Message
    {
        get => _message.Text;
        set => _message.Text = value;
    }

    public static NimbelDialog Show(string title, string message, string buttonName, Action? onPressed = null) =>
        Scenes.Lasting.Add(new Node(nameof(NimbelDialog))).Attach(new NimbelDialog(title, message, buttonName, onPressed));

    protected override void Build()
    {
        var style = new TextStyle(48, Color.White);
        Node.Add(new Canvas(title, 30000).Add(new Image { Color = Color.Black }.Stretched().Blocking(), StackGroup.Column(
            40,
            new Label(title, style),
            _message = new Label(message, style) { ReadsTags = false }.Wide(900),
            new Button(OnPressed).Sized(500, 140).Add(new Label(buttonName, style)))));
    }

    protected override void OnEnable() => Time.Hold(this);

    protected override void OnDisable() => Time.Release(this);

    private void OnPressed()
    {
        Node.DestroyNow();
        onPressed?.Invoke();
    }
}
