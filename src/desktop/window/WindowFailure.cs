using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Ends the program with one line when the graphics driver refuses the window.</summary>
/// <remarks>Raylib only logs the refusal and then crashes, so its log is the one place from which to step in.</remarks>
internal static unsafe class WindowFailure
{
    // The errors are: no OpenGL, too old a version, and no fitting pixel format.
    private static readonly string[] Refusals =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize"];

    public static void Guard(Action openWindow)
    {
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        openWindow();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetTraceLogCallback(null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        if (Refusals.Any(Logging.GetLogMessage((nint)format, (nint)arguments).Contains))
        {
            Console.Error.WriteLine("The window could not be opened: the game needs OpenGL 3.3.");
            Environment.Exit(CommandRunner.CannotStart);
        }
    }
}
