namespace PrismPush.DevKit.Levels;

/// <summary>
/// Makes a level from a recipe by annealing: it sketches a symmetric board, then keeps those small random changes that
/// please the critic, and early on some that do not.
/// </summary>
internal sealed class Designer(Recipe recipe)
{
    private const int Changes = 2500;
    private const int Rounds = 6;
    private const double FirstTemperature = 2.5;

    /// <summary>Penalty points at which a level is not worth more work.</summary>
    private const double GoodEnough = 7;

    private readonly Random _dice = new(recipe.Seed);
    private readonly Critic _critic = new(recipe);

    /// <summary>The text of the level's file, solution included; null when the recipe has yielded nothing worthy.</summary>
    public string? Design()
    {
        Candidate? best = null;
        for (var round = 0; round < Rounds && !(best?.Penalty <= GoodEnough + 2 * round); round++)
        {
            var start = round % 2 == 1 && best is not null ? best : Sketch();
            var found = start is null ? null : Judge(Anneal(start).Draft, Effort.Thorough);
            best = found is not null && !(best?.Penalty <= found.Penalty) ? found : best;
        }

        return best is (var draft, { } solution, _) && _critic.Accepts(draft, solution)
            && new BombSetter(draft, solution, _dice).Set(recipe.Kinds)
            ? LevelText.WithSolution(new DraftWriter(draft).Write(), solution.Drags)
            : null;
    }

    private Candidate? Sketch() => Enumerable.Range(0, Changes).Select(_ => TrySketch()).OfType<Candidate>().Take(12)
        .MinBy(candidate => candidate.Penalty);

    private Candidate? TrySketch()
    {
        var draft = new Draft(recipe.Ground, [], [], []);
        var features = new FeatureEditor(draft, recipe, _dice);
        return new DraftEditor(draft, recipe, _dice).Sketch() && recipe.Kinds.All(features.Apply)
            && (!recipe.HasRainbow || features.AddRainbow()) ? Judge(draft, Effort.Glance) : null;
    }

    private Candidate Anneal(Candidate current)
    {
        var best = current;
        for (var change = 0; change < Changes && best.Penalty > GoodEnough / 2; change++)
        {
            var temperature = FirstTemperature * (1 - change / (double)Changes);
            var limit = current.Penalty - temperature * Math.Log(1 - _dice.NextDouble());
            var draft = current.Draft.Copy();
            if (Change(draft) && _critic.Looks(draft) < limit && Assess(draft, limit) is { } next)
            {
                current = next;
                best = next.Penalty < best.Penalty ? next : best;
            }
        }

        return best;
    }

    /// <summary>A glance takes a level for harder than it is, so whatever it likes gets a second look.</summary>
    private Candidate? Assess(Draft draft, double limit)
    {
        var candidate = Judge(draft, Effort.Glance);
        if (candidate?.Penalty < limit && candidate.Solution?.SetAsides > 1)
        {
            candidate = Judge(draft, Effort.Careful);
        }

        return candidate?.Penalty < limit ? candidate : null;
    }

    private bool Change(Draft draft)
    {
        var editor = new DraftEditor(draft, recipe, _dice);
        return _dice.Next(100) switch
        {
            < 35 => editor.Retile(),
            < 60 => editor.Recolor(),
            < 75 => editor.MoveDoor(),
            < 85 => editor.SwapDoorColors(),
            _ => recipe.Kinds.Length > 0 && new FeatureEditor(draft, recipe, _dice).Apply(_dice.Pick(recipe.Kinds)),
        };
    }

    /// <summary>Reads the draft as the game would and plays it; null for a board that is unsound.</summary>
    private Candidate? Judge(Draft draft, Effort effort)
    {
        if (draft.Tiles.Count > LevelPicture.GroupSymbols.Length)
        {
            return null;
        }

        var puzzle = new Puzzle(LevelFile.Parse("draft", new DraftWriter(draft).Write()).Level);
        if (!Critic.IsSound(puzzle))
        {
            return null;
        }

        var solver = new Solver(puzzle, effort);
        var solution = solver.Solve();
        var play = solution is null ? Critic.Unsolved + 2 * (puzzle.ExitCount - solver.Progress) : _critic.Play(solution, puzzle);
        return new(draft, solution, _critic.Looks(draft) + play);
    }

    private sealed record Candidate(Draft Draft, Solution? Solution, double Penalty);
}
