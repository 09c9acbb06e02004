/*
 * Parses the arguments, then invokes the command: a parse error returns 2 before the command runs,
 * a LaunchException returns 1, and any other exception passes to the caller.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace PrismPush.Desktop;

/// <summary>Runs a command line, answering bad input with one line and an exit code.</summary>
internal static class CommandRunner
{
    public const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(Command command, string[] arguments, TextWriter errors)
    {
        command.Options.Add(new HelpOption());
        // Without a replacer, an argument that begins with @ is taken literally, not read as a
        // response file.
        var line = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (line.Errors is [var first, ..])
        {
            errors.WriteLine($"{first.Message} See --help.");
            return BadUsage;
        }

        try
        {
            // The library's own handler would catch a LaunchException before the catch below.
            return line.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
        }
        catch (LaunchException error)
        {
            errors.WriteLine(error.Message.ReplaceLineEndings(" "));
            return CannotStart;
        }
    }
}
