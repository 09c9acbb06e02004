namespace ZuboGames.Boot;

/// <summary>The windows that are made when first asked for, each with the sort order of its canvas.</summary>
public static class WindowTemplates
{
    public static WindowTemplate[] All() =>
    [
        WindowTemplate.Of<MainMenuWindow>(SortOrders.Main),
        WindowTemplate.Of<GamePlayWindow>(SortOrders.Main),
        WindowTemplate.Of<GameWonWindow>(SortOrders.LevelEnd),
        WindowTemplate.Of<GameFailedWindow>(SortOrders.LevelEnd),
        WindowTemplate.Of<ToastMessageWindow>(SortOrders.Toast),
        WindowTemplate.Of<LoadingWindow>(SortOrders.Loading),
    ];
}
