namespace Vell.Desktop;

/// <summary>The game cannot start, for a reason that the player can read and mend.</summary>
/// <param name="textKey">The text that names the cause and what to do about it, in both languages.</param>
/// <param name="arguments">What the text names, such as the data folder.</param>
public sealed class LaunchException(string textKey, params object[] arguments)
    : Exception($"The launch stopped: {textKey}")
{
    public string TextKey { get; } = textKey;
    public IReadOnlyList<object> Arguments { get; } = arguments;

    /// <summary>The data folder whose settings name the player's language; null where none is known yet.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The same stop, at a launch on the given data folder unless it already names one.</summary>
    public LaunchException At(string dataFolder) =>
        DataFolder is null ? new(TextKey, [.. Arguments]) { DataFolder = dataFolder } : this;
}
