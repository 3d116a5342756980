using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>Sends a frame's triangles to the device and counts the draw calls.</summary>
sealed unsafe class TriangleStream : IDisposable
{
    /// <summary>Whole triangles; a longer batch takes several calls.</summary>
    const int Capacity = 3 * 65536;
    const int FloatType = 0x1406;
    const int ByteType = 0x1401;

    readonly uint _layout = Rlgl.LoadVertexArray();
    readonly uint _buffer;
    int _used;

    public TriangleStream()
    {
        Rlgl.EnableVertexArray(_layout);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(DrawVertex), true);
        Describe(0, nameof(DrawVertex.Position), 3, FloatType);
        Describe(1, nameof(DrawVertex.Rgba), 4, ByteType);
        Describe(2, nameof(DrawVertex.Uv), 2, FloatType);
        Describe(3, nameof(DrawVertex.Glow), 2, FloatType);
        Rlgl.DisableVertexArray();
    }

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    public void Draw(ReadOnlySpan<DrawVertex> vertices)
    {
        for (var start = 0; start < vertices.Length; start += Capacity)
        {
            var count = Math.Min(Capacity, vertices.Length - start);

            // Writing on round the buffer spares the device from waiting for the call before.
            if (_used + count > Capacity)
                _used = 0;
            fixed (DrawVertex* first = vertices[start..])
                Rlgl.UpdateVertexBuffer(_buffer, first, count * sizeof(DrawVertex), _used * sizeof(DrawVertex));
            Call(_used, count);
            _used += count;
        }
    }

    /// <summary>One triangle over the whole picture; the shader makes up its corners.</summary>
    public void Cover() => Call(0, 3);

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_layout);
    }

    void Call(int first, int count)
    {
        Rlgl.EnableVertexArray(_layout);
        Rlgl.DrawVertexArray(first, count);
        DrawCalls++;
        Triangles += count / 3;
    }

    static void Describe(uint location, string field, int components, int type)
    {
        Rlgl.SetVertexAttribute(
            location,
            components,
            type,
            type == ByteType,
            sizeof(DrawVertex),
            (int)Marshal.OffsetOf<DrawVertex>(field)
        );
        Rlgl.EnableVertexAttribute(location);
    }
}
