/*
 * Takes the version from the assembly once, but looks up the identifier and support address in the
 * settings at each read.
 */
namespace Vell;

/// <summary>How this build of the game names itself.</summary>
public static class Application
{
    public const string ProductName = "Vell";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public static string Identifier => Game.Current.Settings["Application:Id"];
    public static string SupportAddress => Game.Current.Settings["Application:SupportAddress"];
}
