namespace PrismPush.Engine;

/// <summary>The window as the game sees it: pixels counted from its bottom left corner.</summary>
public static class Screen
{
    /// <summary>The portrait area, in interface units, that is in view whatever the window's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private static readonly PerRun<Vector2> Pixels = new(() => ReferenceSize / 2);
    private static readonly PerRun<int> FrameRate = new(() => 60);

    /// <summary>The frames a second that the game asks of its host.</summary>
    public static int TargetFrameRate { get => FrameRate.Value; set => FrameRate.Value = value; }

    /// <summary>The window's size in pixels; the host keeps it true.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    /// <summary>Small enough for the portrait area to fit above <see cref="SafeArea.BottomInset"/>.</summary>
    public static float PixelsPerUnit => MathF.Min(Size.X / ReferenceSize.X, Size.Y / (ReferenceSize.Y + SafeArea.BottomInset));

    /// <summary>The pixel in the middle of the portrait area.</summary>
    public static Vector2 SafeCenter => ToPixel(new Vector2(0, SafeArea.BottomInset / 2));

    /// <summary>The window's size in interface units.</summary>
    public static Vector2 SizeInUnits => Size / PixelsPerUnit;

    /// <summary>The point of the interface's world, whose origin is the window's centre, under a pixel.</summary>
    public static Vector2 ToInterface(Vector2 pixel) => (pixel - Size / 2) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 interfacePoint) => interfacePoint * PixelsPerUnit + Size / 2;
}
