/*
 * Checks that a vertex gives back the colour written to it, and that replacing the colour through
 * a with expression leaves the other values as they were.
 */
namespace Vell.Engine.Tests;

public sealed class VertexTests
{
    [Theory]
    [InlineData(0xff0000, 1f)]
    [InlineData(0x12abef, 1f)]
    [InlineData(0x00ff80, 0.2f)]
    public void A_written_colour_keeps_its_channels_apart(int rgb, float alpha)
    {
        var color = Color.Hex(rgb, alpha);

        var kept = new Vertex(Vector3.Zero, Vector3.UnitY, color).Color;

        Assert.Equal(color.R, kept.R, 1e-6f);
        Assert.Equal(color.G, kept.G, 1e-6f);
        Assert.Equal(color.B, kept.B, 1e-6f);
        // Alpha may be off by half of one 255th, the most that rounding to 255 steps can lose.
        Assert.Equal(alpha, kept.A, 0.5f / 255);
    }

    [Fact]
    public void A_changed_colour_replaces_the_old_one_and_leaves_the_rest()
    {
        var vertex = new Vertex(Vector3.One, Vector3.UnitY, Color.Hex(0x336699), Glow: 2, Uv: Vector2.One);

        var white = vertex with { Color = Color.White };

        Assert.Equal(Color.White, white.Color);
        Assert.Equal((Vector3.One, 2f, Vector2.One), (white.Position, white.Glow, white.Uv));
    }
}
