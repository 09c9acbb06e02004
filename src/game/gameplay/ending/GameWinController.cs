/*
 * Waits after a completed group until the board is quiet, then looks for a win or a dead end. A
 * win is declared at once; a dead end is given a reason and fails after a delay. _gameEnd holds
 * back new checks from the moment a result is announced until a continue clears it. A continue
 * then repairs what the failure was blamed on and judges the board again, so it can end in another
 * failure.
 */
namespace ZuboGames.Game.Ending;

/// <summary>Judges the board after each completion: won, stuck, or still in play. It also unsticks it for a continue.</summary>
public sealed class GameWinController(GameSceneManagers board) : ListeningComponent
{
    private const float FailDelay = 2;

    /// <summary>The continue setting under which rockets are thrown for the player.</summary>
    private const int AutoRocketContinue = 0;

    /// <summary>What a stuck board is blamed on, in order of precedence, and at which doors.</summary>
    private static readonly (NotAvailableType Refusal, Func<Door, bool> AppliesTo, GameEndType End)[] StuckReasons =
    [
        (NotAvailableType.Curtain, _ => true, GameEndType.FailedCurtain),
        (NotAvailableType.SwitchDoor, door => door.IsSwitchDoorOff, GameEndType.FailedGate),
        (NotAvailableType.DoorColorChanger, door => door.HasColorChanger, GameEndType.FailedGateColorChanger),
        (NotAvailableType.DoorSizeChanger, door => door.HasSizeChanger, GameEndType.FailedGateSizeChanger),
    ];

    /// <summary>
    /// Also set by a CustomGameEndEvent sent from elsewhere, so a result decided there stops the
    /// checks here too.
    /// </summary>
    private bool _gameEnd;
    private Routine? _endCheck;

    private static GameStateSystem GameState => Zubo.GetSystem<GameStateSystem>();

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    private static bool IsQuiet =>
        !Zubo.GetSystem<InputSystem>().IsLocked && !StaticMainCanvas.Current.BoosterRow.BlockedForceUse;

    private IReadOnlyList<Door> Doors => board.DoorManager.Doors;

    private IReadOnlyList<BlockGroup> BlockGroups => board.BlockGroupManager.BlockGroups;

    private IEnumerable<BlockGroup> Remaining => BlockGroups.Where(group => !group.Completed);

    /// <summary>Call when the doors and the groups are built, and before the board is mirrored.</summary>
    public void Initialize(bool inverseMovingDoorDirection) =>
        board.MovingDoorLockManager.Initialize(Doors, inverseMovingDoorDirection);

    protected override void OnEnable()
    {
        Listen<BlockGroupCompletedEvent>(OnBlockGroupCompletedEvent);
        Listen<GameWonEvent>(_ => OnGameWon());
        Listen<GameFailedEvent>(_ => Stop());
        Listen<CustomGameEndEvent>(_ => _gameEnd = true);
        Listen<LevelContinueEvent>(next => StartRoutine(Continue(next.GameEndData.GameEndType)));
    }

    private static IEnumerator WaitUntilSettled()
    {
        // Input must be unlocked and the booster row free; the further frame lets whatever
        // released them finish its work.
        yield return Wait.Until(() => IsQuiet);
        yield return Wait.NextFrame;
    }

    private void OnBlockGroupCompletedEvent(BlockGroupCompletedEvent completion)
    {
        // A continue judges the board itself when its rockets have landed.
        var isByContinueRocket = completion is { Door: null, IsAutoUse: true }
            && Remote is { EnableFailContinueBoosters: true, FailContinueBoosterIndex: AutoRocketContinue };
        // One pending check is enough for several completions, because it reads the board only
        // once it has settled.
        if (!_gameEnd && _endCheck is not { IsRunning: true } && !isByContinueRocket)
        {
            board.MovingDoorLockManager.SetMovingDoors();
            _endCheck = StartRoutine(CheckWhenSettled());
        }
    }

    private IEnumerator CheckWhenSettled()
    {
        yield return WaitUntilSettled();
        CheckGameEnd();
    }

    private void CheckGameEnd()
    {
        // With groups left, a single door that takes a single group keeps the level in play.
        if (!Remaining.Any())
        {
            // Sent before the result itself, so that this class and other listeners stop first.
            CustomGameEndEvent.Create();
            GameState.WinGame();
        }
        else if (!Doors.Any(door => Remaining.Any(group => door.CheckBlockGroupAvailableFit(group, out _))))
        {
            CustomGameEndEvent.Create();
            // The reason is worked out now, from the board as it got stuck, and not after the
            // delay.
            StartRoutine(Fail(WhyStuck()));
        }
    }

    /// <summary>
    /// The first row wins whose refusal is met at a door it applies to. If one door refuses a group
    /// for its curtain and another is switched off, the answer is FailedCurtain, as that row comes
    /// first. With no match the moving doors are blamed.
    /// </summary>
    private GameEndType WhyStuck() => StuckReasons
        .Where(reason => Doors.Where(reason.AppliesTo).Any(door => RefusesSomeGroup(door, reason.Refusal)))
        .Select(reason => reason.End)
        .FirstOrDefault(GameEndType.FailedMovingDoorLock);

    /// <summary>
    /// A door gives one reason per group, so a refusal counts only where it is the one reported.
    /// </summary>
    private bool RefusesSomeGroup(Door door, NotAvailableType refusal) =>
        Remaining.Any(group => !door.CheckBlockGroupAvailableFit(group, out var reason) && reason == refusal);

    private static IEnumerator Fail(GameEndType reason)
    {
        yield return Wait.Seconds(FailDelay);
        GameState.FailGame(new GameEndData(reason));
    }

    private void Stop()
    {
        _gameEnd = true;
        // Ends a pending check or a delayed failure, so that neither can act on a level that is
        // already over.
        StopRoutines();
    }

    private void OnGameWon()
    {
        Stop();
        // Blockers that went through a door are left out, and the rest are cleared from the board.
        foreach (var blocker in BlockGroups.Where(group => group is { IsBlocker: true, MovedToDoor: false }))
        {
            blocker.ShrinkAway();
        }
    }

    private IEnumerator Continue(GameEndType failure)
    {
        yield return Wait.NextFrame;
        // Cleared before the wait, so that completions count again from here on.
        _gameEnd = false;
        if (Remote.FailContinueBoosterIndex == AutoRocketContinue)
        {
            // The rockets change the board, so the repair and the verdict must wait for them.
            yield return WaitUntilSettled();
        }

        Repair(failure);
        yield return Wait.NextFrame;
        yield return CheckWhenSettled();
    }

    private void Repair(GameEndType failure)
    {
        // Each repair moves the blamed mechanism on by one step. Failures not listed, such as
        // running out of time, leave the board as it is.
        switch (failure)
        {
            case GameEndType.FailedMovingDoorLock:
                board.MovingDoorLockManager.SetMovingDoors();
                break;
            case GameEndType.FailedGate:
                // Every switch door is toggled, so those that were on go off. The list is made
                // first, so that the changes cannot disturb the query.
                Doors.Where(door => door.IsSwitchDoor).ToList().ForEach(door => door.ToggleDoorSwitch());
                break;
            case GameEndType.FailedGateColorChanger:
                Doors.Where(door => door.HasColorChanger).ToList().ForEach(door => door.ChangeColor());
                break;
            case GameEndType.FailedGateSizeChanger:
                Doors.Where(door => door.HasSizeChanger).ToList().ForEach(door => door.ChangeDoorSize());
                break;
            case GameEndType.FailedCurtain:
                // Open curtains close as the closed ones open; groups with another element or none
                // are passed over.
                Remaining.ToList().ForEach(group => (group.LevelElement as Curtain)?.ToggleCurtain());
                break;
        }
    }
}
