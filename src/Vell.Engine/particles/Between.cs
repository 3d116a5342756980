namespace Vell.Engine;

/// <summary>A range from which each particle draws its own value: <c>(.2, .5)</c>, or one number for all.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(double value) => new((float)value, (float)value);

    public static implicit operator Between((double Min, double Max) range) => new((float)range.Min, (float)range.Max);
}
