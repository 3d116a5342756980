namespace Vell.Engine;

/// <summary>
/// How many entries a game's lists of objects, bodies, colliders, handlers, particle systems and animators have looked
/// at to take out the members that left them. Lists closed in one pass a frame look at about as many in a frame as they
/// hold; lists searched for each leaver, when a crowd leaves, at as many for each of them.
/// </summary>
public sealed class LeaverWork
{
    public long EntriesLookedAt { get; private set; }

    /// <summary>Counts for the game of this thread, if any: a list does not know its game.</summary>
    internal static void LookedAt(int entries)
    {
        if (Game.CurrentOrNone is { } game)
            game.Leavers.EntriesLookedAt += entries;
    }
}
