/*
 * Checks the objects that make enemies: generators that keep up a number of them, and ambushes
 * that are sprung by StartGenerateStream. Tests place one in a Skirmish, let time pass and count
 * the enemies on the floor. An ambush of ladybugs may or may not answer with a swarm, so the swarm
 * tests call DropSwarm repeatedly, and each call clears the ladybugs of the one before.
 */
using static Vell.Constant.EnumEnemyId;
using static Vell.DefinedMapObjects;

namespace Vell.Tests;

public class EnemyGeneratorTests
{
    [Fact]
    public void A_generator_keeps_its_number_alive_dies_once_and_returns_after_a_continue()
    {
        using var fight = new Skirmish();
        var generator = fight.PlaceGenerator(EnumObjectType.Generator01, Ladybug_01);
        Assert.True(fight.Run(20, () => fight.All<Ladybug>().Count == 2));
        // Both are out by now; eight more seconds must not bring a third.
        fight.Run(8);
        Assert.Equal(2, fight.All<Ladybug>().Count);
        fight.All<Ladybug>().ForEach(enemy => enemy.Owner.Destroy());
        // Lets the destroyed ladybugs leave the floor, so that the one awaited next is a newcomer.
        fight.Run(0.05f);
        Assert.True(fight.Run(3, () => fight.All<Ladybug>().Count == 1));

        fight.All<Ladybug>().ForEach(enemy => enemy.Owner.Destroy());
        fight.Game.Step();
        fight.Shoot(generator, points: generator.MaxHp);
        // A second lethal shot at the same generator must not add a kill. The expected 1 also
        // shows that ladybugs removed with Destroy do not count.
        fight.Shoot(generator, points: generator.MaxHp);
        fight.Run(5);
        Assert.Equal((1, true), (fight.Kills, generator._NonActiveParticle!.IsActive));
        Assert.Empty(fight.All<Ladybug>());

        generator.MapReset();
        Assert.True(fight.Run(3, () => fight.All<Ladybug>().Count == 1));
    }

    [Fact]
    public void Every_family_that_generators_make_steps_off_the_spawn_point()
    {
        using var fight = new Skirmish();
        var rows = EnemyMaster
            .GetInstance()
            .Info.Datas.Where(row => row.GeneratorType == nameof(EnumObjectType.Generator01));
        // One id stands for each family, and the floor is reset before each. The generator's own
        // IsTrigger tells the story: it must rise within 2 seconds and fall within 10, which it
        // does not do if the newcomer stays put.
        Assert.All(
            rows.Select(row => row.ID).DistinctBy(EnemyTemplates.FamilyOf),
            id =>
            {
                fight.Reset();
                fight.Game.PlaceMachine(fight.Middle + new Vector3(-2, 0, -2));
                var generator = fight.PlaceGenerator(EnumObjectType.Generator01, id);
                Assert.True(fight.Run(2, () => generator.IsTrigger));
                Assert.True(fight.Run(10, () => !generator.IsTrigger));
            }
        );
    }

    [Fact]
    public void An_ambush_cannot_be_hurt_and_waits_for_its_spawn_point_to_clear()
    {
        using var fight = new Skirmish();
        var ambush = (FieldGenerator)fight.PlaceGenerator(EnumObjectType.Generator02, Rafuresia_01);
        ambush.ItemDamage(ambush.MaxHp);
        Assert.False(ambush.IsDestroy);

        // The machine stands on the spawn point and holds the enemy back. Once it leaves, the
        // enemy must come without the stream being started again.
        fight.Game.PlaceMachine(ambush.Transform.Position);
        ambush.StartGenerateStream(0);
        Assert.False(fight.Run(4, () => fight.All<EnemyBase>().Count > 1));
        fight.Game.PlaceMachine(fight.Middle);
        Assert.True(fight.Run(1.1f, () => fight.All<EnemyBase>().Count > 1));
    }

    [Fact]
    public void Ladybugs_out_of_an_ambush_may_drop_as_a_swarm_around_the_machine()
    {
        using var fight = new Skirmish();
        var ambush = (FieldGenerator)fight.PlaceGenerator(EnumObjectType.Generator02, Ladybug_01);
        var swarm = new List<Ladybug>();
        // Stops at the first swarm, which must still be on the floor for the checks below; another
        // call would destroy it.
        for (var tries = 0; tries < 20 && swarm.Count == 0; tries++)
            swarm = DropSwarm(fight, ambush);
        Assert.InRange(swarm.Count, 2, 5);
        Assert.All(
            swarm,
            bug => Assert.InRange(Vector3.Distance(bug.Transform.Position, fight.Machine.Transform.Position), 0.9, 5.1)
        );
        // Ladybugs have their colliders off while they drop, and must all be solid again soon
        // after.
        Assert.True(fight.Run(1.1f, () => swarm.TrueForAll(bug => bug.Owner.Require<Collider>().Enabled)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swarm_that_drops_round_a_machine_against_the_walls_lands_on_open_floor_this_side_of_them(
        bool inCorner
    )
    {
        // Nearer to the wall than the nearest drop, which used to look past it.
        const float FromWall = 0.15f;
        const float BodyClearance = 0.25f;
        // The height at which the drop looks for room.
        const float Eye = 0.5f;
        using var fight = new Skirmish();
        var grid = fight.Game.Maps.ShownGrid!;
        // Finds a floor cell with floor above it and a fixed wall below, and with a wall to the
        // right just when a corner is asked for. The search leaves out the border cells, so the
        // neighbours it reads are inside the grid.
        var (row, column) = (
            from r in Enumerable.Range(1, grid.GetLength(0) - 2)
            from c in Enumerable.Range(1, grid.GetLength(1) - 2)
            where grid[r, c] == EnumObjectType.Floor01 && grid[r - 1, c] == EnumObjectType.Floor01
            where grid[r + 1, c].IsFixedWall() && grid[r, c + 1].IsFixedWall() == inCorner
            select (r, c)
        ).First();
        // Cells are centred on whole numbers, with rows running towards negative Z. For row 4 the
        // wall begins at -4.5 and the machine stands at -4.35; in a corner at column 7 it stands
        // at X 7.35.
        var machine = new Vector3(inCorner ? column + 0.5f - FromWall : column, 0, -row - 0.5f + FromWall);
        var ambush = (FieldGenerator)fight.PlaceGenerator(EnumObjectType.Generator02, Ladybug_01);

        var drops = new List<(Vector3 From, Vector3 Spot)>();
        for (var tries = 0; tries < 40; tries++)
        {
            fight.Game.PlaceMachine(machine, yaw: 180);
            var swarm = DropSwarm(fight, ambush);
            drops.AddRange(swarm.Select(bug => (fight.Machine.Transform.Position, bug.Transform.Position)));
        }

        // Without enough drops the checks below would prove little, and on an empty list they
        // would pass.
        Assert.True(drops.Count > 30, $"only {drops.Count} ladybugs dropped");
        var walls = Physics.Mask(Layers.Wall);
        Assert.All(
            drops,
            drop =>
            {
                var (eye, way) = (drop.From with { Y = Eye }, drop.Spot - drop.From);
                Assert.True(OpenFloor.IsAt(drop.Spot, BodyClearance), $"{drop.Spot} is not open floor");
                // The ray is as long as the way to the landing spot, so a wall behind the spot
                // does not count.
                Assert.False(Physics.Raycast(eye, way, out _, way.Length(), walls), $"{drop} crosses a wall");
            }
        );
    }

    /// <summary>Springs the ambush afresh and answers the ladybugs that drop, if it chose to send a swarm.</summary>
    static List<Ladybug> DropSwarm(Skirmish fight, FieldGenerator ambush)
    {
        fight.All<Ladybug>().ForEach(bug => bug.Owner.Destroy());
        ambush.StartGenerateStream(0);
        fight.Run(1.3f);
        // A collider that is still off marks a ladybug that dropped; those that came out in the
        // ordinary way are left out, so the list is empty if no swarm was sent.
        return fight.All<Ladybug>().FindAll(bug => !bug.Owner.Require<Collider>().Enabled);
    }
}
