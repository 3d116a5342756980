namespace Vell;

/// <summary>The kind of relief that clearing one floor earns.</summary>
public sealed record TraverseRewardRow
{
    public int Floor { get; init; }
    public EnumReliefSuppliesType Reward { get; init; }
}

/// <summary>The rows of the floor reward table.</summary>
public sealed class TraverseRewardTable()
    : Table<TraverseRewardRow>("Parameters/MapData/TraverseReward", "TraverseReward")
{
    public IReadOnlyList<TraverseRewardRow> Rows => Datas;
}

/// <summary>The rewards for clearing floors of the main tower, which the player can pass on to others.</summary>
public sealed class TraverseRewardData
{
    TraverseRewardData() { }

    public static TraverseRewardData GetInstance() => Game.Current.Singleton(() => new TraverseRewardData());

    public TraverseRewardTable Table { get; } = new();

    public TraverseRewardRow? Find(int floor) => Table.Rows.FirstOrDefault(row => row.Floor == floor);
}
