using System.Text.Json;

namespace Vell.Engine;

/// <summary>
/// Small texts kept by key between launches. Every change is written at once; a write that fails is handed to the
/// game's <see cref="IKeptWrites"/>, which has it made again, from all that is held then, until it lands. Each write
/// keeps the copy that it replaced, which is read when the file is damaged or missing, and written back under the
/// file's name; the game's <see cref="IKeptWrites"/> hears of it, to tell the player.
/// </summary>
public sealed class Preferences(DataFiles files, IKeptWrites writes)
{
    public const string FileName = "preferences.json";
    const string PreviousName = FileName + DataFiles.PreviousSuffix;

    /// <summary>Whether the damaged file could not be moved aside, so that no write may take its place yet.</summary>
    bool holdsUnreadableData;

    Dictionary<string, string> Values
    {
        get
        {
            if (field is null)
            {
                field = Read(out var isRecovered);
                // The copy read in the file's place goes back under its name.
                if (isRecovered)
                    Write();
            }
            return field;
        }
    }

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

    /// <param name="isRecovered">Whether the values come from the previous copy, in place of a damaged or missing file.</param>
    Dictionary<string, string> Read(out bool isRecovered)
    {
        isRecovered = false;
        if (files.Exists(FileName) || files.IsFolder(FileName))
        {
            if (TryRead(FileName) is { } values)
                return values;
            files.NoteKeptWrite(FileName);
            var keptAs = files.SetAside(FileName);
            holdsUnreadableData = keptAs is null;
            var previous = TryReadPrevious();
            writes.Unreadable(FileName, keptAs, usedPrevious: previous is not null);
            isRecovered = previous is not null;
            return previous ?? [];
        }
        if (!files.Exists(PreviousName))
            return [];
        var copy = TryReadPrevious();
        writes.Missing(FileName, usedPrevious: copy is not null);
        isRecovered = copy is not null;
        return copy ?? [];
    }

    Dictionary<string, string>? TryReadPrevious() => files.Exists(PreviousName) ? TryRead(PreviousName) : null;

    Dictionary<string, string>? TryRead(string name)
    {
        try
        {
            if (files.IsFolder(name))
                throw new IOException("A folder stands in its place.");
            return JsonSerializer.Deserialize<Dictionary<string, string>>(files.ReadText(name)) ?? [];
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileError(error))
        {
            Log.Error($"Could not read {files.PathOf(name)}: {error.Message}");
            return null;
        }
    }

    /// <returns>Whether every value reached the file.</returns>
    bool Write()
    {
        files.NoteKeptWrite(FileName);
        try
        {
            // A damaged file would otherwise become the copy that a later damage is read from.
            if (
                holdsUnreadableData
                && (files.Exists(FileName) || files.IsFolder(FileName))
                && files.SetAside(FileName) is null
            )
                throw new IOException("It holds unreadable data that could not be kept aside.");
            holdsUnreadableData = false;
            files.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes(Values), keepsPrevious: true);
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
