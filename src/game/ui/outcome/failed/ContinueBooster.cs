using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Outcome;

/// <summary>The help that comes with a continue.</summary>
/// <param name="AreAutoRockets">Rockets that fire by themselves, rather than one booster that the player aims.</param>
public sealed record ContinueBooster(BoosterType Type, int Count, bool AreAutoRockets)
{
    public string Name => Type switch
    {
        BoosterType.Hammer => "Hammer",
        BoosterType.ColorVacuum => "Vacuum",
        _ => "Rocket",
    };

    public Sprite Icon => BoosterInfo.Of(Type).Icon;

    /// <summary>"a Hammer", "2 Rockets".</summary>
    public string Phrase => Count == 1 ? $"a {Name}" : $"{Count} {Name}s";

    public string AnalyticsName => AreAutoRockets ? "rocket_auto" : Name.ToLowerInvariant();

    /// <summary>What the next continue of this level brings, if anything.</summary>
    public static ContinueBooster? Next()
    {
        var levels = Zubo.GetSystem<LevelSystem>();
        if (levels.GetForcedBoosterType(levels.ContinueLevelCount) is { } forced)
        {
            return new(forced, Count: 1, AreAutoRockets: false);
        }

        var rockets = levels.GetPossibleAutoRocketCount();
        return rockets > 0 ? new(BoosterType.Rocket, rockets, AreAutoRockets: true) : null;
    }
}
