/*
 * Starts the backend and holds it open until the command is cancelled, then exits with 0. A
 * missing secret or an IOException, such as a taken port, is printed to the error stream and exits
 * with 1.
 */
using System.CommandLine;
using PrismPush.Backend;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder that holds the database.",
    DefaultValueFactory = _ =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "PrismPush.Backend"),
};
// The ushort type makes parsing refuse a port above 65535.
var port = new Option<ushort>("--port") { Description = "The loopback port to listen on.", DefaultValueFactory = _ => 8470 };
var command = new RootCommand("The Prism Push backend, for games started with --backend URL.") { dataFolder, port };

command.SetAction(async (arguments, stopped) =>
{
    if (Environment.GetEnvironmentVariable(BackendOptions.SecretVariable) is not { Length: > 0 } secret)
    {
        Console.Error.WriteLine($"Set {BackendOptions.SecretVariable} to the same secret for the backend and its games.");
        return 1;
    }

    try
    {
        using var server = BackendServer.Start(new BackendOptions
        {
            DataFolder = arguments.GetRequiredValue(dataFolder),
            Port = arguments.GetValue(port),
            Secret = secret,
        });
        Console.WriteLine($"Listening on {server.Address}");
        // Cancellation is the normal way to stop, so it must not throw past the return of 0.
        // Leaving the block disposes the server, which closes the database.
        await Task.Delay(Timeout.Infinite, stopped).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (IOException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});

return await command.Parse(args).InvokeAsync();
