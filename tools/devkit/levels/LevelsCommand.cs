/*
 * Builds the levels command, whose four subcommands share the recursive folder and thread options.
 * Each subcommand hands its action to Define, which retells expected failures as a plain
 * LaunchException, and the action finds its files through FolderOf. Generate and verify pick
 * places in the order with Chosen and spread them over threads with ForEach, so whatever their
 * bodies share has to bear concurrent use. Solve and report work through their levels one after
 * another.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Levels;

/// <summary>The tools that make the catalogue, measure it and prove it.</summary>
internal sealed class LevelsCommand : Command
{
    private readonly Option<string> _folder = new("--folder")
    {
        Description = "The folder of level files. Default: content/levels.",
        Recursive = true,
    };

    private readonly Option<int> _threads =
        new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount, Recursive = true };

    public LevelsCommand()
        : base("levels", "Makes, measures and proves the levels.")
    {
        Options.Add(_folder);
        Options.Add(_threads);
        Subcommands.Add(Generate());
        Subcommands.Add(Solve());
        Subcommands.Add(Verify());
        Subcommands.Add(Report());
    }

    private static Argument<int[]> Numbers() => new("NUMBER") { Description = "Places in the order. Default: all." };

    /// <summary>
    /// With no numbers given, every place from 1 to count is chosen. Given numbers keep their order
    /// and repeats, and a single one out of range, such as 0, refuses the whole request before any
    /// work starts.
    /// </summary>
    private static IEnumerable<int> Chosen(int[]? numbers, int count) => numbers switch
    {
        null or [] => Enumerable.Range(1, count),
        _ when numbers.All(number => number >= 1 && number <= count) => numbers,
        _ => throw new LaunchException($"Levels are numbered from 1 to {count}."),
    };

    /// <summary>A refused level file is the user's to mend, so it is told without a stack trace.</summary>
    private static void Define(Command command, Func<ParseResult, int> action) => command.SetAction(line =>
    {
        try
        {
            return action(line);
        }
        catch (Exception error) when (CauseOf(error) is LevelFileException or LaunchException or IOException)
        {
            throw new LaunchException(CauseOf(error).Message);
        }
    });

    /// <summary>
    /// Parallel.ForEach wraps what its bodies throw in an AggregateException, so the first inner
    /// exception is the one judged and shown. An exception thrown directly, as in solve, is taken
    /// as it is.
    /// </summary>
    private static Exception CauseOf(Exception error) => (error as AggregateException)?.InnerException ?? error;

    /// <summary>
    /// The solver sees only the level, and its drags then replace the move and exit lines of the
    /// text. When it finds no solution this throws, so the caller never reaches its Write for that
    /// level.
    /// </summary>
    private static string Solved(string id, string text) =>
        new Solver(new Puzzle(LevelFile.Parse(id, text).Level), Effort.Thorough).Solve() is { } solution
            ? LevelText.WithSolution(text, solution.Drags)
            : throw new LaunchException($"The solver finds no way to win {id}.");

    /// <summary>
    /// A relative folder is resolved against the current directory; without the option the tools
    /// work on the sources of the shipped levels.
    /// </summary>
    private LevelFolder FolderOf(ParseResult line) => new(Path.GetFullPath(line.GetValue(_folder) ?? LevelFolder.SourcePath));

    /// <summary>
    /// Without buffering, a thread takes one job at a time, so a slow level does not hold up others
    /// queued behind it in a chunk. The thread count is raised to at least 1 because
    /// ParallelOptions throws on 0 and reads -1 as no limit.
    /// </summary>
    private void ForEach<T>(ParseResult line, IEnumerable<T> jobs, Action<T> run) => Parallel.ForEach(
        Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, line.GetValue(_threads)) },
        run);

    private Command Generate()
    {
        var numbers = Numbers();
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("generate", "Designs the generated levels and solves the hand-made ones.") { numbers, seed };
        Define(command, line =>
        {
            var (folder, curriculum, done) = (FolderOf(line), new Curriculum(line.GetValue(seed)), 0);
            var chosen = Chosen(line.GetValue(numbers), Curriculum.LevelCount).ToArray();
            ForEach(line, chosen, number =>
            {
                var id = Curriculum.IdOf(number);
                // Either way the text has to carry its solution, because Write parses it again and
                // works out the countdown from its drags.
                var text = Curriculum.IsHandMade(number) ? Solved(id, folder.Read(id)) : curriculum.Design(number);
                folder.Write(id, text, Curriculum.HardnessOf(number));
                // Levels finish in no fixed order, so the atomic counter tells how many are done,
                // not which place was reached.
                Console.WriteLine($"[{Interlocked.Increment(ref done)}/{chosen.Length}] {id}");
            });
            return 0;
        });
        return command;
    }

    private Command Solve()
    {
        var ids = new Argument<string[]>("ID") { Arity = ArgumentArity.OneOrMore };
        var command = new Command("solve", "Writes the solution into a level's file, and the level into the order.") { ids };
        Define(command, line =>
        {
            var folder = FolderOf(line);
            // Each level is written before the next is read, so a failure leaves the earlier ones
            // done. No hardness is passed, so Write keeps the one in the order, or 0 for a new
            // level.
            Array.ForEach(line.GetRequiredValue(ids), id => folder.Write(id, Solved(id, folder.Read(id))));
            return 0;
        });
        return command;
    }

    private Command Verify()
    {
        var numbers = Numbers();
        var mirrored = new Option<bool>("--mirrored") { Description = "Plays the three mirrored replays instead." };
        var command = new Command("verify", "Plays each level's stored solution in the real game.") { numbers, mirrored };
        Define(command, line =>
        {
            var catalogue = FolderOf(line).ReadCatalogue();
            var order = catalogue.AllLevelDataWithAdditional.LevelDataWithAdditionals;
            // Entry 0 is no level, which is why the count is one less while a number indexes the
            // order directly: 101 entries allow 1 to 100.
            var chosen = Chosen(line.GetValue(numbers), order.Count - 1).Select(number => order[number]).ToArray();
            int[] loops = line.GetValue(mirrored) ? [1, 2, 3] : [0];
            var failed = 0;
            ForEach(line, chosen, entry =>
            {
                // This query is lazy, so the search below stops at the first loop with a fault:
                // later replays of that level are not played, and it adds at most one to failed.
                var faults = loops.Select(loop => (Loop: loop, Fault: new Proof(catalogue, entry, loop).FindFault()));
                if (faults.FirstOrDefault(each => each.Fault is not null) is (var loop, { } fault))
                {
                    Console.WriteLine($"{entry.LevelId}{(loop > 0 ? $", replay {loop}" : "")}: {fault}");
                    Interlocked.Increment(ref failed);
                }
            });
            Console.WriteLine($"{chosen.Length} levels, {chosen.Length - failed} won, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private Command Report()
    {
        var command = new Command("report", "Prints the figures of every level, separated by tabs.");
        Define(command, line =>
        {
            Console.WriteLine(LevelFigures.Header);
            LevelFigures.Of(FolderOf(line).ReadCatalogue()).ForEach(level => Console.WriteLine(level.Row));
            return 0;
        });
        return command;
    }
}
