namespace Vell.Engine;

public sealed partial class Mesh
{
    /// <summary>A white unit square in the xy plane, facing -z.</summary>
    public static Mesh Quad { get; } = new([.. Square(-Vector3.UnitZ, Vector3.UnitX, offset: 0)]);

    /// <summary>A white unit square in the xz plane, facing up.</summary>
    public static Mesh Ground { get; } = new([.. Square(Vector3.UnitY, Vector3.UnitX, offset: 0)]);

    /// <summary>A white unit cube around the origin.</summary>
    public static Mesh Cube { get; } =
        new([
            .. Square(Vector3.UnitX, Vector3.UnitZ),
            .. Square(-Vector3.UnitX, -Vector3.UnitZ),
            .. Square(Vector3.UnitY, Vector3.UnitX),
            .. Square(-Vector3.UnitY, Vector3.UnitX),
            .. Square(Vector3.UnitZ, -Vector3.UnitX),
            .. Square(-Vector3.UnitZ, Vector3.UnitX),
        ]);

    static IEnumerable<Vertex> Square(Vector3 normal, Vector3 right, float offset = 0.5f)
    {
        var up = Vector3.Cross(right, normal);
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        return corners.Select(uv => new Vertex(
            normal * offset + right * (uv.X - 0.5f) + up * (uv.Y - 0.5f),
            normal,
            Color.White,
            Uv: uv
        ));
    }
}
