namespace ZuboGames.Systems.Windows;

/// <summary>Which of the loading window's two fades a load asks for.</summary>
public enum LoadingType
{
    None,
    InAndOut,
    InOnly,
    OutOnly,
}
