/*
 * Starts the game through CommandRunner, whose result is the process's exit code; bad usage or
 * --help never reaches the lambda.
 */
using Microsoft.Extensions.Logging;
using PrismPush.Desktop;

CreationMask.KeepPrivate();
TerminalWriter.Guard();
// Holds early warnings until Play opens the log and hands them on.
var earlyLog = new EarlyLog();
return CommandRunner.Run(
    new PlayCommand(options =>
    {
        BootReadAhead.Start(error => earlyLog.LogWarning(error, "The read-ahead failed, so the boot does that work itself."));
        PlayableLevels.Require(AllLevels.Shipped, Content.PathOf(AllLevels.Folder));
        DesktopHost.Play(options, earlyLog);
    }),
    args,
    Console.Error);
