/*
 * Provides the setup and measuring helpers that tests of the player's machine build on. Start
 * comes first and yields a running game, which the caller must dispose. The other helpers work on
 * that game: they measure a movement, find an attack button or send in an enemy shot.
 */
using static Vell.Constant;

namespace Vell.Tests;

/// <summary>Puts a machine on a quiet strip of floor, ready to be tried.</summary>
static class Cockpit
{
    public static TestGame Start(RunSetup? setup = null, EnumMoveMode mode = EnumMoveMode.FreeMove)
    {
        var game = new TestGame();
        var system = SystemData.GetInstance();
        // The move mode is set before the run starts, so the run is built with it.
        system.Settings = system.Settings with { MoveMode = mode };
        game.StartRun(setup ?? new RunSetup());
        game.ClearTheWay();
        return game;
    }

    /// <summary>The way that the machine goes in that time.</summary>
    public static Vector3 Travel(this TestGame game, float seconds)
    {
        var start = game.Machine.Transform.Position;
        game.Wait(seconds);
        return game.Machine.Transform.Position - start;
    }

    /// <summary>
    /// The length is checked first, because a machine that hardly moved has no direction worth
    /// comparing. After that, two degrees of deviation are allowed.
    /// </summary>
    public static void AssertAlong(Vector3 expected, Vector3 actual)
    {
        Assert.True(actual.Length() > 0.1f, $"{actual} is hardly a way");
        Assert.InRange(Vector3.Angle(expected, actual), 0, 2);
    }

    /// <summary>
    /// Only for slots that have a button, since the null check is waived here.
    /// </summary>
    public static AttackButton Button(this TestGame game, AttackButton.EnumButtonPosition slot) =>
        game.Find<AttackButtonArea>().ButtonAt(slot)!;

    /// <summary>Sends an enemy attack at the machine from in front.</summary>
    public static AttackBase Incoming(this TestGame game, string key, float points, float cellsAhead = 1.3f)
    {
        var row = WeaponDatas.GetInstance()[key];
        // The shot is turned against the machine's forward direction, so it flies back at the
        // machine from where it is placed.
        var back = Quaternion.LookRotation(-game.Machine.Transform.Forward);
        var from = game.Ahead(cellsAhead) with { Y = FiringRange.MuzzleHeight };
        // The caller chooses the damage, while range and speed come from the weapon table's row
        // for the same key.
        var attack = AttackBase.Of(EnemyAttacks.Of(key).Instantiate(from, back, game.Floor.Owner));
        (attack.AttackPoint, attack.Range, attack.Speed) = (points, row.Range, row.Speed);
        return attack;
    }
}
