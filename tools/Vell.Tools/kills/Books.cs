namespace Vell.Tools;

/// <summary>
/// What the saves of a data folder hold, read straight from the files and changing nothing: the account, the system
/// save, the score file, the run record, the ended runs that wait to be booked and the table of taken posts.
/// </summary>
public sealed record Books(
    SaveData.SavingData? Account,
    SystemSaveData? System,
    MainTowerScoreTable? Scores,
    CaptureTowerSaveData? Run,
    bool RunReads,
    string[] Damaged,
    CaptureTowerSaveData[] Waiting,
    TweetNumberTable? TakenPosts
)
{
    public static Books Read(string folder) =>
        new(
            Deciphered<SaveData.SavingData>(folder, SaveData.FileName, CryptographyHelper.ForAccountSave),
            Deciphered<SystemSaveData>(folder, SystemData.FileName, CryptographyHelper.ForSystemSave),
            Plain<MainTowerScoreTable>(folder, MainTowerScore.Name) ?? new(),
            ReadRun(folder),
            !File.Exists(Path.Combine(folder, CaptureTowerData.FileName)) || ReadRun(folder) is not null,
            [.. Directory.EnumerateFileSystemEntries(folder, "*.damaged*", SearchOption.AllDirectories)],
            ReadWaiting(folder),
            Plain<TweetNumberTable>(folder, TweetNumberSave.Name)
        );

    static CaptureTowerSaveData[] ReadWaiting(string folder)
    {
        var waiting = Path.Combine(folder, WaitingRuns.Folder);
        if (!Directory.Exists(waiting))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(waiting, "Run*.xml")
                .Select(path =>
                    Deciphered<CaptureTowerSaveData>(
                        folder,
                        Path.GetRelativePath(folder, path),
                        CryptographyHelper.ForTowerSave
                    )
                )
                .OfType<CaptureTowerSaveData>()
                .OrderBy(run => run.Stamp),
        ];
    }

    /// <summary>Whether a run is on disk to be booked still: in its record, or in a file of its own.</summary>
    public bool Keeps(int stamp) => Run?.Stamp == stamp || Waiting.Any(run => run.Stamp == stamp);

    /// <summary>The runs on disk: the one under way or ended in its record, and those that wait in files of their own.</summary>
    public int RunsOnDisk => Waiting.Length + (Run is null || Waiting.Any(run => run.Stamp == Run.Stamp) ? 0 : 1);

    /// <summary>
    /// A run's file, the record or one that waits, as it stands now; null when it is gone or half written, as a file that
    /// the program is writing or deleting may be.
    /// </summary>
    /// <param name="cipher">The run files' cipher, which a thread that runs no game cannot look up.</param>
    public static CaptureTowerSaveData? ReadRunFile(string folder, string path, CryptographyHelper cipher)
    {
        try
        {
            return Deciphered<CaptureTowerSaveData>(folder, Path.GetRelativePath(folder, path), cipher);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The run record; null when there is none or it cannot be read.</summary>
    public static CaptureTowerSaveData? ReadRun(string folder) =>
        Deciphered<CaptureTowerSaveData>(folder, CaptureTowerData.FileName, CryptographyHelper.ForTowerSave);

    public int Kills => System?.Enemys.Sum(enemy => enemy.Destroy) ?? 0;
    public int PlaysOfMainTower => System?.PlayRecord.PlayMainTower ?? 0;
    public int ScoreRows => Scores?.Rows.Count ?? 0;

    /// <summary>The items of the storage, as one text to compare.</summary>
    public string Storage => StorageBut(EnumItemId.None);

    /// <summary>The items of the storage but one, as one text to compare.</summary>
    public string StorageBut(EnumItemId left) =>
        string.Join(
            ' ',
            Account?.Storage.Where(item => item.Num != 0 && item.Id != left).Select(item => $"{item.Id}x{item.Num}")
                ?? []
        );

    public int Stored(EnumItemId id) => CountOf(Account?.Storage, id);

    /// <summary>What the account has packed for its next run, which the storage still holds until the run begins.</summary>
    public int Packed(EnumItemId id) => CountOf(Account?.Inventory, id);

    /// <summary>The marks of the assists that the account has taken.</summary>
    public List<string> AssistsTaken => Account?.TakenAssists ?? [];

    /// <summary>The marks of the assists that the table of taken posts holds; a gift's post has none.</summary>
    public List<string> AssistsInTable => [.. TakenPosts?.Rows.Select(row => row.Mark).OfType<string>() ?? []];

    /// <summary>The assists that either book marks as taken.</summary>
    public int AssistsMarked => AssistsTaken.Union(AssistsInTable).Count();

    /// <summary>The assists that either book marks as taken, or a run on disk holds the mark of.</summary>
    public int AssistsMarkedOrHeld =>
        AssistsTaken.Union(AssistsInTable).Union(OnDisk.SelectMany(run => run.TakenAssists)).Count();

    /// <summary>The runs on disk: the record, then those that wait in files of their own, which are as new or newer.</summary>
    public IEnumerable<CaptureTowerSaveData> OnDisk => new[] { Run }.Concat(Waiting).OfType<CaptureTowerSaveData>();

    /// <summary>The runs on disk whose packing and gold the account has not yet let go of.</summary>
    public IEnumerable<CaptureTowerSaveData> NotHandedOver =>
        OnDisk
            .DistinctBy(run => run.Stamp)
            .Where(run => Account?.HandedTo(run.Stamp) is null && Account?.BankedRuns.Holds(run) != true);

    /// <summary>How many of an item a run took from the storage as it began.</summary>
    public static int PackedBy(CaptureTowerSaveData run, EnumItemId id) => CountOf(run.Packed, id);

    static int CountOf(List<ItemPossessionData>? items, EnumItemId id) =>
        items?.Where(item => item.Id == id).Sum(item => item.Num) ?? 0;

    /// <summary>The runs begun: the account counts them, and a run begun just before a crash may be on disk alone.</summary>
    public int RunsMade =>
        Math.Max(
            Math.Max(Account?.LastRunStamp ?? 0, Run?.Stamp ?? 0),
            Waiting.Select(run => run.Stamp).DefaultIfEmpty().Max()
        );

    static T? Deciphered<T>(string folder, string name, CryptographyHelper cipher)
        where T : class
    {
        var path = Path.Combine(folder, name.TrimStart('/'));
        return File.Exists(path) ? Parsed<T>(cipher.Decryption(File.ReadAllBytes(path))) : null;
    }

    static T? Plain<T>(string folder, string name)
        where T : class
    {
        var path = Path.Combine(folder, name.TrimStart('/'));
        return File.Exists(path) ? Parsed<T>(File.ReadAllText(path)) : null;
    }

    static T? Parsed<T>(string text)
        where T : class
    {
        try
        {
            return XmlText.Read<T>(text);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The kills that a run record holds.</summary>
    public static int KillsOf(CaptureTowerSaveData run) => run.DestroyEnemyList.Sum(enemy => enemy.Destroy);
}
