using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vell.Engine;

/// <summary>A corner ready for the host: in world space and already lit.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct DrawVertex
{
    public Vector3 Position;

    /// <summary>Red in the lowest byte, alpha in the highest.</summary>
    public uint Rgba;
    public Vector2 Uv;

    /// <summary>How much of the colour blooms.</summary>
    public float Glow;

    /// <summary>How much a shadow darkens this place.</summary>
    public float Shade;

    public readonly Vector4 Color => Unpack(Rgba);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Unpack(uint rgba) =>
        new Vector4(rgba & 0xff, (rgba >> 8) & 0xff, (rgba >> 16) & 0xff, rgba >> 24) / 255;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128
            .Shuffle(bytes, Vector128.Create((byte)0, 4, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0))
            .AsUInt32()
            .ToScalar();
    }
}
