/*
 * Plays small sketched arenas to see what turrets, walls, water, mines, trap rooms and bumpers do
 * to a machine. Arena.Play builds the drawn floor, the test moves or holds the machine there and
 * lets world time run, then compares hit points, positions or flags. Cells are given as column and
 * row, counted from 0 at the top left of the sketch.
 */
namespace Vell.Tests;

/// <summary>What the map does to a machine.</summary>
public sealed class MapHazardTests
{
    [Theory]
    [InlineData("#>...S#", false, true)]
    [InlineData("#>...S#", true, false)]
    [InlineData("#>.#.S#", false, false)]
    public void A_turret_hits_the_machine_unless_it_is_frozen_or_a_wall_gives_cover(
        string row,
        bool isFrozen,
        bool isHit
    )
    {
        using var game = Arena.Play("#######", row, "#######");
        var shot = game.Floor.Owner.GetInChildren<TurretObject>()!.Shot;
        game.Flags.IsEnemyFrieze = isFrozen;
        var hp = game.Run.Hp;

        game.RunWorld(1.2f);

        // The loss is measured against half the shot's power, so the test does not depend on the
        // exact damage that gets through.
        Assert.Equal(isHit, hp - game.Run.Hp > shot.Power / 2);
    }

    [Fact]
    public void Driving_into_a_damage_wall_hurts()
    {
        using var game = Arena.Play("#####", "#S.D#", "#####");
        var hp = game.Run.Hp;

        game.Hold(Key.D, seconds: 1);

        // The machine may touch the wall more than once in a second, so one touch is the least
        // that must show.
        Assert.True(hp - game.Run.Hp >= game.Floor.Owner.GetInChildren<DamageWall>()!._Damage);
    }

    [Theory]
    [InlineData(EnumMachineType.Normal, false)]
    [InlineData(EnumMachineType.Hover, true)]
    public void Only_a_hover_machine_crosses_water(EnumMachineType machine, bool crosses)
    {
        using var game = Arena.Play(machine, "######", "#S~..#", "######");

        game.Hold(Key.D, seconds: 1.5f);

        // The water lies at column 2, so a position beyond 2 means that the machine has passed the
        // middle of that cell.
        Assert.Equal(crosses, game.Machine.Transform.Position.X > 2);
    }

    /// <summary>
    /// The mine is at column 1. Fleeing to column 2 is still within the blast and costs about 100,
    /// while column 5 is out of its range. A hover machine does not set the mine off at all.
    /// </summary>
    [Theory]
    [InlineData(EnumMachineType.Normal, 2, true, 100)]
    [InlineData(EnumMachineType.Normal, 5, true, 0)]
    [InlineData(EnumMachineType.Hover, 2, false, 0)]
    public void A_mine_blows_after_a_grounded_machine_has_rolled_off_and_hurts_it_nearby(
        EnumMachineType machine,
        int fleeTo,
        bool blows,
        float damage
    )
    {
        using var game = Arena.Play(machine, "########", "#M....S#", "########");
        var mine = game.Floor.MapMine!;
        game.Visit(1, 1);
        game.RunWorld(1);
        Assert.False(mine._MeshRenderer.Enabled);
        // Taken while the machine still stands on the mine, so only what happens after it leaves
        // is counted.
        var hp = game.Run.Hp;

        game.Visit(fleeTo, 1);
        game.RunWorld(0.5f);

        Assert.Equal(blows, !mine.IsAlive());
        Assert.Equal(damage, hp - game.Run.Hp, tolerance: 5);
    }

    [Fact]
    public void A_mine_set_off_twice_in_one_step_explodes_once()
    {
        using var game = Arena.Play("####", "#MS#", "####");
        var mine = game.Floor.MapMine!;

        mine.Explosion();
        // No step runs between the two calls, so the second must notice by itself that the mine
        // has already gone off.
        mine.Explosion();

        Assert.Single(game.Floor.Owner.GetAllInChildren<EffectManager>());
    }

    [Fact]
    public void The_players_mine_waits_for_an_enemy_and_destroys_it()
    {
        using var game = Arena.Play("#####", "#...#", "#...#", "#...#", "#.S.#", "#####");
        var mine = MineTemplates.Player.Instantiate(game.Ahead(3), Quaternion.Identity, game.Floor.Owner);
        game.RunWorld(0.2f);
        // The mine has to outlive a short wait on its own, otherwise its end below would not prove
        // that the enemy caused it.
        Assert.True(mine.IsAlive());

        var enemy = game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 3);

        game.RunWorldUntil(() => !mine.IsAlive() && !enemy.IsAlive(), seconds: 3);
    }

    [Fact]
    public void A_trap_rooms_portal_leads_back_to_the_floor_where_a_bumper_throws_the_machine()
    {
        using var game = Arena.Play("#####", "#S.^#", "#####");
        // The function passed in fixes the outcome to Bonus, so the way into the trap room does
        // not depend on chance.
        game.Main.HitTrap(() => GameMain.EnumBumperMove.Bonus);
        game.WaitUntil(() => game.Maps.IsTrapRoom && !game.Flags.IsMoveFrieze);
        Assert.NotEmpty(game.Floor.Owner.GetAllInChildren<ItemObject>());
        game.Step(5);

        game.PlaceMachine(game.Find<TrapRoomGoalObject>().Transform.Position);
        // Movement has to be free again before the bumper is tried, because the last assertion
        // takes a frozen machine as the sign that the bumper has caught it.
        game.RunWorldUntil(() => !game.Maps.IsTrapRoom && !game.Flags.IsMoveFrieze);
        game.Step(5);

        game.Visit(3, 1);
        Assert.True(game.Floor.Bumper!._BumperObject.IsActive);
        Assert.True(game.Flags.IsMoveFrieze);
    }
}
