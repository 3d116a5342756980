namespace Vell;

/// <summary>The payload of an assist, or of a gift from the official account.</summary>
public sealed class SupportItemData
{
    /// <summary>More than anybody can hold, and far from overflowing a purse or a stock.</summary>
    const int LargestCount = 1_000_000;

    public EnumReliefSuppliesType Type { get; set; }
    public EnumItemId Id { get; set; }
    public int Num { get; set; }

    /// <summary>For the two drop kinds, the floor on which the sender earned it.</summary>
    public int Value { get; set; }

    /// <summary>The backend user that a personal gift is for.</summary>
    public string? Target { get; set; }

    /// <summary>Whether granting this can only give: anybody can forge a post.</summary>
    internal bool IsSound =>
        Type == EnumReliefSuppliesType.Item
            ? Id != EnumItemId.None && Enum.IsDefined(Id) && Num is >= 1 and <= LargestCount
            : Num >= 0 && Value >= 0;
}

/// <summary>The payload of a request for help.</summary>
public sealed class SupportRequestData
{
    public string Text { get; set; } = "";
}

public sealed class ReliefSuppliesData
{
    public EnumReliefSuppliesType Type { get; set; }
    public int Value { get; set; }
}

public sealed class SupportDemandData
{
    public List<string> LauncherKey { get; set; } = [];
}
