using System.Text.Json;

namespace Vell.Engine;

/// <summary>
/// Small texts kept by key between launches. Every change is written at once; a write that fails is handed to the
/// game's <see cref="IKeptWrites"/>, which has it made again, from all that is held then, until it lands.
/// </summary>
public sealed class Preferences(DataFiles files, IKeptWrites writes)
{
    public const string FileName = "preferences.json";

    Dictionary<string, string> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public void Set(string key, string value)
    {
        Values[key] = value;
        Write();
    }

    public void Remove(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    Dictionary<string, string> Read()
    {
        try
        {
            if (files.Exists(FileName))
                return JsonSerializer.Deserialize<Dictionary<string, string>>(files.ReadText(FileName)) ?? [];
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileError(error))
        {
            Log.Error($"Could not read {files.PathOf(FileName)}: {error.Message}");
            files.NoteKeptWrite(FileName);
            files.SetAside(FileName);
        }
        return [];
    }

    /// <returns>Whether every value reached the file.</returns>
    bool Write()
    {
        files.NoteKeptWrite(FileName);
        try
        {
            files.Replace(FileName, JsonSerializer.Serialize(Values));
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            writes.Failed(FileName, error, Write);
            return false;
        }
        writes.Landed(FileName);
        return true;
    }
}
