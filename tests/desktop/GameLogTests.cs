using Microsoft.Extensions.Logging;
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class GameLogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("prism-push-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Each_run_keeps_its_whole_log_beside_those_of_the_four_runs_before_it()
    {
        for (var run = 1; run <= 7; run++)
        {
            using var log = GameLog.Start(_folder, TimeProvider.System, isVerbose: false, TextWriter.Null, TextWriter.Null);
            log.LogInformation("run {Run}", run);
            log.LogInformation("done");
        }

        var kept = Enumerable.Range(0, LogFile.KeptRuns).Select(back => File.ReadAllLines(LogFile.PathOf(_folder, back)));
        Assert.Equal([7, 6, 5, 4, 3], kept.Select(lines => int.Parse(lines[0].Split("info: run ")[1])));
        Assert.Equal(LogFile.KeptRuns, Directory.GetFiles(Path.Combine(_folder, LogFile.FolderName)).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_terminal_shows_where_the_log_is_and_its_warnings_and_errors_or_with_verbose_all_of_it(bool isVerbose)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        using (var log = GameLog.Start(_folder, TimeProvider.System, isVerbose, output, errors))
        {
            log.LogInformation("#ZUBO#, Zubo is initializing...");
            log.LogWarning("Slow");
            log.LogError(new InvalidOperationException("Broken"), "Failed");
        }

        string[] everything = ["info: #ZUBO#, Zubo is initializing...", "warning: Slow", "error: Failed", "Broken"];
        string[] said = [$"The log is in {LogFile.PathOf(_folder, 0)}", .. isVerbose ? everything[..1] : []];
        AssertLines(said, output.ToString());
        AssertLines(everything[1..], errors.ToString());
        AssertLines(everything, File.ReadAllText(LogFile.PathOf(_folder, 0)));
    }

    /// <summary>Each line holds its text in turn; the exception's trace may follow its own line.</summary>
    private static void AssertLines(string[] expected, string text)
    {
        var lines = text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.TrimStart().StartsWith("at ", StringComparison.Ordinal)).ToArray();
        Assert.Equal(expected.Length, lines.Length);
        Assert.All(expected.Zip(lines), pair => Assert.Contains(pair.First, pair.Second));
    }
}
