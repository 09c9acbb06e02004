using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Reports the mouse to the engine as a finger, and the keyboard as strokes.</summary>
internal sealed class InputFeed
{
    private static readonly (KeyboardKey From, SpecialKey To)[] SpecialKeys =
    [
        (KeyboardKey.Backspace, SpecialKey.Backspace),
        (KeyboardKey.Enter, SpecialKey.Enter),
        (KeyboardKey.KpEnter, SpecialKey.Enter),
        (KeyboardKey.Escape, SpecialKey.Escape),
        (KeyboardKey.F1, SpecialKey.F1),
    ];

    private Vector2 _position;
    private bool _wasDown;

    public InputFeed() => Reset();

    /// <summary>Takes the button as it is, so that the click which brings the window to the front presses nothing.</summary>
    public void Reset() => _wasDown = LeftButton.Read().IsDown;

    public void Report(PixelSize window)
    {
        var mouse = Raylib.GetMousePosition();
        ReportPointer(mouse with { Y = window.Height - mouse.Y });
        ReportKeys();
    }

    private static void ReportKeys()
    {
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            if (character <= char.MaxValue)
            {
                Keyboard.ReportCharacter((char)character);
            }
        }

        while (Raylib.GetKeyPressed() is > 0 and var pressed)
        {
            ReportSpecialKey((KeyboardKey)pressed);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Keyboard.ReportKey(SpecialKey.Backspace);
        }
    }

    private static void ReportSpecialKey(KeyboardKey pressed)
    {
        foreach (var (from, to) in SpecialKeys)
        {
            if (from == pressed)
            {
                Keyboard.ReportKey(to);
            }
        }
    }

    private void ReportPointer(Vector2 position)
    {
        if (position != _position)
        {
            Pointer.ReportMove(_position = position);
        }

        var (isDown, wasReleased) = LeftButton.Read();
        if (!_wasDown && (isDown || wasReleased))
        {
            Pointer.ReportPress(position);
        }

        if (wasReleased)
        {
            Pointer.ReportRelease(position);
        }

        _wasDown = isDown;
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            Pointer.ReportScroll(position, notches);
        }
    }
}
