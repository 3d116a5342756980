namespace Vell;

/// <summary>
/// The engine's writes of the data folder, such as the preferences', taken in as the game's own: a failed one is told
/// by the notice of failed writes and made again until it lands, and the notice waits for it before it says that all
/// is written. A file of the engine's found damaged or missing is told by the title, as a save is.
/// </summary>
public sealed class EngineWrites(DataFiles files) : IKeptWrites
{
    public void Failed(string name, Exception error, Func<bool> retry)
    {
        var within = Within(name);
        WriteTrouble
            .GetInstance()
            .Failed(within, files.FaultOf(name, error), $"Cannot write {files.PathOf(name)}: {error.Message}");
        Rewrites.GetInstance().KeepTrying(within, retry);
    }

    public void Landed(string name)
    {
        var within = Within(name);
        WriteTrouble.GetInstance().Landed(within);
        Rewrites.GetInstance().Forget(within);
    }

    public void Unreadable(string name, string? keptAs, bool usedPrevious) =>
        SaveDamage.GetInstance().Add(new SaveDamage.Unreadable(Path.GetFileName(name), keptAs, usedPrevious));

    public void Missing(string name, bool usedPrevious) =>
        SaveDamage.GetInstance().Add(new SaveDamage.Missing(Path.GetFileName(name), usedPrevious));

    string Within(string name) => Path.GetRelativePath(files.Folder, files.PathOf(name));
}
