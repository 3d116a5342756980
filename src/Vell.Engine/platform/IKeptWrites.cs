namespace Vell.Engine;

/// <summary>
/// Hears how the engine's writes of the data folder went, so that the game can tell the player of one that failed and
/// make it again until it lands. The engine knows nothing of how the game tells its player.
/// </summary>
public interface IKeptWrites
{
    /// <summary>A write failed with an error of the file system.</summary>
    /// <param name="name">The file's name within the data folder.</param>
    /// <param name="retry">Makes the write again, from what is held then, and says whether it landed.</param>
    void Failed(string name, Exception error, Func<bool> retry);

    /// <summary>A write landed: the file holds all that is held of it.</summary>
    void Landed(string name);
}

/// <summary>What a game without a way to tell its player does with a failed write: logs it, and tries no more.</summary>
public sealed class LoggedWrites(DataFiles files) : IKeptWrites
{
    public void Failed(string name, Exception error, Func<bool> retry) =>
        Log.Error($"Could not write {files.PathOf(name)}: {error.Message}");

    public void Landed(string name) { }
}
