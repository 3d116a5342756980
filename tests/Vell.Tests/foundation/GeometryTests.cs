/*
 * Checks sector, angle and distance-sorting helpers with small cases that can be worked out by
 * hand.
 */
namespace Vell.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// Points are offsets from a centre at (3, 0). The offset (0, 1) lies on both the rim and the
    /// end edge and counts as inside, while (2, 2) has a fitting angle but is too far out.
    /// </summary>
    [Theory]
    [InlineData(90, 0.5f, 0.5f, true)]
    [InlineData(90, 0, 1, true)]
    [InlineData(90, 0.5f, -0.5f, false)]
    [InlineData(90, 2, 2, false)]
    [InlineData(270, -0.5f, 0.5f, true)]
    [InlineData(270, 0.5f, -0.5f, false)]
    public void A_sector_holds_what_lies_between_its_edges(float endDegrees, float x, float y, bool isInside) =>
        Assert.Equal(isInside, MathUtils.IsInsideOfSector(new(x + 3, y), new(3, 0), 0, endDegrees, radius: 1));

    /// <summary>
    /// Angles below the axis come out negative: the offset (1, -1) gives -45, not 315.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(1, -1, -45)]
    public void Angles_run_counter_clockwise_from_the_x_axis(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathUtils.GetDegree(Vector2.One, new(x + 1, y + 1)), tolerance: 0.001f);

    [Theory]
    [InlineData(PhysicsLib.EnumOrderBy.Asc, new float[] { 1, 3, 5 })]
    [InlineData(PhysicsLib.EnumOrderBy.Desc, new float[] { 5, 3, 1 })]
    public void Colliders_and_hits_sort_by_distance(PhysicsLib.EnumOrderBy order, float[] expected)
    {
        float[] places = [5, 1, 3];
        var colliders = places.Select(z => new SceneObject("Ball").At(0, 0, z).Add(new SphereCollider())).ToArray();
        // Each hit carries its ball's z as distance, so both overloads must give the same order.
        var hits = colliders.Zip(places, (collider, z) => new RaycastHit(collider, default, default, z));

        Assert.Equal(
            expected,
            PhysicsLib.SortDistance(Vector3.Zero, colliders, order).Select(c => c.Transform.Position.Z)
        );
        Assert.Equal(expected, PhysicsLib.SortDistance(hits, order).Select(hit => hit.Distance));
    }
}
