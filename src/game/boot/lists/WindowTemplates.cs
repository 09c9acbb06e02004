namespace ZuboGames.Boot;

/// <summary>The windows that are made when first asked for, each with the sort order of its canvas.</summary>
public static class WindowTemplates
{
    public static WindowTemplate[] All() =>
    [
        WindowTemplate.Of<MainMenuWindow>(0),
        WindowTemplate.Of<GamePlayWindow>(0),
        WindowTemplate.Of<LoadingWindow>(800),
    ];
}
