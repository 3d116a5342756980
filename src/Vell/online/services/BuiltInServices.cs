namespace Vell;

/// <summary>
/// What the program tells the game of the services that it started beside it, so that the title can say why they are
/// missing. The services start on threads of their own, and say so before their port closes: any request that fails
/// for their stop finds the cause already here.
/// </summary>
public sealed class BuiltInServices
{
    volatile Stop? _stopped;

    public static BuiltInServices GetInstance() => Game.Current.Singleton(() => new BuiltInServices());

    /// <summary>Why the services stopped at their start.</summary>
    /// <param name="Fault">Why their data could not be written; null when they stopped for another cause.</param>
    /// <param name="DataPath">The file that holds their data.</param>
    /// <param name="LogPath">The log, which tells the cause in full.</param>
    public sealed record Stop(WriteFault? Fault, string DataPath, string LogPath)
    {
        /// <summary>The cause and what the player can do about it, in the language of the settings.</summary>
        public string Text => LanguageManager.GetText(TextKey, Named);

        /// <summary>The text that tells of it, in both languages.</summary>
        public string TextKey => Fault is { } fault ? $"Txt_LocalServices_{fault}" : "Txt_LocalServices_Failed";

        /// <summary>What the text names: the file that could not be written, or the log that says why.</summary>
        public string Named => Fault is null ? LogPath : DataPath;
    }

    /// <summary>Why the services stopped; null while they run, start or were never started.</summary>
    public Stop? Stopped => _stopped;

    /// <summary>Called on any thread.</summary>
    public void Tell(Stop stop) => _stopped = stop;
}
