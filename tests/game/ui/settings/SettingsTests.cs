/*
 * Opens the settings from the home screen and from within a level, and checks the switches, the
 * way home, help, privacy and restoring purchases. Two tests tap the button in the gap between the
 * end of a level and its window, where it must not react. Switch states are compared both on
 * screen and in the systems that store them.
 */
namespace PrismPush.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The order is shared with AssertSwitches: each expected array lists sound, music, haptics.
    /// </summary>
    private static readonly string[] Switches = ["SoundSwitch", "MusicSwitch", "HapticsSwitch"];

    /// <summary>
    /// The remote key for leaderboards decides which control leads to the settings.
    /// </summary>
    [Theory]
    [InlineData(true, "HomeSettings")]
    [InlineData(false, "SettingsTab")]
    public void All_three_switches_work_and_persist(bool hasLeaderboards, string way)
    {
        using var game = TestGame.Start(
            new() { AtHome = true, RemoteKeys = { ["enable_monthly_leaderboard"] = hasLeaderboards } });
        game.Tap(way).WaitToSee("Haptics");
        Assert.False(game.Sees("HomeButton"));
        AssertSwitches(game, [true, true, false]);

        Array.ForEach(Switches, name => game.Tap(name));
        AssertSwitches(game, [false, false, true]);

        // Only music is tapped after the restart, so false, true, true shows that the other two
        // were kept.
        game.Restart().Tap(way).Tap("MusicSwitch");
        AssertSwitches(game, [false, true, true]);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void Going_home_asks_first_and_costs_a_heart_only_once_play_has_begun(bool hasBegun, int hearts)
    {
        // Touching the board begins play; only then is there a Leave question and a heart to lose.
        using var game = TestGame.Start(level: 5);
        (hasBegun ? game.TouchBoard() : game).Tap("LevelSettings");
        var secondsLeft = game.SecondsLeft;
        // The level clock must stand still while the settings are open.
        Assert.Equal(secondsLeft, game.Wait(3).SecondsLeft);

        game.Tap("HomeButton");
        (hasBegun ? game.Tap("Leave") : game).WaitForHome();
        // A scale of 1 shows that time runs normally again after the pause.
        Assert.Equal((hearts, 1), (game.Hearts, Time.Scale));
    }

    [Fact]
    public void The_button_is_deaf_between_a_win_and_its_window_so_the_prize_is_paid()
    {
        using var game = TestGame.Start(level: 5, coins: 0);
        // Tapped straight after the win, before its window is up. If the settings opened here, the
        // player could leave without the prize.
        game.WinLevel().TapOver("LevelSettings");
        Assert.False(game.Has<SettingsPopUp>());
        Assert.Equal(40, game.CollectWin().Coins);
    }

    [Fact]
    public void The_button_is_deaf_between_a_failure_and_its_window_and_hears_again_after_a_continue()
    {
        using var game = TestGame.Start(level: 5, coins: 1000);
        // Fails the game directly, so that the next tap falls before the failed window appears.
        game.TouchBoard().Find<GameStateSystem>().FailGame(new GameEndData(GameEndType.FailedOutOfTime));
        Assert.False(game.TapOver("LevelSettings").Has<SettingsPopUp>());
        game.Tap("Continue").Tap("LevelSettings").WaitFor<SettingsPopUp>();
    }

    [Fact]
    public void Help_privacy_and_restore_each_answer()
    {
        using var game = TestGame.Start(level: 5);
        game.Tap("LevelSettings").Tap("Help").WaitToSee("Clear the board").Tap("TabBar/Boosters").WaitToSee("Hammer");
        Assert.False(game.Sees("Clear the board"));
        // Checks the picture files on disk, as only a few topics are opened here.
        Assert.All(HelpTopic.Chapters.Values.SelectMany(topics => topics),
            topic => Assert.True(File.Exists(((ArtSprite)topic.Picture).FilePath), topic.Title));

        game.Tap("Back to the game").Tap("Restore Purchases").WaitToSee("Your purchases are up to date.");
        game.Tap("Privacy").WaitFor<NimbelDialog>();
    }

    private static void AssertSwitches(TestGame game, bool[] expected)
    {
        Assert.Equal(expected, Switches.Select(name => ((Toggle)Scenes.FindNode(name)!).IsOn));
        bool[] stored =
        [
            game.Find<SoundSystem>().IsSoundEnabled,
            game.Find<MusicSystem>().IsMusicEnabled,
            game.Find<VibrationSystem>().IsVibrationEnabled,
        ];
        Assert.Equal(expected, stored);
    }
}
