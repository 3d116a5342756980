namespace Vell.Engine;

/// <summary>All that a game takes from the world outside it. The defaults are those of a headless game.</summary>
public sealed record GameHost
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; } = 1;
    public HostClock Clock { get; init; } = new ManualClock();
    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Values that win over the settings files.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Makes the way to the network; with none, every request fails at once.</summary>
    public Func<HttpMessageHandler>? Network { get; init; }

    /// <summary>Whether a frame waits for the replies of the one before, so that they always take one frame.</summary>
    public bool WaitsForNetwork { get; init; } = true;

    /// <summary>
    /// Whether a file meant to be written beside play is written at once, so that a game repeats exactly. A window
    /// writes it on another core, sparing the frame.
    /// </summary>
    public bool WritesAtOnce { get; init; } = true;

    /// <summary>Whether saves are forced to the disk, against a power cut.</summary>
    public bool SyncsWrites { get; init; }

    /// <summary>Hands a web address or a file to the system, and says whether something took it.</summary>
    public Func<string, bool> Open { get; init; } = _ => false;

    public Action<LogEntry> Log { get; init; } = _ => { };

    /// <summary>Where the game's kept writes note the files they change, for a watch of the data folder.</summary>
    public WriteLedger? Ledger { get; init; }
}
