namespace ZuboGames.Game.Boosters;

public sealed partial class ButlerSystem
{
    /// <summary>The boosters that are chosen before a level.</summary>
    public enum BoosterType
    {
        Rocket,
        TimeIncreaser,
    }
}
