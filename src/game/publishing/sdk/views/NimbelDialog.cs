namespace NimbelSDK;

/// <summary>The SDK's dialog of one text and one button, shown on a stand-in sheet above the game.</summary>
public sealed class NimbelDialog : Component
{
    private const int LongestUnshrunkMessage = 500;

    private readonly Label _message = Kit.Paragraph("", StandInSheet.Body);

    public string Message
    {
        get => _message.Text;
        set
        {
            _message.Text = value;

            // However much the backend has to say, the button must stay on the screen.
            if (value.Length > LongestUnshrunkMessage)
            {
                _message.Tall(900);
            }
        }
    }

    public static NimbelDialog Show(string title, Sprite picture, string message, string buttonName, Action? onPressed = null)
    {
        var dialog = new NimbelDialog { Message = message };
        dialog._message.ReadsTags = false;
        var button = StandInSheet.Button(buttonName, () =>
        {
            dialog.Node.DestroyNow();
            onPressed?.Invoke();
        });
        return StandInSheet.Open("Publisher", title, Kit.Picture(picture, 260), dialog._message, button).Node.Attach(dialog);
    }
}
