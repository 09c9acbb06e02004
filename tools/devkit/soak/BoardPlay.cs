/*
 * Chooses and carries out one deed at a time on the board for CarelessPlayer, which calls Act or
 * TapPiece. Act weighs the deeds by the state of the board, and each deed writes to the journal
 * before it acts, so that a fault can be traced to what came before it. A deed can end the level
 * or open a pop-up, so the longer ones check again that the board is open.
 */
namespace PrismPush.DevKit;

/// <summary>What the careless player does on a board: good moves, wild ones, boosters, and short cuts to either end.</summary>
internal sealed class BoardPlay(TestGame game, Random random, Journal journal)
{
    private const int LastSeconds = 3;

    /// <summary>
    /// The board that Act last worked on, or null before its first call.
    /// </summary>
    private GameSceneManagers? _touchedBoard;

    private static bool IsPlaying => Zubo.GetSystem<GameStateSystem>().IsGamePlaying;

    public void Act()
    {
        // The solution is offered only on a board that Act hasn't met and whose play hasn't begun,
        // since it holds only from the opening position.
        var isFresh = _touchedBoard != game.Board && !IsPlaying;
        var hasBomb = game.Groups.Exists(group => group.LevelElement is TimerBomb);
        // Stored after the comparison above, which would otherwise never find a new board.
        // PlaySolution also relies on it to notice that the board has been replaced.
        _touchedBoard = game.Board;
        // On a fresh board without a bomb the weights add up to 22.5, so the solution has 6
        // chances in 22.5. On a touched one it has none, and the rest share 16.5.
        random.Weighted<Action>(
            (isFresh ? 6 : 0, PlaySolution), (8, DragWildly), (2, TapPiece), (4, UseBooster), (1.5f, SmashAll), (1, RunLate),
            (hasBomb ? 1 : 0, LetBombTick))();
    }

    public void TapPiece()
    {
        if (AnyCell() is { } cell)
        {
            journal.Note($"tap cell {cell.X},{cell.Y}");
            game.TapAt(game.PixelOf(cell.X, cell.Y));
        }
    }

    /// <summary>
    /// Picks among blocks and not groups, so a group of four is four times as likely as a single
    /// block. Null when no blocks are left.
    /// </summary>
    private Vector2Int? AnyCell() =>
        game.Groups.SelectMany(group => group.Blocks).ToList() is [_, ..] blocks ? random.AnyOf(blocks).BoardPos : null;

    private void PlaySolution()
    {
        journal.Note($"play the solution of {game.Levels.CurrentLevel.ID}");
        var solution = game.Levels.AllLevels.GetFile(game.Levels.CurrentLevel.ID).Solution;
        // TakeWhile tests before each drag, so the solution is dropped as soon as the level ends,
        // something covers the board or another board comes.
        foreach (var drag in solution.TakeWhile(_ => game.IsBoardOpen && game.Board == _touchedBoard))
        {
            game.Drag(drag.Cells);
        }
    }

    private void DragWildly()
    {
        if (AnyCell() is not { } cell)
        {
            return;
        }

        journal.Note($"drag from {cell.X},{cell.Y}");
        var size = game.Board.GridManager.GridSize;
        // One to three points, as Next excludes its upper bound. They may lie outside the grid,
        // from -1 upwards, so pieces are dragged over the edge too.
        var way = Enumerable.Range(0, random.Next(1, 4))
            .Select(_ => game.PixelOf(random.Between(-1, size.X + 2), random.Between(-1, size.Y + 2)))
            .ToList();
        game.Press(game.PixelOf(cell.X, cell.Y));
        way.ForEach(pixel => game.MoveTo(pixel, random.Between(0, 0.3f)));
        game.Release();
    }

    private void UseBooster()
    {
        var booster = random.AnyOf(Enum.GetValues<BuyBoosterPopUp.BoosterType>());
        if (BoosterRow.IsShown(booster))
        {
            journal.Note($"tap the {booster}");
            game.TapAt(game.Boosters[booster].Root.PixelBounds.Center).Step(random.Next(20));
        }

        // A tap follows whether or not the booster was shown, as some boosters may need a target.
        // It is left out if the booster's tap has closed the board.
        if (game.IsBoardOpen)
        {
            TapPiece();
        }
    }

    /// <summary>Does what a sackful of hammers would, since a board in disorder has no known solution.</summary>
    private void SmashAll()
    {
        journal.Note("smash everything");
        // The conditions and the search run anew for each blow, because a smash can end the level
        // or complete other groups. Completed groups and layers are passed over, and a group's
        // crate is struck before the group itself.
        while (IsPlaying && game.IsBoardOpen && !game.Boosters.AnyActiveBooster && !game.Boosters[default].IsBlocked
            && game.Groups.Find(CanSmash) is { } group)
        {
            (group.Crate ?? (IHammerSmashable)group).HammerSmash();
            game.Step(3);
        }

        static bool CanSmash(BlockGroup group) => group is { Completed: false, IsLayer: false };
    }

    private void LetBombTick()
    {
        journal.Note("let the bomb tick");
        // Ends early if the level ends or the board is covered, and otherwise after 40 seconds,
        // whether or not the bomb has gone off.
        game.TryWaitUntil(() => !IsPlaying || !game.IsBoardOpen, seconds: 40);
    }

    /// <summary>Spares the soak the minutes in which the countdown would run down.</summary>
    private void RunLate()
    {
        if (IsPlaying && game.SecondsLeft > LastSeconds)
        {
            journal.Note("run late");
            // Adds a negative time that leaves 1 to 3 whole seconds and the old fraction: with
            // 95.4 left and a draw of 2, it adds -93 and leaves 2.4.
            game.MainCanvas.TimePanel.AddTime(random.Next(1, LastSeconds + 1) - (int)game.SecondsLeft);
        }
    }
}
