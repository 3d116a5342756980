namespace Vell;

/// <summary>A range of integers with both ends included. A maximum below the minimum is raised to it.</summary>
public record struct RangeIntStructure(int Min, int Max)
{
    public int Min { get; set; } = Min;
    public int Max { get; set; } = Math.Max(Min, Max);

    public readonly bool CheckRange(int value) => Min <= value && value <= Max;
}

/// <summary>A range of floats with both ends included. A maximum below the minimum is raised to it.</summary>
public record struct RangeStructure(float Min, float Max)
{
    public float Min { get; set; } = Min;
    public float Max { get; set; } = Math.Max(Min, Max);

    public readonly bool CheckRange(float value) => Min <= value && value <= Max;
}
