namespace PrismPush.Harness;

// The won and the failed window.
public sealed partial class TestGame
{
    /// <summary>Takes the prize, nods at any new element, and waits for the next level or the home screen.</summary>
    public TestGame CollectWin()
    {
        Tap("Next").WaitUntil(() => !Find<GameStateSystem>().IsGameWon || Sees("Got it!"));
        return (Sees("Got it!") ? Tap("Got it!") : this).WaitForReload();
    }

    /// <summary>Starts play and loses at once, whatever the board, and waits for the failed window.</summary>
    public TestGame LoseLevel(GameEndType reason = GameEndType.FailedOutOfTime)
    {
        var states = Find<GameStateSystem>();
        (states.IsGamePlaying ? this : TouchBoard()).WaitUntil(() => states.IsGamePlaying);
        CustomGameEndEvent.Create();
        states.FailGame(new GameEndData(reason));
        return WaitUntil(() => CanTap("GameFailedWindow/Close"));
    }

    /// <summary>Closes the failed window's offer, and any warning after it, until a retry is offered.</summary>
    public TestGame DeclineContinue()
    {
        while (!Sees("Level Failed") && !Find<PopUpSystem>().IsVisible<RetryPopUp>())
        {
            Tap("GameFailedWindow/Close").Step();
        }

        return this;
    }

    public TestGame Retry() => DeclineContinue().Tap("Retry").WaitForReload();

    public TestGame GiveUp() => DeclineContinue().Tap("Close").WaitForReload();

    private TestGame WaitForReload() => WaitUntil(() => Find<GameStateSystem>().IsGameReady).WaitForLevel();
}
