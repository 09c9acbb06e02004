/*
 * Measures the shipped levels once, as LevelFigures, and holds the whole catalogue to its rules:
 * each level can be won, new kinds of item come in gradually, boards vary, and hard levels are
 * spaced out. Proof plays stored solutions and returns a fault or null, while Solver judges how
 * hard a puzzle is. The static tables build on one another and are initialised from top to bottom,
 * so Levels has to stay first.
 */
using PrismPush.DevKit.Levels;

namespace PrismPush.Tests;

/// <summary>Holds the shipped levels to what docs/levels.md promises of them.</summary>
public class CatalogueTests
{
    private static readonly List<LevelFigures> Levels = LevelFigures.Of(AllLevels.Shipped);

    /// <summary>
    /// The first level that holds each kind. First throws when a kind appears in no level, so a new
    /// enum value without a level fails the tests of this class.
    /// </summary>
    private static readonly Dictionary<UnlockItemType, LevelFigures> Introductions =
        Enum.GetValues<UnlockItemType>().ToDictionary(kind => kind, kind => Levels.First(level => level.Kinds.Contains(kind)));

    private static readonly LevelFigures[] Puzzles = [.. Levels.Where(level => level.Number >= 15).Except(Introductions.Values)];

    /// <summary>
    /// Levels are proved in parallel, and only those with a fault remain, so a failure lists their
    /// ids and what went wrong.
    /// </summary>
    [Fact]
    public void Every_level_is_won_in_the_real_game_by_its_stored_solution() => Assert.Empty(Levels.AsParallel()
        .Select(level => (level.Entry.LevelId, Fault: new Proof(AllLevels.Shipped, level.Entry).FindFault()))
        .Where(proof => proof.Fault is not null).ToArray());

    [Fact]
    public void Every_kind_is_won_in_the_three_mirrorings() => Assert.Empty(Introductions.Values
        .SelectMany(level => Enumerable.Range(1, 3).Select(loop => new Proof(AllLevels.Shipped, level.Entry, loop)))
        .AsParallel().Select(proof => (proof.Entry.LevelId, proof.Loop, Fault: proof.FindFault()))
        .Where(proof => proof.Fault is not null).ToArray());

    [Fact]
    public void Kinds_come_in_one_at_a_time_on_a_small_board_and_keep_returning()
    {
        Assert.Distinct(Introductions.Values);
        Assert.All(Introductions, each =>
        {
            var (kind, first) = each;
            Assert.InRange(first.Number, 4, 150);
            Assert.InRange(first.Puzzle.Pieces.Length, 2, 10);
            // Skipping as many levels as the first one's number leaves those after it: a kind that
            // comes in with level 4 must also be in the fifth and sixth.
            Assert.All(Levels.Skip(first.Number).Take(2), level => Assert.Contains(kind, level.Kinds));
            Assert.InRange(Levels.Count(level => level.Kinds.Contains(kind)), 8, 60);
        });
        Assert.All(Puzzles.Where(level => level.Number > 45), level => Assert.InRange(level.Kinds.Count, 2, 4));
    }

    [Fact]
    public void Boards_vary_and_use_all_that_the_game_has()
    {
        var boards = Levels.ConvertAll(level => level.File.Level);
        var groups = boards.SelectMany(board => board.BlockGroupsData.BlockGroupDatas).ToArray();

        Assert.Equal(200, boards.Count);
        Assert.Equal(new(4, 5), boards[0].GridSize);
        Assert.Contains(boards, board => board.GridSize == new Vector2Int(9, 12));
        Assert.Equal(12, groups.DistinctBy(group => group.BlockGroupType).Count());
        Assert.Equal(10, groups.DistinctBy(group => group.BlockType).Count());
        Assert.InRange(boards.Count(board => board.HidedGridCoords.Count > 0), 67, 200);
        Assert.Contains(groups, group => group.IsRainbow);
        Assert.Contains(boards, board => board.Blockades.Blockades.Count > 0);
        // A symmetric board gives the same layout in several mirrorings, so repeats within one
        // level are dropped first. Any that remain mean that two levels share a layout, perhaps
        // mirrored.
        Assert.Distinct(Levels.SelectMany(level => LayoutsOf(level).Distinct()));
    }

    /// <summary>
    /// Blockers do not count, but the group inside a layered one does, since its colour can be the
    /// one a door needs. A group without a layer is simply listed twice, which the set absorbs.
    /// </summary>
    [Fact]
    public void Every_door_has_a_group_of_its_colour() => Assert.All(Levels, level => Assert.Subset(
        level.File.Level.BlockGroupsData.BlockGroupDatas.Where(group => !group.IsBlocker)
            .SelectMany(group => new[] { group, group.LayerData.HasLayer ? group.GetLayersBlockLevelGroupData() : group })
            .Select(group => group.BlockType).ToHashSet(),
        level.File.Level.Doors.Doors.Select(door => door.BlockType).ToHashSet()));

    [Fact]
    public void Levels_are_dense_puzzles_that_deserve_their_labels()
    {
        Assert.All(Puzzles, level =>
        {
            var fewest = level.Hardness switch { Hardness.VeryHard => 7, Hardness.Hard => 4, _ => 0 };
            Assert.True(level.Puzzle.Fill >= 0.65 && level.SetAsides >= fewest, level.Row);
        });
        // A null solution under ExitsOnly means that the puzzle cannot be solved by exits alone.
        // At least four fifths of the puzzles must be of that sort.
        var needSetAside = Puzzles.Count(level => new Solver(level.Puzzle, Effort.ExitsOnly).Solve() is null);
        Assert.InRange(needSetAside, Puzzles.Length * 4 / 5, Puzzles.Length);
    }

    [Fact]
    public void Hard_levels_are_spaced_out_and_each_is_followed_by_a_breather()
    {
        // LoopLevelIndex counts from 1 and the list from 0.
        var loopStart = Levels[new RemoteConfigurationSystem().LoopLevelIndex - 1];

        Assert.InRange(Levels.Count(level => level.Hardness == Hardness.Hard), 35, 45);
        Assert.InRange(Levels.Count(level => level.Hardness == Hardness.VeryHard), 17, 23);
        // Pairs each level with the one played next. The last is paired with the start of the
        // loop, so the rule also holds where the levels begin again.
        Assert.All(
            Levels.Zip([.. Levels.Skip(1), loopStart]).Where(pair => pair.First.Hardness != Hardness.Normal),
            pair => Assert.True(pair.Second is { Hardness: Hardness.Normal, SetAsides: < 4 }, pair.Second.Row));
        Assert.All(Levels, level => Assert.InRange(level.Entry.Duration / level.Entry.MinDuration, 1.8, 2.2));
    }

    /// <summary>The cells of a level's groups, without their colours, in each of the four mirrorings.</summary>
    private static IEnumerable<string> LayoutsOf(LevelFigures level)
    {
        var size = level.File.Level.GridSize;
        // Flip 0 leaves the cells alone, 1 mirrors the columns, 2 the rows and 3 both; in a width
        // of 4, column 1 becomes 4. The pieces are sorted, so their order in the file makes no
        // difference.
        return from flip in Enumerable.Range(0, 4)
               let pieces = level.Puzzle.Pieces.Select(piece => Bits.Of(piece.Cells.Indexes().Select(Bits.CellAt).Select(cell =>
                   new Vector2Int(flip % 2 == 0 ? cell.X : size.X + 1 - cell.X, flip < 2 ? cell.Y : size.Y + 1 - cell.Y))))
               select $"{size} {string.Join(' ', pieces.Order())}";
    }
}
