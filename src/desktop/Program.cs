using PrismPush.Desktop;

TerminalWriter.Guard();
return CommandRunner.Run(
    new PlayCommand(options =>
    {
        BootReadAhead.Start();
        PlayableLevels.Require(AllLevels.Shipped, Content.PathOf(AllLevels.Folder));
        DesktopHost.Play(options);
    }),
    args,
    Console.Error);
