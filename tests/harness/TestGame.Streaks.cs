namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>Without it, a player who starts on a given level is never introduced to pre-boosters, ladder or perk.</summary>
    public bool IsNewToStreaks { get; init; }

    /// <summary>The wins in a row on the ladder, which otherwise pays only a player who is new to it.</summary>
    public int? LadderWins { get; init; }

    /// <summary>The wins towards the ten-win perk.</summary>
    public int PerkWins { get; init; }
}

public sealed partial class TestGame
{
    public ButlerSystem Butler => Find<CommonEventSystem>().GetEventManager<ButlerSystem>();

    public int BlockCount => Groups.Sum(group => group.Blocks.Count);

    public TestGame OpenLevelStart() => Tap("PlayLevelButton/Play");

    /// <summary>Taps the tile of a pre-booster.</summary>
    public TestGame Choose(ButlerSystem.BoosterType kind) => Tap($"{kind}Choice");

    /// <summary>Waits until all that a level starts with has arrived.</summary>
    public TestGame WaitForGifts() => WaitUntil(() => !IsAtHome && !Find<InputSystem>().IsLocked);

    /// <summary>Follows any onboarding of the level-start pop-up, and starts the level with no pre-booster chosen.</summary>
    private TestGame PassLevelStart()
    {
        if (!Has<LevelStartPopUp>())
        {
            return this;
        }

        var introduced = FindAll<ButlerPopUpBoosterElement>()
            .FindAll(element => element.State == ButlerPopUpBoosterElement.StateType.Free);
        foreach (var element in introduced.Concat(introduced))
        {
            Choose(element.Info.Kind);
        }

        return (Sees(nameof(OnboardingMask)) ? Tap(nameof(WinStreakPanel)) : this).Tap("StartLevel");
    }

    private void AddStreaksTo(Dictionary<string, object?> save)
    {
        if (Setup is { Level: not null, IsNewToStreaks: false })
        {
            Preferences.SetInt(ButlerSystem.OnboardingShownDegreeKey, (int)OnboardingDegree.WinStreak);
            save.TryAdd("Zubo.RainbowSystem.TutorialShowed", true);
            save.TryAdd("Zubo.SuperLightBallSystem.TutorialShowed", true);
        }

        if (Setup.LadderWins is { } wins)
        {
            Preferences.SetInt(ButlerSystem.WinStreakStartLevelKey, 1);
            save.TryAdd(LevelSystem.CONSECUTIVE_WIN_STREAK_SAVE_KEY, wins);
        }

        if (Setup.PerkWins > 0)
        {
            save.TryAdd(LevelSystem.MIN10_WIN_STREAK_SAVE_KEY, Setup.PerkWins);
        }
    }
}
