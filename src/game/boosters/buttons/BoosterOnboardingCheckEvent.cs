namespace ZuboGames.Game.Boosters;

/// <summary>Whatever opens the level is over, so a new booster may be introduced.</summary>
public sealed record BoosterOnboardingCheckEvent : CustomEvent
{
    public static void Create() => new BoosterOnboardingCheckEvent().Send();
}
