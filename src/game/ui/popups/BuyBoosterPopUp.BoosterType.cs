namespace ZuboGames.Game.PopUps;

public sealed partial class BuyBoosterPopUp
{
    /// <summary>The boosters that can be used inside a level.</summary>
    public enum BoosterType
    {
        Hammer,
        Minimizer,
        ColorVacuum,
        TimeFreeze,
        Rocket,
    }
}
