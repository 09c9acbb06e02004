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

    public Sprite Icon => Type switch
    {
        BoosterType.Hammer => Art.Hammer,
        BoosterType.ColorVacuum => Art.ColorVacuum,
        _ => Art.Rocket,
    };

    /// <summary>"a Hammer", "2 Rockets".</summary>
    public string Phrase => Count == 1 ? $"a {Name}" : $"{Count} {Name}s";

    public string AnalyticsName => AreAutoRockets ? "rocket_auto" : Name.ToLowerInvariant();

    /// <summary>What the next continue of this level brings, if anything.</summary>
    public static ContinueBooster? Next()
    {
        var (levels, remote) = (Zubo.GetSystem<LevelSystem>(), Zubo.GetSystem<RemoteConfigurationSystem>());
        var areAutoRockets = remote.FailContinueBoosterIndex == 0;
        var count = areAutoRockets ? levels.GetPossibleAutoRocketCount() : Math.Min(levels.ContinueLevelCount, 1);
        return remote.EnableFailContinueBoosters && count > 0
            ? new(levels.GetContinueBoosterType(levels.ContinueLevelCount), count, areAutoRockets)
            : null;
    }
}
