namespace ZuboGames.Game.Leagues;

/// <summary>Where a week's final rank takes the player. The save holds these numbers.</summary>
public enum LastPromotionType
{
    Promote,
    StandStill,
    Demote,
}
