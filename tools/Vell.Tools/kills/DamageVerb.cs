using System.CommandLine;

namespace Vell.Tools;

/// <summary>
/// "dev.sh damage": each save in turn cut in half, filled with garbage, replaced by a folder or removed, also while
/// the disk is full, then the real program launched on it, and launched again once the disk has room. The title must
/// say so, and the account come back as it was wherever a previous copy exists: nothing starts afresh beside it. The
/// account or the system save gone together with its copy, beside books that show play, begins afresh and is told; the
/// record gone with its copy loses its run, and what was packed for it goes back to the storage.
/// </summary>
public sealed class DamageVerb : Verb
{
    static readonly string[] Saves = [SaveData.FileName, SystemData.FileName, CaptureTowerData.FileName];
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Moment = RealSteps.Moment;

    /// <summary>The words by which the log tells of a damaged or missing save, as the title does.</summary>
    static readonly string[] Told = ["could not be read", "was missing beside", "was gone with its previous copy"];

    const string ToldOfFailedWrite = "Told the player of a failed write";
    const string ClosedFailedWrite = "The player closed the notice of failed writes.";
    const int MostNotices = 8;
    const int StoredBeams = 40;
    const int PackedBeams = 12;

    readonly Argument<DirectoryInfo> _pictures = new("pictures") { Description = "Where the title's pictures go." };

    /// <summary>One save harmed one way before a launch.</summary>
    /// <param name="HasPrevious">Whether the save keeps a previous copy; without one the title speaks Japanese.</param>
    /// <param name="DiskFull">Whether the disk is full at that launch; a second launch follows with room.</param>
    /// <param name="Speaks">The language of the settings, where it is not the one that goes with the copy.</param>
    sealed record Case(string File, Damage Damage, bool HasPrevious, bool DiskFull, EnumLanguageSetting? Speaks = null)
    {
        public EnumLanguageSetting Language =>
            Speaks ?? (HasPrevious ? EnumLanguageSetting.En : EnumLanguageSetting.Jp);
    }

    protected override Command Describe() =>
        new("damage", "Damages each save in turn and shows what the title of the real program says.") { _pictures };

    protected override Outcome Run(ParseResult arguments)
    {
        var pictures = arguments.GetValue(_pictures)!;
        pictures.Create();
        var offlineClose = KillScreens.Measure().OfflineClose;
        List<object[]> rows = [];
        var faults = 0;
        var cases = Saves
            .SelectMany(file =>
                Enum.GetValues<Damage>().Select(damage => new Case(file, damage, HasPrevious: true, DiskFull: false))
            )
            .Append(new Case(SaveData.FileName, Damage.Garbage, HasPrevious: false, DiskFull: false))
            // Gone with its copy beside books that show play: begun afresh, and told.
            .Append(new Case(SaveData.FileName, Damage.Removed, HasPrevious: false, DiskFull: false))
            .Append(
                new Case(SaveData.FileName, Damage.Removed, HasPrevious: false, DiskFull: false, EnumLanguageSetting.En)
            )
            .Append(new Case(SystemData.FileName, Damage.Removed, HasPrevious: false, DiskFull: false))
            .Append(new Case(CaptureTowerData.FileName, Damage.Removed, HasPrevious: false, DiskFull: false))
            .Append(
                new Case(
                    CaptureTowerData.FileName,
                    Damage.Removed,
                    HasPrevious: false,
                    DiskFull: false,
                    EnumLanguageSetting.En
                )
            )
            .Concat(Saves.Select(file => new Case(file, Damage.Garbage, HasPrevious: true, DiskFull: true)));
        foreach (var harm in cases)
        {
            var (told, toldWithRoom, asBefore, shots) = Try(harm, pictures.FullName, offlineClose);
            var isTold = told.Contains(harm.File) && (!harm.DiskFull || toldWithRoom.Contains(harm.File));
            faults += isTold && asBefore == harm.HasPrevious ? 0 : 1;
            rows.Add([
                harm.File,
                harm.Damage,
                harm.DiskFull ? "full" : "room",
                harm.HasPrevious ? "yes" : "no",
                told,
                harm.DiskFull ? toldWithRoom : "",
                asBefore ? "as before" : "begun afresh",
                string.Join(", ", shots),
            ]);
        }
        Console.WriteLine(
            KillTable.Table(
                [
                    "save",
                    "damage",
                    "disk",
                    "previous copy",
                    "the title says",
                    "then, with room",
                    "the books after",
                    "pictures",
                ],
                rows
            )
        );
        return new(faults == 0, $"{rows.Count} damaged saves, {faults} not told or not as before");
    }

    /// <summary>
    /// What the title said of one damaged save, and on a full disk what the next launch with room said; whether the
    /// books came back as they were; the pictures.
    /// </summary>
    static (string Told, string ToldWithRoom, bool AsBefore, List<string> Pictures) Try(
        Case harm,
        string pictures,
        Vector2 offlineClose
    )
    {
        using var disk = new MountedDisk();
        using var twin = new TestGame(adjustHost: host => host with { DataFolder = disk.Folder });
        Stock(twin, harm.Language);
        using var real = new RealGame(disk.Folder);
        var before = Summary(Books.Read(disk.Folder));

        var path = Path.Combine(disk.Folder, harm.File);
        if (!harm.HasPrevious)
            File.Delete(path + DataFiles.PreviousSuffix);
        Spoiler.Spoil(path, harm.Damage);
        var name =
            $"{Path.GetFileNameWithoutExtension(harm.File)}-{harm.Damage}"
            + $"{(harm.HasPrevious ? "" : "-alone")}{(harm.DiskFull ? "-full" : "")}{(harm.Speaks is { } language ? $"-{language}" : "")}";
        List<string> shots = [];
        var toldWithRoom = "";
        var told = "";
        if (harm.DiskFull)
        {
            var freeLog = disk.FillSparingTheLog();
            told = See(real, pictures, name + ".png", offlineClose, shots);
            real.Close();
            freeLog();
            disk.MakeRoom();
            toldWithRoom = See(real, pictures, name + "-then-room.png", offlineClose, shots);
        }
        else
            told = See(real, pictures, name + ".png", offlineClose, shots);
        real.Close();

        var after = Summary(Books.Read(disk.Folder));
        return (told, toldWithRoom, after == before, shots);
    }

    /// <summary>Launches the program, closes the notices in front of the title's notice of damage and takes a picture.</summary>
    /// <returns>What the log says that the title told.</returns>
    static string See(RealGame real, string pictures, string picture, Vector2 offlineClose, List<string> shots)
    {
        real.Launch("--offline");
        // The title reads the saves, and tells of them, before it asks the network.
        real.WaitUntil(() => real.Log.Contains("Network Error"));
        Thread.Sleep(Settling);
        CloseNoticesOfFailedWrites(real);
        // The notice of being offline opens over that of the damage.
        real.Click(offlineClose);
        Thread.Sleep(Settling);
        real.Picture().SavePng(new DataFiles(pictures, syncsWrites: false), picture);
        shots.Add(picture);
        var told = real.Log.Split('\n').FirstOrDefault(line => Told.Any(line.Contains));
        return told is null ? "nothing" : told[(told.IndexOf(']') + 2)..];
    }

    /// <summary>Answers every notice of failed writes that the log says is up; none can be closed before it is read.</summary>
    static void CloseNoticesOfFailedWrites(RealGame real)
    {
        bool IsUp()
        {
            var log = real.Log.Split('\n');
            return log.Count(line => line.Contains(ToldOfFailedWrite))
                > log.Count(line => line.Contains(ClosedFailedWrite));
        }
        for (var answered = 0; answered < MostNotices && IsUp(); answered++)
        {
            real.Hold(0.1f, "Return");
            Thread.Sleep(Moment * 2);
        }
        if (IsUp())
            throw new PlayFailedException($"The notice of failed writes stays up. The log:\n{real.Log}");
    }

    /// <summary>
    /// An account well on its way, with a run under way on floor 2 that was packed from the storage, each save
    /// written twice.
    /// </summary>
    static void Stock(TestGame twin, EnumLanguageSetting language)
    {
        KillScreens.Prepare(twin);
        var (account, system) = (SaveData.GetInstance(), SystemData.GetInstance());
        account.Data.Silver = 1319;
        account.AddStorage(EnumItemId.Beam, StoredBeams);
        twin.PrepareRun(new RunSetup { Floor = 2 });
        CaptureTowerData.GetInstance().Run.Packed = [new(EnumItemId.Beam, PackedBeams)];
        twin.Open(MainScene.Name);
        twin.WaitForFloor();
        system.Settings = system.Settings with { Language = language };
        system.PlayRecord = system.PlayRecord with { PlayMainTower = 12 };
        for (var write = 0; write < 2; write++)
        {
            account.Save();
            system.Save();
            CaptureTowerData.GetInstance().Save();
        }
    }

    static string Summary(Books books) =>
        $"gold {books.Account?.Gold}, silver {books.Account?.Silver}, storage {books.Storage}, "
        + $"language {books.System?.Settings.Language}, tutorial {books.System?.EndTutorial}, plays {books.PlaysOfMainTower}, "
        + $"run on floor {books.Run?.Floor}";
}
