namespace Vell;

/// <summary>Remembers the value last shown, so that a text is formatted only when it changes.</summary>
public struct Watched<T>
    where T : struct, IEquatable<T>
{
    T? _Last;

    /// <summary>Takes the value, and tells whether it is a new one.</summary>
    public bool Becomes(T value)
    {
        if (_Last is { } last && last.Equals(value))
            return false;
        _Last = value;
        return true;
    }
}
