namespace ZuboGames.Systems.Windows;

/// <summary>Open until the first level has loaded. It shows nothing: its opening and closing are news on the bus.</summary>
public sealed class MainMenuWindow : BaseWindow;
