/*
 * Plays short runs to check how a machine takes damage, status effects, fuel loss, ice, water and
 * burning tiles, and tests two MachineRules limits directly. Each game test starts its own game
 * with Start and disposes of it at the end. It then changes the run, the machine or the floor,
 * advances the game, and reads the result back from game.Run and game.Machine. Keys that are
 * pressed and not released stay down for the later steps of a test, so the order of the blocks
 * matters.
 */
using static Vell.Constant;
using static Vell.DefinedMapObjects;
using static Vell.PlayerBase;
using static Vell.Tests.Cockpit;

namespace Vell.Tests;

public sealed class MachineTests
{
    [Theory]
    [InlineData(EnumMachineType.Normal)]
    [InlineData(EnumMachineType.Tank)]
    public void Every_enemy_attack_hurts_the_machine_or_glances_off_the_tank(EnumMachineType kind)
    {
        using var game = Start(new RunSetup { Machine = kind });
        var (machine, start) = (game.Machine, game.Machine.Transform.Position);
        (machine as TankMachine)?._ReflectProbability = 100;

        foreach (var key in EnemyAttacks.Keys)
        {
            // Place and hit points are reset for each attack, so harm from one key can't count for
            // the next.
            game.PlaceMachine(start);
            game.Run.Hp = machine.MaxHp;
            game.Incoming(key, 7, key is "PillarOfFire" or "FireCylinder" or "Bombing" or "Blast" ? 0.6f : 1.3f);
            game.RunWorldUntil(
                () => game.FindAll<AttackBase>().Count == 0 && machine._IsOperation,
                what: $"{key} to end"
            );

            // Three attacks must hurt the tank even with its reflect probability at 100, while
            // Pellet and Laser must leave it at full hit points. For other keys the tank run only
            // checks that the attack ends.
            if (kind == EnumMachineType.Normal || key is "DeathBeam" or "Poison" or "LevelDrain")
                Assert.True(game.Run.Hp <= machine.MaxHp - 7, $"{key} did no harm");
            else if (key is "Pellet" or "Laser")
                Assert.Equal(machine.MaxHp, game.Run.Hp);
        }
    }

    [Fact]
    public void Status_shots_paralyse_drain_and_steal()
    {
        using var game = Start(new RunSetup { Levels = 3, Items = [new(EnumItemId.GreenAmulet, 1)] });

        game.Incoming("LevelDrain", 1);
        // There is one amulet, so the count of 0 below needs just one of the five thefts to take
        // it.
        for (int thief = 0; thief < 5; thief++)
            game.Incoming("Steal", 1);
        game.Incoming("Paralysis", 1);
        game.RunWorldUntil(() => game.Machine.IsParalysis);
        // W goes down during the paralysis and stays down, so the later travel shows that the held
        // key works again without a new press.
        game.Input.Press(Key.W);
        game.Step(2);
        Assert.Equal(0, game.Travel(0.2f).Z);
        game.WaitUntil(() => !game.Machine.IsParalysis);

        Assert.True(game.Travel(0.3f).Z > 0.3f);
        Assert.Contains(2, game.Run.LevelTable.Values);
        Assert.Equal(0, game.Run.CountOf(EnumItemId.GreenAmulet));
    }

    /// <summary>
    /// With a capacity of 100 the loads read as percentages: 120 still gives One and 121 gives Two.
    /// </summary>
    [Theory]
    [InlineData(100, EnumWeightPenaltyLevel.Zero)]
    [InlineData(120, EnumWeightPenaltyLevel.One)]
    [InlineData(121, EnumWeightPenaltyLevel.Two)]
    public void Load_at_a_limit_is_still_within_it(float load, EnumWeightPenaltyLevel expected) =>
        Assert.Equal(expected, MachineRules.PenaltyOf(load, capacity: 100));

    [Theory]
    [InlineData(-29.9f, true)]
    [InlineData(-30, false)]
    public void An_overkill_of_thirty_percent_is_fatal(float hp, bool survives) =>
        Assert.Equal(survives, MachineRules.SurvivesOverkill(hp, maxHp: 100));

    [Fact]
    public void Fuel_burns_only_on_the_move_and_never_the_last_point()
    {
        using var game = Start();
        // Moving burns hit points, and 1.5 leaves just half a point to lose before the floor of 1.
        game.Run.Hp = 1.5f;
        game.Hold(Key.J, 0.3f);
        Assert.Equal(1.5f, game.Run.Hp);

        game.Input.Press(Key.W);
        game.Wait(0.6f);
        Assert.Equal((1, true), (game.Run.Hp, game.Machine.IsFuelEmpty));
        // W is still held, and an empty machine must cover half its normal speed times 0.1
        // seconds.
        Assert.Equal(game.Machine.Stats.Speed / 2 * 0.1f, game.Travel(0.1f).Z, 0.01f);

        // The floor of 1 must not lift a machine that is already at 0.
        game.Run.Hp = 0;
        game.Step(5);
        Assert.Equal(0, game.Run.Hp);
    }

    [Fact]
    public void A_last_stand_ends_in_a_wreck_and_a_repair_frees_even_a_paralysed_machine()
    {
        using var game = Start();
        var machine = game.Machine;
        machine.HitOtherWeapon(machine.MaxHp + 5, 0, default);
        // The second hit would take all hit points, but the first has left the machine at 1 and
        // invincible.
        machine.HitOtherWeapon(machine.MaxHp, 0, default);
        Assert.Equal((1, true), (game.Run.Hp, machine.IsInvincible));

        game.RunWorld(3.1f);
        machine.Paralysis(30);
        game.Step(2);
        machine.HitOtherWeapon(0, 0, default);
        game.WaitUntil(() => game.Flags.DispGameOverWindow);

        game.Flags.DispGameOverWindow = false;
        // Paralysis was set before the wreck, so the travel below shows that Repair clears it too.
        machine.Repair(1);
        game.Input.Press(Key.W);
        AssertAlong(Vector3.Forward, game.Travel(0.6f));
    }

    [Fact]
    public void Water_ends_a_slide_on_ice_and_a_spent_hover_module_carries_over_it()
    {
        using var game = Start();
        Lay(game, EnumObjectType.Floor08, 1);
        Lay(game, EnumObjectType.Floor08, 2);
        var water = Lay(game, EnumObjectType.Water01, 3);

        game.Hold(Key.W, 0.3f);
        Assert.True(game.Machine.IsSliding);
        // A time scale of 0 marks the machine at rest, here at the end of its slide.
        game.WaitUntil(() => Time.Scale == 0, seconds: 1);
        Assert.Equal(water.Transform.Position.Z - 0.9f, game.Machine.Transform.Position.Z, 0.05f);

        game.Machine.UseHoverModule(0.5f);
        game.RunWorld(0.3f);
        Assert.True(game.Machine.WaterMove);
        game.RunWorld(0.3f);
        Assert.False(game.Machine.WaterMove);
    }

    [Theory]
    [InlineData(EnumMachineType.Normal, 2)]
    [InlineData(EnumMachineType.Hover, 0)]
    public void Each_damage_tile_burns_once_unless_the_machine_floats(EnumMachineType kind, int burns)
    {
        using var game = Start(new RunSetup { Machine = kind });
        Lay(game, EnumObjectType.Floor02, 1);
        Lay(game, EnumObjectType.Floor02, 2);

        game.Hold(Key.W, 0.8f);

        // Two tiles cost the normal machine 20 points and the hovering one none; the tolerance of
        // 1.5 leaves room for fuel burnt on the way.
        Assert.Equal(game.Machine.MaxHp - 10 * burns, game.Run.Hp, 1.5f);
    }

    /// <summary>Lays a tile just above the plain floor.</summary>
    static SceneObject Lay(TestGame game, EnumObjectType kind, int cellsAhead) =>
        Resources
            .Load<Template>(MapTemplatePaths.Of(kind, MapKind.Level, EnumQualitySetting.High, floor: 1))!
            .Instantiate(game.Ahead(cellsAhead) with { Y = 0.01f }, Quaternion.Identity, game.Floor.Owner);
}
