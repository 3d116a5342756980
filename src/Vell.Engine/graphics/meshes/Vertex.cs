namespace Vell.Engine;

/// <summary>
/// A corner of a mesh. At a glow of 1 it shines by itself and blooms. The colour is kept in a byte a channel, as the
/// screen shows it: the game's meshes hold hundreds of thousands of corners, and a colour in floats would be a third of
/// each.
/// </summary>
public readonly record struct Vertex
{
    readonly uint _rgba;

    public Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, Vector2 Uv = default)
    {
        this.Position = Position;
        this.Normal = Normal;
        this.Color = Color;
        this.Glow = Glow;
        this.Uv = Uv;
    }

    public Vector3 Position { get; init; }
    public Vector3 Normal { get; init; }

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
