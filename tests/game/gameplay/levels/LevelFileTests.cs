/*
 * Checks the compiler that turns the text of a level, a picture followed by lines of rules, into
 * level data and a solution. Good text is compared with the compiled positions, kinds and moves;
 * bad text must raise a LevelFileException that names the file, the line and the reason. The
 * refusal tests start from Plain and either append lines or replace a piece of it, so their line
 * numbers depend on its exact shape. The last test instead starts a game and measures where the
 * camera puts the board.
 */
using static ZuboGames.Game.UnlockItems.UnlockItemType;

namespace PrismPush.Tests;

public class LevelFileTests
{
    private const string Plain = """
        # A A # #
        # a a b B
        # c . b B
        # c c . #
        # # # # #

        a c A: red
        b B: blue

        """;

    [Fact]
    public void Cells_compile_to_world_positions_around_the_middle_of_the_board()
    {
        var (level, solution) = LevelFile.Parse("tiny", """
            // A comment may come first.
            # A A # #
            # a a # #
            B . a . #   // and after a row
            # = = . #
            # # # # #
            a A: green
            B: blue
            path green 3,1-3,2
            move 1,3 1,2
            exit 1,2 1,3
            """);

        Assert.Equal(new(3, 3), level.GridSize);
        // Hidden cells count from 0 inside the ring, so the wall at 3,3 becomes 2,2, while the
        // path cells below keep the numbers of the text.
        Assert.Equal([new(2, 2)], level.HidedGridCoords);
        Assert.Equal([new(new(3, 1), 2), new(new(3, 2), 2)], level.GridColorDatas);
        // A cell is 2 units wide and 2,2 is the middle of this board, so a cell lies at 2 * (x -
        // 2), 2 * (y - 2). The corner of a at 2,3 gives 0,2.
        Assert.Equal(new(new(0, 2, 0), new(0, 0, 180), BlockGroupType.ShortL, 2), level.BlockGroupsData.BlockGroupDatas.Single());
        Assert.Equal(
            [(new(-1, 4, 0), 180, 2, 2), (new(-4, 0, 0), 270, 1, 1)],
            level.Doors.Doors.Select(door => (door.Position, door.Rotation.Z, door.DoorPartCount, door.BlockType)));
        Assert.Equal([(new(-1, -2, 0), new(2, 1, 1))], level.Blockades.Blockades.Select(each => (each.Position, each.Scale)));
        Assert.Equal([false, true], solution.Select(drag => drag.Exits));
    }

    [Fact]
    public void Kinds_are_listed_once_each_with_doors_first_and_paths_and_crates_last()
    {
        var level = LevelFile.Parse("kinds", Plain + """
            crate 2 1,3-2,3
            path red 2,2
            a c: vertical
            a: key
            c: timer 9 inner blue
            A: switch on star
            B: ice 2 switch off
            """).Level;

        // Both a and c are vertical, yet Arrow appears once.
        Assert.Equal(
            [UnlockItemType.Door, IceDoor, Arrow, Layer, UnlockItemType.Bomb, ColorfulPath, CrateGrid],
            level.GetUnlockItemTypes());
        // Entry 2 is c, the group with an inner layer. That layer keeps the arrow but not the
        // timer.
        Assert.Equal([Arrow], level.BlockGroupsData.BlockGroupDatas[2].GetLayersBlockLevelGroupData().GetUnlockItemTypes());
    }

    [Theory]
    [InlineData("a: ice 0", "'0' is not a count of 1 or more")]
    [InlineData("a: mauve", "'mauve' means nothing here")]
    [InlineData("z: red", "no group or door 'z'")]
    [InlineData("a: key star", "already carries an element")]
    [InlineData("a: fixed", "is not a blocker")]
    [InlineData("A: then", "expected a list of colours")]
    [InlineData("A: sizes 2", "at least two sizes")]
    [InlineData("A: sizes 1,4", "2 or 3 as its largest size")]
    [InlineData("A: sizes 1,3", "drawn at its largest size")]
    [InlineData("A B: switch on barred", "needs plain doors")]
    [InlineData("glue a b\na: inner blue", "cannot be in a set")]
    [InlineData("glue a b\npadlock 2 1,2 1,3\na: red", "both glued and padlocked")]
    [InlineData("glue a b\nb: ropes red", "cannot carry ice, a lock or ropes")]
    [InlineData("glue b c", "must touch")]
    [InlineData("padlock 2 1,3 2,3", "two neighbouring blocks of two groups")]
    [InlineData("padlock 2 1,2 2,2", "two neighbouring blocks of two groups")]
    [InlineData("crate 2 1,1-2,1", "sticks out")]
    [InlineData("path red 4,4", "cell 4,4 has no floor")]
    public void What_the_rules_cannot_play_is_refused_with_file_line_and_reason(string lines, string reason)
    {
        var text = Plain + lines;
        var refusal = Assert.Throws<LevelFileException>(() => LevelFile.Parse("bad", text));

        // The faulty line is the last of the text in every row, so the number of lines is the line
        // to be named: 9 for a single appended line, 10 where a glue line comes first.
        Assert.StartsWith($"bad.level, line {text.Split('\n').Length}: ", refusal.Message);
        Assert.Contains(reason, refusal.Message);
    }

    [Theory]
    [InlineData("# c . b B", "# c . b", "line 3: the rows of the picture differ in length")]
    [InlineData("# c . b B", ". c . b B", "line 3: the ring holds only walls and doors")]
    [InlineData("# c c . #", "# c c a #", "line 7: group a is none of the twelve shapes")]
    [InlineData("# A A # #", "# A # A #", "line 7: door A is not a straight stretch of wall")]
    [InlineData("b B: blue", "B: blue", "line 2: group b has no colour")]
    public void A_faulty_picture_is_refused(string good, string bad, string message)
    {
        var refusal = Assert.Throws<LevelFileException>(() => LevelFile.Parse("bad", Plain.Replace(good, bad)));

        Assert.Contains(message, refusal.Message);
    }

    [Theory]
    [InlineData(4, 5, 0)]
    [InlineData(9, 9, 0)]
    [InlineData(9, 12, 0)]
    [InlineData(9, 12, 1)]
    [InlineData(5, 12, 3)]
    public void The_camera_fits_the_board_between_the_header_and_the_boosters(int width, int height, int loop)
    {
        // Two longer than the floor, for the ring at columns 0 and width + 1. The corners measured
        // below belong to this ring and not to the floor.
        var wall = new string('#', width + 2);
        using var game = TestGame.Start(new()
        {
            Board = string.Join('\n', [wall, .. Enumerable.Repeat($"#{new string('.', width)}#", height), wall]),
            ScreenSize = new(1080, 1920),
            Level = 200 + loop,
            RemoteKeys = { ["loop_level_index"] = 200, ["enable_symmetric_loop_level"] = true },
        });

        Vector2[] corners =
            [game.PixelOf(0, 0), game.PixelOf(width + 1, 0), game.PixelOf(0, height + 1), game.PixelOf(width + 1, height + 1)];
        // Keeps 300 pixels free at both ends of the 1920 pixel height.
        Assert.All(corners, corner => Assert.True(corner is { X: >= 0 and <= 1080, Y: >= 300 and <= 1620 }, $"{corner}"));
        // Without a lower bound a tiny board would pass too. At least one corner must come within
        // 90 pixels of the side or within 60 of the limit at 1620.
        Assert.True(corners.Any(corner => corner.X < 90 || corner.Y > 1560), "The board is smaller than it need be.");
    }
}
