using Vell.Desktop;

try
{
    return LaunchOptions.Run(args, Launcher.Run);
}
catch (Exception error) when (error is LaunchException or DirectoryNotFoundException)
{
    // A player who started the game from an icon reads no terminal, so the window says it too.
    Console.Error.WriteLine(error.Message);
    StopWindow.ShowWherePossible(error.Message);
    return 1;
}
