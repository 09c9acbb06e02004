using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using PrismPush.Desktop;

namespace PrismPush.DevKit;

/// <summary>An X server of our own that shows on no monitor; it ends with its last window.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;
    private bool _isAdopted;

    /// <param name="size">The size of the screen.</param>
    /// <param name="mirrorFolder">Where the server keeps a live copy of the screen, if anyone wants to look.</param>
    public VirtualScreen(PixelSize size, string? mirrorFolder = null)
    {
        string[] mirror = mirrorFolder is null ? [] : ["-fbdir", mirrorFolder];
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{size}x24", "-nolisten", "tcp", "-terminate", .. mirror];
        try
        {
            _server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException("Xvfb is not installed: ./test.sh installs it.");
        }

        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new LaunchException("Xvfb did not start."));
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    /// <summary>Gives this process a screen if it has none; null if it has.</summary>
    public static VirtualScreen? StartIfNeeded(PixelSize size) =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualScreen(size).Adopt()
            : null;

    /// <summary>Makes this the screen on which the process opens its window.</summary>
    public VirtualScreen Adopt()
    {
        // Native libraries do not see what Environment.SetEnvironmentVariable sets.
        _ = setenv("DISPLAY", Name, overwrite: 1);
        _isAdopted = true;
        return this;
    }

    public void Dispose()
    {
        const int Terminate = 15;
        if (_isAdopted)
        {
            _ = setenv("DISPLAY", Environment.GetEnvironmentVariable("DISPLAY") ?? "", overwrite: 1);
        }

        // Asked rather than killed, so that it removes its socket.
        if (!_server.HasExited)
        {
            _ = kill(_server.Id, Terminate);
        }

        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
