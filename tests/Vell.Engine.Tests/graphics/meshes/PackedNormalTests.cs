/*
 * Packs normals and unpacks them again, asking for exact results on the six axes and the zero
 * vector and for a small error elsewhere.
 */
namespace Vell.Engine.Tests;

public sealed class PackedNormalTests
{
    [Fact]
    public void Every_direction_comes_back_close_and_the_axes_and_none_exactly()
    {
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // The fixed seed gives the same directions on each run, so a failure can be repeated.
        var rng = new System.Random(7);
        var directions = Enumerable
            .Range(0, 2000)
            .Select(_ =>
                Vector3.Normalize(new(rng.NextSingle() - .5f, rng.NextSingle() - .5f, rng.NextSingle() - .5f))
            );

        Assert.All(axes, axis => Assert.Equal(axis, PackedNormal.Unpack(PackedNormal.Pack(axis))));
        // Zero has no direction to normalise, so it must survive as zero and not turn into NaN.
        Assert.Equal(Vector3.Zero, PackedNormal.Unpack(PackedNormal.Pack(Vector3.Zero)));
        Assert.All(
            directions,
            direction =>
                Assert.InRange(Vector3.Distance(direction, PackedNormal.Unpack(PackedNormal.Pack(direction))), 0, 1e-4f)
        );
    }
}
