/*
 * Turns one door symbol of a level's picture into a LevelDoorData. Construction takes the symbol's
 * cells, of which there must be at least one; Read then collects legend words, a later word
 * replacing an earlier one of its kind; Compile checks the result and adds position, rotation,
 * width and growth direction. Direction words wait in their own fields until Compile, because only
 * there is the door's facing worked out.
 */
using static ZuboGames.Systems.Levels.LevelData;

namespace ZuboGames.Systems.Levels;

/// <summary>One door of a level file: its cells from the picture, and what the legend says about it.</summary>
internal sealed class DoorEntry(char symbol, LevelPicture picture)
{
    private const int WidestDoor = 5;
    private const int NoColor = -1;

    private readonly Vector2Int[] _cells = picture.CellsOf(symbol);
    private LevelDoorData _door = new(default, default, 0, NoColor);
    private Vector2Int? _leads;
    private Vector2Int? _grows;

    /// <summary>Where the file last spoke of the door.</summary>
    public SourceLine Line { get; private set; } = picture.LineOf(picture.CellsOf(symbol)[^1]);

    public void Read(Words words)
    {
        Line = words.Line;
        while (words.Any)
        {
            switch (words.Next())
            {
                case "leads":
                    _leads = words.Direction();
                    break;
                case "grows":
                    _grows = words.Direction();
                    break;
                case var word:
                    _door = With(word, words);
                    break;
            }
        }
    }

    public LevelDoorData Compile()
    {
        Require(_door.BlockType != NoColor, "has no colour");
        Require(_cells.Length <= WidestDoor, $"is wider than {WidestDoor} cells");
        var turns = FindQuarterTurns();
        var right = Vector2Int.Right.Turned(turns);
        Require(_grows is null || _grows == right || _grows == -right, "can only grow along its wall");
        CheckSizes();
        // Without a grows word the side comes from right, a unit step along the wall, so X + Y is
        // 1 or -1: for (-1, 0) the sum is -1 and ToRight is false.
        return _door with
        {
            Position = picture.Between(_cells[0], _cells[^1]),
            Rotation = BoardGeometry.Rotation(turns),
            DoorPartCount = _cells.Length,
            ToRight = _grows is { } grows ? grows == right : right.X + right.Y > 0,
        };
    }

    /// <summary>
    /// The legend counts start from 1 but the index runs from 0, so "start 2" is stored as 1, the
    /// second size.
    /// </summary>
    private LevelDoorData With(string word, Words words) => word switch
    {
        "star" => _door with { HasStar = true },
        "switch" => _door with { IsSwitchDoor = true, IsSwitchDoorOff = words.Either("off", "on") },
        "ice" => _door with { IceCount = words.Count() },
        "lock" => _door with { LockCount = words.Count() },
        "barred" => _door with { HasMovingDoorLock = true },
        "rank" => _door with { MovingDoorOrder = words.Count() },
        "then" => _door with { ColorChangerBlockTypes = words.Colors() },
        "sizes" => _door with { ChangeSizes = words.Counts() },
        "start" => _door with { CurrentSizeChangeIndex = words.Count() - 1 },
        "backward" => _door with { SizeChangeWayBackward = true },
        _ => _door with { BlockType = LevelColors.Find(word) ?? throw words.Unknown(word) },
    };

    /// <summary>A door turns its y axis to the side on which it has floor all along.</summary>
    private int FindQuarterTurns()
    {
        var candidates = Enumerable.Range(0, 4).Where(turns => Faces(Vector2Int.Up.Turned(turns))).ToArray();
        Require(candidates.Length > 0, "is not a straight stretch of wall with floor in front of it");
        // A single cell lines up along both axes, so floor on two sides leaves two candidates
        // until leads picks one.
        Require(candidates.Length == 1, "has floor on several sides: say which way it leads");
        return candidates[0];
    }

    /// <summary>
    /// Here inward points to the floor, while leads names the opposite side. The cells must follow
    /// the first without a gap, in the picture's order: with inward (0, -1) and a first cell (2,
    /// 5), the third must be (4, 5).
    /// </summary>
    private bool Faces(Vector2Int inward)
    {
        var along = inward.X == 0 ? Vector2Int.Right : Vector2Int.Up;
        return (_leads is null || _leads == -inward)
            && _cells.Index().All(cell => cell.Item == _cells[0] + along * cell.Index && picture.HasFloor(cell.Item + inward));
    }

    private void CheckSizes()
    {
        if (!_door.HasSizeChanger)
        {
            return;
        }

        Require(_door.ChangeSizes.Count >= 2, "needs at least two sizes");
        Require(_door.MaxChangeSize is 2 or 3, "must have 2 or 3 as its largest size");
        // Together with the check above, this limits a door that changes size to 2 or 3 drawn
        // cells, although WidestDoor allows more.
        Require(_door.MaxChangeSize == _cells.Length, "must be drawn at its largest size");
        Require(_door.CurrentSizeChangeIndex < _door.ChangeSizes.Count, "starts past the end of its sizes");
    }

    private void Require(bool holds, string fault) => Line.Require(holds, $"door {symbol} {fault}");
}
