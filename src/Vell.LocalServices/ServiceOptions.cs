namespace Vell.LocalServices;

/// <summary>A post of the official account, with the picture that hides its gift.</summary>
public sealed record OfficialGift(string Text, byte[] Png);

/// <summary>A page that stands in for a tutorial video.</summary>
public sealed record Guide(string Id, string Title, string[] Paragraphs, Lazy<byte[]> Thumbnail);

/// <summary>What a run that is ranked in one class of the backend can reach.</summary>
/// <param name="MostScores">The most score of a run that reached each floor, the first floor first.</param>
public sealed record RankedRuns(int LongestName, IReadOnlyList<long> MostScores)
{
    public int HighestFloor => MostScores.Count;
}

/// <summary>What the services need to know of the game they serve.</summary>
public sealed record ServiceOptions
{
    public required string DatabasePath { get; init; }

    /// <summary>The port on loopback; 0 takes a free one.</summary>
    public int Port { get; init; }

    public required string ConsumerKey { get; init; }
    public required string ConsumerSecret { get; init; }
    public required string BackendKey { get; init; }
    public required long OfficialId { get; init; }
    public required string OfficialHandle { get; init; }
    public required string OfficialName { get; init; }

    /// <summary>Makes the gift for one backend user or, given no name, the one for everybody.</summary>
    public required Func<string?, OfficialGift> MakeGift { get; init; }

    /// <summary>The backend's classes of scores, each with what its runs can reach. A score in any other class is refused.</summary>
    public required IReadOnlyDictionary<string, RankedRuns> Rankings { get; init; }

    /// <summary>Draws the PNG picture of an account.</summary>
    public required Func<long, byte[]> MakePortrait { get; init; }

    /// <summary>The XML list of the <see cref="Guides"/>.</summary>
    public string GuideList { get; init; } = "";
    public IReadOnlyList<Guide> Guides { get; init; } = [];

    public Func<DateTimeOffset> Now { get; init; } = () => DateTimeOffset.UtcNow;

    /// <summary>
    /// Told, in a sentence, what the services mended by themselves, could not do or refused, such as a damaged database
    /// begun anew, a request that a full disk kept from being answered or a score that no run makes. Called on their
    /// threads.
    /// </summary>
    public Action<string> Report { get; init; } = _ => { };

    /// <summary>
    /// Told why the services could not start, before their port closes, so that the game knows the cause before any of
    /// its requests fails for it. Called on their thread.
    /// </summary>
    public Action<Exception> Failed { get; init; } = _ => { };
}
