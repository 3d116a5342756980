namespace Vell;

/// <summary>The writes that failed at this launch and are made again, from what the game holds then, until they land.</summary>
public sealed class Rewrites
{
    readonly Dictionary<string, Func<bool>> _writes = [];

    public static Rewrites GetInstance() => Game.Current.Singleton(() => new Rewrites());

    /// <summary>Whether something is left to be written again.</summary>
    public bool Any => _writes.Count > 0;

    /// <summary>Keeps a write, by what it is of, to be tried again; a later one of the same kind takes its place.</summary>
    /// <param name="write">Makes the write again and says whether it is done: landed, or no longer wanted.</param>
    public void KeepTrying(string what, Func<bool> write) => _writes[what] = write;

    /// <summary>Lets a write go that is no longer wanted: a later one landed in its place, or what it was of is gone.</summary>
    public void Forget(string what) => _writes.Remove(what);

    /// <summary>
    /// Makes every write kept for a retry again, and forgets those that are done. A write that waits for another, as
    /// the table of taken posts waits for the account, is made again in the same call once that one has landed.
    /// </summary>
    public void TryAgain()
    {
        for (var hasLanded = true; hasLanded && Any; )
        {
            hasLanded = false;
            foreach (var (what, write) in _writes.ToList())
            {
                // One made in this round may have landed or replaced another.
                if (!_writes.TryGetValue(what, out var kept) || kept != write || !write())
                    continue;
                if (_writes.TryGetValue(what, out var now) && now == write)
                    _writes.Remove(what);
                hasLanded = true;
            }
        }
    }
}
