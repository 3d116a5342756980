/*
 * Runs rigid bodies against blocks and each other and compares where they end with positions
 * worked out from sizes, speeds and masses. Each test opens its own PhysicsYard, places blocks and
 * walkers, sets their motion and then lets time pass. The walkers' shapes all reach 0.4 sideways,
 * which is why one expected position serves the three kinds.
 */
using static Vell.Engine.Tests.PhysicsYard;

namespace Vell.Engine.Tests;

public sealed class BodyTests
{
    public static TheoryData<string> Kinds => ["sphere", "capsule", "box"];

    [Theory, MemberData(nameof(Kinds))]
    public void A_body_keeps_its_speed_over_the_seams_of_walls_and_floors(string kind)
    {
        using var yard = new PhysicsYard();
        for (var z = -1; z < 14; z++)
        {
            yard.Block(1, z);
            // The floor's top is at 0.2, above the walker's lowest point, so the body overlaps
            // each floor block and must not catch on it.
            yard.Block(0, z).Transform.Position = new(0, -0.3f, z);
        }
        var walker = yard.Walker(0, 0, kind);
        yard.Drive(walker, new(5, 0, 5));

        yard.Wait(seconds: 2);

        // The wall's face is at x = 0.5, so the body slides at 0.5 - 0.4 = 0.1 and still covers 5
        // * 2 = 10 along z.
        AssertNear(new(0.1f, 0.5f, 10), walker.Position, within: 0.05f);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Neither_speed_nor_a_heavy_crowd_gets_a_body_through_a_thin_wall(string kind)
    {
        using var yard = new PhysicsYard();
        yard.Block(0, 5).Size = new(100, 1, 0.05f);
        var racer = yard.Walker(20, 0, kind);
        yard.Drive(racer, new(0, 0, 500));
        var pinned = yard.Walker(0, 4, kind);
        // Four bodies of mass 100 line up behind the pinned one and push it towards the wall.
        for (var i = 0; i < 4; i++)
        {
            var bully = yard.Walker(0, 3 - i, kind);
            bully.Mass = 100;
            yard.Drive(bully, new(0, 0, 15));
        }

        yard.Wait(seconds: 1);

        // The wall's near face is at 5 - 0.025 = 4.975, less the body's 0.4.
        AssertNear(new(20, 0.5f, 4.575f), racer.Position);
        Assert.All(yard.FindAll<RigidBody>(), body => Assert.InRange(body.Position.Z, -5, 4.6f));
        Assert.Equal(0.5f, pinned.Position.Y);
    }

    [Fact]
    public void Bodies_that_leave_from_the_middle_take_no_other_body_with_them()
    {
        using var yard = new PhysicsYard();
        var shots = Enumerable.Range(0, 4).Select(i => yard.Shot(i * 2, 0, new(0, 0, 1))).ToArray();

        shots[1].Owner.DestroyNow();
        yard.Step();
        // This shot has moved for just one step, which rounds to 0 below, while the two left over
        // travel about 1.
        shots[3].Owner.SetActive(false);
        yard.Wait(seconds: 1);

        Assert.Equal([1, 1, 0], new[] { shots[0], shots[2], shots[3] }.Select(shot => MathF.Round(shot.Position.Z, 1)));
    }

    [Fact]
    public void Bodies_share_momentum_by_mass()
    {
        using var yard = new PhysicsYard();
        var (light, heavy) = (yard.Walker(0, 0), yard.Walker(0, 1));
        heavy.Mass = 3;
        light.AddForce(new(0, 0, 8), ForceMode.Impulse);

        yard.Wait(seconds: 1);

        // The impulse of 8 is shared by a total mass of 1 + 3, so both go on at 2, touching at two
        // radii, 0.8 apart.
        AssertNear(new(0, 0, 2), heavy.Velocity);
        AssertNear(new(0, 0, 2), light.Velocity);
        Assert.Equal(0.8f, heavy.Position.Z - light.Position.Z, tolerance: 0.01f);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_falling_body_comes_to_rest_on_the_ground(string kind)
    {
        using var yard = new PhysicsYard();
        yard.Block(0, 0);
        var shape = Shape(kind);
        yard.Add(new SceneObject("stone").At(0, 5, 0).With(shape, new RigidBody { UseGravity = true }));

        yard.Wait(seconds: 2);

        // The lowest point is compared, not the position, because the capsule reaches further down
        // than the other shapes.
        AssertNear(new(0, 1, 0), shape.Bounds.Center with { Y = shape.Bounds.Min.Y });
    }

    [Theory, MemberData(nameof(Kinds))]
    public void An_ignored_collider_lets_a_body_in_and_pushes_it_out_sideways_afterwards(string kind)
    {
        using var yard = new PhysicsYard();
        var water = yard.Block(0, 0);
        water.Size = new(6, 1, 6);
        var walker = yard.Walker(1, 0, kind);
        var hull = walker.Owner.Require<Collider>();

        Physics.IgnoreCollision(hull, water);
        yard.Step(5);
        AssertNear(new(1, 0.5f, 0), walker.Position);

        Physics.IgnoreCollision(water, hull, ignore: false);
        yard.Step(5);
        // The water ends at x = 3, and 0.4 more makes 3.4. Upwards would be the shorter way out,
        // but a walker's height is locked.
        AssertNear(new(3.4f, 0.5f, 0), walker.Position);
    }

    [Fact]
    public void Moving_scenery_pushes_bodies_along()
    {
        using var yard = new PhysicsYard();
        var wall = yard.Block(0, 0);
        var walker = yard.Walker(0, 1);
        wall.PhysicsSteps.Subscribe(_ => wall.Transform.Position += new Vector3(0, 0, 0.05f));

        yard.Wait(seconds: 1);

        // Sixty steps of 0.05 carry the wall to z = 3, and half its depth plus the radius puts the
        // walker at 3.9.
        AssertNear(new(0, 0.5f, 3.9f), walker.Position);
    }

    [Fact]
    public void A_crowd_ends_in_the_same_places_every_time()
    {
        // The positions are compared exactly, so any dependence on chance or on unstable ordering
        // fails here.
        Assert.Equal(Crowd(), Crowd());

        static Vector3[] Crowd()
        {
            using var yard = new PhysicsYard();
            string[] kinds = ["sphere", "capsule", "box"];
            var bodies = Enumerable.Range(0, 30).Select(i => yard.Walker(i % 6 - 3, i / 6 - 2, kinds[i % 3])).ToList();
            // The velocity is worked out once, from the starting place, so each body crosses
            // towards the middle and keeps going instead of settling there.
            bodies.ForEach(body => yard.Drive(body, -body.Position));
            yard.Wait(seconds: 2);
            Assert.All(bodies, body => Assert.InRange(body.Position.Length(), 0.5f, 12));
            return [.. bodies.Select(body => body.Position)];
        }
    }
}
