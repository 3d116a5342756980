namespace Vell;

/// <summary>
/// The ended runs that not every book holds yet. Each is kept in a file of its own, or in memory while the disk takes no
/// write at all, until every book holds it; then it goes. Nothing that a later run writes takes its place.
/// </summary>
public sealed class WaitingRuns
{
    public const string Folder = "WaitingRuns";

    readonly SortedList<int, Waiting> _runs = [];

    WaitingRuns() => Load();

    public static WaitingRuns GetInstance() => Game.Current.Singleton(() => new WaitingRuns());

    /// <summary>One run and its own file.</summary>
    sealed class Waiting(CaptureTowerSaveData run, RecordFile<CaptureTowerSaveData> file)
    {
        public CaptureTowerSaveData Run => run;
        public RecordFile<CaptureTowerSaveData> File => file;

        /// <summary>Whether its file holds it; until then memory alone does.</summary>
        public bool IsOnDisk { get; set; }

        public bool Write()
        {
            Run.PackTables();
            IsOnDisk = File.Write(Run);
            if (IsOnDisk)
                SaveData.GetInstance().SettleWith(Run);
            return IsOnDisk;
        }
    }

    public int Count => _runs.Count;

    /// <summary>The newest stamp among the runs that wait, within reach; <see cref="RunStamps.None"/> for none.</summary>
    public int NewestStamp => _runs.Keys.Where(StampReach.Holds).DefaultIfEmpty(RunStamps.None).Max();

    /// <summary>The oldest stamp among the runs that wait, within reach; <see cref="RunStamps.None"/> for none.</summary>
    public int OldestStamp => _runs.Keys.Where(StampReach.Holds).DefaultIfEmpty(RunStamps.None).Min();

    /// <summary>The stamps of the runs that wait.</summary>
    public IEnumerable<int> Stamps => _runs.Keys;

    /// <summary>Whether the booking of that run waits.</summary>
    public bool Holds(int stamp) => _runs.ContainsKey(stamp);

    /// <summary>
    /// The runs that wait in memory alone and have not yet had their part of the account, which stays in it until
    /// their file is on disk: a new run must not be handed the same part.
    /// </summary>
    public IEnumerable<CaptureTowerSaveData> Unsettled =>
        _runs
            .Values.Where(waiting => !waiting.IsOnDisk)
            .Select(waiting => waiting.Run)
            .Where(run => SaveData.GetInstance().Data.HandedTo(run.Stamp) is null);

    /// <summary>Whether a run that waits has taken the assist that carried this mark.</summary>
    public bool HasTaken(string mark) => _runs.Values.Any(waiting => waiting.Run.TakenAssists.Contains(mark));

    /// <summary>Whether the run waits in memory alone, so that whatever else of it the disk has must stay there.</summary>
    public bool HoldsOnlyInMemory(int stamp) => _runs.TryGetValue(stamp, out var waiting) && !waiting.IsOnDisk;

    static RecordFile<CaptureTowerSaveData> FileOf(string name) =>
        new($"/{Folder}/{name}", CryptographyHelper.ForTowerSave, isSave: true, showsPlay: _ => true);

    void Load()
    {
        foreach (var name in Names())
        {
            var file = FileOf(name);
            if (file.Read() is not { Stamp: not RunStamps.None } run)
                continue;
            // A copy of a run that waits already would be booked once and then stay for ever.
            if (_runs.ContainsKey(run.Stamp))
            {
                Log.Info($"{name} holds run {run.Stamp}, which another file holds too; deleting it.");
                file.Delete();
                continue;
            }
            StampReach.Check(run, name);
            run.UnpackTables();
            _runs[run.Stamp] = new(run, file) { IsOnDisk = true };
            SaveData.GetInstance().SettleWith(run);
        }
    }

    /// <summary>The names of the runs' files, also of those that are missing beside their previous copy.</summary>
    static IEnumerable<string> Names()
    {
        var files = Game.Current.Files;
        var previous = files.List(Folder, "Run*.xml" + DataFiles.PreviousSuffix);
        return files
            .List(Folder, "Run*.xml")
            .Union(previous.Select(name => name[..^DataFiles.PreviousSuffix.Length]))
            .Order();
    }

    /// <summary>Takes an ended run in and writes it to its own file, unless it waits already.</summary>
    /// <returns>Whether its file holds it.</returns>
    public bool Add(CaptureTowerSaveData run)
    {
        if (run.Stamp == RunStamps.None)
            throw new ArgumentException("A run without a stamp cannot wait: it could not be told apart when booked.");
        if (!_runs.TryGetValue(run.Stamp, out var waiting))
            _runs[run.Stamp] = waiting = new(run, FileOf($"Run{run.Stamp}.xml"));
        return waiting.IsOnDisk || waiting.Write();
    }

    /// <summary>Writes each run that waits in memory alone to its own file.</summary>
    public void KeepOnDisk()
    {
        foreach (var waiting in _runs.Values)
            if (!waiting.IsOnDisk)
                waiting.Write();
    }

    /// <summary>
    /// Gives each run that waits with a stamp beyond reach a new one, in a write of its file that lands, or not at all:
    /// a crash then leaves no copy of it under its old stamp to be booked again.
    /// </summary>
    public void Renumber(Func<int> newStamp)
    {
        foreach (var waiting in _runs.Values.Where(waiting => !StampReach.Holds(waiting.Run.Stamp)).ToList())
        {
            var (unreached, wasOnDisk, stamp) = (waiting.Run.Stamp, waiting.IsOnDisk, newStamp());
            waiting.Run.Stamp = stamp;
            SaveData.GetInstance().NoteHandedOver(waiting.Run);
            if (!waiting.Write())
            {
                SaveData.GetInstance().ForgetHandover(stamp);
                (waiting.Run.Stamp, waiting.IsOnDisk) = (unreached, wasOnDisk);
                continue;
            }
            _runs.Remove(unreached);
            _runs[stamp] = waiting;
            Log.Info($"Run {unreached} waits as run {stamp} now.");
        }
    }

    /// <summary>
    /// Books each run that waits into the books in their order, each book once those before it hold the run, and lets
    /// go of the runs that every book holds. A run that memory alone holds as ended waits for a file that says so: a
    /// book that held a run whose record on disk is under way would be taken for damage.
    /// </summary>
    /// <returns>Whether no run waits any more.</returns>
    public bool Book(IReadOnlyList<IRunBook> books)
    {
        KeepOnDisk();
        var record = CaptureTowerData.GetInstance();
        foreach (var waiting in _runs.Values.Where(waiting => StampReach.Holds(waiting.Run.Stamp)).ToList())
        {
            if (!waiting.IsOnDisk && !record.HoldsEnded(waiting.Run.Stamp))
                Log.Info($"Run {waiting.Run.Stamp} waits for a file on disk that holds it as ended.");
            else if (books.All(book => book.Take(waiting.Run)) && waiting.File.Delete())
                _runs.Remove(waiting.Run.Stamp);
            else
                Log.Info($"Run {waiting.Run.Stamp} is not yet in every book; it waits until it is.");
        }
        return _runs.Count == 0;
    }
}
