using System.CommandLine;
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>
/// "dev.sh disk": the real program takes a run home while its data folder lies on a full disk, and again on a
/// read-only one, in each language; then room or the right to write comes back, and the program is started again.
/// The run must be booked once, as if nothing had failed.
/// </summary>
public sealed class DiskVerb : Verb
{
    const int SilverFound = 400;
    const int SilverKeptAfterRetiring = SilverFound / 4;
    static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(300);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan PastARetry = TimeSpan.FromSeconds(7);

    readonly Argument<DirectoryInfo> _pictures = new("pictures") { Description = "Where the window's pictures go." };

    public enum Trouble
    {
        FullDisk,
        ReadOnlyDisk,
    }

    protected override Command Describe() =>
        new("disk", "Takes a run home in the real program on a full and on a read-only disk, and reads its books.")
        {
            _pictures,
        };

    protected override Outcome Run(ParseResult arguments)
    {
        var pictures = arguments.GetValue(_pictures)!;
        pictures.Create();
        var screens = KillScreens.Measure();
        List<object[]> rows = [];
        var faults = 0;
        foreach (var trouble in Enum.GetValues<Trouble>())
        foreach (var language in new[] { EnumLanguageSetting.En, EnumLanguageSetting.Jp })
        {
            var (row, isBookedOnce) = Try(trouble, language, screens, pictures.FullName);
            rows.Add(row);
            faults += isBookedOnce ? 0 : 1;
        }
        Console.WriteLine(
            KillTable.Table(
                [
                    "disk",
                    "language",
                    "before",
                    "on disk while failing",
                    "once it is back",
                    "after a restart",
                    "pictures",
                ],
                rows
            )
        );
        return new(faults == 0, $"{rows.Count} runs taken home on a troubled disk, {faults} not booked once");
    }

    /// <summary>One run given up on floor 2 with silver found, taken home while the trouble lasts.</summary>
    static (object[] Row, bool IsBookedOnce) Try(
        Trouble trouble,
        EnumLanguageSetting language,
        KillScreens screens,
        string pictures
    )
    {
        using var disk = new MountedDisk();
        using var twin = new TestGame(adjustHost: host => host with { DataFolder = disk.Folder });
        Stock(twin, language);
        var before = Books.Read(disk.Folder);
        using var real = new RealGame(disk.Folder);
        var name = $"{trouble}-{language}";

        real.Launch("--offline");
        PassTitle(real, screens.OfflineClose);
        Thread.Sleep(Moment);
        real.Click(screens.ResumeYes);
        real.WaitUntil(() => real.LoadsOf(MainScene.Name) > 0);
        Thread.Sleep(Settling * 2);

        Begin(disk, trouble);
        real.Hold(0.1f, "Escape");
        Thread.Sleep(Moment * 2);
        real.Click(screens.RetireOk);
        Thread.Sleep(Settling);
        var told = Picture(real, pictures, $"{name}-told.png");
        // The notice lies over the game-over window, so the main key answers it alone.
        real.Hold(0.1f, "Return");
        Thread.Sleep(Moment * 2);
        real.Click(screens.Home);
        Thread.Sleep(Settling * 3);
        var hub = Picture(real, pictures, $"{name}-hub.png");
        var failing = Books.Read(disk.Folder);

        End(disk, trouble);
        Thread.Sleep(PastARetry);
        var back = Books.Read(disk.Folder);
        real.Close();
        real.Launch("--offline");
        PassTitle(real, screens.OfflineClose);
        Thread.Sleep(Settling * 2);
        var restarted = Picture(real, pictures, $"{name}-after.png");
        real.Close();

        var after = Books.Read(disk.Folder);
        var isBookedOnce =
            after.Account!.Silver == before.Account!.Silver + SilverKeptAfterRetiring
            && after.PlaysOfMainTower == before.PlaysOfMainTower + 1
            && after.ScoreRows == before.ScoreRows + 1
            && after.Run is null
            && after.System!.BookedRunStamp == before.Run!.Stamp
            && after.Account.BankedRunStamp == before.Run.Stamp;
        return (
            [
                trouble,
                language,
                Summary(before),
                Summary(failing),
                Summary(back),
                Summary(after),
                $"{told}, {hub}, {restarted}",
            ],
            isBookedOnce
        );
    }

    /// <summary>An account past the tutorial, with a run under way on floor 2 that has found silver.</summary>
    static void Stock(TestGame twin, EnumLanguageSetting language)
    {
        KillScreens.Prepare(twin);
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = language };
        system.Save();
        twin.StartRun(new RunSetup { Floor = 2 });
        twin.Main.AddSilver(SilverFound);
        CaptureTowerData.GetInstance().Save();
    }

    /// <summary>Closes the offline notice and taps the title.</summary>
    static void PassTitle(RealGame real, Vector2 offlineClose)
    {
        real.WaitUntil(() => real.Log.Contains("Network Error"));
        Thread.Sleep(Settling);
        real.Click(offlineClose);
        Thread.Sleep(Settling);
        real.Hold(0.1f, "Return");
        Thread.Sleep(Settling);
    }

    static void Begin(MountedDisk disk, Trouble trouble)
    {
        if (trouble == Trouble.FullDisk)
            disk.Fill();
        else
            disk.SetReadOnly(true);
    }

    static void End(MountedDisk disk, Trouble trouble)
    {
        if (trouble == Trouble.FullDisk)
            disk.MakeRoom();
        else
            disk.SetReadOnly(false);
    }

    static string Picture(RealGame real, string folder, string name)
    {
        real.Picture().SavePng(new DataFiles(folder, syncsWrites: false), name);
        return name;
    }

    static string Summary(Books books) =>
        $"silver {books.Account?.Silver:#,0}, plays {books.PlaysOfMainTower}, score rows {books.ScoreRows}, "
        + (books.Run is { } run ? $"run {run.Stamp}{(run.IsEnded ? " ended" : "")} on disk" : "no run on disk");
}
