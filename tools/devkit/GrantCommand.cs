/*
 * Turns a command line into a gift with a single change to one save member, and queues it for the
 * player found in the data folder. Grant checks the member, then reads the user ID, and only then
 * opens the database, so a failed check leaves nothing queued. The arguments and options are
 * fields because the constructor registers them and Grant looks up their values by the same
 * objects.
 */
using System.CommandLine;
using PrismPush.Backend;
using PrismPush.Desktop;

namespace PrismPush.DevKit;

/// <summary>Queues a collectible in the embedded backend, for the game to offer at its next start.</summary>
internal sealed class GrantCommand : Command
{
    private readonly Argument<string> _member = new("member")
    {
        Description = "A member of the cloud save.",
        DefaultValueFactory = _ => "CoinCurrency",
    };

    private readonly Argument<string> _value = new("value")
    {
        Description = "What to add or set.",
        DefaultValueFactory = _ => "500",
    };

    private readonly Option<bool> _set = new("--set") { Description = "Sets a number instead of adding to it." };

    private readonly Option<string> _message = new("--message")
    {
        Description = "What the dialog says.",
        DefaultValueFactory = _ => "Thank you for playing! Here is a little something from the team.",
    };

    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "The player's data folder.",
        DefaultValueFactory = _ => PlayCommand.UsualDataFolder,
    };

    public GrantCommand()
        : base("grant", "Queues a gift for the local player.")
    {
        Add(_member);
        Add(_value);
        Add(_set);
        Add(_message);
        Add(_dataFolder);
        SetAction(Grant);
    }

    /// <summary>
    /// The "is var" pattern always matches and only names the path, so the file's existence alone
    /// decides.
    /// </summary>
    private static string ReadUserId(string folder) =>
        Path.Combine(folder, Installation.UserIdFile) is var file && File.Exists(file)
            ? Installation.UserIdIn(File.ReadAllText(file))
            : throw new LaunchException($"Nobody has played in '{folder}' yet: start the game once first.");

    private void Grant(ParseResult line)
    {
        var (folder, member) = (line.GetRequiredValue(_dataFolder), line.GetRequiredValue(_member));
        // An unknown member gives null here just as one without a Write does, so both are refused.
        if (new ServerSaveData().Members.GetValueOrDefault(member)?.Write is null)
        {
            throw new LaunchException($"The cloud save has no writable member '{member}'.");
        }

        var userId = ReadUserId(folder);
        // With no arguments this holds CoinCurrency, 500 and an empty mode; --set makes the mode
        // "set".
        var change = new Gift.Change(member, line.GetValue(_value), line.GetValue(_set) ? "set" : "");
        using var database = new Database(folder, Console.Error.WriteLine);
        new Gift(line.GetRequiredValue(_message), "Claim", [change]).QueueFor(userId, database);
        Console.WriteLine("Queued. The game offers it at its next start.");
    }
}
