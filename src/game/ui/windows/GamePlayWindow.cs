namespace ZuboGames.Systems.Windows;

/// <summary>Open while a level is played. It shows nothing: its opening and closing are news on the bus.</summary>
public sealed class GamePlayWindow : BaseWindow;
