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

    /// <summary>Whether the last report had a press in it.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Takes the button as it is, so that the click which brings the window to the front presses nothing.</summary>
    public void Reset() => _wasDown = LeftButton.Read().IsDown;

    /// <summary>Reports what happened since the system's events were last taken in.</summary>
    /// <returns>Whether anything did.</returns>
    public bool Report(PixelSize window)
    {
        var mouse = Raylib.GetMousePosition();
        var hasMoved = ReportPointer(mouse with { Y = window.Height - mouse.Y });
        return ReportKeys() | hasMoved;
    }

    private static bool ReportKeys()
    {
        var isTyping = false;
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            isTyping = true;
            if (character <= char.MaxValue)
            {
                Keyboard.ReportCharacter((char)character);
            }
        }

        while (Raylib.GetKeyPressed() is > 0 and var pressed)
        {
            isTyping = true;
            ReportSpecialKey((KeyboardKey)pressed);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            isTyping = true;
            Keyboard.ReportKey(SpecialKey.Backspace);
        }

        return isTyping;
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

    private bool ReportPointer(Vector2 position)
    {
        var hasMoved = position != _position;
        if (hasMoved)
        {
            Pointer.ReportMove(_position = position);
        }

        var (isDown, wasReleased) = LeftButton.Read();
        var isPressed = WasPressed = !_wasDown && (isDown || wasReleased);
        if (isPressed)
        {
            Pointer.ReportPress(position);
        }

        if (wasReleased)
        {
            Pointer.ReportRelease(position);
        }

        _wasDown = isDown;
        var notches = Raylib.GetMouseWheelMoveV().Y;
        if (notches != 0)
        {
            Pointer.ReportScroll(position, notches);
        }

        return hasMoved || isPressed || wasReleased || notches != 0;
    }
}
