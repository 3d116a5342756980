using System.Globalization;

namespace Vell;

/// <summary>Which screens were opened when, in numbered files of a thousand entries each.</summary>
public static class OperationLog
{
    public const int DataCountMax = 1000;

    const string FolderName = "Log";
    const string FilePrefix = "OperationLog_";

    /// <summary>One visit to a screen.</summary>
    public record struct LogData(string Scene, DateTime Time);

    /// <summary>The visits of one file, oldest first.</summary>
    public sealed class Log
    {
        public List<LogData> LogList { get; set; } = [];
    }

    public static void AddLog(string scene, DateTime time)
    {
        var index = CurrentFileIndex();
        var file = FileNumbered(index);
        var log = file.Read() ?? new();
        if (log.LogList.Count >= DataCountMax)
            (file, log) = (FileNumbered(index + 1), new Log());

        log.LogList.Add(new(scene, time));
        // A visit that cannot be written is let go: it is no part of the player's progress, and keeps nothing back.
        file.Write(log, isRefused: true);
    }

    public static Log Load() => FileNumbered(CurrentFileIndex()).Read() ?? new();

    static RecordFile<Log> FileNumbered(int index) => new($"{FolderName}/{FilePrefix}{index:D2}.xml");

    static int CurrentFileIndex() =>
        Game.Current.Files.List(FolderName, FilePrefix + "*.xml").Select(IndexOf).DefaultIfEmpty().Max();

    static int IndexOf(string path)
    {
        var digits = Path.GetFileNameWithoutExtension(path)[FilePrefix.Length..];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : 0;
    }
}
