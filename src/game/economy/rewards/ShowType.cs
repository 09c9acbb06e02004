namespace ZuboGames.Game.Rewards;

/// <summary>How a group of rewards is drawn: icon by icon, or packed into something that tells its contents on a tap.</summary>
public enum ShowType
{
    Default,
    Box,
    Chest,
}
