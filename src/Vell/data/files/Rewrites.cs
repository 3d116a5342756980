namespace Vell;

/// <summary>The writes that failed at this launch and are made again, from what the game holds then, until they land.</summary>
public sealed class Rewrites
{
    readonly Dictionary<string, Func<bool>> _writes = [];

    public static Rewrites GetInstance() => Game.Current.Singleton(() => new Rewrites());

    /// <summary>Whether something is left to be written again.</summary>
    public bool Any => _writes.Count > 0;

    /// <summary>Keeps a write, by what it is of, to be tried again; a later one of the same kind takes its place.</summary>
    /// <param name="write">Makes the write again from what the game holds then, and says whether it landed.</param>
    public void KeepTrying(string what, Func<bool> write) => _writes[what] = write;

    /// <summary>Makes every write kept for a retry again, and forgets those that land.</summary>
    public void TryAgain()
    {
        foreach (var (what, write) in _writes.ToList())
            if (write())
                _writes.Remove(what);
    }
}
