namespace Vell.Engine;

/// <summary>A corner of a mesh. At a glow of 1 it shines by itself and blooms.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Glow = 0,
    Vector2 Uv = default
);
