/*
 * Scans the compiled source of the shipped projects for writes and holds what it finds against two
 * tables of permitted makers. DataFolderWrites yields a Write for each call it counts, and Strays
 * drops those whose type is a key of Routines, or whose type or member is a key of LetGo. One test
 * wants nothing left over, another goes from LetGo back to the writes to find stale keys, and the
 * theory plants source text to show that the scan and the filter catch it. The tests share the one
 * lazily built DataFolderWrites.All, which planting leaves unchanged.
 */
namespace Vell.Tests;

/// <summary>
/// Every write of the data folder goes through a routine that tells the player of a failure and makes the write again
/// until it lands, or is listed here as let go on purpose, with the reason. A write that goes around both fails here.
/// </summary>
public sealed class DataFolderWritesTests
{
    /// <summary>The routines: each tells of every failed write it makes and has it made again until it lands.</summary>
    static readonly Dictionary<string, string> Routines = new()
    {
        ["Vell.Engine.DataFiles"] = "the floor under the others: it replaces a file whole or not at all",
        ["Vell.RecordFile<T>"] = "tells WriteTrouble of each failure, and keeps the caller's retry in Rewrites",
        ["Vell.Engine.Preferences"] = "hands each failure, with its retry, to the game's IKeptWrites",
    };

    /// <summary>The writes let go on purpose, by the type or the member that makes them.</summary>
    static readonly Dictionary<string, string> LetGo = new()
    {
        ["Vell.Engine.Game..ctor(GameDefinition, GameHost)"] =
            "deletes the halves of writes that a stop cut short, which hold nothing kept",
        ["Vell.Engine.MailComposer.Compose"] = "a mail draft, made afresh for each mail; the mail notice tells",
        ["Vell.Settings.WriteAttachment"] = "an inquiry's copy of the gold log, made afresh for each mail",
        ["Vell.CaptureManager.OldCapture"] = "a screenshot, taken afresh for each post, which goes without it",
        ["Vell.MapGenerateErrorWindow.SaveQr"] = "a picture of a fault's report; its window says when it is not saved",
        ["Vell.ScoreBook.Take"] = "made again by the booking of the ended runs, which holds the run until then",
        ["Vell.WaitingRuns.Waiting.Write"] =
            "made again by the booking of the ended runs, which holds the run in memory",
        ["Vell.Desktop.Launcher.OpenWithSystem"] =
            "hands an address or a file to the system's viewer, which writes none",
        ["Vell.Desktop.DataFolderLease"] = "the lock on the folder and the program's log, no part of the player's data",
        ["Vell.LocalServices.Database"] = "the built-in service's own database; a refused write is answered as such",
        ["Vell.Desktop.ServicesStop"] = "a probe of why the services stopped, deleted at once",
        ["Vell.Engine.ScratchFolder"] = "a headless host's folder of its own, deleted with it",
        ["Vell.Engine.Texture.SavePng"] = "the tools' pictures, into folders of their own; the game makes none",
        ["Vell.ErrorLog.SaveQr"] = "the developer's pictures of errors, with --debug only",
        ["Vell.IconCapture.OnStart"] = "the developer's icon pictures, in a scene of their own",
        ["Vell.DebugLevelChange.WriteLevels"] = "makes the developer's folder, where a level file may be placed",
    };

    /// <summary>
    /// Fails as soon as shipped code gains a write that neither table covers. A call to a method
    /// with a retry parameter counts as a write only when neither retry nor isRefused is given a
    /// real value, so passing a working retry takes the call out of the search, with no entry
    /// needed in LetGo.
    /// </summary>
    [Fact]
    public void Every_write_of_the_data_folder_is_kept_until_it_lands_or_let_go_on_purpose()
    {
        // The search is lazy and binds the calls as it is enumerated, so the list keeps the count
        // and the message to a single pass.
        var strays = Strays(DataFolderWrites.All).ToList();
        Assert.True(strays.Count == 0, $"Writes around the routines:\n{string.Join('\n', strays)}");
    }

    /// <summary>
    /// A key passes only if it equals the Maker or the Type of some write found. It goes stale when
    /// the write is removed, its maker is renamed, or a method gains an overload, since the
    /// parameter types then join its name: Compose would become Compose(...). Left in place, a
    /// stale key would excuse any later write made under that name.
    /// </summary>
    [Fact]
    public void Every_write_let_go_is_still_made_so_that_the_list_stays_true()
    {
        // Taken straight from Find, because Strays would drop the very writes that the keys name.
        // The list is searched again for each key, which would otherwise repeat the whole search.
        var writes = DataFolderWrites.All.Find().ToList();
        Assert.Empty(
            LetGo.Keys.Where(maker => !writes.Exists(write => write.Maker == maker || write.Type == maker)).Order()
        );
    }

    /// <summary>Writes planted where they go around the routines, in the game, the engine and the program.</summary>
    [Theory]
    [InlineData(
        "Vell",
        "foundation/Planted.cs",
        "namespace Vell; static class Planted { static void Keep() => Game.Current.Files.Replace(\"x\", \"y\"); }",
        "Vell.Planted.Keep calls DataFiles.Replace at Vell/foundation/Planted.cs:1"
    )]
    [InlineData(
        "Vell",
        "online/Planted.cs",
        "namespace Vell; static class Planted { static void Keep(RecordFile<string> file) => file.Write(\"y\", null); }",
        "Vell.Planted.Keep calls RecordFile.Write at Vell/online/Planted.cs:1"
    )]
    [InlineData(
        "Vell.Engine",
        "platform/Planted.cs",
        "namespace Vell.Engine; static class Planted { static void Keep() => System.IO.File.WriteAllText(\"x\", \"y\"); }",
        "Vell.Engine.Planted.Keep calls File.WriteAllText at Vell.Engine/platform/Planted.cs:1"
    )]
    [InlineData(
        "Vell.Desktop",
        "Planted.cs",
        "namespace Vell.Desktop; class Planted { Planted() { using var log = new StreamWriter(\"x\"); } }",
        "Vell.Desktop.Planted..ctor() calls StreamWriter.new at Vell.Desktop/Planted.cs:1"
    )]
    [InlineData(
        "Vell",
        "foundation/Planted.cs",
        "namespace Vell; static class Planted { static void Keep() => new System.Xml.Linq.XDocument().Save(\"x\"); }",
        "Vell.Planted.Keep calls XDocument.Save at Vell/foundation/Planted.cs:1"
    )]
    [InlineData(
        "Vell",
        "foundation/Planted.cs",
        "namespace Vell; static class Planted { static void Keep(List<string> names) => names.ForEach(File.Delete); }",
        "Vell.Planted.Keep calls File.Delete at Vell/foundation/Planted.cs:1"
    )]
    [InlineData(
        "Vell.Engine",
        "platform/Planted.cs",
        "namespace Vell.Engine; static class Planted { static readonly Action<string, string> Keep = File.WriteAllText; }",
        "Vell.Engine.Planted.Keep calls File.WriteAllText at Vell.Engine/platform/Planted.cs:1"
    )]
    [InlineData(
        "Vell.Engine",
        "platform/Planted.cs",
        "namespace Vell.Engine; static class Planted { static void Keep() => new FileInfo(\"x\").IsReadOnly = true; }",
        "Vell.Engine.Planted.Keep calls FileInfo.IsReadOnly at Vell.Engine/platform/Planted.cs:1"
    )]
    [InlineData(
        "Vell",
        "online/Planted.cs",
        "namespace Vell; static class Planted { static void Keep(RecordFile<string> file) => file.Write(\"y\", retry: () => true); }",
        "Vell.Planted.Keep calls RecordFile.Write at Vell/online/Planted.cs:1"
    )]
    [InlineData(
        "Vell.Engine",
        "Planted.cs",
        "namespace Vell.Engine; partial class Game { Game(DataFiles files) => files.ClearUnfinishedWrites(); }",
        "Vell.Engine.Game..ctor(DataFiles) calls DataFiles.ClearUnfinishedWrites at Vell.Engine/Planted.cs:1"
    )]
    [InlineData(
        "Vell.Desktop",
        "Planted.cs",
        "namespace Vell.Desktop; static class Planted { static void Keep() => Raylib_cs.Raylib.TakeScreenshot(\"x\"); }",
        "Vell.Desktop.Planted.Keep calls Raylib.TakeScreenshot at Vell.Desktop/Planted.cs:1"
    )]
    [InlineData(
        "Vell.LocalServices",
        "Planted.cs",
        "namespace Vell.LocalServices; static class Planted { static void Keep() => new Microsoft.Data.Sqlite.SqliteConnection(\"x\").Open(); }",
        "Vell.LocalServices.Planted.Keep calls SqliteConnection.new at Vell.LocalServices/Planted.cs:1"
    )]
    public void A_write_planted_around_the_routines_is_caught(string project, string path, string code, string caught)
    {
        // With returns a new instance over the extended compilation, so cases that plant the same
        // path and class name do not collide. A project name that matches no assembly adds
        // nothing, and the case then fails with no write found.
        var planted = DataFolderWrites.All.With(project, path, code);
        // Only the planted file is searched, by the end of its path. The one expected entry must
        // be the whole result, so a write reported twice fails as well as one missed: in the
        // SqliteConnection case the constructor counts, while Open on the same line is looked at
        // and turned down.
        Assert.Equal([caught], Strays(planted, Path.Combine(project, path)).Select(static write => write.ToString()));
    }

    /// <summary>
    /// Keys are compared as exact text. A type key covers every member of that type, while a member
    /// key covers that one alone: the entry for Game's constructor with GameDefinition and GameHost
    /// does not excuse the planted Game..ctor(DataFiles). Generic types are keyed by their
    /// definition, as in RecordFile&lt;T&gt;. A null path searches all files.
    /// </summary>
    static IEnumerable<Write> Strays(DataFolderWrites writes, string? path = null) =>
        writes
            .Find(path)
            .Where(static write =>
                !Routines.ContainsKey(write.Type) && !LetGo.ContainsKey(write.Maker) && !LetGo.ContainsKey(write.Type)
            );
}
