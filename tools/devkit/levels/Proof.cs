namespace PrismPush.DevKit.Levels;

/// <summary>Plays a level's stored solution in the real game, by pointer drags and at a player's pace.</summary>
/// <param name="Loop">The replay to play, which decides the mirroring: 0 for none, then 1 to 3.</param>
internal sealed record Proof(AllLevels Catalogue, LevelDataWithAdditionals Entry, int Loop = 0)
{
    /// <summary>The level is played as the second of the game, where neither a hint nor a perk takes a hand.</summary>
    private const int Place = 2;

    /// <summary>What went wrong, or null when the level was won within its shortest countdown.</summary>
    public string? FindFault()
    {
        if (!Catalogue.IsLevelValid(Entry.LevelId))
        {
            return "there is no such level file";
        }

        try
        {
            using var game = TestGame.Start(MakeSetup());
            Play(game, Catalogue.GetFile(Entry.LevelId).Solution);
            return null;
        }
        catch (Exception error) when (error is ScriptFailedException or LevelFileException)
        {
            return error.Message;
        }
    }

    /// <summary>In an order that loops over its last level alone, each win past that is one more replay.</summary>
    private GameSetup MakeSetup() => new()
    {
        Catalogue = Catalogue.WithOrder([new(), .. Enumerable.Repeat(Entry, Place)]),
        Level = Place + Loop,
        RemoteKeys = { ["loop_level_index"] = Place, ["enable_symmetric_loop_level"] = true },
    };

    private void Play(TestGame game, IReadOnlyList<SolutionDrag> solution)
    {
        var isMirrored = game.Board.ManagersParent.LocalScale != Vector3.One;
        Require(game, isMirrored == Loop > 0, "the board is not mirrored as the replay should be");
        var start = game.Now;
        foreach (var (index, drag) in solution.Index())
        {
            game.FastForward(start.AddSeconds(index * Pace.SecondsPerDrag) - game.Now);
            var before = CountGroupsToClear(game);
            game.Drag(drag.Cells);
            var left = before - CountGroupsToClear(game);
            Require(game, left == (drag.Exits ? 1 : 0), $"{left} groups left by drag {index + 1}");
        }

        game.WaitUntil(() => game.Find<GameStateSystem>().IsGameWon, Pace.SecondsPerDrag, "the win");
        var seconds = Math.Max((game.Now - start).TotalSeconds, solution.Count * Pace.SecondsPerDrag);
        Require(game, seconds <= Entry.MinDuration, $"the solution takes {seconds:0} s of {Entry.MinDuration}");
    }

    private static int CountGroupsToClear(TestGame game) => game.Board.BlockGroupManager.HowManyBlockGroupsLeft();

    private static void Require(TestGame game, bool holds, string fault)
    {
        if (!holds)
        {
            throw game.Failure(fault);
        }
    }
}
