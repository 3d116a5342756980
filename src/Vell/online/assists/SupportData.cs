namespace Vell;

/// <summary>The payload of an assist, or of a gift from the official account.</summary>
public sealed class SupportItemData
{
    public EnumReliefSuppliesType Type { get; set; }
    public EnumItemId Id { get; set; }
    public int Num { get; set; }

    /// <summary>For the two drop kinds, the floor on which the sender earned it.</summary>
    public int Value { get; set; }

    /// <summary>The backend user that a personal gift is for.</summary>
    public string? Target { get; set; }

    /// <summary>Made when a player sends the assist; every copy of its picture carries the same one.</summary>
    public string? Mark { get; set; }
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
