namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    public int? Hearts { get; init; }

    /// <summary>
    /// True starts each run on the home screen, whatever the level. False starts it on the board, unless the player is out of
    /// hearts. Null leaves it to the game.
    /// </summary>
    public bool? AtHome { get; init; } = false;
}

public sealed partial class TestGame
{
    public HealthSystem Health => Find<HealthSystem>();

    public int Hearts => Health.CurrentHealth;

    public StaticMainCanvas MainCanvas => Find<StaticMainCanvas>();

    public bool IsAtHome => MainCanvas.IsHomeScreenActive;

    public float SecondsLeft => MainCanvas.TimePanel.SecondsLeft;

    /// <summary>Starts on the board of a level.</summary>
    public static TestGame Start(int level, int? coins = null, int? hearts = null) =>
        Start(new GameSetup { Level = level, Coins = coins, Hearts = hearts });

    /// <summary>Loads the level afresh behind the home screen, with none of the questions that a player would be asked.</summary>
    public TestGame GoHome()
    {
        MainCanvas.ShowHomeScreen = true;
        Levels.ConfigureAndLoadLevel();
        return WaitForLevel();
    }

    public TestGame WaitForHome() => WaitUntil(() => IsAtHome).WaitForLevel();

    /// <summary>Clears the screen of whatever the features queue, for a script that is about something else.</summary>
    public TestGame ClosePopUps()
    {
        Wait(1).Find<PopUpSystem>().HideAll();
        return Wait(0.2f);
    }

    /// <summary>Taps the home screen's play button, passes any level-start pop-up, and waits for the board.</summary>
    public TestGame Play() => OpenLevelStart().PassLevelStart().WaitUntil(() => !IsAtHome);

    /// <summary>Taps the restart button of a level in play, and says yes to every question that follows.</summary>
    public TestGame RestartLevel()
    {
        Tap("Restart");
        while (Find<PopUpSystem>().Current is LoseOneLifePopUp or RetryPopUp)
        {
            Tap(Find<PopUpSystem>().Current is RetryPopUp ? "RetryPopUp/Retry" : "Retry");
        }

        return WaitForLevel();
    }

    /// <summary>Lets the countdown of a level in play reach zero.</summary>
    public TestGame RunOutOfTime()
    {
        FastForward(TimeSpan.FromSeconds(SecondsLeft - 1));
        return WaitUntil(() => Find<GameStateSystem>().IsGameFailed);
    }

    private void AddHeartsTo(Dictionary<string, object?> save)
    {
        if (Setup.Hearts is { } hearts)
        {
            save.TryAdd(HealthSystem.CURRENT_HEALTH_SAVE_KEY, hearts);
        }
    }

    private TestGame WaitForFirstScreen()
    {
        WaitUntil(() => Scenes.Find<StaticMainCanvas>() is not null);
        MainCanvas.ShowHomeScreen = Setup.AtHome == true;

        // A retry is the one thing that skips the home screen on any level.
        Levels.Restarted = Setup.AtHome == false;
        WaitForLevel();
        Levels.Restarted = false;
        return WaitUntil(() => Scenes.Find<GameOpenLoading>() is null);
    }
}
