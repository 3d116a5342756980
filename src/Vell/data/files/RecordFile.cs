using System.Text;

namespace Vell;

/// <summary>
/// One record kept as XML in the data folder, plain or enciphered. Faults are logged, never thrown: the game goes on
/// with what it has in memory. A file that could not be read is moved aside before anything replaces it.
/// </summary>
/// <param name="name">The file's path within the data folder.</param>
public sealed class RecordFile<T>(string name, CryptographyHelper? cipher = null)
    where T : class
{
    readonly DataFiles files = Game.Current.Files;
    bool holdsUnreadableData;

    public string Path => files.PathOf(name);

    /// <summary>The record; null when the file is missing or cannot be read.</summary>
    public T? Read()
    {
        holdsUnreadableData = false;
        if (!files.Exists(name))
            return null;

        try
        {
            var bytes = files.ReadBytes(name);
            return XmlText.Read<T>(cipher?.Decryption(bytes) ?? Encoding.UTF8.GetString(bytes));
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Error($"Cannot read {Path}: {error.Message}");
            holdsUnreadableData = true;
            return null;
        }
    }

    /// <returns>Whether the record reached the file.</returns>
    public bool Write(T record) =>
        Change(
            "write",
            () =>
            {
                var bytes = cipher?.Encryption(XmlText.Write(record)) ?? XmlText.WriteUtf8(record);
                KeepUnreadableDataAside();
                files.Replace(name, bytes);
            }
        );

    public void Delete() =>
        Change(
            "delete",
            () =>
            {
                KeepUnreadableDataAside();
                files.Delete(name);
            }
        );

    // The serializer reports every fault of a document as an invalid operation.
    static bool IsFileFault(Exception error) => DataFiles.IsFileError(error) || error is InvalidOperationException;

    bool Change(string verb, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Error($"Cannot {verb} {Path}: {error.Message}");
            return false;
        }
    }

    void KeepUnreadableDataAside()
    {
        if (holdsUnreadableData && files.Exists(name) && !files.SetAside(name))
            throw new IOException("It holds unreadable data that could not be kept aside.");
        holdsUnreadableData = false;
    }
}
