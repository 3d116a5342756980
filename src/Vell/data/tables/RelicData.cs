namespace Vell;

/// <summary>One relic with the keys of its name and description.</summary>
public sealed record RelicInfo
{
    public int ID { get; init; }
    public string Name_Key { get; init; } = "";
    public string Explain_Key { get; init; } = "";
}

/// <summary>The rows of the relic table.</summary>
public sealed class RelicInfos() : Table<RelicInfo>("Parameters/Archive/RelicData", "RelicData");

/// <summary>The relics that the archive lists.</summary>
public sealed class RelicData
{
    RelicData() { }

    public static RelicData GetInstance() => Game.Current.Singleton(() => new RelicData());

    public RelicInfos Info { get; } = new();
    public int Count => Info.Datas.Count;

    public RelicInfo this[int index] => Info.Datas[index];
}
