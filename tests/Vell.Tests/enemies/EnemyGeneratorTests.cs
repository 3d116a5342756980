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
        fight.Run(8);
        Assert.Equal(2, fight.All<Ladybug>().Count);
        fight.All<Ladybug>().ForEach(enemy => enemy.Owner.Destroy());
        fight.Run(0.05f);
        Assert.True(fight.Run(3, () => fight.All<Ladybug>().Count == 1));

        fight.All<Ladybug>().ForEach(enemy => enemy.Owner.Destroy());
        fight.Game.Step();
        fight.Shoot(generator, points: generator.MaxHp);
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
        List<Ladybug> Falling() => fight.All<Ladybug>().FindAll(bug => !bug.Owner.Require<Collider>().Enabled);
        for (var tries = 0; tries < 20 && Falling().Count == 0; tries++)
        {
            fight.All<Ladybug>().ForEach(bug => bug.Owner.Destroy());
            ambush.StartGenerateStream(0);
            fight.Run(1.3f);
        }
        var swarm = Falling();
        Assert.InRange(swarm.Count, 2, 5);
        Assert.All(
            swarm,
            bug => Assert.InRange(Vector3.Distance(bug.Transform.Position, fight.Machine.Transform.Position), 0.9, 5.1)
        );
        Assert.True(fight.Run(1.1f, () => swarm.TrueForAll(bug => bug.Owner.Require<Collider>().Enabled)));
    }
}
