namespace Vell.Tools;

/// <summary>
/// The program takes longer before its first picture: the runtime's start-up hook (<see cref="StartupHook"/>) holds
/// the program's main thread before its first line runs, as slower work of its own before the window would.
/// </summary>
public sealed class StartUpPlant : Plant
{
    public static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(300);

    public override string Name => "start-up";

    public override string[] Scenarios => ["start-up"];

    public override IReadOnlyDictionary<string, string> ProgramEnvironment =>
        new Dictionary<string, string>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(StartUpPlant).Assembly.Location,
            [StartupHook.DelayVariable] = $"{Delay.TotalMilliseconds}",
        };
}
