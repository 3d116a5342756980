namespace Vell.Engine;

/// <summary>The managed heap, tidied where the game can afford a pause.</summary>
public static class Heap
{
    /// <summary>
    /// Collects every generation, compacts, and hands the freed pages back to the system. It takes some tens of
    /// milliseconds, so call it where a change of floor or of music hides the pause.
    /// </summary>
    public static void GiveBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
