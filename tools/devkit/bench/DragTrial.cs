namespace PrismPush.DevKit.Bench;

/// <summary>Holds a piece of the fullest level and pulls it round and round: along its free way, and against its neighbours.</summary>
internal static class DragTrial
{
    private const int Rounds = 25;
    private const float SecondsALeg = 0.15f;

    /// <summary>The frames from the one after the piece was picked up.</summary>
    public static List<FrameCost> Run(Studio studio)
    {
        using var game = TestGame.Start(new() { Level = FullestLevel.Number, HasBackend = true });
        var meter = new FrameMeter(studio, game);
        var rest = meter.Measure(() => game.Wait(2));

        // The first drag of the solution is sure to be free to move.
        var way = game.Levels.AllLevels.GetFile(game.Levels.CurrentLevel!.ID).Solution[0].Cells;
        var (piece, start) = (game.GroupAt(way[0].X, way[0].Y), game.PixelOf(way[0].X, way[0].Y));
        var cell = Vector2.Distance(game.PixelOf(0, 0), game.PixelOf(1, 0));
        var along = Vector2.Normalize(game.PixelOf(way[1].X, way[1].Y) - start) * cell;
        var across = new Vector2(along.Y, -along.X) / 2;
        Vector2[] round = [start + along, start + along + across, start - across, start];

        var pickUp = meter.Measure(() => game.Press(start).Step());
        var drag = meter.Measure(() => Enumerable.Repeat(round, Rounds).SelectMany(legs => legs).ToList()
            .ForEach(pixel => game.MoveTo(pixel, SecondsALeg)));

        Console.Error.WriteLine($"Level {FullestLevel.Number}, {game.Groups.Count} groups, at rest: {rest.Summary()}");
        Console.Error.WriteLine($"Picking up: {pickUp.Summary()}");
        Console.Error.WriteLine($"Dragging: {drag.Summary()}");
        return piece.IsSelected ? drag : throw game.Failure("The piece slipped out of the drag.");
    }
}
