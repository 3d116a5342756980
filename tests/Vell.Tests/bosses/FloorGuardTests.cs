/*
 * Fights the floor guards and checks their attacks, shield, downs and drops, and how they cope
 * with faulty rows in their logic table. A Duel on a guard's floor drives most tests; its Run
 * answers true once the condition holds and false when time runs out, so a false result is itself
 * checked where a state must last. The faulty rows are put in by swapping the host's content
 * before the game starts.
 */
using static Vell.FloorGuard;

namespace Vell.Tests;

public class FloorGuardTests
{
    const string Table = "Parameters/Enemy/FloorGuardLogicTable";

    [Fact]
    public void A_guard_hurts_with_each_attack_summons_after_a_continue_and_opens_the_goal()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 5);
        foreach (var motion in new[] { "Slash", "Tackle", "Magic" })
        {
            Assert.True(duel.Run(120, 1.9f, until: () => duel.Motion == motion), motion);
            // After the motion begins, the machine must be hurt and the hit boxes gone again, all
            // within 1.1 seconds.
            Assert.True(
                duel.Run(
                    1.1f,
                    null,
                    until: () => game.Run.Hp < game.Machine.MaxHp && !duel.Attacks.OfType<HitBox>().Any()
                ),
                motion
            );
        }

        duel.Continue();
        Assert.True(duel.Run(180, 1.9f, until: () => duel.Assists.Any()));

        Assert.False(game.Floor.Goal!.IsActive);
        duel.Wound(1);
        Assert.Equal((false, true), (duel.Foe.Owner.IsActive, game.Floor.Goal.IsActive));
    }

    [Fact]
    public void Only_the_last_guard_leaves_drops()
    {
        using var game = new TestGame();
        _ = new Duel(game, 95);
        var guards = game.Floor.Owner.GetAllInChildren<FloorGuard>();
        // Items may lie on the floor already, so drops are measured as the difference from this
        // count.
        var lying = Items();

        // The guards from index 1 on fall first and must leave nothing; the one at index 0 is then
        // the last and leaves 9 to 14.
        guards[1..].ForEach(guard => guard.ItemDamage(guard.MaxHp));
        Assert.Equal(lying, Items());
        guards[0].ItemDamage(guards[0].MaxHp);
        Assert.InRange(Items() - lying, 9, 14);

        int Items() => game.Floor.Owner.GetAllInChildren<ItemObject>().Count;
    }

    [Fact]
    public void The_shield_ends_with_its_pose_and_a_down_cuts_an_attack_short_every_time()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 5);
        var guard = (FloorGuard)duel.Foe;
        Assert.True(duel.Run(180, 1.9f, until: () => guard.Logic == EnumLogicType.Guard));
        duel.Shoot(100);
        // The shield lets a tenth through, 10 of 100. Once the pose ends the same shot does its
        // full 100, which makes 110 in all.
        Assert.Equal(10, guard.MaxHp - guard.Hp);
        duel.Run(3, 1.9f, until: () => guard.Logic != EnumLogicType.Guard);
        duel.Shoot(100);
        Assert.Equal(110, guard.MaxHp - guard.Hp);

        for (var down = 0; down < 2; down++)
        {
            Assert.True(duel.Run(120, 1.9f, until: () => duel.Motion == "Slash"));
            // The shots do no damage, so the number of hits alone brings the guard down and it
            // survives both rounds.
            duel.Shoot(0, count: new FloorGuardLogicTable().Rows[0].DownCount);
            // Still down after 4.5 seconds, and up within one more. The second round shows that a
            // down works again after the first.
            Assert.False(duel.Run(4.5f, 1.9f, until: () => guard.Logic != EnumLogicType.Down));
            Assert.True(duel.Run(1, 1.9f, until: () => guard.Logic != EnumLogicType.Down));
        }
    }

    [Theory]
    [InlineData("", "has no row for FloorGuard_01")]
    [InlineData("<SlashActiveFrame>5-</SlashActiveFrame>", "Slash Parameter Error.")]
    [InlineData("<TackleCollisionFrames>15,x,45</TackleCollisionFrames>", "Tackle Parameter Error.")]
    [InlineData("<SummonEnemyA><Data>Spidee</Data><Data>x</Data></SummonEnemyA>", "アシストA：Spidee,x,\nアシストB：")]
    public void A_faulty_row_is_reported_and_the_guard_stands(string fields, string message)
    {
        // No fields means no row at all, not an empty one, which gives the report of a missing
        // row.
        var row = fields == "" ? "" : $"<Data><Id>FloorGuard_01</Id><LotteryTime>1</LotteryTime>{fields}</Data>";
        var content = ContentFolder.Shipped.With(
            Table,
            $"<FloorGuardLogicTable><List>{row}</List></FloorGuardLogicTable>"
        );
        using var game = new TestGame(adjustHost: host => host with { Content = content });
        var duel = new Duel(game, 5);

        // Despite the fault the guard must stay idle for the whole three seconds, rather than
        // attack with half-read values.
        Assert.False(duel.Run(3, 1.9f, until: () => duel.Motion != "Idle"));
        Assert.Contains(game.LogEntries, entry => entry.Message.Contains(message));
    }
}
