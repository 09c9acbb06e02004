using System.Text.RegularExpressions;
using Microsoft.Win32;

namespace PrismPush.Desktop;

/// <summary>The player's language and region, asked of the system because the program runs without cultures.</summary>
internal static partial class SystemLocale
{
    private const string WindowsSettings = @"HKEY_CURRENT_USER\Control Panel\International";

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string Read() => OperatingSystem.IsWindows()
        ? FirstOf([Registry.GetValue(WindowsSettings, "LocaleName", null) as string])
        : FirstOf(Variables.Select(Environment.GetEnvironmentVariable));

    /// <summary>The first of the names that has a region, in the form "pt_BR". "C" and "POSIX" have none.</summary>
    public static string FirstOf(IEnumerable<string?> names) =>
        names.Select(name => LanguageAndRegion().Match(name ?? "")).FirstOrDefault(match => match.Success)?.Result("$1_$2")
        ?? NimbelSettings.DefaultLocale;

    [GeneratedRegex("^([a-z]{2,3})(?:[-_][A-Z][a-z]{3})?[-_]([A-Z]{2})")]
    private static partial Regex LanguageAndRegion();
}
