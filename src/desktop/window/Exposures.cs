using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>
/// Hears when the X server has lost what the window shows, as when the window is mapped, grown or uncovered, or a window
/// manager takes it over, and wants it drawn again. Raylib takes in those events and keeps nothing of them, so this listens
/// on a connection of its own, to which the server sends them as well.
/// </summary>
/// <remarks>The other systems keep what a window shows, and tell nothing of the kind.</remarks>
internal sealed unsafe partial class Exposures : IDisposable
{
    private const int Expose = 12;
    private const nint ExposureMask = 1 << 15;
    private const nuint Cardinal = 6;

    // A window manager puts the window in a frame of its own, and some put that frame in another.
    private const int DeepestWindow = 3;

    private readonly nint _display;

    private Exposures(nint display) => _display = display;

    /// <summary>Starts to listen to the window that this process shows; none where there is no such window to be found.</summary>
    public static Exposures? Watch()
    {
        if (!OperatingSystem.IsLinux() || XOpenDisplay(name: 0) is var display && display == 0)
        {
            return null;
        }

        // Another program's window may go while it is looked at, and an error would end this process by default.
        var handler = XSetErrorHandler(&Ignore);
        try
        {
            var window = Find(display, XDefaultRootWindow(display), XInternAtom(display, "_NET_WM_PID", 0), DeepestWindow);
            if (window != 0)
            {
                _ = XSelectInput(display, window, ExposureMask);
                _ = XSync(display, discard: 0);
                return new Exposures(display);
            }
        }
        finally
        {
            _ = XSetErrorHandler(handler);
        }

        _ = XCloseDisplay(display);
        return null;
    }

    /// <summary>Whether the window was exposed since the last time of asking.</summary>
    public bool Take()
    {
        var isExposed = false;
        var xEvent = stackalloc long[24];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, xEvent);
            isExposed |= *(int*)xEvent == Expose;
        }

        return isExposed;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    private static nuint Find(nint display, nuint window, nuint processAtom, int depth)
    {
        if (ProcessOf(display, window, processAtom) == Environment.ProcessId)
        {
            return window;
        }

        nuint* children = null;
        try
        {
            if (depth == 0 || XQueryTree(display, window, out _, out _, out children, out var count) == 0)
            {
                return 0;
            }

            // Children come from the bottom of the stack up, and a window that has just opened lies at the top.
            for (var i = (int)count - 1; i >= 0; i--)
            {
                if (Find(display, children[i], processAtom, depth - 1) is var found and not 0)
                {
                    return found;
                }
            }

            return 0;
        }
        finally
        {
            if (children != null)
            {
                _ = XFree(children);
            }
        }
    }

    private static long ProcessOf(nint display, nuint window, nuint processAtom)
    {
        var status = XGetWindowProperty(
            display, window, processAtom, offset: 0, length: 1, delete: 0, Cardinal, out _, out var format, out var items, out _,
            out var value);
        var process = status == 0 && value != null && format == 32 && items == 1 ? *(long*)value : 0;
        if (value != null)
        {
            _ = XFree(value);
        }

        return process;
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, void* error) => 0;

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, void*, int> XSetErrorHandler(delegate* unmanaged<nint, void*, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(
        nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, out nuint actualType,
        out int format, out nuint items, out nuint bytesAfter, out byte* value);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, long* xEvent);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}
