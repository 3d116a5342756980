namespace Vell.Engine;

/// <summary>
/// How many entries the engine's lists of objects, bodies, colliders, handlers, particle systems and animators have
/// looked at on this thread to take out the members that left them. Lists closed in one pass a frame look at about as
/// many in a frame as they hold; lists searched for each leaver, when a crowd leaves, at as many for each of them.
/// </summary>
public static class LeaverWork
{
    [ThreadStatic]
    static long t_entriesLookedAt;

    /// <summary>The count so far; two readings apart give what was looked at between them.</summary>
    public static long EntriesLookedAt => t_entriesLookedAt;

    internal static void LookedAt(int entries) => t_entriesLookedAt += entries;
}
