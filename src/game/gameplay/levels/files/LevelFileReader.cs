/*
 * Turns the lines below the picture into entries and lists, and these into the finished level.
 * Read takes one line at a time: a line with a colon is a legend that adds traits to doors and
 * groups, any other is a statement that starts with its verb. Finish must wait until all lines are
 * read, because Compile checks each door and group as a whole and takes the set numbers as they
 * then stand. Cells are read in picture coordinates, where the ring takes row and column 0.
 */
using static ZuboGames.Systems.Levels.LevelData;

namespace ZuboGames.Systems.Levels;

/// <summary>Reads the lines below the picture of a level file, and compiles picture and lines into the level's records.</summary>
internal sealed class LevelFileReader(LevelPicture picture)
{
    private readonly Dictionary<char, DoorEntry> _doors =
        picture.Drawn(LevelPicture.DoorSymbols).ToDictionary(symbol => symbol, symbol => new DoorEntry(symbol, picture));

    private readonly Dictionary<char, GroupEntry> _groups =
        picture.Drawn(LevelPicture.GroupSymbols).ToDictionary(symbol => symbol, symbol => new GroupEntry(symbol, picture));

    private readonly List<GridColorData> _paths = [];
    private readonly List<LevelCrateData> _crates = [];
    /// <summary>
    /// Each padlock is kept with one of its groups and not with a set number, as a later merge can
    /// change that number.
    /// </summary>
    private readonly List<(GroupEntry Group, LevelJoinLockData Padlock)> _padlocks = [];
    private readonly List<SolutionDrag> _solution = [];
    /// <summary>
    /// Glued and padlocked sets both draw from this counter, so the two kinds have no number in
    /// common.
    /// </summary>
    private int _setCount;
    private bool _barsHopAnticlockwise;

    public void Read(SourceLine line)
    {
        if (line.Text.Split(':', 2) is [var symbols, var traits])
        {
            ReadLegend(line, symbols.Replace(" ", ""), traits);
        }
        else
        {
            ReadStatement(new Words(line, line.Text));
        }
    }

    public LevelFile Finish(string id) => new(Compile(id), _solution);

    private void ReadLegend(SourceLine line, string symbols, string traits)
    {
        // Each symbol gets fresh Words, because reading uses the words up: "ab: red" has to give
        // red to a and to b.
        foreach (var symbol in symbols)
        {
            if (_doors.TryGetValue(symbol, out var door))
            {
                door.Read(new Words(line, traits));
            }
            else
            {
                GroupNamed(symbol, line).Read(new Words(line, traits));
            }
        }
    }

    private void ReadStatement(Words words)
    {
        switch (words.Next())
        {
            case "path":
                // Arguments are evaluated from left to right, so the colour is taken before
                // FloorCells uses up the rest of the line. The crate and padlock cases rely on the
                // same order.
                ReadPath(words.Color(), FloorCells(words));
                break;
            case "crate":
                ReadCrate(words.Line, words.Count(), FloorCells(words));
                break;
            case "glue":
                ReadGlue(words);
                break;
            case "padlock":
                ReadPadlock(words.Line, words.Count(), FloorCells(words));
                break;
            case "bars":
                _barsHopAnticlockwise = words.Either("anticlockwise", "clockwise");
                break;
            case var verb and ("move" or "exit"):
                _solution.Add(new(FloorCells(words), Exits: verb == "exit"));
                break;
            case var word:
                throw words.Unknown(word);
        }
    }

    private void ReadPath(int color, List<Vector2Int> cells) =>
        _paths.AddRange(cells.Select(cell => new GridColorData(cell, color)));

    private void ReadCrate(SourceLine line, int count, List<Vector2Int> cells)
    {
        var (shape, origin, turns) = CrateShapes.Cells.Match(cells) ?? throw line.Refusal("no crate has this footprint");
        // Picks the groups with at least one cell under the crate; the check below then wants all
        // their cells there.
        var covered = _groups.Values.Where(group => group.Cells.Any(cells.Contains));
        line.Require(covered.All(group => group.Cells.All(cells.Contains)), "a group sticks out from under the crate");
        _crates.Add(new(picture.ToWorld(origin), BoardGeometry.Rotation(turns), shape, count));
    }

    private void ReadGlue(Words words)
    {
        var members = new HashSet<GroupEntry>();
        while (words.Any)
        {
            // Each character names a group, so "glue ab c" and "glue abc" mean the same, and the
            // hash set drops repeats.
            members.UnionWith(words.Next().Select(symbol => GroupNamed(symbol, words.Line)));
        }

        words.Line.Require(members.All(member => member.GluedSet is null), "a group is in two glued sets");
        foreach (var member in members)
        {
            // A member needs some other member beside it, so a set of one group is refused.
            words.Line.Require(members.Any(other => other != member && other.Touches(member)), "glued groups must touch");
            member.GluedSet = _setCount;
        }

        _setCount++;
    }

    private void ReadPadlock(SourceLine line, int count, List<Vector2Int> cells)
    {
        // The two cells can come from "3,4 4,4" or from the rectangle "3,4-4,4". Their distances
        // in x and y must add up to 1, which rules out diagonals and a repeated cell. Open floor
        // and blockades have no entry in _groups, so they are refused too.
        if (cells is not [var from, var to] || Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y) != 1
            || !_groups.TryGetValue(picture[from], out var one)
            || !_groups.TryGetValue(picture[to], out var other) || one == other)
        {
            throw line.Refusal("a padlock joins two neighbouring blocks of two groups");
        }

        MergePadlockedSets(one, other);
        // The padlock sits halfway between the cells, with no turns if they share a row and one if
        // they are stacked.
        _padlocks.Add((one, new(picture.Between(from, to), BoardGeometry.Rotation(from.Y == to.Y ? 0 : 1), count)));
    }

    /// <summary>
    /// Say a and b are in set 0, c and d in set 1, and a padlock joins b to c: kept is 0, merged is
    /// 1, and the loop moves c and d to 0. If other had no set, it takes kept and the loop changes
    /// no number.
    /// </summary>
    private void MergePadlockedSets(GroupEntry one, GroupEntry other)
    {
        var kept = one.PadlockedSet ??= _setCount++;
        var merged = other.PadlockedSet ??= kept;
        foreach (var group in _groups.Values.Where(group => group.PadlockedSet == merged))
        {
            group.PadlockedSet = kept;
        }
    }

    private GroupEntry GroupNamed(char symbol, SourceLine line) =>
        _groups.GetValueOrDefault(symbol) ?? throw line.Refusal($"the picture has no group or door '{symbol}'");

    /// <summary>
    /// Cells outside the picture read as wall, so they are refused here along with walls and doors.
    /// </summary>
    private List<Vector2Int> FloorCells(Words words)
    {
        var cells = words.Cells();
        cells.ForEach(cell => words.Line.Require(picture.HasFloor(cell), $"cell {cell.X},{cell.Y} has no floor"));
        return cells;
    }

    /// <summary>
    /// Hidden cells lose 1 in x and y to leave out the ring: 1,1 becomes 0,0. Padlocks are grouped
    /// by the set that their group is in after all merges. That set is not null, since ReadPadlock
    /// assigns it before it stores the padlock.
    /// </summary>
    private LevelData Compile(string id) => new()
    {
        ID = id,
        GridSize = picture.GridSize,
        HidedGridCoords = [.. picture.HiddenCells.Select(cell => cell - Vector2Int.One)],
        GridColorDatas = _paths,
        CameraData = LevelCameraFit.For(picture.GridSize),
        Doors = new(CompileDoors(), _barsHopAnticlockwise),
        Blockades = new([.. picture.BlockadeRectangles().Select(each => CompileBlockade(each.Corner, each.Size))]),
        BlockGroupsData = new([.. _groups.Values.Select(group => group.Compile())]),
        CratesData = new(_crates),
        LevelJoinLockDatasList =
        [
            .. from each in _padlocks
               group each.Padlock by each.Group.PadlockedSet!.Value into set
               select new LevelJoinLockDatas(set.Key, [.. set]),
        ],
    };

    private LevelDoorData[] CompileDoors()
    {
        // All doors are compiled before the check, as one plain door anywhere in the level is
        // enough for each moving lock.
        var doors = _doors.Values.Select(entry => entry.Compile()).ToArray();
        var hasPlainDoor = doors.Any(door => door is { IsSwitchDoor: false, HasColorChanger: false, HasSizeChanger: false });
        foreach (var (entry, door) in _doors.Values.Zip(doors))
        {
            entry.Line.Require(hasPlainDoor || !door.HasMovingDoorLock, "a moving lock needs plain doors to hop between");
        }

        return doors;
    }

    private LevelBlockadeData CompileBlockade(Vector2Int corner, Vector2Int size)
    {
        // The longer side picks the look, and sides beyond Third share that one.
        var look = (BlockadeType)Math.Min(Math.Max(size.X, size.Y), (int)BlockadeType.Third);
        // The second point is the opposite corner: from 2,3 with size 3 by 1 it is 4,3, and the
        // blockade is centred between the two.
        return new(picture.Between(corner, corner + size - Vector2Int.One), Vector3.Zero, new(size.X, size.Y, 1), look);
    }
}
