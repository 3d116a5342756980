/*
 * Checks which contact events are raised, in what order and on which side. Each test attaches
 * Record to a scene object before stepping, then compares the lines it gathered. Record's words
 * tell the two kinds apart: hit, rest and part for solid contacts, enter, stay and exit for
 * triggers.
 */
using static Vell.Engine.Tests.PhysicsYard;

namespace Vell.Engine.Tests;

public sealed class ContactTests
{
    /// <summary>
    /// One trigger on either side is enough to turn the whole contact into a trigger contact for
    /// both listeners.
    /// </summary>
    [Theory]
    [InlineData(false, false, "hit", "rest", "part")]
    [InlineData(true, false, "enter", "stay", "exit")]
    [InlineData(false, true, "enter", "stay", "exit")]
    [InlineData(true, true, "enter", "stay", "exit")]
    public void Both_sides_hear_a_contact_begin_last_and_end(
        bool bodyIsTrigger,
        bool blockIsTrigger,
        params string[] words
    )
    {
        using var yard = new PhysicsYard();
        var block = yard.Block(0, 0, isTrigger: blockIsTrigger);
        // The walker's front is at -0.4 and the block's face at -0.5, so they overlap by 0.1 from
        // the start.
        var walker = yard.Walker(0, -0.8f);
        walker.Owner.Require<Collider>().IsTrigger = bodyIsTrigger;
        var (blockHeard, walkerHeard) = (Record(block.Owner), Record(walker.Owner));

        yard.Step(2);
        walker.Position = new(0, 0.5f, 5);
        // The first of these steps ends the contact; the second must add nothing.
        yard.Step(2);

        Assert.Equal(words.Select(word => $"{word} walker"), blockHeard);
        Assert.Equal(words.Select(word => $"{word} block"), walkerHeard);
    }

    [Fact]
    public void A_fast_trigger_meets_all_it_passes_in_order_but_a_teleport_meets_nothing()
    {
        using var yard = new PhysicsYard();
        yard.Walker(0, 6, name: "far");
        yard.Block(0, 3, "near");
        // At sixty steps a second this covers 10 units in one step, past both objects, so only a
        // sweep along the path can find them.
        var shot = yard.Shot(0, 0, new(0, 0, 600));
        var heard = Record(shot.Owner);

        yard.Step();
        shot.Velocity = Vector3.Zero;
        yard.Step();
        // Setting the position jumps back over both objects without sweeping the space between.
        shot.Position = new(0, 0.5f, 0);
        yard.Step();

        // The order of entering is checked, but the two exits fall in the same step and are sorted
        // so that their order doesn't matter.
        Assert.Equal(
            ["enter near", "enter far", "exit near", "exit far"],
            heard.Take(2).Concat(heard.Skip(2).OrderDescending())
        );
    }

    [Fact]
    public void A_child_sensor_tells_its_body_too_and_enters_anew_after_being_switched()
    {
        using var yard = new PhysicsYard();
        yard.Block(0, 2);
        var walker = yard.Walker(0, 0);
        var sensor = walker
            .Owner.AddChild(new SceneObject("sensor").At(0, 0, 2))
            .Add(new SphereCollider { IsTrigger = true });
        var (bodyHeard, sensorHeard) = (Record(walker.Owner), Record(sensor.Owner));

        yard.Step();
        // Off and on again between two steps forgets the contact: a second enter follows, with
        // neither a stay nor an exit.
        sensor.Enabled = false;
        sensor.Enabled = true;
        yard.Step();

        Assert.Equal(["enter block", "enter block"], sensorHeard);
        Assert.Equal(sensorHeard, bodyHeard);
    }

    [Fact]
    public void Ignored_layers_and_a_removed_body_make_no_contacts()
    {
        using var yard = new PhysicsYard();
        var block = yard.Block(0, 0);
        block.Owner.Layer = 3;
        var shot = yard.Shot(0, 0, Vector3.Zero);
        var heard = Record(block.Owner);

        Physics.IgnoreLayers(3, 0);
        yard.Step();
        Assert.Empty(heard);

        // The layers are named the other way round here, as the pair has no order.
        Physics.IgnoreLayers(0, 3, ignore: false);
        yard.Step();
        shot.RemoveFromOwner();
        yard.Step(3);
        Assert.Equal(["enter shot", "exit shot"], heard);
    }

    [Fact]
    public void Many_boxes_count_as_one_collider()
    {
        using var yard = new PhysicsYard();
        Aabb[] cells =
        [
            .. new Vector3[] { new(0, 0.5f, 1), new(0, 0.5f, 2), new(1, 0.5f, 2), new(5, 0.5f, 2) }.Select(at =>
                Aabb.Around(at, Vector3.One)
            ),
        ];
        var walls = yard.Add(new SceneObject("walls")).Add(new MultiBoxCollider { Boxes = cells });
        var heard = Record(yard.Shot(0, 0, new(0, 0, 6)).Owner);

        yard.Wait(seconds: 1);

        // Four cells become three boxes, since neighbours in a line are joined.
        Assert.Equal(3, walls.Boxes.Count);
        // Crossing from one box to the next must not end the contact and begin it again.
        Assert.Equal(["enter walls", "exit walls"], heard.Where(line => line != "stay walls"));
        Assert.Equal([walls], Physics.OverlapSphere(new(0, 0.5f, 1.5f), 1));
        // The sphere spans x from 2 to 4, in the gap between boxes ending at 1.5 and starting at
        // 4.5, so testing the outer bounds alone would be wrong.
        Assert.Empty(Physics.OverlapSphere(new(3, 0.5f, 2), 1));
    }
}
