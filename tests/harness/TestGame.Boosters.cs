using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>Without it, a player who starts on a given level is never introduced to a booster.</summary>
    public bool HasBoosterHints { get; init; }
}

public sealed partial class TestGame
{
    public BoosterRow Boosters => MainCanvas.BoosterRow;

    public int UsesOf(BoosterType booster) => Boosters[booster].FreeUseCount;

    public TestGame Tap(BoosterType booster) => Tap($"{booster}Button/{booster}Button");

    /// <summary>Arms a booster, touches a cell with it, and waits until it has finished.</summary>
    public TestGame Use(BoosterType booster, int x, int y) => Tap(booster).TapCell(x, y).WaitForBooster();

    public TestGame WaitForBooster() => WaitUntil(() => !Boosters.AnyActiveBooster);

    private void AddBoosterHintsTo(Dictionary<string, object?> save)
    {
        if (Setup is { Level: not null, HasBoosterHints: false })
        {
            foreach (var booster in Enum.GetValues<BoosterType>())
            {
                save.TryAdd(BoosterInfo.Of(booster).TutorialShowedKey, true);
            }
        }
    }
}
