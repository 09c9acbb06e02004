namespace ZuboGames.Game.Home;

/// <summary>The tabs of the bottom bar. The last two take turns in one place.</summary>
public enum BottomButtonType
{
    Home,
    Shop,
    Settings,
    Leaderboards,
}
