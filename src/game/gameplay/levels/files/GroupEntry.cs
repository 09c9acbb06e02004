/*
 * Gathers what a level file says about one block group and turns it into the group's record. The
 * reader makes an entry for each group symbol in the picture, feeds it legend lines through Read,
 * and sets GluedSet and PadlockedSet from the glue and padlock statements. Compile comes last,
 * since the rules that tie colour, blocker, element and set together can be judged only when all
 * lines are in. Refusals name the last legend line read for the group, or a picture line if there
 * was none.
 */
using static ZuboGames.Systems.Levels.LevelData;
using Element = ZuboGames.Systems.Levels.LevelData.LevelBlockGroupLevelElementData;

namespace ZuboGames.Systems.Levels;

/// <summary>One block group of a level file: its cells from the picture, and what the legend says about it.</summary>
internal sealed class GroupEntry(char symbol, LevelPicture picture)
{
    private const int NoColor = -1;

    private LevelBlockGroupData _group = new(default, default, default, NoColor);
    /// <summary>
    /// Used in refusals until a legend line is read. CellsOf lists the bottom row first, so the
    /// last cell is on the topmost line that shows the group. The symbol must be drawn at least
    /// once, or there is no last cell.
    /// </summary>
    private SourceLine _line = picture.LineOf(picture.CellsOf(symbol)[^1]);

    public Vector2Int[] Cells { get; } = picture.CellsOf(symbol);

    /// <summary>The number of the glued set that the group is in.</summary>
    public int? GluedSet { get; set; }

    /// <summary>The number of the padlocked set that the group is in.</summary>
    public int? PadlockedSet { get; set; }

    private LevelElementType ElementType => _group.BlockGroupLevelElementData.LevelElementType;

    public void Read(Words words)
    {
        _line = words.Line;
        while (words.Any)
        {
            // Each pass takes one trait together with its values: "red ice 3" takes two passes, as
            // ice reads the 3. Traits add to those from earlier legend lines.
            _group = With(words.Next(), words);
        }
    }

    public bool Touches(GroupEntry other) =>
        Cells.Any(cell => Enumerable.Range(0, 4).Any(turns => other.Cells.Contains(cell + Vector2Int.Up.Turned(turns))));

    /// <summary>
    /// The sets need a flag beside the number, because 0 is a valid set number and also what a
    /// group outside any set gets.
    /// </summary>
    public LevelBlockGroupData Compile()
    {
        var placement = BlockShapes.Cells.Match(Cells) ?? throw _line.Refusal($"group {symbol} is none of the twelve shapes");
        // A blocker or rainbow group may go without a colour; its -1 becomes 0 in the record.
        Require(_group.BlockType != NoColor || _group.IsBlocker || _group.IsRainbow, "has no colour");
        Require(_group.IsBlocker || !(_group.IsBlockerFixed || _group.IsBlockerCounterActive), "is not a blocker");
        // Without ropes the count is null, which is not greater than anything, so the group
        // passes.
        Require(_group.BlockGroupLevelElementData.RopesData?.RopeDatas.Count is not > RopesData.SlotCount, "has too many ropes");
        CheckSets();
        return _group with
        {
            Position = picture.ToWorld(placement.Origin),
            Rotation = BoardGeometry.Rotation(placement.QuarterTurns),
            BlockGroupType = placement.Shape,
            BlockType = Math.Max(0, _group.BlockType),
            JoinedGroupData = new(GluedSet.HasValue, GluedSet ?? 0),
            JoinedLockGroupData = new(PadlockedSet.HasValue, PadlockedSet ?? 0),
        };
    }

    /// <summary>
    /// Returns a copy of the record with one trait added. A word that is no keyword is looked up as
    /// a colour, and a second colour replaces the first.
    /// </summary>
    private LevelBlockGroupData With(string word, Words words) => word switch
    {
        "rainbow" => _group with { IsRainbow = true },
        "blocker" => _group with { IsBlocker = true },
        "fixed" => _group with { IsBlockerFixed = true },
        "count" => _group with { IsBlockerCounterActive = true, BlockerCounter = words.Count() },
        "horizontal" => _group with { IsOneWayMovementActive = true, WayDirection = WayDirection.Horizontal },
        "vertical" => _group with { IsOneWayMovementActive = true, WayDirection = WayDirection.Vertical },
        "inner" => _group with { LayerData = new(true, words.Color()) },
        "ice" => Carrying(new(LevelElementType.Ice) { IceCount = words.Count() }),
        "star" => Carrying(new(LevelElementType.Star)),
        "key" => Carrying(new(LevelElementType.Key)),
        "lock" => Carrying(new(LevelElementType.Lock) { LockCount = words.Count() }),
        "timer" => Carrying(new(LevelElementType.TimerBomb) { TimerBombDuration = words.Count() }),
        "curtain" => Carrying(new(LevelElementType.Curtain) { CurtainIsClosed = words.Either("closed", "open") }),
        "scissors" => Carrying(new(LevelElementType.Scissors) { ScissorsColorType = words.Color() }),
        "ropes" => Carrying(new(LevelElementType.Ropes) { RopesData = Ropes(words.Colors()) }),
        "hidden" => Carrying(new(LevelElementType.HiddenColor) { HiddenColorCount = words.Count() }),
        "bomb" => Carrying(new(LevelElementType.CountBomb) { BombCount = words.Count() }),
        _ => _group with { BlockType = LevelColors.Find(word) ?? throw words.Unknown(word) },
    };

    private static RopesData Ropes(int[] colors) => new([.. colors.Select((color, slot) => new RopeData(slot, color))]);

    private LevelBlockGroupData Carrying(Element element)
    {
        // A group holds one element at most: "star key" fails at key, and a repeated star fails
        // too.
        Require(ElementType == LevelElementType.None, "already carries an element");
        return _group with { BlockGroupLevelElementData = element };
    }

    private void CheckSets()
    {
        var isHeldInPlace = ElementType is LevelElementType.Ice or LevelElementType.Lock or LevelElementType.Ropes;
        Require(GluedSet is null || PadlockedSet is null, "cannot be both glued and padlocked");
        // The ?? gives null only if the group is in neither kind of set.
        Require(!_group.LayerData.HasLayer || (GluedSet ?? PadlockedSet) is null, "has an inner layer, so cannot be in a set");
        Require(GluedSet is null || !isHeldInPlace, "is glued, so cannot carry ice, a lock or ropes");
    }

    private void Require(bool holds, string fault) => _line.Require(holds, $"group {symbol} {fault}");
}
