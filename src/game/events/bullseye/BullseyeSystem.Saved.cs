namespace ZuboGames.Game.Bullseye;

// What outlives a run.
public sealed partial class BullseyeSystem
{
    public const string STATE_SAVE_KEY = "Zubo.Bullseye.State";
    public const string LAST_UPDATED_TIME_SAVE_KEY = "Zubo.Bullseye.LastUpdatedTime";
    public const string ACTIVE_POINT_SAVE_KEY = "Zubo.Bullseye.ActivePoint";
    public const string TUTORIAL_SHOWN_SAVE_KEY = "Zubo.Bullseye.TutorialShown";

    public BullseyeStateMachine.State State
    {
        get => (BullseyeStateMachine.State)Save.Get(STATE_SAVE_KEY, 0);
        set => Save.Set(STATE_SAVE_KEY, (int)value);
    }

    /// <summary>When the state last changed: during a race, when the player joined it.</summary>
    public DateTime LastUpdatedTime
    {
        get => Save.GetUnixTime(LAST_UPDATED_TIME_SAVE_KEY);
        set => Save.SetUnixTime(LAST_UPDATED_TIME_SAVE_KEY, value);
    }

    /// <summary>The player's score.</summary>
    public int ActivePoint
    {
        get => Save.Get(ACTIVE_POINT_SAVE_KEY, 0);
        set => Save.Set(ACTIVE_POINT_SAVE_KEY, value);
    }

    public bool IsTutorialShown
    {
        get => Save.Get(TUTORIAL_SHOWN_SAVE_KEY, false);
        set => Save.Set(TUTORIAL_SHOWN_SAVE_KEY, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();
}
