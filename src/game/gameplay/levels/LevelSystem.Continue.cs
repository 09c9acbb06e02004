namespace ZuboGames.Systems.Levels;

// Playing on after a failure, and the help that comes with each further continue.
public sealed partial class LevelSystem
{
    private const int FreeRocketsVariant = 0;
    private const int GrowingBoosterVariant = 1;

    private static readonly int[] ContinueAutoRocketCounts = [0, 1, 2, 3];

    /// <summary>The continues bought in the current level.</summary>
    public int ContinueLevelCount { get; set; }

    /// <summary>Goes back to play after the player has paid for it.</summary>
    public void ContinueLevel()
    {
        var rockets = GetPossibleAutoRocketCount();
        var gameState = Zubo.GetSystem<GameStateSystem>();
        ContinueLevelCount++;
        LevelContinueEvent.Create(gameState.GameEndData!, rockets);
        gameState.MoveToPlayingState();
    }

    /// <summary>The free rockets that the next continue would fire.</summary>
    public int GetPossibleAutoRocketCount()
    {
        if (!Remote.EnableFailContinueBoosters || Remote.FailContinueBoosterIndex != FreeRocketsVariant)
        {
            return 0;
        }

        var count = ContinueAutoRocketCounts[Math.Clamp(ContinueLevelCount, 0, ContinueAutoRocketCounts.Length - 1)];
        return Scenes.Find<PreBoostersController>()!.GetAvailableBlockGroupCountForRocket(count);
    }

    /// <summary>The booster that the player is made to use, for free, on continuing after this many earlier continues.</summary>
    /// <remarks>Play stands still until it is used, so there is none that has no button or nothing to be aimed at.</remarks>
    public BuyBoosterPopUp.BoosterType? GetForcedBoosterType(int continueLevelCount)
    {
        var type = GetContinueBoosterType(continueLevelCount);
        var isDue = continueLevelCount > 0
            && Remote is { EnableFailContinueBoosters: true, FailContinueBoosterIndex: GrowingBoosterVariant };
        return isDue && BoosterRow.IsShown(type) && Scenes.Find<BlockGroupManager>()!.BoosterTargets.Any() ? type : null;
    }

    /// <summary>The booster that comes with a continue, after this many earlier ones.</summary>
    public BuyBoosterPopUp.BoosterType GetContinueBoosterType(int continueLevelCount) => continueLevelCount switch
    {
        _ when Remote.FailContinueBoosterIndex != GrowingBoosterVariant => BuyBoosterPopUp.BoosterType.Rocket,
        0 or 1 => BuyBoosterPopUp.BoosterType.Rocket,
        2 => BuyBoosterPopUp.BoosterType.Hammer,
        _ => BuyBoosterPopUp.BoosterType.ColorVacuum,
    };
}
