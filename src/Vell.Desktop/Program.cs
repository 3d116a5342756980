using Vell.Desktop;

try
{
    _ = ContentFolder.Shipped;
}
catch (DirectoryNotFoundException missing)
{
    // Without its content the game has neither the words nor the looks of its stop window, so this is said in English,
    // on the terminal alone.
    Console.Error.WriteLine($"{missing.Message} Vell has nothing to show without it: install Vell again, whole.");
    return 1;
}

try
{
    return LaunchOptions.Run(args, Launcher.Run);
}
catch (LaunchException stop)
{
    StopWindow.Tell(stop);
    return 1;
}
