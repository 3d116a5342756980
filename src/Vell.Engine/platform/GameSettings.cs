using System.Text.Json;

namespace Vell.Engine;

/// <summary>
/// Values such as addresses and keys, named by their place in the settings file ("Hosts:Time"). The player's file in
/// the data folder wins over the shipped one, and the host's values over both.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    readonly Dictionary<string, string> _values = [];

    /// <summary>A setting that the shipped file is known to hold.</summary>
    public string this[string key] => Find(key) ?? throw new KeyNotFoundException($"There is no setting \"{key}\".");

    public string? Find(string key) => _values.GetValueOrDefault(key);

    public bool IsOn(string key) => bool.TryParse(Find(key), out var isOn) && isOn;

    /// <summary>Sets a value for this launch only.</summary>
    public void Override(string key, string value) => _values[key] = value;

    internal static GameSettings Load(GameHost host, DataFiles files)
    {
        var settings = new GameSettings();
        settings.Read(host.Content.Text(Path.GetFileNameWithoutExtension(FileName)) ?? "{}");
        try
        {
            if (files.Exists(FileName))
                settings.Read(files.ReadText(FileName));
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileError(error))
        {
            Log.Error($"Ignoring the damaged settings file {files.PathOf(FileName)}: {error.Message}");
        }
        foreach (var (key, value) in host.Settings)
            settings._values[key] = value;
        return settings;
    }

    void Read(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one object.");
        Read(document.RootElement, "");
    }

    void Read(JsonElement section, string prefix)
    {
        foreach (var entry in section.EnumerateObject())
            if (entry.Value.ValueKind == JsonValueKind.Object)
                Read(entry.Value, $"{prefix}{entry.Name}:");
            else
                _values[prefix + entry.Name] = entry.Value.ToString();
    }
}
