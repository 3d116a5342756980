/*
 * Stages short fights and checks how enemies respond to shields, weapons, fields and missing
 * floor. A test opens its own Skirmish, spawns enemies by distance and bearing, hurts them with
 * Shoot, Fire or ItemDamage, and then calls Run so that the game can act on it. Run also takes a
 * condition, and its result tells whether that condition came true in the given seconds. HP or
 * wounds are noted just before the step under test, so the later comparison covers that step
 * alone.
 */
using static Vell.Constant.EnumEnemyId;

namespace Vell.Tests;

/// <summary>What weapons, allies and alarms do to an enemy.</summary>
public class EnemyStatusTests
{
    [Fact]
    public void A_healer_that_is_hit_heals_and_shields_its_allies_and_its_barriers_die_with_it()
    {
        using var fight = new Skirmish();
        var (healer, ally) = (fight.Spawn(WhiteMagician_01, 2.5f), fight.Spawn(Rafuresia_01, 2.5f, 40));
        ally.ItemDamage(ally.MaxHp / 2);
        bool IsShielded() => ally.Owner.GetInChildren<BarrierEffect>() is not null;
        // Shots of zero points provoke the healer without wearing it down. The loop ends once the
        // ally has both a shield and more than half its HP, or after 12 hits, which is 66 seconds
        // of play.
        for (var hit = 0; hit < 12 && !(IsShielded() && ally.Hp > ally.MaxHp / 2); hit++)
        {
            fight.Shoot(healer, points: 0);
            fight.Run(5.5f);
        }
        var hp = ally.Hp;
        // The ally was cut to about half, so 0.59 demands a heal of roughly a tenth of its
        // maximum.
        Assert.True(hp >= ally.MaxHp * 0.59f && IsShielded());

        fight.Shoot(ally, points: 1);
        fight.Run(0.3f);
        Assert.Equal(hp, ally.Hp);

        // The same one-point shot that the shield just swallowed must cost one HP once the healer
        // is dead.
        healer.ItemDamage(healer.Hp);
        fight.Run(0.1f);
        fight.Shoot(ally, points: 1);
        fight.Run(0.3f);
        Assert.Equal(hp - 1, ally.Hp);
    }

    /// <param name="looks">After each hit: Default, Middle or Last, or "-" once it has broken.</param>
    [Theory]
    [InlineData(6, "DMMLL-")]
    [InlineData(3, "LL-")]
    public void A_barrier_fades_as_it_is_hit_and_breaks_at_its_last_hit(int hits, string looks)
    {
        using var fight = new Skirmish();
        var enemy = fight.Spawn(Rafuresia_01, 2.5f);
        enemy.GenerateBarrier(hits, enemy.Owner);
        // The second call must neither add a second barrier nor lengthen the first: the looks
        // below still break it after the original number of hits.
        enemy.GenerateBarrier(hits, enemy.Owner);
        var barrier = Assert.Single(enemy.Owner.GetAllInChildren<BarrierEffect>());
        var (shell, hp) = (barrier._BarrierColors[0], enemy.Hp);

        // The look follows the hits left, not the share of them. Six hits leave 5, 4, 3, 2, 1, 0
        // and show D, M, M, L, L, broken; three hits leave 2, 1, 0 and so start at L.
        foreach (char look in looks)
        {
            fight.Shoot(enemy, points: 1);
            fight.Run(0.3f);
            var expected = look switch
            {
                'D' => shell._DefaultColor,
                'M' => shell._MiddleColor,
                _ => shell._LastColor,
            };
            Assert.Equal(look == '-', !barrier.IsAlive() || !barrier._BarrierObject.IsActiveSelf);
            if (look != '-')
                Assert.Equal(expected, shell._Particle.StartColor);
        }
        // The hit that breaks the barrier is absorbed too; only the next one reaches the enemy.
        Assert.Equal(hp, enemy.Hp);

        fight.Shoot(enemy, points: 1);
        fight.Run(0.3f);
        Assert.Equal(hp - 1, enemy.Hp);
    }

    [Fact]
    public void A_gravity_field_gathers_enemies_and_silences_them_until_it_ends()
    {
        using var fight = new Skirmish();
        fight.Game.PlaceMachine(fight.Middle + Vector3.Back * 3);
        var field = (Gravitation)fight.Fire(EnumItemId.Gravitation, fight.Machine.Transform.Position);
        Assert.True(fight.Run(2, () => field.IsActive));
        var enemy = fight.Spawn(Spidee, 4, 35);
        fight.Run(1.5f);
        // Counted after the pull has had 1.5 seconds, so wounds from before then do not matter.
        var wounds = fight.Wounds;
        Assert.InRange((enemy.Transform.Position - field.Transform.Position).Flat.Length(), 0, 0.5);

        Assert.True(fight.Run(5, () => !field.IsAlive()));
        Assert.Equal(wounds, fight.Wounds);
        // Without this last wait the test would also pass for an enemy that could not attack at
        // all.
        Assert.True(fight.Run(8, () => fight.Wounds > wounds));
    }

    [Fact]
    public void The_diving_missile_prefers_a_flier_to_a_farther_walker()
    {
        using var fight = new Skirmish();
        var (flier, walker) = (fight.Spawn(SpaceCruiser, 1.5f), fight.Spawn(Rafuresia_01, 3, 180));
        fight.Fire(EnumItemId.Onyx, fight.Middle, 90);
        // The run stops at the flier's first loss of HP, and the walker on the opposite side must
        // be unhurt at that moment.
        Assert.True(fight.Run(3, () => flier.Hp < flier.MaxHp));
        Assert.Equal(walker.MaxHp, walker.Hp);
    }

    [Fact]
    public void The_machine_drives_under_a_flier()
    {
        using var fight = new Skirmish();
        // With enemies frozen, the exact comparison of the flier's place at the end shows that the
        // passing machine did not push it.
        fight.Game.Flags.IsEnemyFrieze = true;
        var flier = fight.Spawn(SpaceCruiser, 1.2f);
        var place = flier.Transform.Position;
        fight.Game.Hold(Key.W, 1.5f);
        Assert.True(fight.Machine.Transform.Position.Z > place.Z + 0.5f);
        Assert.Equal(place, flier.Transform.Position);
    }

    [Fact]
    public void Only_a_missile_multiplies_a_slime_and_only_once()
    {
        using var fight = new Skirmish();
        var slime = fight.Spawn(Slime_04, 2);
        fight.Shoot(slime, points: 1);
        fight.Run(0.3f);
        Assert.Single(fight.All<Slime>());

        // Puts the slime back at a known spot before the second shot.
        slime.Transform.Position = fight.Middle + Vector3.Forward * 2;
        // Shoot returns the attack it launched, so its type can still be changed before Run lets
        // it strike.
        fight.Shoot(slime, points: 1).Type = EnumWeaponType.Missile;
        fight.Run(2);
        // Two seconds leave time for a second split, which would take the count past nine.
        Assert.Equal(9, fight.All<Slime>().Count);
    }

    [Fact]
    public void A_struck_enemy_blinks_away_or_stays_if_there_is_no_floor_to_go_to()
    {
        using var fight = new Skirmish();
        var enemy = fight.Spawn(Madhand_03, 2);
        var place = enemy.Transform.Position;
        fight.Shoot(enemy, points: 1);
        Assert.True(fight.Run(0.3f, () => Vector3.Distance(place, enemy.Transform.Position) > 0.6f));

        // Setting IsTrigger by hand asks for the blink without a shot. The flag must be cleared
        // even though the enemy stays within 0.2 of its place, or the request would remain
        // pending.
        place = new Vector3(-6, 0, 6);
        (enemy.Transform.Position, enemy.IsTrigger) = (place, true);
        fight.Run(0.05f);
        Assert.False(enemy.IsTrigger);
        Assert.InRange(Vector3.Distance(place, enemy.Transform.Position), 0, 0.2);
    }

    [Fact]
    public void The_bar_of_an_enemy_without_maximum_hp_shows_nothing()
    {
        using var fight = new Skirmish();
        var enemy = fight.Spawn(Rafuresia_01);
        enemy.DebugHitEvent.OnNext(true);
        fight.Run(0.1f);
        Assert.Equal(0, enemy._HpGauge!.Share);
    }
}
