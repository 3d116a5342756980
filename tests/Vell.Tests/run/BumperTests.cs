/*
 * Checks what happens when the machine drives onto a bumper, which either throws it one floor up
 * or down or moves it into a trap room with or without enemies. The outcome is drawn, so Bumped
 * plays seed after seed through DriveOnto and Outcome and hands back the first game that came out
 * as wanted. The wreck test goes another way and hands HitTrap a fixed draw. Inside a room,
 * game.Floor is the room while Maps.ActiveMapObject is still the floor that was left, and the
 * assertions lean on that difference.
 */
using static Vell.GameMain;

namespace Vell.Tests;

public class BumperTests
{
    /// <summary>
    /// Up and Down are told apart by comparison with this number, so the theory below expects
    /// Level0008 or Level0006.
    /// </summary>
    const int StartFloor = 7;

    [Fact]
    public void An_enemy_room_opens_when_all_its_enemies_are_gone_and_its_exit_leads_back()
    {
        using var game = Bumped(EnumBumperMove.Enemy, out var bumper);
        var (room, floor) = (game.Floor, game.Maps.ActiveMapObject!);
        var enemies = room.Owner.GetAllInChildren<EnemyBase>();
        var gate = room.Owner.GetInChildren<GateBase>()!.Owner.GetInChildren<Collider>()!;
        Assert.False(floor.IsActive);
        Assert.False(game.IsShown("GoalPointer"));

        // All but the first enemy die here, and the gate must still be solid. Only then is the
        // last one killed, which shows that the gate waits for the whole group.
        enemies.Skip(1).ToList().ForEach(enemy => enemy.ItemDamage(float.MaxValue));
        game.RunWorld(0.1f);
        Assert.False(gate.IsTrigger);
        enemies[0].ItemDamage(float.MaxValue);
        game.RunWorldUntil(() => gate.IsTrigger, seconds: 3);

        DriveOnto(game, game.Find<TrapRoomGoalObject>().Transform.Position);
        game.WaitUntil(() => !game.Flags.IsMoveFrieze);

        Assert.False(game.Maps.IsTrapRoom);
        Assert.True(floor.IsActive);
        Assert.True(game.IsShown("GoalPointer"));
        Assert.Equal(0, Vector3.Distance(bumper, game.Machine.Transform.Position), tolerance: 1);
    }

    [Fact]
    public void A_bonus_room_is_empty_takes_what_is_laid_in_it_and_goes_with_the_floor()
    {
        using var game = Bumped(EnumBumperMove.Bonus, out _);
        Assert.Empty(game.Floor.Owner.GetAllInChildren<EnemyBase>());

        game.Main.UseMine(EnumItemId.Mine);
        Assert.True(game.Find<MineObject>().Owner.IsActive);
        game.Main.UseFriendShield();
        Assert.True(game.Find<Slime>().Owner.IsActive);

        game.Main.UseFloorUp();
        game.WaitUntil(() => game.Flags.DispRestWindow);
        // Clearing the flag closes the rest window and lets the run go on, so WaitForFloor has to
        // come after it.
        game.Flags.DispRestWindow = false;
        game.WaitForFloor();
        Assert.False(game.Maps.IsTrapRoom);
    }

    [Theory]
    [InlineData(EnumBumperMove.Up, StartFloor + 1)]
    [InlineData(EnumBumperMove.Down, StartFloor - 1)]
    public void A_bumper_may_throw_the_machine_to_another_floor(EnumBumperMove move, int floor)
    {
        using var game = Bumped(move, out _);
        game.WaitUntil(() => !game.Maps.IsBuilding);

        Assert.True(game.Shows($"FLOOR:{floor}"));
        Assert.Equal($"Level{floor:0000}", game.Maps.ActiveMapObject!.Name);
        // Inactive maps are counted too: the floor thrown to and one more. A third would mean that
        // an earlier map was left standing.
        Assert.Equal(2, game.FindAll<FloorManager>(includeInactive: true).Count);
        Assert.Equal(0, game.Machine.Transform.Position.Y);
        Assert.False(game.Flags.IsEnemyFrieze || game.IsShown("GoalPointer"));
    }

    [Fact]
    public void A_wreck_in_a_trap_room_continues_from_the_start_of_the_floor_without_the_room()
    {
        using var game = TestGame.OnFloor(StartFloor);
        SaveData.GetInstance().Data.Gold = 100;
        var (floor, start) = (game.Maps.ActiveMapObject!, game.Machine.Transform.Position);
        game.Main.HitTrap(() => EnumBumperMove.Enemy);
        game.WaitUntil(() => game.Maps.IsTrapRoom && !game.Flags.IsMoveFrieze && !game.Flags.IsEnemyFrieze);
        Assert.False(floor.IsActive);

        // Ten times the full HP wrecks the machine in one hit.
        game.Machine.Damage(game.Machine.MaxHp * 10, attack: true);
        game.WaitUntil(() => game.Flags.DispGameOverWindow);
        game.Click("GameOverWindow/Continue");
        game.WaitForFloor();

        Assert.False(game.Maps.IsTrapRoom);
        // The same object must come back, which rules out a floor that was merely rebuilt with the
        // same number.
        Assert.Same(floor, game.Maps.ActiveMapObject);
        Assert.True(floor.IsActive && game.Machine.Owner.IsActive);
        Assert.Equal((StartFloor, game.Machine.MaxHp), (game.Run.Floor, game.Run.Hp));
        Assert.Equal(0, Vector3.Distance(start, game.Machine.Transform.Position), tolerance: 0.1);
        Assert.False(game.Flags.IsMoveFrieze || game.Flags.IsEnemyFrieze);
    }

    /// <summary>Drives onto a bumper, with the goal open, in one game after another until the draw gives the outcome.</summary>
    static TestGame Bumped(EnumBumperMove wanted, out Vector3 bumper)
    {
        // The loop has no upper bound and ends only when a seed yields the wanted outcome. Games
        // that miss are disposed here, while the one returned belongs to the caller, who disposes
        // it.
        for (int seed = 1; ; seed++)
        {
            var game = TestGame.OnFloor(StartFloor, seed);
            game.ClearTheWay();
            // The goal is opened far from the bumper so that the tests can see its pointer vanish
            // inside a room and return afterwards.
            game.Main.OpenGoal(game.Ahead(50));
            bumper = game.Ahead(2);
            TrapTemplates.Bumper().Spawn(bumper, Quaternion.Identity, game.Floor.Owner);
            DriveOnto(game, bumper);
            game.WaitUntil(() => !game.Flags.IsMoveFrieze && !game.Flags.IsEnemyFrieze);
            if (Outcome(game) == wanted)
                return game;
            game.Dispose();
        }
    }

    /// <summary>
    /// The floor number is compared first, because enemies tell the two kinds of room apart only
    /// when it has not changed. With a start at 7, an 8 gives Up, and a 7 with no enemy under
    /// game.Floor gives Bonus.
    /// </summary>
    static EnumBumperMove Outcome(TestGame game) =>
        game.Run.Floor switch
        {
            > StartFloor => EnumBumperMove.Up,
            < StartFloor => EnumBumperMove.Down,
            _ when game.Floor.Owner.GetInChildren<EnemyBase>() is null => EnumBumperMove.Bonus,
            _ => EnumBumperMove.Enemy,
        };

    /// <summary>
    /// Starts 1.2 units short of the spot and holds W until IsMoveFrieze rises, which is taken as
    /// the moment of contact. If that does not happen within 3 seconds, the wait is over.
    /// </summary>
    static void DriveOnto(TestGame game, Vector3 spot)
    {
        game.PlaceMachine(spot + Vector3.Back * 1.2f);
        game.Input.Press(Key.W);
        game.WaitUntil(() => game.Flags.IsMoveFrieze, seconds: 3);
        game.Input.Release(Key.W);
    }
}
