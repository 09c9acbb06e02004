namespace ZuboGames.Game.InterfaceKit;

/// <summary>What lies over what in the whole game, from back to front. The gaps leave room for a layer's own details.</summary>
public static class SortOrders
{
    /// <summary>Behind the 3D board.</summary>
    public const int Backdrop = -100;

    /// <summary>The header, the booster row and the home screen.</summary>
    public const int Main = 0;

    /// <summary>The gifts that arrive as a level starts.</summary>
    public const int LevelStart = 50;

    /// <summary>The won and the failed window.</summary>
    public const int LevelEnd = 100;

    public const int PopUp = 200;
    public const int FlyingItems = 300;

    /// <summary>Pointing hands and the masks around them.</summary>
    public const int Hint = 400;

    public const int Toast = 500;
    public const int Loading = 600;

    public const int Opening = 650;

    /// <summary>In a strip of its own, but over the dimmers and covers that fill the window.</summary>
    public const int Banner = 650;

    /// <summary>What the phone itself would show.</summary>
    public const int PlatformSheet = 700;
}
