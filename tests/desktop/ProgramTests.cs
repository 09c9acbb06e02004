using System.Collections.Concurrent;
using System.Diagnostics;

namespace PrismPush.Tests;

/// <summary>These start the real program as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("prism-push-").FullName;
    private readonly List<Process> _processes = [];
    private readonly ConcurrentQueue<string> _log = new();

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    [LinuxFact]
    public void The_game_draws_in_its_window_keeps_its_folder_to_itself_and_saves_when_told_to_end()
    {
        using var desk = new TestDesk();
        var game = Start(desk.Screen.Name);
        TestDesk.Await(() => game.HasExited || (Logged("Loaded level") && desk.CountColours() > 100), "the first level");

        AssertRefuses(Start(desk.Screen.Name), "already running");

        File.Delete(Path.Combine(_folder, SaveFile.FileName));
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        Assert.Equal((0, ""), Finish(game));
        Assert.True(File.Exists(Path.Combine(_folder, SaveFile.FileName)));
    }

    [LinuxFact]
    public void With_no_display_it_says_so_and_touches_nothing()
    {
        AssertRefuses(Start(display: ""), "no display");

        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    private static void AssertRefuses(Process game, string reason)
    {
        var (exitCode, errors) = Finish(game);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    /// <summary>Waits for the process to end; of its complaints, warnings do not count.</summary>
    private static (int ExitCode, string Errors) Finish(Process game)
    {
        var errors = game.StandardError.ReadToEndAsync();
        TestDesk.Await(() => game.HasExited, "the program to end");
        return (game.ExitCode, string.Join('\n', errors.Result.Split('\n').Where(line => line != "" && !line.Contains(" warning: "))));
    }

    private bool Logged(string text) => _log.Any(line => line.Contains(text));

    private Process Start(string display)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "PrismPush.Desktop.dll"), "--data-dir", _folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        _processes.Add(process);
        return process;
    }
}
