using PrismPush.Desktop;

return CommandRunner.Run(new PlayCommand(DesktopHost.Play), args, Console.Error);
