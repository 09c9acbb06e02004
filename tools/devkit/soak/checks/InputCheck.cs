/*
 * Three counters watch for a game that has stopped answering: game seconds under an input lock,
 * actions with time at a standstill, and presses that select nothing. Each goes back to zero once
 * the game responds, and fails its check on reaching its limit.
 */
namespace PrismPush.DevKit;

/// <summary>No lock on the input outlasts its show, and an open board has running time and pieces that answer.</summary>
internal sealed class InputCheck(TestGame game) : SoakCheck
{
    private const float LongestLock = 20;
    private const int MostStillActions = 5;
    private const int MostIgnoredPresses = 8;

    private float _secondsLocked;
    private int _stillActions;
    private int _ignoredPresses;

    public override void BeforeRun()
    {
        (_secondsLocked, _stillActions, _ignoredPresses) = (0, 0, 0);
        EventManager.RegisterHandler<PointerDownEvent>(CountIgnored);
        EventManager.RegisterHandler<LevelLoadedEvent>(_ => _ignoredPresses = 0);
    }

    public override void AfterFrame()
    {
        _secondsLocked = Zubo.GetSystem<InputSystem>().IsLocked ? _secondsLocked + Time.DeltaTime : 0;
        Require(_secondsLocked < LongestLock, "The input is left locked.");
    }

    public override void AfterAction()
    {
        // Counts actions in a row: time moving or the board closing sets it back to 0, and the
        // fifth still one fails.
        _stillActions = Time.DeltaTime == 0 && game.IsBoardOpen ? _stillActions + 1 : 0;
        Require(_stillActions < MostStillActions, "Time is left standing over an open board.");
        Require(_ignoredPresses < MostIgnoredPresses, "The pieces no longer answer a press.");
    }

    // Registered before the board's own handler, and so called after it.
    private void CountIgnored(PointerDownEvent press)
    {
        if (press.Finger is { } finger && game.CanTap("Restart") && IsOnFreePiece(finger))
        {
            // The selection is already up to date here, so null means that the piece ignored the
            // press.
            _ignoredPresses = game.Board.InputsHandler.SelectedBlockGroup is null ? _ignoredPresses + 1 : 0;
        }
    }

    /// <summary>
    /// The press must land exactly on the pixel of a block's position; one beside it is not
    /// counted.
    /// </summary>
    private bool IsOnFreePiece(Finger finger) => game.Groups
        .Where(group => group is { MovementAvailable: true, IsLayer: false, IsUnderCrate: false, Completed: false })
        .SelectMany(group => group.Blocks)
        .Any(block => game.PixelOf(block.BoardPos.X, block.BoardPos.Y) == finger.ScreenPosition);
}
