using System.CommandLine;
using PrismPush.Desktop;
using PrismPush.DevKit;

// Every command of this assembly is offered, so adding one is adding its file.
var tools = new Command("dev.sh", "The makers' tools.");
foreach (var kind in typeof(VirtualScreen).Assembly.GetTypes().Where(IsTool).OrderBy(kind => kind.Name))
{
    tools.Subcommands.Add((Command)Activator.CreateInstance(kind)!);
}

return CommandRunner.Run(tools, args, Console.Error);

static bool IsTool(Type kind) => kind.IsSubclassOf(typeof(Command)) && !kind.IsAbstract;
