using System.CommandLine;
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>
/// "dev.sh disk": the real program, online, continues a run for gold and then takes it home while its data folder lies
/// on a full disk, and again on a read-only one, in each language; a second run is packed for, begun and given a
/// friend's assist on that disk; then room or the right to write comes back, the window is closed, and the program is
/// started again. Then each book in turn is kept from the disk while a run is continued and taken home, a second run is
/// packed for, begun, given an assist and its window closed, that run is resumed and killed, then resumed, continued and
/// taken home; then the book is freed and the program started again. Every run must be booked once and paid once, and
/// the ledger of the account hold its silver, gold, items and assists, as if nothing had failed.
/// </summary>
public sealed class DiskVerb : Verb
{
    const int SilverFound = 400;
    static readonly TimeSpan Moment = RealSteps.Moment;
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan PastARetry = TimeSpan.FromSeconds(WriteTroubleWatch.SecondsBetweenRetries) + Settling;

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
        List<string> faults = [];
        foreach (var trouble in Enum.GetValues<Trouble>())
        foreach (var language in new[] { EnumLanguageSetting.En, EnumLanguageSetting.Jp })
        {
            var (row, found) = Try(trouble, language, screens, pictures.FullName);
            disks.Add(row);
            faults.AddRange(found.Select(fault => $"{trouble} in {language}: {fault}"));
        }
        foreach (var book in Enum.GetValues<RunBookFile>())
        {
            var language = book is RunBookFile.SystemSave or RunBookFile.Account
                ? EnumLanguageSetting.En
                : EnumLanguageSetting.Jp;
            var (row, found) = TryBlocked(book, language, screens, pictures.FullName);
            books.Add(row);
            faults.AddRange(found.Select(fault => $"{book} blocked: {fault}"));
        }
        string[] stages = ["before", "while blocked", "once it is back", "after a restart"];
        Console.WriteLine(KillTable.Table(["disk", "language", .. stages, "faults", "pictures"], disks));
        Console.WriteLine(
            KillTable.Table(["book blocked", "language", .. stages, "runs", "faults", "pictures"], books)
        );
        faults.ForEach(Console.WriteLine);
        var failed = disks.Concat(books).Count(row => (int)row[^2] > 0);
        return new(
            faults.Count == 0,
            $"{disks.Count} rounds on a troubled disk and {books.Count} with a book blocked, {failed} not booked once or "
                + "with silver, gold, items or assists lost or doubled"
        );
    }

    /// <summary>
    /// One run on floor 2 with silver found, continued for gold and then given up and taken home while the trouble
    /// lasts; then a second run packed for, begun and given an assist on the troubled disk, whose window is closed once
    /// the trouble is over.
    /// </summary>
    static (object[] Row, List<string> Faults) Try(
        Trouble trouble,
        EnumLanguageSetting language,
        KillScreens screens,
        string pictures
    )
    {
        using var round = new Round(language, screens, pictures, $"{trouble}-{language}");
        var (disk, player) = (round.Disk, round.Player);

        player.Launch(resumes: true);
        player.Retire();
        player.Continue();
        round.See();
        Begin(disk, trouble);
        player.Retire();
        var told = round.Picture("told");
        player.CloseNotices();
        player.GoHome();
        var hub = round.Picture("hub");
        player.Pack();
        player.EnterTower();
        player.TakeAssist();
        var failing = round.Books;

        var (back, after, restarted) = round.EndAndRestart(() => End(disk, trouble));
        var faults = round.Faults(after, runs: 2);
        if (back.Run is not { IsEnded: false } underWay || underWay.Stamp == round.Before.Run!.Stamp)
            faults.Add(
                $"{PastARetry.TotalSeconds:0} s after the trouble ended, the run under way has no record on disk"
            );
        return (
            [
                trouble,
                language,
                Summary(round.Before),
                Summary(failing),
                Summary(back),
                Summary(after),
                faults.Count,
                $"{told}, {hub}, {restarted}",
            ],
            faults
        );
    }

    /// <summary>
    /// One book kept from the disk while the run under way is continued and taken home, a second run is packed for,
    /// begun, given an assist and its window closed, that run is resumed and killed, then resumed, continued and taken
    /// home; then the book is freed, and the program started again.
    /// </summary>
    static (object[] Row, List<string> Faults) TryBlocked(
        RunBookFile book,
        EnumLanguageSetting language,
        KillScreens screens,
        string pictures
    )
    {
        using var round = new Round(language, screens, pictures, $"{book}-blocked");
        var (real, player) = (round.Real, round.Player);
        // The record cannot take a continue while it is the book blocked, so that purchase is refused.
        var continues = book != RunBookFile.RunRecord;

        player.Launch(resumes: true);
        round.See();
        var unblock = round.Disk.Pin(book.Name());
        player.Retire();
        var told = round.Picture("told");
        if (continues)
        {
            player.Continue();
            round.See();
            player.Retire();
        }
        player.GoHome();

        player.Pack();
        player.EnterTower();
        player.TakeAssist();
        round.See();
        real.Close();
        round.See();

        ResumeOrBegin(round);
        real.Kill();
        round.See();

        ResumeOrBegin(round);
        player.Retire();
        if (continues)
        {
            player.Continue();
            round.See();
            player.Retire();
        }
        player.GoHome();
        round.See();
        var blocked = round.Books;

        var (back, after, restarted) = round.EndAndRestart(unblock);
        var faults = round.Faults(after, runs: 2);
        return (
            [
                book,
                language,
                Summary(round.Before),
                Summary(blocked),
                Summary(back),
                Summary(after),
                string.Join(", ", round.Ledger.Seen.Order()),
                faults.Count,
                $"{told}, {restarted}",
            ],
            faults
        );
    }

    /// <summary>Launches and resumes the run under way, or begins one where none is offered.</summary>
    static void ResumeOrBegin(Round round)
    {
        if (!round.Player.Launch(resumes: true))
        {
            round.Player.Pack();
            round.Player.EnterTower();
        }
        round.See();
    }

    /// <summary>
    /// A data folder on a disk of its own, stocked with an account past the tutorial, befriended by a friend who has
    /// sent an assist, and a run under way on floor 2 that has found silver; the real program to play it, and the
    /// account's ledger.
    /// </summary>
    sealed class Round : IDisposable
    {
        readonly AssistingFriend _friend = new();
        readonly TestGame _twin;
        readonly RunWatch _watch;
        readonly Lock _looking = new();
        readonly string _pictures;
        readonly string _name;

        public Round(EnumLanguageSetting language, KillScreens screens, string pictures, string name)
        {
            (_pictures, _name) = (pictures, name);
            var folder = Disk.Folder;
            _twin = new TestGame(adjustHost: host => _friend.Connect(host with { DataFolder = folder }));
            Stock(_twin, _friend, language);
            _friend.Send();
            Before = Books;
            Ledger = new Ledger(Before);
            _watch = new RunWatch(folder, _looking, Ledger.See);
            Real = new RealGame(folder);
            Player = new Player(Real, screens);
        }

        public MountedDisk Disk { get; } = new();
        public RealGame Real { get; }
        public Player Player { get; }
        public Books Before { get; }
        public Ledger Ledger { get; }
        public Books Books => Books.Read(Disk.Folder);

        /// <summary>Notes in the ledger the runs on disk now, and gives back the books that it read.</summary>
        /// <remarks>The watch looks at the disk too, and the ledger must take each look in the order they were taken.</remarks>
        public Books See()
        {
            lock (_looking)
            {
                var books = Books;
                Ledger.See(books);
                return books;
            }
        }

        /// <summary>What is wrong with the books after the restart, which must hold the runs taken home once each.</summary>
        public List<string> Faults(Books after, int runs)
        {
            List<string> faults;
            lock (_looking)
                faults = Ledger.Check(after, settled: true);
            if (after.PlaysOfMainTower != Before.PlaysOfMainTower + runs || after.ScoreRows != Before.ScoreRows + runs)
                faults.Add($"{after.PlaysOfMainTower} plays and {after.ScoreRows} score rows for {runs} runs");
            if (
                after.System?.BookedRuns.Holds(Before.Run!) != true
                || after.Account?.BankedRuns.Holds(Before.Run!) != true
            )
                faults.Add($"run {Before.Run!.Stamp}, under way before, is not booked");
            return faults;
        }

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
            var back = See();
            Real.Close();
            See();
            Player.Launch(resumes: false);
            var picture = Picture("after");
            Real.Close();
            return (back, Books, picture);
        }

        public void Dispose()
        {
            _watch.Dispose();
            Real.Dispose();
            _twin.Dispose();
            _friend.Dispose();
            Disk.Dispose();
        }
    }

    /// <summary>
    /// An account past the tutorial and befriended, with a score file and a run under way on floor 2 that has found silver.
    /// </summary>
    static void Stock(TestGame twin, AssistingFriend friend, EnumLanguageSetting language)
    {
        KillScreens.Prepare(twin);
        twin.Open(MenuScenes.Title);
        friend.Befriend(twin);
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
        // The log keeps room to grow, so that the round can tell which scene the program is in.
        if (trouble == Trouble.FullDisk)
            disk.Fill(sparing: RealGame.LogFile);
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
        + $"score rows {books.ScoreRows}, {books.Stored(KillScreens.PackedItem)} {KillScreens.PackedItem} stored, "
        + $"assists taken {books.AssistsMarked}, runs on disk {books.RunsOnDisk}"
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
        const string Told = "Told the player of a failed write";
        const string ToldClosed = "The player closed the notice of failed writes.";
        const int MostNotices = 8;

        readonly RealSteps _steps = new(real, screens);
        bool _isHome;

        /// <summary>Launches the program and passes the title; says whether a run was resumed.</summary>
        public bool Launch(bool resumes)
        {
            real.Launch();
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

        /// <summary>Packs an item in the storage, which the hub leads to and back.</summary>
        public void Pack()
        {
            _steps.Pack();
            CloseNotices();
        }

        public void TakeAssist()
        {
            _steps.TakeAssist(closeNotices: CloseNotices);
            Thread.Sleep(Settling);
            CloseNotices();
        }

        /// <summary>Buys a continue on the game-over window, unless a late Escape has taken the run home.</summary>
        public void Continue()
        {
            if (_isHome)
                return;
            _steps.Continue();
            // The floor is laid out again, and must stand still before the next retire looks at it.
            Thread.Sleep(Settling * 2);
            CloseNotices();
        }

        /// <summary>Gives the run up and waits for the game-over window, whose record may not reach the disk.</summary>
        public void Retire()
        {
            _isHome = !_steps.Retire();
            Thread.Sleep(Settling);
        }

        public void GoHome()
        {
            CloseNotices();
            if (!_isHome)
                _steps.GoHome();
            Thread.Sleep(Settling * 3);
            CloseNotices();
        }

        /// <summary>Answers every notice that the log says is up, the newest first.</summary>
        public void CloseNotices()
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
            return Count(Told) > Count(ToldClosed);
        }

        void Answer()
        {
            real.Hold(0.1f, "Return");
            Thread.Sleep(Moment * 2);
        }
    }
}
