using System.Diagnostics;
using System.Runtime.InteropServices;
using PrismPush.Desktop;
using PrismPush.DevKit;

namespace PrismPush.Tests;

/// <summary>A virtual screen whose mouse and keyboard a test works, and whose pixels it sees.</summary>
internal sealed class TestDesk : IDisposable
{
    private static readonly PixelSize Size = new(1400, 1100);

    private readonly string _folder = Directory.CreateTempSubdirectory("prism-push-").FullName;

    public TestDesk() => Screen = new VirtualScreen(Size, _folder);

    public VirtualScreen Screen { get; }

    /// <summary>Waits, in real time, for something that another process does.</summary>
    public static void Await(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), $"Waited in vain for {what}.");
        }
    }

    /// <summary>Runs a chain of xdotool commands, in which %1 is the game's window.</summary>
    public void Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", $"search --name \"Prism Push\" {commands}");
        start.Environment["DISPLAY"] = Screen.Name;
        using var hand = Process.Start(start)!;
        hand.WaitForExit();
        Assert.Equal(0, hand.ExitCode);
    }

    /// <summary>How many different colours the screen shows.</summary>
    public int CountColours()
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var pixels = MemoryMarshal.Cast<byte, int>(dump.AsSpan()[^(Size.Width * Size.Height * sizeof(int))..]);
        return pixels.ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        Screen.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
