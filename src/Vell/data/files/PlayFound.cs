namespace Vell;

/// <summary>
/// Whether the saves, as this launch found them on disk, show that the game has been played: then a save begun afresh
/// beside them was lost, not made for the first time, and the tutorial is behind the player whatever became of the
/// mark that said so. Only the first read of each file counts, as a later one may hold what this launch has played.
/// </summary>
public sealed class PlayFound
{
    readonly HashSet<string> _read = [];

    public static PlayFound GetInstance() => Game.Current.Singleton(() => new PlayFound());

    public bool IsFound { get; private set; }

    /// <param name="file">The file's path within the data folder.</param>
    /// <param name="showsPlay">Whether what was read of it shows play.</param>
    public void Read(string file, bool showsPlay)
    {
        if (_read.Add(file) && showsPlay)
            IsFound = true;
    }
}
