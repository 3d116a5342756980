/*
 * Lets callers such as KeyFingers treat alternative keys as one; with no keys given, both answers
 * are false.
 */
namespace Vell;

/// <summary>Asks about several keys that do the same.</summary>
static class KeyGroups
{
    public static bool IsAnyHeld(this InputState input, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            if (input.IsHeld(key))
                return true;
        return false;
    }

    /// <summary>
    /// True even while another key of the group is already held.
    /// </summary>
    public static bool AnyWentDown(this InputState input, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            if (input.WentDown(key))
                return true;
        return false;
    }
}
