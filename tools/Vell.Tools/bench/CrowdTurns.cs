using System.Text.Json;

namespace Vell.Tools;

/// <summary>
/// The lines that a crowd's own process prints for the growth scenario: that it is ready, and what its pass read. The
/// frames themselves are handed over through a <see cref="TurnSignal"/>.
/// </summary>
public static class CrowdTurns
{
    public const string Ready = "ready";

    /// <summary>Begins the line that carries a pass's readings; the rest of it is the readings, as JSON.</summary>
    public const string PassPrefix = "pass ";

    public static string PassLine(CrowdPass pass) => PassPrefix + JsonSerializer.Serialize(pass);

    public static CrowdPass ReadPass(string line) =>
        JsonSerializer.Deserialize<CrowdPass>(line[PassPrefix.Length..])
        ?? throw new InvalidDataException($"a crowd's process sent an empty pass: \"{line}\"");
}
