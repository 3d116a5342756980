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
        using var round = new Round(language, screens, pictures, $"{trouble}-{language}");
        var (disk, player) = (round.Disk, round.Player);

        player.Launch(resumes: true);
        Begin(disk, trouble);
        player.Retire();
        var told = round.Picture("told");
        // A full disk takes no line of the log either, so the notice is answered without being looked for.
        player.CloseNotice();
        player.GoHome();
        var hub = round.Picture("hub");
        var failing = round.Books;

        var (back, after, restarted) = round.EndAndRestart(() => End(disk, trouble));
        return (
            [
                trouble,
                language,
                Summary(round.Before),
                Summary(failing),
                Summary(back),
                Summary(after),
                $"{told}, {hub}, {restarted}",
            ],
            IsEachBookedOnce(round.Before, after, (int)(SilverFound * SilverKeptAfterRetiring), runs: 1)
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
        using var round = new Round(language, screens, pictures, $"{book}-blocked");
        var (real, player) = (round.Real, round.Player);
        Dictionary<int, CaptureTowerSaveData> seen = [];
        void See()
        {
            foreach (var run in round.Books.Waiting.Append(round.Books.Run).OfType<CaptureTowerSaveData>())
                seen[run.Stamp] = run;
        }

        player.Launch(resumes: true);
        See();
        var unblock = round.Disk.Pin(book.Name());
        player.Retire();
        var told = round.Picture("told");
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
        var last = round.Books.Run;
        player.Retire();
        player.GoHome();
        See();
        var blocked = round.Books;

        var (back, after, restarted) = round.EndAndRestart(unblock);
        // The last run's record is not on disk where the record is the book blocked: it had found no silver.
        var lastKept = book == RunBookFile.RunRecord || last is null ? 0 : (int)(last.Silver * SilverKeptAfterRetiring);
        var kept = (int)(SilverFound * SilverKeptAfterRetiring) + lastKept;
        return (
            [
                book,
                language,
                Summary(round.Before),
                Summary(blocked),
                Summary(back),
                Summary(after),
                string.Join(", ", seen.Keys.Order()),
                $"{told}, {restarted}",
            ],
            IsEachBookedOnce(round.Before, after, kept, runs: 2)
        );
    }

    /// <summary>
    /// A data folder on a disk of its own, stocked with an account past the tutorial and a run under way on floor 2
    /// that has found silver, and the real program to play it.
    /// </summary>
    sealed class Round : IDisposable
    {
        readonly TestGame _twin;
        readonly string _pictures;
        readonly string _name;

        public Round(EnumLanguageSetting language, KillScreens screens, string pictures, string name)
        {
            (_pictures, _name) = (pictures, name);
            var folder = Disk.Folder;
            _twin = new TestGame(adjustHost: host => host with { DataFolder = folder });
            Stock(_twin, language);
            Before = Books;
            Real = new RealGame(folder);
            Player = new Player(Real, screens);
        }

        public MountedDisk Disk { get; } = new();
        public RealGame Real { get; }
        public Player Player { get; }
        public Books Before { get; }
        public Books Books => Books.Read(Disk.Folder);

        public string Picture(string what)
        {
            var name = $"{_name}-{what}.png";
            Real.Picture().SavePng(new DataFiles(_pictures, syncsWrites: false), name);
            return name;
        }

        /// <summary>Ends the trouble, lets a retry pass and starts the program again.</summary>
        /// <returns>The books once the trouble is over and after the restart, and the picture after it.</returns>
        public (Books Back, Books After, string Picture) EndAndRestart(Action end)
        {
            end();
            Thread.Sleep(PastARetry);
            var back = Books;
            Real.Close();
            Player.Launch(resumes: false);
            var picture = Picture("after");
            Real.Close();
            return (back, Books, picture);
        }

        public void Dispose()
        {
            Real.Dispose();
            _twin.Dispose();
            Disk.Dispose();
        }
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

    static string Summary(Books books) =>
        $"silver {books.Account?.Silver:#,0}, gold {books.Account?.Gold}, plays {books.PlaysOfMainTower}, "
        + $"score rows {books.ScoreRows}, runs on disk {books.RunsOnDisk}"
        + (books.Run is { } run ? $" (record of run {run.Stamp}{(run.IsEnded ? ", ended" : "")})" : "")
        + (
            books.Waiting.Length > 0 ? $" (waiting: {string.Join(", ", books.Waiting.Select(each => each.Stamp))})" : ""
        );

    /// <summary>
    /// The real program played through its window, closing each notice as it comes up: the log says which are up,
    /// and the main key answers the newest window alone.
    /// </summary>
    sealed class Player(RealGame real, KillScreens screens)
    {
        const string Offline = "Network Error";
        const string OfflineClosed = "Playing offline.";
        const string Told = "Told the player of a failed write";
        const string ToldClosed = "The player closed the notice of failed writes.";
        const int MostNotices = 8;

        readonly RealSteps _steps = new(real, screens);

        /// <summary>Launches the program and passes the title; says whether a run was resumed.</summary>
        public bool Launch(bool resumes)
        {
            real.Launch("--offline");
            var resumed = _steps.PassTitle(resumes, closeNotices: CloseNotices);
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
            _steps.Retire();
            Thread.Sleep(Settling);
        }

        public void GoHome()
        {
            CloseNotices();
            _steps.GoHome();
            Thread.Sleep(Settling * 3);
            CloseNotices();
        }

        /// <summary>Closes a notice of a failed write that is up, where the log cannot tell, as on a full disk.</summary>
        public void CloseNotice() => Answer();

        /// <summary>Answers every notice that the log says is up, the newest first.</summary>
        void CloseNotices()
        {
            for (var answered = 0; answered < MostNotices && IsNoticeUp(); answered++)
                Answer();
            if (IsNoticeUp())
                throw new PlayFailedException($"A notice stays up. The log:\n{real.Log}");
        }

        bool IsNoticeUp()
        {
            var log = real.Log.Split('\n');
            int Count(string text) => log.Count(line => line.Contains(text));
            // The offline notice is the title's, and is closed once at each launch.
            return Count(Told) > Count(ToldClosed) || (Count(Offline) > 0 && Count(OfflineClosed) == 0);
        }

        void Answer()
        {
            real.Hold(0.1f, "Return");
            Thread.Sleep(Moment * 2);
        }
    }
}
