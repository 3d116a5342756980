namespace Vell.Engine;

/// <summary>
/// Hears how the engine's writes of the data folder went, so that the game can tell the player of one that failed and
/// make it again until it lands, and of a file that was found damaged or missing. The engine knows nothing of how the
/// game tells its player.
/// </summary>
public interface IKeptWrites
{
    /// <summary>A write failed with an error of the file system.</summary>
    /// <param name="name">The file's name within the data folder.</param>
    /// <param name="retry">Makes the write again, from what is held then, and says whether it landed.</param>
    void Failed(string name, Exception error, Func<bool> retry);

    /// <summary>A write landed: the file holds all that is held of it.</summary>
    void Landed(string name);

    /// <summary>A file could not be read.</summary>
    /// <param name="keptAs">The name the damaged file was kept under; null when it could not be moved.</param>
    /// <param name="usedPrevious">Whether the copy that its last write replaced was read in its place.</param>
    void Unreadable(string name, string? keptAs, bool usedPrevious);

    /// <summary>A file was gone while the copy that its last write replaced was still there.</summary>
    /// <param name="usedPrevious">Whether that copy was read in its place; when it could not be, the file starts afresh.</param>
    void Missing(string name, bool usedPrevious);
}

/// <summary>What a game without a way to tell its player does with a failed write: logs it, and tries no more.</summary>
public sealed class LoggedWrites(DataFiles files) : IKeptWrites
{
    public void Failed(string name, Exception error, Func<bool> retry) =>
        Log.Error($"Could not write {files.PathOf(name)}: {error.Message}");

    public void Landed(string name) { }

    public void Unreadable(string name, string? keptAs, bool usedPrevious) =>
        Log.Warning($"{name} could not be read; kept as {keptAs ?? "(nowhere)"}; previous copy used: {usedPrevious}.");

    public void Missing(string name, bool usedPrevious) =>
        Log.Warning($"{name} was missing beside its previous copy; that copy used: {usedPrevious}.");
}
