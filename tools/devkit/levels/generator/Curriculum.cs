using static ZuboGames.Game.Blocks.BlockGroupType;
using Kind = ZuboGames.Game.UnlockItems.UnlockItemType;

namespace PrismPush.DevKit.Levels;

/// <summary>The plan of the catalogue: what each level brings in, what it mixes, and how large and how hard it is.</summary>
internal sealed class Curriculum
{
    public const int LevelCount = 200;

    private const int OpeningLevels = 10;
    private const int LoopStart = 80;

    /// <summary>The hand-made levels that each bring in one kind.</summary>
    public static readonly IReadOnlyDictionary<int, Kind> Introductions = new Dictionary<int, Kind>
    {
        [4] = Kind.Arrow,
        [8] = Kind.Ice,
        [11] = Kind.Layer,
        [18] = Kind.MovingBlocker,
        [25] = Kind.Star,
        [31] = Kind.Chain,
        [38] = Kind.Bomb,
        [45] = Kind.Combined,
        [51] = Kind.Door,
        [58] = Kind.Curtain,
        [65] = Kind.ColorfulPath,
        [71] = Kind.IceDoor,
        [78] = Kind.Ropes,
        [85] = Kind.CrateGrid,
        [91] = Kind.MovingDoorLock,
        [101] = Kind.DoorColorChanger,
        [111] = Kind.DoorLock,
        [121] = Kind.DoorSizeChanger,
        [131] = Kind.CombinedLock,
        [141] = Kind.HiddenColor,
        [148] = Kind.CountBomb,
    };

    /// <summary>Levels whose boards came out dull or cluttered. Each mention passes over one more recipe.</summary>
    private static readonly int[] Rejects =
    [
        28, 28, 36, 36, 48, 54, 62, 69, 70, 72, 77, 94, 106, 110, 113, 114, 116, 127, 134, 151, 155, 173, 180, 184, 198,
    ];

    /// <summary>With these, a careless order of exits can lose the level, which is nothing for a breather.</summary>
    private static readonly Kind[] Treacherous = [Kind.Door, Kind.Curtain, Kind.MovingDoorLock, Kind.DoorSizeChanger];

    /// <summary>No level has two kinds of one row: together they confuse, or strand a group on a path.</summary>
    private static readonly Kind[][] Rivals =
    [
        [.. Treacherous, Kind.DoorColorChanger],
        [Kind.ColorfulPath, Kind.Combined, Kind.CombinedLock],
        [Kind.ColorfulPath, Kind.Layer],
        [Kind.ColorfulPath, Kind.HiddenColor],
        [Kind.ColorfulPath, Kind.CrateGrid],
        [Kind.Bomb, Kind.CountBomb],
        [Kind.Chain, Kind.DoorLock],
        [Kind.Ice, Kind.HiddenColor],
    ];

    /// <summary>Families of shapes that look well together, the simplest first.</summary>
    private static readonly BlockGroupType[][] Motifs =
    [
        [TwoSquare, ShortL, Two],
        [ShortL, ShortL, Three, Two],
        [TwoSquare, TwoSquare, Three, Two],
        [L, ReverseL, TwoSquare, Two],
        [ShortT, ShortT, ShortL, Two],
        [Plus, Plus, ShortL, ShortL, Two],
        [L, ReverseL, ShortL, Three],
        [Z, ReverseZ, ShortL, Two],
        [U, U, TwoSquare, Three, Two],
        [ShortT, TwoSquare, Three, ShortL],
        [Plus, U, ShortL, Three, Two],
        [Z, ReverseZ, ShortT, L, ReverseL, Two],
    ];

    private readonly int _seed;
    private readonly Dictionary<int, Kind[]> _kinds = [];

    public Curriculum(int seed)
    {
        _seed = seed;
        var dice = new Random(seed);
        var lastSeen = new Dictionary<Kind, int>();
        for (var number = 1; number <= LevelCount; number++)
        {
            _kinds[number] = Introductions.TryGetValue(number, out var kind) ? [kind] : ChooseKinds(number, lastSeen, dice);
            Array.ForEach(_kinds[number], each => lastSeen[each] = number);
        }
    }

    public static string IdOf(int number) => $"level-{number:000}";

    public static bool IsHandMade(int number) => number <= OpeningLevels || Introductions.ContainsKey(number);

    /// <summary>The last level is followed by the start of the loop, so that has to be a breather.</summary>
    public static Hardness HardnessOf(int number) => number switch
    {
        < OpeningLevels or LoopStart => Hardness.Normal,
        OpeningLevels => Hardness.Hard,
        LoopStart - 1 => Hardness.VeryHard,
        _ when number % 10 == 0 => Hardness.VeryHard,
        _ => number % 10 is 4 or 7 ? Hardness.Hard : Hardness.Normal,
    };

    /// <summary>The text of a level, from the first of its recipes that yields one; all agree in kinds and hardness.</summary>
    public string Design(int number) => Enumerable.Range(Rejects.Count(reject => reject == number), short.MaxValue)
        .Select(attempt => new Designer(MakeRecipe(number, attempt)).Design()).OfType<string>().First();

    private static bool IsBreather(int number) => HardnessOf(number - 1) != Hardness.Normal;

    /// <summary>A new kind returns in the next two levels; the others take turns, those not seen for longest first.</summary>
    private static Kind[] ChooseKinds(int number, Dictionary<Kind, int> lastSeen, Random dice)
    {
        var wanted = number switch
        {
            < 22 => 1,
            < 45 => dice.Between(1, 2),
            _ when IsBreather(number) || number < 70 => 2,
            < 120 => dice.Between(2, 3),
            _ => dice.Pick(2, 3, 3, 4),
        };
        var kinds = Introductions.Where(each => number - each.Key is 1 or 2).Select(each => each.Value).ToList();
        var known = lastSeen.Keys.Except(kinds).Except(IsBreather(number) ? Treacherous : []);
        foreach (var kind in known.OrderBy(kind => lastSeen[kind] + dice.Next(5)).ToArray())
        {
            if (kinds.Count < wanted && !Rivals.Any(row => row.Contains(kind) && row.Intersect(kinds).Any()))
            {
                kinds.Add(kind);
            }
        }

        return [.. kinds];
    }

    /// <summary>Lime and brown stand in for green and orange now and then, but never stand beside them.</summary>
    private static int[] MakePalette(int number, Random dice)
    {
        var green = number > 30 && dice.Chance(0.3) ? "lime" : "green";
        var orange = number > 50 && dice.Chance(0.2) ? "brown" : "orange";
        string[] names = ["red", "blue", green, "yellow", "purple", orange, "pink", "cyan"];
        return dice.Shuffled(names.Select(name => LevelColors.Find(name)!.Value));
    }

    private Recipe MakeRecipe(int number, int attempt)
    {
        var dice = new Random((int)Hash.Mix((ulong)_seed << 32 | (uint)(number << 16 | attempt)));
        var (hardness, progress) = (HardnessOf(number), number / (double)LevelCount);
        var ground = MakeGround(number, attempt, dice);
        var palette = MakePalette(number, dice);
        var mostColors = palette.Length - (_kinds[number].Contains(Kind.DoorColorChanger) ? 2 : 0);
        var colorCount = Math.Clamp(ground.Floor.Count() / 16 + dice.Between(2, 3), 4, mostColors);
        var motifs = Math.Min(Motifs.Length, 4 + number / 6);
        return new()
        {
            Seed = dice.Next(),
            Ground = ground,
            Shapes = Motifs[(number * 7 + attempt + number / motifs) % motifs],
            Colors = palette[..colorCount],
            SpareColors = palette[colorCount..],
            HasPartnerColors = ground.Symmetry == Symmetry.Fourfold || dice.Chance(0.4),
            IsClustered = dice.Chance(0.4),
            Kinds = _kinds[number],
            HasRainbow = number > 40 && number % 13 == 3,
            Fill = (IsBreather(number) ? 0.70 : 0.74) + 0.02 * (int)hardness + 0.05 * dice.NextDouble(),
            Hardness = hardness,
            SetAsides = hardness switch
            {
                Hardness.VeryHard => 7 + (int)(progress * 4),
                Hardness.Hard => 4 + (int)(progress * 2.9),
                _ => IsBreather(number) ? 1 + (int)(progress * 1.9) : 2 + (int)(progress * 1.5 + dice.NextDouble() * 0.8),
            },
        };
    }

    /// <summary>Boards grow quickly at first and slowly later; breathers are smaller, and hard levels larger.</summary>
    private Ground MakeGround(int number, int attempt, Random dice)
    {
        var size = Math.Sqrt((number - OpeningLevels) / (double)(LevelCount - OpeningLevels))
            + (IsBreather(number) ? -0.3 : 0.1 * (int)HardnessOf(number)) - 0.25 * dice.NextDouble();
        var width = Math.Clamp((int)Math.Round(6 + 3.4 * size), 6, Bits.LargestBoard.X);
        var height = Math.Clamp((int)Math.Round(6.8 + 5 * size) + dice.Between(-1, 0) * dice.Next(2), width, Bits.LargestBoard.Y);
        var symmetries = Enum.GetValues<Symmetry>().Where(symmetry => Suits(symmetry, width * height, _kinds[number])).ToArray();
        var shaped = BoardOutline.Shaped
            .Where(each => each.SmallestWidth <= width && each.Symmetries.Any(symmetries.Contains)).ToArray();
        var outline = number % 4 == 2 ? BoardOutline.Rectangle : shaped[(number * 5 + number / 7 + attempt) % shaped.Length];
        return new Ground(outline, new(width, height), dice.Pick([.. outline.Symmetries.Where(symmetries.Contains)]));
    }

    /// <summary>The eye misses a half turn on a large board, and four of everything crowds a small one.</summary>
    private static bool Suits(Symmetry symmetry, int area, Kind[] kinds) => symmetry switch
    {
        Symmetry.HalfTurn => area <= 72,
        Symmetry.Fourfold => area >= 56 && !kinds.Any(kind => kind is Kind.CrateGrid or Kind.ColorfulPath),
        _ => true,
    };
}
