namespace PrismPush.DevKit.Bench;

/// <summary>Holds a piece of the fullest level and pulls it to and fro along its way, short of its door.</summary>
internal static class DragTrial
{
    private const int Rounds = 10;
    private const float SecondsACell = 0.15f;

    public static List<FrameCost> Run(Studio studio)
    {
        using var game = TestGame.Start(new() { Level = FullestLevel.Number, HasBackend = true });
        var meter = new FrameMeter(studio, game);
        var idle = meter.Measure(() => game.Wait(2));

        // The solution's first drag is sure to be free to move; where it would leave the board, it turns back halfway.
        var way = game.Levels.AllLevels.GetFile(game.Levels.CurrentLevel!.ID).Solution[0].Cells;
        var (from, to) = (game.PixelOf(way[0].X, way[0].Y), game.PixelOf(way[1].X, way[1].Y));
        var held = game.GroupAt(way[0].X, way[0].Y);
        var turn = from + Vector2.Normalize(to - from) * Vector2.Distance(game.PixelOf(0, 0), game.PixelOf(0.9f, 0));
        var frames = meter.Measure(() =>
        {
            game.Press(from);
            for (var round = 0; round < Rounds * 5; round++)
            {
                game.MoveTo(turn, SecondsACell).MoveTo(from, SecondsACell);
            }
        });

        Console.Error.WriteLine($"Level {FullestLevel.Number}: {game.Groups.Count} groups, {Visual.All.Count} visuals; alloc {frames.Percentile(50, f => f.AllocatedBytes)} {frames.Percentile(90, f => f.AllocatedBytes)} {frames.Max(f => f.AllocatedBytes)} idle {idle.Skip(60).Average(f => f.AllocatedBytes)} " +
            $"a frame at rest takes {idle.Percentile(50, frame => frame.WholeMs):0.0} ms, " +
            $"and the worst of {frames.Count} in the drag {frames.MaxBy(frame => frame.WholeMs)}");
        return held.IsSelected ? frames : throw game.Failure("The piece slipped out of the drag.");
    }
}
