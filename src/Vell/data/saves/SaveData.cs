namespace Vell;

/// <summary>The player's account: money, machine levels, storage and what is packed for the next run.</summary>
public sealed partial class SaveData
{
    public const string FileName = "Save.xml";

    const int StartingSilver = 1000;

    readonly RecordFile<SavingData> file = new(
        FileName,
        CryptographyHelper.ForAccountSave,
        isSave: true,
        showsPlay: account =>
            account.LastRunStamp != RunStamps.None || account.BankedRuns.Newest != RunStamps.None || account.TriedOut
    );

    SaveData() => FileLoad();

    public static SaveData GetInstance() => Game.Current.Singleton(() => new SaveData());

    public SavingData Data { get; private set; } = new();
    public string Path => file.Path;

    /// <summary>Whether the account began afresh at this launch, as neither its file nor a copy of it was found.</summary>
    public bool IsBegunAfresh => file.FoundNothing;

    public void FileLoad()
    {
        Log.Info("Save File Load : " + Path);
        if (file.Read() is { } stored)
        {
            Data = stored;
            NotesEveryRewardOnDisk = stored.NotesEveryReward;
            AddMissingMachines();
            SetCountRight();
            // An earlier version let an account begun afresh pay below none for what a run spent from the one lost.
            Data.Gold = Math.Max(Data.Gold, 0);
            return;
        }

        Log.Info("Load Error. Save File Path : " + Path);
        InitData();
    }

    /// <summary>Starts a fresh account and saves it.</summary>
    public void InitData()
    {
        Log.Info("Save File Init");
        Data = new SavingData
        {
            Silver = StartingSilver,
            Storage = [.. Enum.GetValues<EnumItemId>().Select(id => new ItemPossessionData(id, 0))],
        };
        AddMissingMachines();
        Save();
    }

    /// <summary>Writes the account; should the write fail, it is made again until it lands.</summary>
    /// <returns>Whether the account on disk is now the one in memory.</returns>
    public bool Save()
    {
        Data.SaveDataVersion = Application.Version;
        var landed = file.Write(Data, retry: Save);
        NotesEveryRewardOnDisk |= landed && Data.NotesEveryReward;
        return landed;
    }

    /// <summary>Makes a change of the account in one write, or not at all.</summary>
    /// <param name="isRefused">Whether the caller refuses the change, and says so, should the write fail.</param>
    /// <returns>Whether the account on disk holds the change; when it does not, memory is put back as it was.</returns>
    public bool TryChange(Action change, bool isRefused = false)
    {
        var before = XmlText.Read<SavingData>(XmlText.Write(Data));
        change();
        Data.SaveDataVersion = Application.Version;
        if (file.Write(Data, isRefused: isRefused))
            return true;
        Data = before;
        return false;
    }

    /// <summary>Whether the last write of the account failed, so that the disk lacks a change.</summary>
    public bool IsBehind => file.IsBehind;

    // Callers index the list by machine kind, so it must never be short.
    void AddMissingMachines()
    {
        for (var kind = (EnumMachineType)Data.MachineDatas.Count; kind < EnumMachineType.Max; kind++)
            Data.MachineDatas.Add(new(kind, MachineParameterLevel.Uniform(1)));
    }
}
