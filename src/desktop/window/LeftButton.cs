using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Reads the left mouse button without losing a click shorter than a frame, as a touchpad's can be.</summary>
/// <remarks>
/// Raylib keeps only a button's latest state. But it keeps it twice, once as a touch, and calls the button down while either
/// copy is. So the touch is set by hand before each wait: if it has been cleared since, there was a release.
/// </remarks>
internal static class LeftButton
{
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    public static (bool IsDown, bool WasReleased) Read()
    {
        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        return (isDown, wasReleased);
    }
}
