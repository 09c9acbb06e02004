namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>A veteran on the home screen, for whom every feature has its button there.</summary>
    public static GameSetup WithEveryFeature()
    {
        var setup = InLeague() with { Level = 205, PerkWins = 4 };
        setup.RemoteKeys["update_version_reminder_version"] = "99.0.0";
        setup.Save[InAppPurchaseSystem.FirstInterstitialKey] = 1;
        setup.Save[BullseyeSystem.StateSaveKey] = (int)BullseyeStateMachine.State.CanStart;
        setup.Save[BullseyeSystem.TutorialShownSaveKey] = true;
        setup.Save[LavaQuestSystem.StateKey] = (int)LavaQuestStateMachine.State.CanStart;
        setup.Save[LavaQuestSystem.TutorialShownKey] = true;
        return setup;
    }
}
