namespace Vell.Engine;

/// <summary>
/// The files of a data folder that its kept writes changed, the writes that tell of a failure and are made again until
/// they land, noted for a watch of the folder that judges every other change. A host keeps one only for such a watch.
/// </summary>
public sealed class WriteLedger
{
    readonly Lock _turn = new();
    readonly HashSet<string> _noted = [];

    /// <param name="path">The file's full path.</param>
    public void Note(string path)
    {
        lock (_turn)
            _noted.Add(path);
    }

    public void Clear()
    {
        lock (_turn)
            _noted.Clear();
    }

    /// <summary>The paths noted since the last call, or the last <see cref="Clear"/>.</summary>
    public HashSet<string> Take()
    {
        lock (_turn)
        {
            HashSet<string> noted = [.. _noted];
            _noted.Clear();
            return noted;
        }
    }
}
