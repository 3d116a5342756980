namespace Vell.Engine;

/// <summary>A vector written as a plain tuple, such as <c>(0, .5, 1)</c>; a single number stands for all three axes.</summary>
public readonly record struct Triple(Vector3 Value)
{
    public static implicit operator Triple((double X, double Y, double Z) v) =>
        new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Triple(double all) => new(new Vector3((float)all));

    public static implicit operator Triple(Vector3 value) => new(value);

    public static implicit operator Vector3(Triple triple) => triple.Value;
}
