namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>A player on the home screen, whose quest entered a state just as the game starts.</summary>
    public static GameSetup InLavaQuest(LavaQuestStateMachine.State state, int step = 0, int crowd = 100, bool hasBubble = false)
    {
        var setup = new GameSetup { Level = 67, AtHome = true };
        setup.Save[LavaQuestSystem.StateKey] = (int)state;
        setup.Save[LavaQuestSystem.StartedTimeKey] = setup.Now.ToUnixTimeSeconds();
        setup.Save[LavaQuestSystem.WinStreakKey] = step;
        setup.Save[LavaQuestSystem.LeftPeopleCountKey] = crowd;
        setup.Save[LavaQuestSystem.CanFailKey] = hasBubble;
        return setup;
    }
}

public sealed partial class TestGame
{
    public LavaQuestSystem LavaQuest => Find<CommonEventSystem>().GetEventManager<LavaQuestSystem>();

    /// <summary>Watches the quest's platforms until they can be left, and leaves.</summary>
    public TestGame LeaveLavaQuest() => Tap("LavaQuestProgressPopUp/Continue").Step(3);
}
