/*
 * Play starts the game, with Prepare wiring up the mishaps, the player and the checks, and then
 * repeats Act until the journal's seconds run out or a fault is thrown. Each frame that the host
 * steps runs the checks and may strike a mishap. A mishap that ends the run throws
 * RunEndedException through the action under way; Act catches it, and the next Act restarts the
 * game.
 */
namespace PrismPush.DevKit;

/// <summary>One player's turn in a soak: they act, mishaps strike at any frame, and the checks watch.</summary>
internal sealed class SoakSession(GameSetup setup, Random random, Journal journal, float secondsBetweenMishaps)
{
    private TestGame _game = null!;
    private Mishaps _mishaps = null!;
    private CarelessPlayer _player = null!;
    private SoakCheck[] _checks = [];

    public int Actions { get; private set; }

    /// <returns>The report of the first fault, if there was one.</returns>
    public string? Play(double seconds)
    {
        try
        {
            using var game = TestGame.Start(setup with { Prepare = Prepare });
            return FindFault(seconds);
        }
        catch (ScriptFailedException failure)
        {
            return failure.Message;
        }
    }

    private void Prepare(TestGame game)
    {
        _game = game;
        _mishaps = new Mishaps(game, random, journal, secondsBetweenMishaps);
        _player = new CarelessPlayer(game, random, journal);
        _checks =
        [
            new ErrorCheck(game, _mishaps), new WayOutCheck(game, _player, journal), new InputCheck(game),
            new BalanceCheck(game), new WinCheck(game), new PurchaseCheck(game, journal), new LedgerCheck(game, journal),
        ];
        game.Host.Opened += OnOpened;
        journal.Follow(game);
        OnOpened();
        setup.Prepare?.Invoke(game);
    }

    private string? FindFault(double seconds)
    {
        // Subscribed only after the start, so that no mishap strikes before the loop is there to
        // catch what it throws.
        _game.Host.Stepped += OnStepped;
        try
        {
            for (; journal.Seconds < seconds; Actions++)
            {
                Act();
            }

            return null;
        }
        catch (Exception error)
        {
            // As the script's own failure, so that closing the game raises no second one.
            var failure = _game.Failure(error is ScriptFailedException ? error.Message : error.ToString());
            return string.Join(Environment.NewLine, [failure.Message, .. journal.Lines]);
        }
    }

    /// <summary>
    /// One action is a player's move, or a restart once a run has ended. If a mishap ends the run
    /// midway, the checks get AfterRun in place of AfterAction.
    /// </summary>
    private void Act()
    {
        try
        {
            if (_game.Host.IsRunning)
            {
                _player.Act();
            }
            else
            {
                _game.Restart();
                Array.ForEach(_checks, check => check.AfterRestart());
            }

            Array.ForEach(_checks, check => check.AfterAction());
        }
        catch (RunEndedException end)
        {
            Array.ForEach(_checks, check => check.AfterRun(end.WasOrderly));
        }
    }

    private void OnOpened()
    {
        journal.Listen();
        Array.ForEach(_checks, check => check.BeforeRun());
    }

    /// <summary>
    /// The checks see the frame before a mishap can change it, as MaybeStrike may throw and skip
    /// whatever follows.
    /// </summary>
    private void OnStepped(float seconds)
    {
        if (_game.HasStarted)
        {
            Array.ForEach(_checks, check => check.AfterFrame());
        }

        _mishaps.MaybeStrike();
    }
}
