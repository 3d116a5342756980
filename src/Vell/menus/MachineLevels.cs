namespace Vell;

/// <summary>The levels that the account has bought for its machines.</summary>
public static class MachineLevels
{
    const int ParameterCount = (int)EnumParameterType.All;

    public static IEnumerable<EnumMachineType> Kinds =>
        Enum.GetValues<EnumMachineType>().Where(kind => kind != EnumMachineType.Max);

    public static int Of(EnumMachineType kind, EnumParameterType type) =>
        SaveData.GetInstance().Data.MachineDatas[(int)kind].GetLevel(type);

    /// <summary>The level of the machine as a whole: the mean of its parameters' levels, rounded down.</summary>
    public static int Mean(EnumMachineType kind)
    {
        var sum = 0;
        for (var type = 0; type < ParameterCount; type++)
            sum += Of(kind, (EnumParameterType)type);
        return sum / ParameterCount;
    }

    /// <summary>The kind of achievement that counts a machine's level.</summary>
    public static EnumRecordType RecordOf(EnumMachineType kind) => EnumRecordType.Level_Normal + (int)kind;
}
