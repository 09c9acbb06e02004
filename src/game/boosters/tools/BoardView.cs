namespace ZuboGames.Game.Boosters;

/// <summary>Finds places in the air over the board by where they show, whatever the size of the board.</summary>
public static class BoardView
{
    private const float HoverDepth = -3;

    /// <summary>Over the middle of the board's width, <paramref name="share"/> of the way up the portrait area.</summary>
    public static Vector3 AtHeight(float share) => Under(Screen.ToPixel(new Vector2(0, (share - 0.5f) * Screen.ReferenceSize.Y)));

    public static Vector3 Under(Vector2 pixel) =>
        Zubo.GetSystem<CameraSystem>().MainCamera.ScreenPointToRay(pixel).AtDepth(HoverDepth) ?? Vector3.Zero;
}
