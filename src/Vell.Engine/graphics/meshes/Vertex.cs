namespace Vell.Engine;

/// <summary>
/// A corner of a mesh. At a glow of 1 it shines by itself and blooms. The game's meshes hold hundreds of thousands of
/// corners, so the colour is kept in a byte a channel, as the screen shows it, and the normal in two short numbers.
/// </summary>
public readonly record struct Vertex
{
    readonly uint _rgba;
    readonly uint _normal;

    public Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, Vector2 Uv = default)
    {
        this.Position = Position;
        this.Normal = Normal;
        this.Color = Color;
        this.Glow = Glow;
        this.Uv = Uv;
    }

    public Vector3 Position { get; init; }

    /// <summary>A direction of length 1, or none; kept to within a ten-thousandth.</summary>
    public Vector3 Normal
    {
        get => PackedNormal.Unpack(_normal);
        init => _normal = PackedNormal.Pack(value);
    }

    /// <summary>Each channel between 0 and 1.</summary>
    public Color Color
    {
        get
        {
            var channels = ColorVector;
            return new(channels.X, channels.Y, channels.Z, channels.W);
        }
        init => _rgba = DrawVertex.Pack(value.ToVector());
    }

    /// <summary>The colour as the painter uses it.</summary>
    public Vector4 ColorVector => DrawVertex.Unpack(_rgba);

    public float Glow { get; init; }
    public Vector2 Uv { get; init; }
}
