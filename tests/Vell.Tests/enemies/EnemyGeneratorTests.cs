using static Vell.Constant.EnumEnemyId;

namespace Vell.Tests;

public class EnemyGeneratorTests
{
    [Fact]
    public void A_generator_keeps_its_number_alive_dies_once_and_returns_after_a_continue()
    {
        using var fight = new Skirmish();
        var generator = Place(fight, "Generator01", Ladybug_01);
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
    public void An_ambush_cannot_be_hurt_and_waits_for_its_spawn_point_to_clear()
    {
        using var fight = new Skirmish();
        var ambush = (FieldGenerator)Place(fight, "Generator02", Rafuresia_01);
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
        var ambush = (FieldGenerator)Place(fight, "Generator02", Ladybug_01);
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

    static EnemyGenerator Place(Skirmish fight, string kind, EnumEnemyId spawn)
    {
        var generator = Resources
            .Load<Template>("Map/Generator/" + kind)!
            .Instantiate(fight.Middle + Vector3.Forward * 2, Quaternion.Identity, fight.Floor.Owner)
            .Require<EnemyGenerator>();
        generator.InitData(Generator, Skirmish.FloorNumber, fight.Floor, null, false);
        (generator.GenerateId, generator.EnemyObject) = (
            spawn,
            Resources.Load<Template>(EnemyBase.TemplateFolder + spawn)
        );
        (generator.GenerateEnemyQuantity, generator.GenerateInterval) = (generator is FieldGenerator ? 0 : 2, 1);
        return generator;
    }
}
