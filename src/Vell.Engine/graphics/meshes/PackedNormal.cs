using System.Runtime.CompilerServices;

namespace Vell.Engine;

/// <summary>
/// A direction in 32 bits: the sphere is folded onto a square, whose two coordinates are kept in 16 bits each. Any
/// direction comes back within about a ten-thousandth of itself, and the axes exactly.
/// </summary>
static class PackedNormal
{
    const float Steps = short.MaxValue;

    /// <summary>A code that no direction folds to, for the zero vector.</summary>
    const uint None = 0x8000_8000;

    public static uint Pack(Vector3 normal)
    {
        var spread = MathF.Abs(normal.X) + MathF.Abs(normal.Y) + MathF.Abs(normal.Z);
        if (!(spread > 0))
            return None;
        var (x, y) = (normal.X / spread, normal.Y / spread);
        if (normal.Z < 0)
            (x, y) = ((1 - MathF.Abs(y)) * SignOf(x), (1 - MathF.Abs(x)) * SignOf(y));
        return (ushort)Step(x) | (uint)(ushort)Step(y) << 16;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Unpack(uint packed)
    {
        if (packed == None)
            return Vector3.Zero;
        var x = (short)packed / Steps;
        var y = (short)(packed >> 16) / Steps;
        var z = 1 - MathF.Abs(x) - MathF.Abs(y);
        if (z < 0)
            (x, y) = ((1 - MathF.Abs(y)) * SignOf(x), (1 - MathF.Abs(x)) * SignOf(y));
        return Vector3.Normalize(new Vector3(x, y, z));
    }

    static short Step(float coordinate) => (short)MathF.Round(Math.Clamp(coordinate, -1, 1) * Steps);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float SignOf(float value) => value >= 0 ? 1 : -1;
}
