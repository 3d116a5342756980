using Vell.Desktop;

try
{
    return LaunchOptions.Run(args, Launcher.Run);
}
catch (Exception error) when (error is LaunchException or DirectoryNotFoundException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
