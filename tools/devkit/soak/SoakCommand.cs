/*
 * Adds the soak command to the command line: the parsed options go to Run, which hands them to
 * Soak with the console as the report and turns the fault count into an exit code.
 */
using System.CommandLine;
using PrismPush.Desktop;

namespace PrismPush.DevKit;

/// <summary>Lets a careless player loose on the game, on a device on which everything goes wrong.</summary>
internal sealed class SoakCommand : Command
{
    public SoakCommand()
        : base("soak", "Plays at random, through outages and power cuts, and reports whatever breaks.")
    {
        var seed = new Option<int>("--seed") { Description = "Decides all that happens.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 60 };
        var verbose = new Option<bool>("--verbose") { Description = "Prints every action, and the game's log." };
        Options.Add(seed);
        Options.Add(minutes);
        Options.Add(verbose);
        SetAction(line => Run(line.GetValue(seed), line.GetValue(minutes), line.GetValue(verbose)));
    }

    /// <summary>
    /// Exits with 0 for no faults and with 1 for one or more; zero or negative minutes throw before
    /// a soak starts.
    /// </summary>
    private static int Run(int seed, int minutes, bool isVerbose) => minutes < 1
        ? throw new LaunchException("A soak lasts at least a minute.")
        : Soak.Run(seed, minutes, Console.Out, isVerbose) == 0 ? 0 : 1;
}
