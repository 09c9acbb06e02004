/*
 * Hands an address to the system's shell, which picks the program, and logs a warning if that
 * fails.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace PrismPush.Desktop;

/// <summary>The browser that the player's desktop prefers.</summary>
internal static class SystemBrowser
{
    public static void Open(Uri address)
    {
        try
        {
            // Dispose releases only the handle; the browser runs on.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser could open {address}: {error.Message}");
        }
    }
}
