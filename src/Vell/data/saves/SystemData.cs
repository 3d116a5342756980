namespace Vell;

/// <summary>
/// Settings, achievements and statistics. Changes stay in memory until <see cref="Save"/>, except those to the
/// social-network account.
/// </summary>
public sealed partial class SystemData
{
    public const string FileName = "SystemData.xml";

    readonly RecordFile<SystemSaveData> file = new(
        FileName,
        CryptographyHelper.ForSystemSave,
        isSave: true,
        showsPlay: system =>
            system.EndTutorial
            || system.BookedRuns.Newest != RunStamps.None
            || system.PlayRecord is not { PlayMainTower: 0, PlayMinutesTower: 0 }
    );

    SystemData() => Load();

    public static SystemData GetInstance() => Game.Current.Singleton(() => new SystemData());

    public SystemSaveData Data { get; private set; } = new();
    public string Path => file.Path;

    /// <summary>Whether the system save began afresh at this launch, as neither its file nor a copy of it was found.</summary>
    public bool IsBegunAfresh => file.FoundNothing;

    public SystemDataTwitter TwitterData
    {
        get => Data.Twitter;
        set
        {
            Data.Twitter = value;
            Save();
        }
    }

    public bool EndedTutorial
    {
        get => Data.EndTutorial;
        set => Data.EndTutorial = value;
    }
    public EnumMachineType PlayingMachine
    {
        get => Data.PlayingMachine;
        set => Data.PlayingMachine = value;
    }
    public SystemDataSettings Settings
    {
        get => Data.Settings;
        set => Data.Settings = value;
    }
    public PlayRecords PlayRecord
    {
        get => Data.PlayRecord;
        set => Data.PlayRecord = value;
    }
    public bool DiscoveryPeacekeeper
    {
        get => Data.DiscoveryPeacekeeper;
        set => Data.DiscoveryPeacekeeper = value;
    }

    public void Load()
    {
        if (file.Read() is { } stored)
        {
            Data = stored;
            Data.UnpackTables();
        }
        else
        {
            Log.Info("Load Error. System File Path : " + Path);
            InitData();
        }

        // A keyboard key there, as older versions took, would do its own job and fire as well.
        if (
            Data.KeyConfigTable.Count != Enum.GetValues<EnumKeyConfigType>().Length
            || Data.KeyConfigTable.Values.Any(key => !key.IsPadButton())
        )
            InitKeyConfig();
        InitHelp();
    }

    /// <summary>Writes the system save; should the write fail, it is made again until it lands.</summary>
    /// <returns>Whether the system save on disk is now the one in memory.</returns>
    public bool Save()
    {
        Data.PackTables();
        return file.Write(Data, retry: Save);
    }

    /// <summary>
    /// The language that the system save in a data folder names, or its previous copy where the save cannot be read;
    /// null where neither can. Only reads, so that it may look into a folder that another game holds.
    /// </summary>
    public static EnumLanguageSetting? StoredLanguage(string dataFolder)
    {
        var files = new DataFiles(dataFolder, syncsWrites: false);
        foreach (var name in new[] { FileName, FileName + DataFiles.PreviousSuffix })
        {
            try
            {
                var text = CryptographyHelper.ForSystemSave.Decryption(files.ReadBytes(name));
                return XmlText.Read<SystemSaveData>(text).Settings.Language;
            }
            catch (Exception error) when (DataFiles.IsFileError(error) || error is InvalidOperationException)
            {
                // Missing or damaged: the next copy, if any, may tell.
            }
        }
        return null;
    }

    /// <summary>Holds as booked each run that the other books hold and no file keeps any more (<see cref="BookLists"/>).</summary>
    public void TakeEndedRuns(IReadOnlySet<int> stillToCome, params IEnumerable<RunStamps> others)
    {
        if (!BookLists.Settle(Data.BookedRuns, stillToCome, others))
            return;
        Log.Info(
            $"The system save holds as booked the runs that the other books hold and no file keeps: {Data.BookedRunStamp}."
        );
        Save();
    }

    /// <summary>Whether the last write of the system save failed, so that the disk lacks a change.</summary>
    public bool IsBehind => file.IsBehind;

    /// <summary>Starts from the defaults and saves them.</summary>
    public void InitData()
    {
        Data = new SystemSaveData
        {
            FirstBoot = true,
            RecordStatus =
            [
                new(EnumRecordType.Level_Normal, 1),
                new(EnumRecordType.Level_Quad, 1),
                new(EnumRecordType.Level_Tank, 1),
                new(EnumRecordType.Level_Hover, 1),
            ],
        };
        Save();
    }

    public void InitKeyConfig()
    {
        Data.KeyConfigTable[EnumKeyConfigType.Attack1] = Pad.South;
        Data.KeyConfigTable[EnumKeyConfigType.Attack2] = Pad.West;
    }

    /// <summary>Adds the help topics that the table lacks, as not yet seen.</summary>
    public void InitHelp()
    {
        foreach (var topic in Enum.GetValues<EnumInGameHelpType>())
            Data.InGameHelpTable.TryAdd(topic, false);
    }

    public void SetFriendData(List<TweetUserData> data) => Data.Twitter = Data.Twitter with { FriendList = data };

    public void ClearTwitterData() => TwitterData = new();
}
