/*
 * Describes the game to its host. The kept writes and the lasting objects are handed over as
 * delegates, so Game.Current is read, and the objects are built, only when those delegates are
 * called.
 */
namespace Vell;

/// <summary>The game as a host starts it.</summary>
public static class VellGame
{
    public const string StartScene = "Boot";

    /// <summary>The setting that makes the debug windows reachable.</summary>
    public const string DebugSetting = "Developer:Debug";

    public static GameDefinition Definition(string? firstScene = StartScene) =>
        new()
        {
            Catalog = VellContent.Catalog,
            KeptWrites = () => new EngineWrites(Game.Current.Files),
            Configure = Configure,
            LastingObjects = () => [ProjectInstaller.Context(), BrowserNotice.Build(), MailNotice.Build()],
            FirstScene = firstScene,
        };

    static void Configure(Game game)
    {
        Layers.ApplyMatrix();
        // Reads the setting at each call, so a changed quality needs no new assignment.
        RenderWorld.Current.ChosenQuality = () => (GraphicsQuality)SystemData.GetInstance().Settings.Quality;
    }
}
