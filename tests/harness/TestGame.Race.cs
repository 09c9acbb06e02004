namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>A player on the home screen to whom a bowling race is on offer, with no other event to interrupt.</summary>
    public static GameSetup OfferedRace(bool knowsRace = true) => new()
    {
        AtHome = true,
        Level = 52,
        RemoteKeys = { ["bullseye_system_level"] = 48 },
        Save =
        {
            [BullseyeSystem.StateSaveKey] = (int)BullseyeStateMachine.State.CanStart,
            [BullseyeSystem.TutorialShownSaveKey] = knowsRace,
        },
    };
}

public sealed partial class TestGame
{
    public BullseyeSystem Race => Find<CommonEventSystem>().GetEventManager<BullseyeSystem>();

    /// <summary>Takes up the offer from the home screen, and closes the board that follows.</summary>
    public TestGame JoinRace() => Tap("Race").Tap("Start").Tap("BullseyeProgressPopUp/Close");

    /// <summary>Lets the race end with the player level with the rival who would have taken a rank.</summary>
    public TestGame FinishRaceAt(int rank)
    {
        Race.ActivePoint = Race.UserDatas![rank - 1].TotalPoint();
        return SetClock(RaceWindow.Current.End).Step(2);
    }
}
