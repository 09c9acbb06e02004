using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

/// <summary>
/// A keen player who plays each level by its stored solution, tries every booster once it comes, and answers every other
/// screen by tapping what leads on, as a player who reads nothing would.
/// </summary>
internal sealed class CareerPlayer(TestGame game, TextWriter journal)
{
    /// <summary>The controls that lead on, best first. A price, a booster, a counter or a settings button never does.</summary>
    private static readonly string[] Onward =
    [
        "Got it!", "Claim", "Collect", "Next", "StartLevel", "Play", "Start", "GO", "Join", "Accept", "OK", "Retry", "Continue",
        "FocusPanel", "WinStreakPanel", "Close", "Close ad", "Collect reward", "HomeTab",
    ];

    /// <summary>The home screen's buttons of the features that the player looks into once a day.</summary>
    private static readonly string[] Features = ["Pass", "League", "Race", "LavaQuest", "Perk"];

    private const float Patience = 120;

    private readonly HashSet<object> _counted = new(ReferenceEqualityComparer.Instance);

    private readonly Dictionary<string, int> _events = [];

    private GameSceneManagers? _builtBoard;

    private List<HashSet<Vector2Int>> _builtPlaces = [];

    /// <summary>The boosters that the player has used on a board.</summary>
    public HashSet<BoosterType> Tried { get; } = [];

    /// <summary>How often each analytics event was sent, by name.</summary>
    public IReadOnlyDictionary<string, int> Events => _events;

    public int Wins { get; private set; }

    /// <summary>How many of the levels played were mirrored replays.</summary>
    public int MirroredLevels { get; private set; }

    /// <summary>Starts to watch the boards as they are built, across restarts of the game.</summary>
    public CareerPlayer Watch()
    {
        game.Host.Stepped += NoteNewBoard;
        return this;
    }

    /// <summary>Plays on until the game has won this many levels more, or the hearts run out.</summary>
    public void PlayLevels(int count)
    {
        var goal = Wins + count;
        var idle = 0.0;
        var wasOnBoard = false;
        var hasLooked = false;
        while (Wins < goal && idle < Patience)
        {
            var board = IsBoardOpen ? game.Board : null;
            if (!hasLooked && IsHomeFree)
            {
                LookIntoFeatures();
                hasLooked = true;
            }
            else if (board is not null && !wasOnBoard)
            {
                PlayBoard(board);
                idle = 0;
            }
            else
            {
                idle = TapOnward() ? 0 : idle + 0.5;
            }

            wasOnBoard = board is not null && game.Board == board && IsBoardOpen;
            game.Wait(0.5f);
            CountEvents();
        }

        if (idle >= Patience)
        {
            var screen = game.Find<PopUpSystem>().Current?.GetType().Name ?? "the screen";
            throw game.Failure($"The player found no way on from {screen}.");
        }
    }

    /// <summary>Tallies what the game has told its analytics since the last look; it keeps only its latest events.</summary>
    public void CountEvents()
    {
        foreach (var sent in game.Analytics.Where(_counted.Add))
        {
            _events[sent.Name] = _events.GetValueOrDefault(sent.Name) + 1;
        }
    }

    private bool IsHomeFree => game.IsAtHome && game.Find<PopUpSystem>().Current is null && game.CanTap("PlayLevelButton/Play");

    /// <summary>Taps each feature's home button, follows whatever it opens, and comes back to the home screen.</summary>
    private void LookIntoFeatures()
    {
        foreach (var feature in Features)
        {
            if (game.Controls.Find(each => each.Control.Name == feature) is { Control: not null } button)
            {
                journal.WriteLine($"  look into the {feature}");
                game.TapAt(button.Pixel).Wait(1);
                for (var taps = 0; taps < 40 && !IsHomeFree; taps++)
                {
                    TapOnward();
                    game.Wait(0.5f);
                }
            }
        }

        if (game.CanTap("LeaderboardsTab"))
        {
            journal.WriteLine("  look into the leaderboard");
            game.Tap("LeaderboardsTab").Wait(1).Tap("HomeTab").Wait(1);
        }

        CountEvents();
    }

    private bool IsBoardOpen =>
        Zubo.GetSystem<GameStateSystem>() is { IsGameReady: true } or { IsGamePlaying: true }
        && Zubo.GetSystem<InputSystem>() is { IsEnabled: true, IsLocked: false }
        && !game.Levels.IsLoading
        && Canvases.HitTest(Screen.Size / 2) is null;

    private void PlayBoard(GameSceneManagers board)
    {
        var solution = game.Levels.AllLevels.GetFile(game.Levels.CurrentLevel.ID).Solution;
        var booster = Enum.GetValues<BoosterType>().Where(type => !Tried.Contains(type) && CanUse(type)).Cast<BoosterType?>()
            .FirstOrDefault();
        var isAimed = booster is not (null or BoosterType.TimeFreeze);
        var places = _builtPlaces.ConvertAll(cells => cells.ToHashSet());
        var isDisturbed = !places.ToHashSet(HashSet<Vector2Int>.CreateSetComparer()).SetEquals(PlacesOf(game.Groups));
        var level = $"level {game.Levels.HighestLevelNumber}: {game.Levels.CurrentLevel.ID}";
        journal.WriteLine(isDisturbed ? $"{level}, changed at the start" : level);
        foreach (var (index, drag) in solution.Index())
        {
            if (!IsBoardOpen || game.Board != board)
            {
                return;
            }

            var isLast = index == solution.Count - 1;
            if (isAimed && isLast)
            {
                UseBooster(booster!.Value, drag.Cells[0]);
            }

            if (isDisturbed || (isAimed && isLast))
            {
                Follow(drag, places);
            }
            else
            {
                game.Drag(drag.Cells);
            }

            if (booster == BoosterType.TimeFreeze && CanUse(BoosterType.TimeFreeze))
            {
                UseBooster(BoosterType.TimeFreeze, null);
            }
        }

        if (!game.TryWaitUntil(() => IsWon || !IsBoardOpen, seconds: 5))
        {
            // Something took a turn that the solution does not know: start again.
            journal.WriteLine("  restart");
            game.Tap("Restart");
            return;
        }

        if (IsWon)
        {
            Wins++;
            MirroredLevels += board.ManagersParent.LocalScale == Vector3.One ? 0 : 1;
        }
    }

    /// <summary>
    /// Plays one drag of the solution. Where a rocket, a booster or a perk has broken up the group that it moves, each piece
    /// that is left is pulled the same way, and on past the door, since a piece from the back has further to go.
    /// </summary>
    private void Follow(SolutionDrag drag, List<HashSet<Vector2Int>> places)
    {
        var way = drag.Cells;
        var place = places.Find(cells => cells.Contains(way[0]));
        var pieces = place is null
            ? []
            : game.Groups.FindAll(group => !group.IsLayer && group.Blocks.All(block => place.Contains(block.BoardPos)));
        if (place is null || pieces is [var whole] && whole.Blocks.Count == place.Count)
        {
            game.Drag(way);
        }
        else
        {
            var onward = way.Count > 1 ? way[^1] - way[^2] : default;
            var past = Enumerable.Range(1, 4).Select(step => way[^1] + onward * step);
            foreach (var piece in pieces.Where(piece => !piece.Completed && !piece.MovedToDoor))
            {
                var from = piece.Blocks[0].BoardPos;
                game.Drag([.. way.Concat(drag.Exits ? past : []).Select(cell => from + cell - way[0])]);
            }
        }

        if (place is null)
        {
            return;
        }

        if (!drag.Exits)
        {
            var by = way[^1] - way[0];
            var moved = place.Select(cell => cell + by).ToList();
            place.Clear();
            place.UnionWith(moved);
        }
        else if (!game.Groups.Exists(group => group.Blocks.Any(block => place.Contains(block.BoardPos))))
        {
            places.Remove(place);
        }
    }

    private static bool IsWon => Zubo.GetSystem<GameStateSystem>().IsGameWon;

    private bool CanUse(BoosterType type) =>
        BoosterRow.IsShown(type) && game.Boosters[type] is { IsUsable: true, IsBlocked: false };

    private void UseBooster(BoosterType type, Vector2Int? cell)
    {
        journal.WriteLine($"  use the {type}");
        game.Tap(type);
        if (cell is { } target)
        {
            game.TapCell(target.X, target.Y);
        }

        game.WaitForBooster();
        Tried.Add(type);
    }

    /// <summary>Notes where each group lies as a board is built, before a show at the start of the level takes a hand.</summary>
    private void NoteNewBoard(float _)
    {
        if (Scenes.Find<GameSceneManagers>() is { BlockGroupManager.BlockGroups.Count: > 0 } board && board != _builtBoard)
        {
            _builtBoard = board;
            _builtPlaces = PlacesOf(board.BlockGroupManager.BlockGroups);
        }
    }

    private static List<HashSet<Vector2Int>> PlacesOf(IEnumerable<BlockGroup> groups) =>
        [.. groups.Where(group => !group.IsLayer).Select(group => group.Blocks.Select(block => block.BoardPos).ToHashSet())];

    /// <summary>Taps the best control that leads on, if there is one.</summary>
    private bool TapOnward()
    {
        var controls = game.Controls;
        var current = game.Find<PopUpSystem>().Current?.GetType().Name ?? WindowName();
        // A level that the player could not finish is given up rather than bought back.
        var onward = current == nameof(GameFailedWindow) ? ["Close"] : Onward;
        var choice = onward.SelectMany(name => controls.Where(each => each.Control.Name == name)).FirstOrDefault();

        // An onboarding mask leaves one control to tap.
        if (choice.Control is null && controls.Count == 1)
        {
            choice = controls[0];
        }

        if (choice.Control is null)
        {
            var names = string.Join(", ", controls.Select(each => each.Control.Name));
            journal.WriteLine($"  nothing leads on from {current ?? "the screen"}: {names}");
            return false;
        }

        journal.WriteLine($"  tap {choice.Control.Path}");
        game.TapAt(choice.Pixel);
        return true;
    }

    private string? WindowName() =>
        game.Controls.Select(each => each.Control.Path.Split('/')[0]).FirstOrDefault(root => root.EndsWith("Window"));
}
