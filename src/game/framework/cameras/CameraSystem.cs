namespace ZuboGames.Systems.Cameras;

/// <summary>Holds the board's camera and the interface's, and maps points from the one's world into the other's.</summary>
public sealed class CameraSystem : BaseSystem<CameraSystem>
{
    /// <summary>Posed anew by every level.</summary>
    public Camera MainCamera { get; } = new();

    public Camera UICamera { get; } = new() { IsInterface = true };

    /// <summary>The point of the interface that covers this point of the board.</summary>
    public Vector3 FromMainWorldPointToUIWorldPoint(Vector3 point) =>
        UICamera.ScreenToWorldPoint(MainCamera.WorldToScreenPoint(point));

    protected override void Build() => Node.Add(new Node("MAINCamera").With(MainCamera), new Node("UICamera").With(UICamera));
}
