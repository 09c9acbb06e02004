/*
 * Maps the race's lasting state onto SaveSystem: each property reads and writes its key directly,
 * with no cached copy here, so a change is seen by the next read.
 */
namespace ZuboGames.Game.Bullseye;

// What outlives a run.
public sealed partial class BullseyeSystem
{
    public const string StateSaveKey = "Zubo.Bullseye.State";
    public const string LastUpdatedTimeSaveKey = "Zubo.Bullseye.LastUpdatedTime";
    public const string ActivePointSaveKey = "Zubo.Bullseye.ActivePoint";
    public const string TutorialShownSaveKey = "Zubo.Bullseye.TutorialShown";

    public BullseyeStateMachine.State State
    {
        // Stored as a number, so reordering the members of State would change the meaning of
        // existing saves; a missing key reads as 0.
        get => (BullseyeStateMachine.State)Save.Get(StateSaveKey, 0);
        set => Save.Set(StateSaveKey, (int)value);
    }

    /// <summary>When the state last changed: during a race, when the player joined it.</summary>
    public DateTime LastUpdatedTime
    {
        // Calculator derives the rivals' race window from this moment, so moving it to another
        // window would change how they advance.
        get => Save.GetUnixTime(LastUpdatedTimeSaveKey);
        set => Save.SetUnixTime(LastUpdatedTimeSaveKey, value);
    }

    /// <summary>The player's score.</summary>
    public int ActivePoint
    {
        get => Save.Get(ActivePointSaveKey, 0);
        set => Save.Set(ActivePointSaveKey, value);
    }

    public bool IsTutorialShown
    {
        get => Save.Get(TutorialShownSaveKey, false);
        set => Save.Set(TutorialShownSaveKey, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();
}
