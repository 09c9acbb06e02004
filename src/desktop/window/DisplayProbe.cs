using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>Finds out whether a window can open before Raylib tries, because Raylib crashes where it cannot.</summary>
internal static partial class DisplayProbe
{
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            // The connection stays open: an X server that loses its last client resets, and would refuse the window.
            var display = XOpenDisplay(name: 0);
            if (display == 0)
            {
                throw new LaunchException("There is no display for the window: start from a desktop, or set DISPLAY.");
            }

            if (!glXQueryExtension(display, out _, out _))
            {
                throw new LaunchException("The display does not offer OpenGL, which the game needs.");
            }
        }
        catch (DllNotFoundException)
        {
            throw new LaunchException("The X11 or OpenGL library is missing: ./play.sh installs both.");
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libGL.so.1")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
