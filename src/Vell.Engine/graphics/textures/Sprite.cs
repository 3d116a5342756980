namespace Vell.Engine;

/// <summary>A picture, or a rectangle of one, as the interface shows it.</summary>
public sealed class Sprite(Texture texture)
{
    public Texture Texture { get; } = texture;
    public string Name { get; init; } = "";

    /// <summary>The bottom left corner within the texture, from 0 to 1.</summary>
    public Vector2 UvMin { get; init; } = Vector2.Zero;
    public Vector2 UvMax { get; init; } = Vector2.One;

    /// <summary>The size in pixels.</summary>
    public Vector2 Size => (UvMax - UvMin) * Texture.Size;
}
