/*
 * Checks rays, casts and overlaps against shapes whose edges are known. Queries must see the scene
 * as it is now, so most tests change a shape and ask again without stepping. The later tests use
 * very large shapes, which cover many cells of the grid behind the queries, and look at both the
 * answers and the cost. IsFoundAt is the probe for moved or changed shapes.
 */
using static Vell.Engine.Tests.PhysicsYard;

namespace Vell.Engine.Tests;

public sealed class QueryTests
{
    /// <summary>
    /// Level with the centres of the shapes the yard places.
    /// </summary>
    static readonly Vector3 Origin = new(0, 0.5f, 0);

    [Theory, MemberData(nameof(BodyTests.Kinds), MemberType = typeof(BodyTests))]
    public void Rays_and_spheres_find_the_near_side_of_each_shape(string kind)
    {
        using var yard = new PhysicsYard();
        yard.Walker(0, 30, kind);

        Assert.True(Physics.Raycast(Origin, Vector3.Forward, out var ray));
        AssertNear(new(0, 0.5f, 29.6f), ray.Point);
        AssertNear(Vector3.Back, ray.Normal);
        Assert.True(Physics.SphereCast(Origin, 0.5f, Vector3.Forward, out var sphere));
        // The distance is how far the sphere's centre travels: 29.6 less its radius of 0.5.
        Assert.Equal(29.1f, sphere.Distance, tolerance: 0.01f);
        // The near side is at 29.6, just out of reach, and the next ray passes 0.05 beside the
        // shape.
        Assert.False(Physics.Raycast(Origin, Vector3.Forward, out _, distance: 29.5f));
        Assert.False(Physics.Raycast(Origin with { X = 0.45f }, Vector3.Forward, out _));
        // The rounded end reaches 29.7 and touches. The capsule laid across at 29.3 reaches only
        // 29.5 and misses.
        Assert.Single(Physics.OverlapCapsule(Origin, new(0, 0.5f, 29.5f), 0.2f));
        Assert.Empty(Physics.OverlapCapsule(new(-9, 0.5f, 29.3f), new(9, 0.5f, 29.3f), 0.2f));
    }

    [Fact]
    public void Casts_list_nearest_first_and_only_a_sphere_reports_what_it_starts_in()
    {
        using var yard = new PhysicsYard();
        yard.Block(0, 8, "far").Owner.Layer = 5;
        yard.Block(0, 0, "around");
        yard.Block(0, 4, "near", isTrigger: true);

        // The ray starts inside "around" and leaves it out, while the trigger "near" is reported
        // like a solid.
        Assert.Equal(["near", "far"], Names(Physics.RaycastAll(Origin, Vector3.Forward)));
        Assert.Equal(["far"], Names(Physics.RaycastAll(Origin, Vector3.Forward, layers: Physics.Mask(5))));
        Assert.Equal(["around", "near", "far"], Names(Physics.SphereCastAll(Origin, 0.2f, Vector3.Forward)));
        // A zero direction gives no hits and no error.
        Assert.Empty(Physics.RaycastAll(Origin, Vector3.Zero));

        static IEnumerable<string> Names(List<RaycastHit> hits) => hits.Select(hit => hit.Object.Name);
    }

    [Fact]
    public void Queries_follow_moves_scales_layers_and_switches_without_a_step()
    {
        using var yard = new PhysicsYard();
        var block = yard.Block(0, 0);
        var carrier = yard.Add(new SceneObject("carrier"));
        block.Owner.SetParent(carrier);
        Assert.False(IsFoundAt(10));

        // Moving the parent must move the child's collider for queries too.
        carrier.Transform.Position = new(10, 0, 0);
        Assert.True(IsFoundAt(10));
        block.Owner.Layer = 5;
        Assert.True(IsFoundAt(10, Physics.Mask(5)));
        Assert.False(IsFoundAt(10, Physics.Mask(0)));
        // The sign of the scale is dropped: a width of 6 around x = 10 reaches 13.
        block.Transform.LocalScale = new(-6, 1, 1);
        Assert.True(IsFoundAt(12.9f));
        // At zero scale the block has shrunk to its centre, so a probe at 10.3 with radius 0.1
        // misses it.
        block.Transform.LocalScale = Vector3.Zero;
        Assert.False(IsFoundAt(10.3f));
        block.Enabled = false;
        Assert.False(IsFoundAt(10));
    }

    [Fact]
    public void An_arena_wide_floor_is_found_as_it_shrinks_grows_changes_layers_and_switches_off()
    {
        using var yard = new PhysicsYard();
        var floor = yard.Block(0, 0, "floor");
        // The floor covers -100 to 100, so the shot at 90 and the probe at -90 are both within it.
        floor.Size = new(200, 1, 200);
        var shot = yard.Shot(90, 0, Vector3.Zero).Owner;
        var heard = Record(shot);
        yard.Step(1);
        Assert.Equal(["enter floor"], heard);
        Assert.True(IsFoundAt(-90));

        floor.Owner.Layer = 5;
        Assert.True(IsFoundAt(-90, Physics.Mask(5)));
        Assert.False(IsFoundAt(-90, Physics.Mask(0)));
        // The shrunken floor must be gone from its old far places and still be found at its
        // centre.
        floor.Size = Vector3.One;
        Assert.False(IsFoundAt(-90, Physics.Mask(5)));
        Assert.True(IsFoundAt(0, Physics.Mask(5)));
        floor.Size = new(200, 1, 200);
        Assert.True(IsFoundAt(-90, Physics.Mask(5)));

        floor.Enabled = false;
        Assert.False(IsFoundAt(-90));
        Assert.False(IsFoundAt(0));
        yard.Step(1);
        // Switching a collider off ends the contact without an exit event.
        Assert.Equal(["enter floor"], heard);
    }

    [Fact]
    public void An_arena_wide_floor_costs_each_query_of_a_moving_crowd_one_look_more()
    {
        // A floor under the whole crowd should add about one entry to each query, not one for each
        // cell it covers.
        Assert.InRange(EntriesPerQuery(onAFloor: true) - EntriesPerQuery(onAFloor: false), 0.5, 1.5);

        static double EntriesPerQuery(bool onAFloor)
        {
            using var yard = new PhysicsYard();
            if (onAFloor)
                yard.Block(0, 0, "floor").Size = new(200, 1, 200);
            // Twenty rows of twenty shots stand 4 apart, each moving at speed 1 in a direction of
            // its own, with no chance involved.
            for (var i = 0; i < 400; i++)
                yard.Shot(i % 20 * 4 - 40, i / 20 * 4 - 40, new(MathF.Sin(i), 0, MathF.Cos(i)));
            yard.Wait(seconds: 2);
            return yard.Game.Physics.EntriesPerQuery();
        }
    }

    [Fact]
    public void A_shape_across_many_cells_is_found_once_by_any_box_that_meets_it_and_only_where_it_is()
    {
        using var yard = new PhysicsYard();
        var slab = yard.Block(-20, -20, "slab");
        slab.Size = new(30, 1, 30);
        yard.Step(1);
        // The list is reused for all four boxes, so Near must not keep results from the call
        // before.
        var near = new List<PlacedShape>();
        // The slab spans -35 to -5 on both axes. The boxes cover all of it, two opposite corners,
        // and far more than it, and each must find it once.
        foreach (
            var (at, side) in new[]
            {
                (new Vector3(-20, 0, -20), 40f),
                (new(-34, 0, -6), 1),
                (new(-6, 0, -34), 1),
                (Vector3.Zero, 80),
            }
        )
            Assert.Single(yard.Game.Physics.Grid.Near(Aabb.Around(at, new(side)), near));

        // No step follows the move, so the query itself must take the slab out of its old cells
        // and find it in the new ones.
        slab.Transform.Position = new(20, 0, 20);
        Assert.Empty(Physics.OverlapSphere(new(-20, 0.5f, -20), 1));
        Assert.Single(Physics.OverlapSphere(new(20, 0.5f, 20), 1));
    }

    static bool IsFoundAt(float x, int layers = Physics.AllLayers) =>
        Physics.OverlapSphere(Origin with { X = x }, 0.1f, layers).Count > 0;
}
