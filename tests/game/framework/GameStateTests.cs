/*
 * Tests the moves between the ready, playing, won and failed states of GameStateSystem.
 * StartListening begins at level 2 and adds a handler for each state event that appends a word to
 * _news, so a test calls the system and then compares both the order of the events and the
 * counters. The handlers are added after the start, so _news does not hold the first ready event.
 */
namespace PrismPush.Tests;

public sealed class GameStateTests
{
    private static readonly GameEndData OutOfTime = new(GameEndType.FailedOutOfTime);

    private readonly List<string> _news = [];

    private static GameStateSystem States => Zubo.GetSystem<GameStateSystem>();

    [Fact]
    public void A_win_advances_the_level_once_before_anyone_hears_of_it_and_survives_a_crash()
    {
        using var game = StartListening();
        States.StartGame();
        States.WinGame();
        // The second win in a row is ignored: it adds no event and does not advance the level
        // again.
        States.WinGame();
        Assert.Equal(["playing", "end", "won, next 3"], _news);
        Assert.Equal((2, 1, 0), (States.GamesWon, game.Levels.ConsecutiveWinStreak, game.Levels.SameLevelTryCount));

        // The frame in which the level is won writes it as it ends.
        game.Step().Drop().Restart();
        Assert.Equal(3, game.Levels.HighestLevelNumber);
    }

    [Fact]
    public void A_failed_level_can_go_on_and_a_reload_makes_it_ready_again()
    {
        using var game = StartListening();
        States.StartGame();
        States.FailGame(new(GameEndType.FailedGate));
        // Failing while already failed sends no second event, but it is counted and its data
        // replaces the earlier reason, hence two failures and OutOfTime below.
        States.FailGame(OutOfTime);
        // Playing on from a failure sends the playing event again without counting another started
        // game.
        States.MoveToPlayingState();
        game.Levels.ConfigureAndLoadLevel();
        game.WaitForLevel();

        Assert.Equal(["playing", "end", "failed", "playing", "end", "ready"], _news);
        Assert.Equal((1, 2, OutOfTime), (States.GamesStarted, States.GamesFailed, States.GameEndData));
    }

    [Fact]
    public void A_move_asked_for_while_a_state_stops_is_ignored()
    {
        using var game = StartListening();
        // Runs while FailGame is leaving the playing state, so the win comes in the middle of a
        // move and the failure stands.
        EventManager.RegisterHandler<GamePlayingEndEvent>(_ => States.WinGame());
        States.StartGame();
        States.FailGame(OutOfTime);
        Assert.Equal(["playing", "end", "failed"], _news);
    }

    [Fact]
    public void Leaving_the_ready_state_stops_the_loose_routines()
    {
        using var game = StartListening();
        // The routine waits 60 seconds and no frame is stepped here, so it can end only through
        // StartGame.
        var routine = RoutineScheduler.Loose.Start(new[] { Wait.Seconds(60) }.GetEnumerator());
        Assert.True(routine.IsRunning);
        States.StartGame();
        Assert.False(routine.IsRunning);
    }

    private TestGame StartListening()
    {
        var game = TestGame.Start(new() { Level = 2 });
        EventManager.RegisterHandler<GameReadyEvent>(_ => _news.Add("ready"));
        EventManager.RegisterHandler<GamePlayingEvent>(_ => _news.Add("playing"));
        EventManager.RegisterHandler<GamePlayingEndEvent>(_ => _news.Add("end"));
        EventManager.RegisterHandler<GameFailedEvent>(_ => _news.Add("failed"));
        // Reads the level inside the handler, which shows that it had advanced before the event
        // was sent.
        EventManager.RegisterHandler<GameWonEvent>(_ => _news.Add($"won, next {game.Levels.HighestLevelNumber}"));
        return game;
    }
}
