using System.CommandLine;
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>
/// "dev.sh disk": the real program takes a run home while its data folder lies on a full disk, and again on a
/// read-only one, in each language; then room or the right to write comes back, and the program is started again.
/// Then each book in turn is kept from the disk while a run is taken home, a second run is begun and its window
/// closed, that run is resumed and killed, then resumed and taken home; then the book is freed and the program
/// started again. Every run must be booked once and paid once, as if nothing had failed.
/// </summary>
public sealed class DiskVerb : Verb
{
    const int SilverFound = 400;
    const float SilverKeptAfterRetiring = 0.25f;
    static readonly TimeSpan Moment = RealSteps.Moment;
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan PastARetry = TimeSpan.FromSeconds(7);

    readonly Argument<DirectoryInfo> _pictures = new("pictures") { Description = "Where the window's pictures go." };

    public enum Trouble
    {
        FullDisk,
        ReadOnlyDisk,
    }

    protected override Command Describe() =>
        new(
            "disk",
            "Takes runs home in the real program on a full and a read-only disk, and with each book blocked, and reads the books."
        )
        {
            _pictures,
        };

    protected override Outcome Run(ParseResult arguments)
    {
        var pictures = arguments.GetValue(_pictures)!;
        pictures.Create();
        var screens = KillScreens.Measure();
        List<object[]> disks = [];
        List<object[]> books = [];
        var faults = 0;
        foreach (var trouble in Enum.GetValues<Trouble>())
        foreach (var language in new[] { EnumLanguageSetting.En, EnumLanguageSetting.Jp })
        {
            var (row, isBookedOnce) = Try(trouble, language, screens, pictures.FullName);
            disks.Add(row);
            faults += isBookedOnce ? 0 : 1;
        }
        foreach (var book in Enum.GetValues<RunBookFile>())
        {
            var language = book is RunBookFile.SystemSave or RunBookFile.Account
                ? EnumLanguageSetting.En
                : EnumLanguageSetting.Jp;
            var (row, isBookedOnce) = TryBlocked(book, language, screens, pictures.FullName);
            books.Add(row);
            faults += isBookedOnce ? 0 : 1;
        }
        string[] stages = ["before", "while blocked", "once it is back", "after a restart"];
        Console.WriteLine(KillTable.Table(["disk", "language", .. stages, "pictures"], disks));
        Console.WriteLine(KillTable.Table(["book blocked", "language", .. stages, "runs", "pictures"], books));
        return new(
            faults == 0,
            $"{disks.Count} runs taken home on a troubled disk and {books.Count} rounds with a book blocked, {faults} not booked once"
        );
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
        var player = new Player(real, screens);
        var name = $"{trouble}-{language}";

        player.Launch(resumes: true);
        Begin(disk, trouble);
        player.Retire();
        var told = Picture(real, pictures, $"{name}-told.png");
        // A full disk takes no line of the log either, so the notice is answered without being looked for.
        player.CloseNotice();
        player.GoHome();
        var hub = Picture(real, pictures, $"{name}-hub.png");
        var failing = Books.Read(disk.Folder);

        End(disk, trouble);
        Thread.Sleep(PastARetry);
        var back = Books.Read(disk.Folder);
        real.Close();
        player.Launch(resumes: false);
        var restarted = Picture(real, pictures, $"{name}-after.png");
        real.Close();

        var after = Books.Read(disk.Folder);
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
            IsEachBookedOnce(before, after, (int)(SilverFound * SilverKeptAfterRetiring), runs: 1)
        );
    }

    /// <summary>
    /// One book kept from the disk while the run under way is taken home, a second run is begun and the window
    /// closed, that run is resumed and killed, then resumed and taken home; then the book is freed, and the program
    /// started again.
    /// </summary>
    static (object[] Row, bool IsBookedOnce) TryBlocked(
        RunBookFile book,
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
        var player = new Player(real, screens);
        var name = $"{book}-blocked";
        Dictionary<int, CaptureTowerSaveData> seen = [];
        void See()
        {
            var books = Books.Read(disk.Folder);
            foreach (var run in books.Waiting.Append(books.Run).OfType<CaptureTowerSaveData>())
                seen[run.Stamp] = run;
        }

        player.Launch(resumes: true);
        See();
        var unblock = disk.Pin(book.Name());
        player.Retire();
        var told = Picture(real, pictures, $"{name}-told.png");
        player.GoHome();

        player.EnterTower();
        See();
        real.Close();

        if (!player.Launch(resumes: true))
            player.EnterTower();
        See();
        real.Kill();

        if (!player.Launch(resumes: true))
            player.EnterTower();
        See();
        var last = Books.Read(disk.Folder).Run;
        player.Retire();
        player.GoHome();
        See();
        var blocked = Books.Read(disk.Folder);

        unblock();
        Thread.Sleep(PastARetry);
        var back = Books.Read(disk.Folder);
        real.Close();
        player.Launch(resumes: false);
        var restarted = Picture(real, pictures, $"{name}-after.png");
        real.Close();

        var after = Books.Read(disk.Folder);
        // The last run's record is not on disk where the record is the book blocked: it had found no silver.
        var lastKept = book == RunBookFile.RunRecord || last is null ? 0 : (int)(last.Silver * SilverKeptAfterRetiring);
        var kept = (int)(SilverFound * SilverKeptAfterRetiring) + lastKept;
        return (
            [
                book,
                language,
                Summary(before),
                Summary(blocked),
                Summary(back),
                Summary(after),
                string.Join(", ", seen.Keys.Order()),
                $"{told}, {restarted}",
            ],
            IsEachBookedOnce(before, after, kept, runs: 2)
        );
    }

    /// <summary>Whether the books hold the runs taken home once each, their silver paid once, and nothing else changed.</summary>
    static bool IsEachBookedOnce(Books before, Books after, int kept, int runs) =>
        after.Account!.Silver == before.Account!.Silver + kept
        && after.Account.Gold == before.Account.Gold
        && after.PlaysOfMainTower == before.PlaysOfMainTower + runs
        && after.ScoreRows == before.ScoreRows + runs
        && after.RunsOnDisk == 0
        && after.System!.BookedRuns.Holds(before.Run!)
        && after.Account.BankedRuns.Holds(before.Run!);

    /// <summary>An account past the tutorial, with a score file and a run under way on floor 2 that has found silver.</summary>
    static void Stock(TestGame twin, EnumLanguageSetting language)
    {
        KillScreens.Prepare(twin);
        var system = SystemData.GetInstance();
        system.Settings = system.Settings with { Language = language };
        system.Save();
        using (var scores = new MainTowerScore())
            scores.Save();
        twin.StartRun(new RunSetup { Floor = 2 });
        twin.Main.AddSilver(SilverFound);
        CaptureTowerData.GetInstance().Save();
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
        $"silver {books.Account?.Silver:#,0}, gold {books.Account?.Gold}, plays {books.PlaysOfMainTower}, "
        + $"score rows {books.ScoreRows}, runs on disk {books.RunsOnDisk}"
        + (books.Run is { } run ? $" (record of run {run.Stamp}{(run.IsEnded ? ", ended" : "")})" : "")
        + (
            books.Waiting.Length > 0 ? $" (waiting: {string.Join(", ", books.Waiting.Select(each => each.Stamp))})" : ""
        );

    /// <summary>The real program played through its window, closing each notice of a failed write as it comes up.</summary>
    sealed class Player(RealGame real, KillScreens screens)
    {
        const string Told = "Told the player of a failed write";

        readonly RealSteps _steps = new(real, screens);
        int _closed;

        /// <summary>Launches the program and passes the title; says whether a run was resumed.</summary>
        public bool Launch(bool resumes)
        {
            real.Launch("--offline");
            _closed = 0;
            var resumed = _steps.PassTitle(resumes, meanwhile: CloseNotices);
            Thread.Sleep(Settling * 2);
            CloseNotices();
            return resumed;
        }

        public void EnterTower()
        {
            _steps.EnterTower();
            Thread.Sleep(Settling * 2);
            CloseNotices();
        }

        /// <summary>Gives the run up and waits for the game-over window, whose record may not reach the disk.</summary>
        public void Retire()
        {
            real.Hold(0.1f, "Escape");
            Thread.Sleep(Moment * 2);
            real.Click(screens.RetireOk);
            Thread.Sleep(Settling);
        }

        public void GoHome()
        {
            CloseNotices();
            _steps.GoHome();
            Thread.Sleep(Settling * 3);
            CloseNotices();
        }

        /// <summary>Closes the notice of a failed write, if the log says that one has come up since the last was closed.</summary>
        void CloseNotices()
        {
            if (ToldInLog() > _closed)
                CloseNotice();
        }

        /// <summary>Closes the notice of a failed write that is up.</summary>
        /// <remarks>The notice lies over every other window, so the main key answers it alone.</remarks>
        public void CloseNotice()
        {
            real.Hold(0.1f, "Return");
            Thread.Sleep(Moment * 2);
            _closed = ToldInLog();
        }

        int ToldInLog() => real.Log.Split('\n').Count(line => line.Contains(Told));
    }
}
