/*
 * Plays boss fights in a TestGame and checks what the boss, the floor and the run look like
 * afterwards. Each test wraps the boss of one floor in a Duel, then passes time with Run, hurts
 * the boss with Shoot or Wound, and retries with Continue. The order matters, since a boss sleeps
 * until it is first shot and a continue puts it back to sleep at full health. Unseen fights until
 * a list of motions and attack objects has shown up, and the longest test calls it both before and
 * after a continue.
 */
namespace Vell.Tests;

public class BossFightTests
{
    /// <summary>
    /// Unseen takes these in turn, so its 30 rounds visit each distance ten times, five unhurt and
    /// five badly hurt.
    /// </summary>
    static readonly float[] Distances = [2.6f, 5, 8];
    static readonly Template FinishingShot = new(() =>
        AttackParts.PlayerShot("Bullet", new AttackBase(), new(Paints.Cyan))
    );

    /// <summary>What each fight must bring: motions, and attacks or their warnings by the name of their object.</summary>
    [Theory]
    [InlineData(10, "Attack1 Attack2 Attack3 Attack4 Move HitBox Fireball Wisp PillarOfFire")]
    [InlineData(20, "Attack1 Attack2 Attack3 Disapper Move HitBox LevelDrain SoulSeeker")]
    [InlineData(30, "Attack1 Attack3 Charge Move HitBox Reflect Shell LaserNotice Laser UltraBeam")]
    [InlineData(40, "Attack1 Attack2 Attack3 JumpStart JumpEnd Gatling OstrichMissile DashTarget")]
    [InlineData(50, "Attack1 Attack2 Takeoff Landing HitBox DragonBolt DragonSeeker Paralysis HomingParalysis")]
    public void A_boss_shows_every_attack_fights_again_after_a_continue_and_leaves_its_drops(
        int floor,
        string repertoire
    )
    {
        using var game = new TestGame();
        var duel = new Duel(game, floor);
        var boss = (BossEnemyBase)duel.Foe;
        // Counted before the fight, because the continue must bring the assists back to this
        // number, not to zero.
        var readyAssists = duel.Assists.Count();

        Assert.Empty(Unseen(duel, repertoire));

        // The continue has to cut into a running attack; otherwise the check for leftover attacks
        // below would prove little.
        Assert.True(duel.Run(30, 2.6f, until: () => duel.Motion.StartsWith("Attack")));
        duel.Continue();
        duel.Run(3, null);
        Assert.Equal((false, boss.MaxHp, "Idle"), (boss.IsAwake, boss.Hp, duel.Motion));
        Assert.True(Vector3.Distance(duel.Home, boss.Transform.Position) < .05f);
        Assert.Empty(duel.Attacks);
        Assert.Equal(readyAssists, duel.Assists.Count());
        Assert.False(game.IsShown("BossHpBar"));

        // The whole repertoire must come a second time, which shows that the continue left no
        // attack stuck or switched off.
        Assert.Empty(Unseen(duel, repertoire));

        // Wound takes a share of the maximum, so 1 fells the boss. The second blow lands on a boss
        // already dead and must not score again.
        duel.Wound(1);
        var score = game.Run.Score;
        duel.Wound(1);
        Assert.Equal((score, "Dead"), (game.Run.Score, duel.Motion));
        // Puts the machine 6 units from the boss, level with it and towards its home. The step to
        // the left keeps the direction from being zero when the boss stands exactly at home.
        game.PlaceMachine(
            boss.Transform.Position + (duel.Home + Vector3.Left - boss.Transform.Position).Flat.Normalized * 6
        );
        Assert.True(duel.Run(20, null, until: () => !boss.IsAlive()));
        Assert.Equal(22, game.Floor.Owner.GetAllInChildren<ItemObject>().Count);
        Assert.Empty(duel.Assists);
        Assert.True(game.Floor.Goal!.IsActive);
    }

    [Fact]
    public void A_machine_that_stands_on_the_goal_through_the_celebration_goes_on_to_the_next_floor()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 10);
        game.PlaceMachine(game.Floor.Goal!.Transform.Position);

        duel.Wound(1);
        // The window's flag is cleared by hand, in place of a player closing it, and only then is
        // the next floor awaited.
        game.WaitUntil(() => game.Flags.DispRestWindow, seconds: 60);
        game.Flags.DispRestWindow = false;
        game.WaitForFloor();

        Assert.Equal((11, false), (game.Run.Floor, game.Run.IsBoss));
    }

    [Fact]
    public void The_waking_shot_does_no_harm_and_the_bar_counts_in_blocks()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 100);
        var boss = (BossEnemyBase)duel.Foe;
        duel.Continue();
        Assert.False(game.Floor.Goal!.IsActive);

        // This shot only wakes the boss: 500 damage leaves its health at the maximum, so the later
        // shot can be reckoned from MaxHp.
        duel.Shoot(500);
        Assert.Equal((true, boss.MaxHp), (boss.IsAwake, boss.Hp));
        var bar = game.Find<BossHpBar>();
        // Health is shown in blocks of 10000: whole blocks as stocks, the rest in the bar. A boss
        // of 34000, for instance, would show 3 stocks and a bar with a maximum of 4000.
        Assert.Equal((int)boss.MaxHp / 10000, bar._Stocks.Count(stock => stock.Owner.IsActive));
        Assert.Equal(boss.MaxHp % 10000, bar._HpBar.Max);
        // Read before the next shot, after which the bar stands for a full block and has another
        // width.
        var partialWidth = bar._HpBar.Rect.Size.X;

        // Leaves exactly 28000: two full stocks and a bar at 8000 of 10000.
        duel.Shoot(boss.MaxHp - 28000);
        Assert.Equal(2, bar._Stocks.Count(stock => stock.Color == bar.FullColor));
        Assert.Equal((8000, 10000), (bar._HpBar.Value, bar._HpBar.Max));
        // A partial block is drawn narrower in proportion, so a remainder of 4000 would take .4 of
        // a full block's width.
        Assert.Equal(boss.MaxHp % 10000 / 10000, partialWidth / bar._HpBar.Rect.Size.X, .01f);

        var uncut = boss.MaxHp;
        // The cuts stop at half of the first maximum. Two cuts of 30 percent would otherwise leave
        // 40 percent if added up, or 49 if compounded.
        boss.DropHp(30);
        boss.DropHp(30);
        Assert.Equal(uncut / 2, boss.MaxHp);
    }

    [Fact]
    public void The_reaper_heals_only_in_world_time_and_at_one_pace_after_a_continue()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 20);
        duel.Wound(0);
        duel.Continue();
        // From a tenth of its health, the five seconds of healing that follow stay far below the
        // maximum, so the cap cannot distort the measured pace.
        duel.Wound(.9f);
        duel.Run(4, 9);
        var hp = duel.Foe.Hp;

        duel.Run(1, 9);
        // One second heals 6 percent of the maximum. A healing still running from before the
        // continue would add to it, and two at once would give .12.
        Assert.Equal(.06f, (duel.Foe.Hp - hp) / duel.Foe.MaxHp, .002f);

        // World time stands still from here. The short wait lets the change take hold before the
        // health is read, and two more seconds must not move it.
        game.Flags.IsCompelUpdate = false;
        game.Wait(.2f);
        hp = duel.Foe.Hp;
        game.Wait(2);
        Assert.Equal(hp, duel.Foe.Hp);
    }

    [Fact]
    public void A_frog_does_not_swallow_a_boss()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 10);
        game.Spawn(Constant.EnumEnemyId.Frog_01).Transform.Position = duel.Home + Vector3.Right * 1.9f;

        duel.Run(6, null);

        Assert.True(duel.Foe.IsAlive() && !duel.Foe.IsDestroy);
    }

    [Fact]
    public void The_hardest_blow_does_not_throw_the_machine_through_the_wall()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 10);
        // Thirteen starts, from .1 to 2.86 away, vary where a fast step would land, so a wall that
        // is skipped only from some distances still shows.
        for (var fromWall = .1f; fromWall < 3; fromWall += .23f)
        {
            game.PlaceMachine(new(1 + fromWall, 0, duel.Home.Z));
            game.Machine.HitOtherWeapon(0, knockback: 50, Vector3.Left * 2);
            duel.Run(1, null);
            // Below .5 the machine would have gone through the wall; above 1.1 the blow would not
            // have carried it there.
            Assert.InRange(game.Machine.Transform.Position.X, .5f, 1.1f);
        }
    }

    [Fact]
    public void A_continue_during_the_fall_still_removes_the_boss_and_leaves_its_drops()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 100);
        duel.Wound(1);
        duel.Run(1, null);

        // One second after the fatal wound the boss is still falling, and the continue must not
        // undo the fall: removal, 22 items and the open goal come as without it.
        duel.Continue();
        duel.Run(15, null);

        Assert.False(duel.Foe.IsAlive());
        Assert.Equal(22, game.Floor.Owner.GetAllInChildren<ItemObject>().Count);
        Assert.Equal((true, false), (game.Floor.Goal!.IsActive, game.Flags.IsMoveFrieze));
    }

    [Fact]
    public void A_boss_that_falls_to_a_shot_after_the_machine_took_the_elevator_leaves_the_next_floor_to_the_machine()
    {
        using var game = new TestGame();
        var duel = new Duel(game, 20);
        duel.Wound(.5f);
        game.Run.AddItem(EnumItemId.EVKey11, 1);
        game.Flags.IsCompelUpdate = false;
        // A shot on its way: it stands while the item window is open, and flies on while the machine warps out.
        var shot = FinishingShot.Instantiate(
            duel.Foe.Transform.Position + Vector3.Up / 2,
            Quaternion.Identity,
            game.Floor.Owner
        );
        (AttackBase.Of(shot).AttackPoint, AttackBase.Of(shot).Range) = (duel.Foe.MaxHp, 1);

        // Null means that the boss has not fallen yet, which tells a missing fall apart from one
        // on the wrong floor.
        bool? fellOnItsFloor = null;
        using var fall = duel.Foe.Deth.Subscribe(_ => fellOnItsFloor = game.Main.IsFloorUnderWay);

        game.ClickThrough("ItemButton", "ItemWindow/EVKey11");
        game.Hammer("UseWindow/Use");
        game.WaitUntil(() => fellOnItsFloor is not null, seconds: 2);
        // A null fails this too, so the boss must really have fallen, and only once its floor was
        // no longer under way.
        Assert.False(fellOnItsFloor);

        game.WaitForFloor();
        game.Wait(1);
        Assert.Equal((10, false), (game.Run.Floor, game.Flags.IsMoveFrieze));
    }

    /// <summary>Fights at each distance in turn, first unhurt and then badly hurt, and answers with what never came.</summary>
    static HashSet<string> Unseen(Duel duel, string repertoire)
    {
        var unseen = repertoire.Split(' ').ToHashSet();
        for (var round = 0; round < 30 && unseen.Count > 0; round++)
        {
            // Health changes after each full turn of the distances: rounds 0 to 2 at full health,
            // 3 to 5 at .4, 6 to 8 at full again.
            var hpShare = round / Distances.Length % 2 == 0 ? 1 : .4f;
            duel.Run(12, Distances[round % Distances.Length], until: () => Watch(hpShare));
        }
        return unseen;

        bool Watch(float hpShare)
        {
            // Runs at each check of the condition, so the boss is held at the wanted share and the
            // fight can neither end nor drift into another state of health.
            duel.Foe.HealAll();
            duel.Wound(1 - hpShare);
            unseen.Remove(duel.Motion);
            // Attacks and warnings appear beside the boss under its parent, not beneath it, and
            // are told by name.
            foreach (var child in duel.Foe.Owner.Parent!.Children)
                unseen.Remove(child.Name);
            // A hit box counts only while enabled, as its mere presence under the boss does not
            // mean that it strikes.
            if (duel.Foe.Owner.GetAllInChildren<HitBox>().Any(box => box.IsEnabled))
                unseen.Remove("HitBox");
            // The reaper's summons pile up without end.
            foreach (var assist in duel.Assists.Skip(6).ToList())
                assist.Owner.Destroy();
            return unseen.Count == 0;
        }
    }
}
