namespace PrismPush.Harness;

// Points are pixels counted from the window's bottom left corner.
public sealed partial class TestGame
{
    public TestGame Press(Vector2 pixel) => Report(() => Pointer.ReportPress(pixel));

    /// <summary>Moves the pointer in a straight line, at an even pace.</summary>
    public TestGame MoveTo(Vector2 pixel, float seconds = 0)
    {
        Enter();
        var from = Pointer.Position;
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, pixel, (float)frame / frames));
            Step();
        }

        return this;
    }

    public TestGame Release() => Report(() => Pointer.ReportRelease(Pointer.Position));

    /// <summary>Taps a point, whatever is there.</summary>
    public TestGame TapAt(Vector2 pixel) => Press(pixel).Release();

    /// <summary>Taps the points in turn within one frame, as a quick hand does in the window, where each press comes with its release.</summary>
    public TestGame TapInOneFrame(params Vector2[] pixels) => Report(() =>
    {
        foreach (var pixel in pixels)
        {
            Pointer.ReportPress(pixel);
            Pointer.ReportRelease(pixel);
        }
    });

    public TestGame Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Press(from).MoveTo(to, seconds).Release();

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public TestGame Wheel(Vector2 pixel, float notches) => Report(() => Pointer.ReportScroll(pixel, notches));

    public TestGame Type(string text) => Report(() => text.ToList().ForEach(Keyboard.ReportCharacter));

    public TestGame PressKey(SpecialKey key) => Report(() => Keyboard.ReportKey(key));

    private TestGame Report(Action input)
    {
        Enter();
        input();
        return Step();
    }
}
