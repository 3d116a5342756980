using System.Xml.Serialization;

namespace Vell;

/// <summary>One achievement: a step within its kind, what reaches it and what it gives.</summary>
public sealed record RecordInfo
{
    public static readonly RecordInfo Zero = new();

    public int ID { get; init; }
    public EnumRecordType Type { get; init; }

    [XmlElement("TypeOrder")]
    public int Order { get; init; }
    public int Requirement { get; init; }
    public EnumReleaseAchievementType ReleaseType { get; init; }

    /// <summary>The reward: a weapon to unlock, <c>Silver</c> to the amount of <see cref="Num"/>, or <c>None</c>.</summary>
    public EnumItemId UnlockWeapon { get; init; }
    public int Num { get; init; }

    /// <summary>The achievement's identifier at the games service.</summary>
    public string GooglePlayKey { get; init; } = "";
}

/// <summary>The rows of the achievement table.</summary>
public sealed class RecordInfos() : Table<RecordInfo>("Parameters/Archive/RecordData", "RecordData", optional: true);

/// <summary>The achievement table. A miss gives the zero row.</summary>
public sealed class RecordData
{
    RecordData() { }

    public static RecordData GetInstance() => Game.Current.Singleton(() => new RecordData());

    public RecordInfos Info { get; } = new();

    public List<RecordInfo> GetRecordInfoList(EnumRecordType type) =>
        [.. Info.Datas.Where(row => row.Type == type).OrderBy(row => row.Order)];

    public RecordInfo GetRecordInfo(int id) => First(row => row.ID == id);

    public RecordInfo GetUnlockRecord(EnumItemId weapon) => First(row => row.UnlockWeapon == weapon);

    /// <summary>Finds the very next step of the same kind; a gap in the steps ends the chain.</summary>
    public bool GetNextRecordInfo(int id, out RecordInfo next)
    {
        var current = GetRecordInfo(id);
        var following = First(row => row.Type == current.Type && row.Order == current.Order + 1);
        var found = current.ID > 0 && following.ID > 0;
        next = found ? following : RecordInfo.Zero;
        return found;
    }

    RecordInfo First(Func<RecordInfo, bool> matches) => Info.Datas.FirstOrDefault(matches, RecordInfo.Zero);
}
