/*
 * Runs the built game on a virtual screen and judges it from outside: by its log file, exit code,
 * output, saved files and the colours on the screen. Start launches it on the test's own data
 * folder, Logged polls the log for progress, and Finish waits for the end and collects the errors.
 * MouseSolution plays the same level in a headless twin to learn where the mouse must go. Dispose
 * ends whatever still runs before it deletes the folder.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.Tests;

/// <summary>These start the real program as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("prism-push-").FullName;
    private readonly List<Process> _processes = [];
    /// <summary>
    /// Filled from the threads that raise OutputDataReceived while the test reads it, hence a
    /// concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> _output = new();

    private static string Program => Path.Combine(AppContext.BaseDirectory, "PrismPush.Desktop.dll");

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            process.Kill();
            // Kill does not wait for the process to end, and a game still running could write to
            // the folder while it is being deleted.
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }

    [LinuxFact]
    public void The_first_level_is_drawn_won_with_the_mouse_in_a_resized_window_the_next_loads_and_all_is_saved_on_a_signal()
    {
        using var desk = new TestDesk();
        var game = Start(desk.Screen.Name);
        // An early exit also ends the wait, so a crash shows up in the next steps instead of after
        // the full timeout. The log line tells that the level has loaded, the count of colours
        // that it has been drawn.
        TestDesk.Await(() => game.HasExited || (Logged("Loaded level") && desk.CountColours() > 100), "the first level");

        AssertRefuses(Start(desk.Screen.Name), "already running");

        // The mouse positions below are worked out for a window of 1280x720, so the resize has to
        // come first.
        desk.Do("windowmove 20 20 windowsize 1280 720");
        var (solution, next) = MouseSolution(new Vector2(1280, 720));
        TestDesk.Await(PlayUntilWon, "the level to be won");
        TestDesk.Await(() => Logged("Loaded level name: level-002") || Click(next), "the next level");

        // With the old save gone, the file found after the exit must have been written on the
        // signal.
        File.Delete(Path.Combine(_folder, SaveFile.FileName));
        // Process.Kill would end the game at once on Linux; SIGTERM leaves it the chance to save
        // and to exit with 0.
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        Assert.Equal((0, ""), Finish(game));
        Assert.True(File.Exists(Path.Combine(_folder, SaveFile.FileName)));
        Assert.Equal([$"The log is in {LogFile.PathOf(_folder, 0)}"], _output.Where(line => line != ""));

        // Played again if need be, since a slow machine may still be loading or may miss a move.
        bool PlayUntilWon()
        {
            desk.Do(solution);
            return game.HasExited || Logged("Consecutive Winstreak");
        }

        // The won window takes a while to come, so the button is clicked until the next level has loaded.
        bool Click(string button)
        {
            desk.Do(button);
            return game.HasExited;
        }
    }

    [LinuxFact]
    public void With_its_output_and_errors_on_a_full_disk_it_comes_to_the_first_level_and_ends_in_good_order()
    {
        using var desk = new TestDesk();
        // The shell takes the two arguments after the script as $0 and $1. Because of exec the
        // game replaces the shell and keeps its process id, so the signal sent below reaches the
        // game itself. Every write to /dev/full fails for lack of space.
        var onFullDisk = "exec dotnet \"$0\" --data-dir \"$1\" >/dev/full 2>/dev/full";
        var start = new ProcessStartInfo("sh", ["-c", onFullDisk, Program, _folder])
        {
            Environment = { ["DISPLAY"] = desk.Screen.Name },
        };
        var game = Process.Start(start)!;
        _processes.Add(game);
        // The log file lies in the data folder, not on the full device, so progress can still be
        // read from it.
        TestDesk.Await(() => game.HasExited || (Logged("Loaded level") && desk.CountColours() > 100), "the first level");

        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        TestDesk.Await(() => game.HasExited, "the program to end");
        Assert.Equal(0, game.ExitCode);
    }

    [LinuxFact]
    public void With_no_display_it_says_so_and_touches_nothing()
    {
        AssertRefuses(Start(display: ""), "no display");

        // The refusal has to come before the game writes anything to its data folder.
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    [LinuxFact]
    public void With_too_old_a_graphics_driver_it_says_so()
    {
        using var desk = new TestDesk();
        // Mesa reports the version named in MESA_GL_VERSION_OVERRIDE, so the game finds OpenGL 2.1
        // here.
        AssertRefuses(Start(desk.Screen.Name, openGl: "2.1"), "needs OpenGL 3.3");
    }

    /// <summary>The mouse's way through the first level and on to the next, in pixels that a headless twin of the game works out.</summary>
    private static (string Solution, string Next) MouseSolution(Vector2 window)
    {
        using var twin = TestGame.Start(new GameSetup { ScreenSize = window });
        var solution = $"{Drag(1, 1, toY: 6)} {Drag(4, 5, toY: 0)}";
        // The Next button appears only once the level is won, so the twin makes the same two drags
        // before it is asked where the button is.
        twin.Drag("1,1 1,6").Drag("4,5 4,0").WaitToSee("Next").Wait(3);
        var next = twin.Locate("Next");
        return (solution, $"mousemove --window %1 {next.X:0} {window.Y - next.Y:0} sleep 0.3 click 1 sleep 0.5");

        // The pauses are in real time and give the running game frames in which to see the press,
        // the move and the release one after another.
        string Drag(int x, int y, int toY) => $"{MoveTo(x, y)} mousedown 1 sleep 0.2 {MoveTo(x, toY)} sleep 0.6 mouseup 1";

        string MoveTo(int x, int y)
        {
            var pixel = twin.PixelOf(x, y);
            // The twin counts pixels from the bottom and xdotool from the top: in a window 720
            // high, a y of 100 becomes 620.
            return $"mousemove --window %1 {pixel.X:0} {window.Y - pixel.Y:0} sleep 0.1";
        }
    }

    private static void AssertRefuses(Process game, string reason)
    {
        var (exitCode, errors) = Finish(game);
        Assert.Equal(1, exitCode);
        // Finish has already dropped blank lines and warnings, so a single element means one
        // complaint. With no complaint the element is an empty string, and the search for the
        // reason fails.
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    /// <summary>Waits for the process to end; of its complaints, warnings do not count.</summary>
    private static (int ExitCode, string Errors) Finish(Process game)
    {
        // Reading starts before the wait, since a game that fills the pipe would otherwise block
        // and never exit.
        var errors = game.StandardError.ReadToEndAsync();
        TestDesk.Await(() => game.HasExited, "the program to end");
        var lines = errors.Result.Split('\n').Where(line => line != "" && !line.Contains(" warning: "));
        return (game.ExitCode, string.Join('\n', lines));
    }

    /// <summary>Whether the log file of the run has this text yet.</summary>
    private bool Logged(string text)
    {
        var path = LogFile.PathOf(_folder, 0);
        if (!File.Exists(path))
        {
            return false;
        }

        // The game may still have the log open for writing, so the reader must allow shared
        // writing or the open could fail.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text);
    }

    private Process Start(string display, string? openGl = null)
    {
        var start = new ProcessStartInfo("dotnet", [Program, "--data-dir", _folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["MESA_GL_VERSION_OVERRIDE"] = openGl },
        };
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => _output.Enqueue(line.Data ?? "");
        process.BeginOutputReadLine();
        _processes.Add(process);
        return process;
    }
}
