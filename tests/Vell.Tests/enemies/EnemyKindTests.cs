/*
 * Tries the behaviour that belongs to single kinds of enemy, such as chains, holders, thieves,
 * bombs and illusions. A test spawns the kind in a Skirmish, steers or places the machine to
 * provoke it, and waits with Run until a condition holds or the time is up. The outcome is read
 * from the enemy itself, from the player's run (items, levels, score) or from the fight's counts
 * of wounds and kills. Tests that go through several scenes call Reset between them and must then
 * fetch their enemies anew.
 */
using static Vell.Constant.EnumEnemyId;

namespace Vell.Tests;

/// <summary>What sets apart the kinds that have code of their own.</summary>
public class EnemyKindTests
{
    [Fact]
    public void A_chain_follows_its_head_and_falls_apart_at_the_first_hit()
    {
        using var fight = new Skirmish();
        fight.Spawn(Centipead_02, 2);
        fight.Run(4);
        var chain = fight.All<Centipede>();
        Assert.InRange(chain.Count, 4, 10);
        Assert.True(chain[1].MyCollider!.Enabled);
        // The head is skipped because it follows nobody; each other link must be within 0.8 of the
        // one it is connected to.
        Assert.All(
            chain.Skip(1),
            link => Assert.InRange(Gap(link, link.ConnectedObject!.Require<Centipede>()), 0, 0.8)
        );

        // A split before any link has moved must leave none that cannot be hit.
        fight.Reset();
        // The high speed brings the shot home within the tenth of a second that follows, while the
        // chain is still as it was spawned.
        fight.Shoot(fight.Spawn(Centipead_02, 2), points: 1).Speed = 40;
        fight.Run(0.1f);
        Assert.All(
            fight.All<Centipede>(),
            link => Assert.True(link is { ConnectedObject: null, MyCollider.Enabled: true })
        );
    }

    [Fact]
    public void A_frog_eats_its_neighbour_uncounted_and_spits_twice_as_hard()
    {
        using var fight = new Skirmish();
        fight.Game.PlaceMachine(fight.Middle + new Vector3(-3, 0, -3));
        // Both stand in the same direction, 1.2 apart, with the meal on the near side. The machine
        // was moved away first.
        var (frog, meal) = (fight.Spawn(Frog_01, 7.5f, 45), fight.Spawn(Rafuresia_01, 6.3f, 45));
        Assert.True(fight.Run(3, () => !meal.IsAlive()));
        Assert.Equal(0, fight.Kills);

        fight.Game.PlaceMachine(fight.Middle);
        // Clears the floor of earlier attacks, so that the first one found next is the frog's.
        fight.Floor.RemoveAllAttack();
        Assert.True(fight.Run(3, () => fight.All<AttackBase>().Count > 0));
        // The base power comes from the master table for this floor, and a frog that has eaten
        // must deal double.
        Assert.Equal(2 * PowerOf(frog), fight.All<AttackBase>()[0].AttackPoint);
    }

    [Theory]
    [InlineData(CaptureTank_01, false)]
    [InlineData(CaptureTank_01, true)]
    [InlineData(VampireClaw_01, false)]
    [InlineData(VampireClaw_03, false)]
    [InlineData(VampireClaw_01, true)]
    public void A_holder_pins_and_drains_the_machine_until_it_dies_or_is_jumped_from(EnumEnemyId id, bool jumps)
    {
        using var fight = new Skirmish(items: new ItemPossessionData(EnumItemId.JumpStone, 1));
        var (game, holder) = (fight.Game, fight.Spawn(id, 1.1f));
        var hold = holder.Owner.Require<MachineHold>();
        Assert.True(fight.Run(8, () => hold.IsHolding));
        fight.Run(0.3f);

        // Half its health is taken before the drain is measured, which leaves room to see whether
        // the holder heals.
        holder.ItemDamage(holder.MaxHp / 2);
        var place = fight.Machine.Transform.Position;
        game.Hold(Key.S, 0.5f);
        // Half a second of steering must leave the machine where it was.
        Assert.InRange(Vector3.Distance(place, fight.Machine.Transform.Position), 0, 0.05);
        Assert.InRange(game.Run.Hp / fight.Machine.MaxHp, 0.92, 0.95);
        // From half health the claw has climbed to 0.56 by draining, while the tank stays at 0.5.
        Assert.Equal(holder is VampireClaw ? 0.56 : 0.5, holder.Hp / holder.MaxHp, 0.01);

        // The two ways out, the jump item and the holder's death, must end in the same state.
        if (jumps)
            game.Main.UseItem(EnumItemId.JumpStone);
        else
            holder.ItemDamage(holder.Hp);
        game.Wait(0.5f);
        // The machine may stay frozen for a moment after the release, so steering is tried only
        // when the flag has dropped.
        game.WaitUntil(() => !game.Flags.IsMoveFrieze);
        Assert.False(hold.IsHolding || game.Flags.IsCompelUpdate);
        game.PlaceMachine(fight.Middle + Vector3.Left * 2);
        game.Hold(Key.S, 0.5f);
        // Driving back by more than 0.3 shows that the machine obeys its keys again.
        Assert.True(fight.Machine.Transform.Position.Z < fight.Middle.Z - 0.3f);
    }

    [Fact]
    public void A_slime_squeezed_against_a_wall_rides_along_until_it_is_flung_off()
    {
        using var fight = new Skirmish();
        Physics.Raycast(fight.Middle + Vector3.Up / 2, Vector3.Right, out var wall, 30, Physics.Mask(Layers.Wall));
        // Leaves 1.4 between the machine and the wall, with the slime in the gap, so driving right
        // squeezes it.
        fight.Game.PlaceMachine(wall.Point + Vector3.Left * 1.4f);
        var slime = (Slime)fight.Spawn(Slime_01, 0.9f, 90);
        fight.Game.Hold(Key.D, 0.5f);
        // A clinging slime hangs under the machine's shield point, and so moves with it.
        Assert.Equal(fight.Machine.MeatShieldPoint.Owner, slime.Owner.Parent);

        slime.BreakMeatShield(Vector3.Down, fight.Floor.Transform);
        Assert.True(fight.Run(2, () => !slime.IsAlive()));
        Assert.Equal(0, fight.Kills);
    }

    [Fact]
    public void A_mimic_stops_shots_like_a_wall_until_the_machine_bumps_into_it()
    {
        using var fight = new Skirmish();
        var mimic = fight.Spawn(MimicryWall_01, 2);
        var (place, shot) = (mimic.Transform.Position, fight.Fire(EnumItemId.Smoothbore, fight.Middle));
        fight.Run(0.25f);
        Assert.False(shot.IsAlive());
        // The shot is gone, yet the mimic has lost no health, has not moved and is not alarmed.
        Assert.Equal((mimic.MaxHp, place, false), (mimic.Hp, mimic.Transform.Position, mimic.IsTrigger));

        fight.Game.Hold(Key.W, 1);
        Assert.True(fight.Run(2, () => mimic.IsTrigger));
    }

    [Fact]
    public void A_rabbit_runs_off_with_an_item_and_gives_it_back_only_if_it_is_caught()
    {
        using var fight = new Skirmish(items: new ItemPossessionData(EnumItemId.Sonar, 5));
        var rabbit = fight.Spawn(SneakRabbit_01, 1.2f);
        Assert.True(fight.Run(20, () => fight.Game.Run.CountOf(EnumItemId.Sonar) == 4));
        rabbit.ItemDamage(rabbit.Hp);
        // The theft took the count from 5 to 4, and the kill gives the item back.
        Assert.Equal(5, fight.Game.Run.CountOf(EnumItemId.Sonar));

        fight.Reset();
        rabbit = fight.Spawn(SneakRabbit_01, 1.2f);
        Assert.True(fight.Run(20, () => rabbit.IsTrigger));
        // Puts the machine 9 behind the fleeing rabbit, far enough for it to count as escaped
        // almost at once. The second theft then stays a loss, at 4.
        fight.Game.PlaceMachine(rabbit.Transform.Position - rabbit.Transform.Forward * 9);
        Assert.True(fight.Run(0.1f, () => !rabbit.IsAlive()));
        Assert.Equal((1, 4), (fight.Kills, fight.Game.Run.CountOf(EnumItemId.Sonar)));
    }

    [Fact]
    public void The_blow_of_an_alarm_man_remodels_the_equipped_weapon()
    {
        using var fight = new Skirmish(items: new ItemPossessionData(EnumItemId.Beam, 30));
        var enemy = fight.Spawn(AlartMan_01, 2.5f);
        // The warning effect appears as a child of the enemy, named after the enum value, before
        // the blow lands.
        Assert.True(fight.Run(5, () => enemy.Owner.Find(nameof(EnumChargeEffect.Danger_Forward)) is not null));
        Assert.True(fight.Run(10, () => fight.Game.Run.EquipWeapon2 != EnumItemId.Beam));
        Assert.Single(fight.Game.Run.RemodeledWeaponTable);
    }

    [Theory]
    [InlineData(MantisBoxer_01, false)]
    [InlineData(Golem_01, false)]
    [InlineData(MimicryWall_01, true)]
    public void A_melee_blow_knocks_the_machine_back(EnumEnemyId id, bool waitsToBeBumped)
    {
        using var fight = new Skirmish();
        var enemy = fight.Spawn(id, 2);
        if (waitsToBeBumped)
            fight.Game.Hold(Key.W, 1);
        Assert.True(fight.Run(30, () => fight.Wounds > 0));

        // Held where it struck, the enemy cannot push the machine: only the blow moves it.
        fight.Game.Flags.IsEnemyFrieze = true;
        // Measured right after the first wound, so the push still to come shows as a gap that
        // grows by more than 0.1.
        float struck = Gap(enemy, fight.Machine);
        fight.Run(0.3f);
        Assert.True(Gap(enemy, fight.Machine) > struck + 0.1f, $"The machine stayed {struck:0.00} from the blow");
    }

    [Theory]
    [InlineData(Golem_01)]
    [InlineData(MantisBoxer_01)]
    public void A_boxer_lands_both_of_its_punches(EnumEnemyId id)
    {
        using var fight = new Skirmish();
        var animator = fight.Spawn(id, 1.2f).Owner.Require<AnimationManager>().Animator;
        HashSet<string> landed = [];
        // Notes which clip is playing at the moment of each damage. Both punches have landed when
        // the set holds both names; other clips in it do no harm.
        fight.Game.Main.DamageEvent.Subscribe(_ => landed.Add(animator.Clip!.Name));
        Assert.True(fight.Run(60, () => landed.IsSupersetOf(["Attack1", "Attack2"])));
    }

    /// <summary>
    /// A hit that counts must take exactly 10, so a shot that struck twice would fail with 20. The
    /// phantom shows that the weapon matters: the beam does nothing to it, the AutoShot hurts.
    /// </summary>
    [Theory]
    [InlineData(EnumEnemyId.Phantom, EnumItemId.Beam, false)]
    [InlineData(EnumEnemyId.Phantom, EnumItemId.AutoShot, true)]
    [InlineData(Clione_01, EnumItemId.AutoShot, false)]
    [InlineData(Clione_01, EnumItemId.Beam, false)]
    [InlineData(Flame_01, EnumItemId.HeatBullet, false)]
    [InlineData(GunTurret_01, EnumItemId.AutoShot, true)]
    [InlineData(Twincopter_01, EnumItemId.Smoothbore, false)]
    public void A_hit_takes_its_points_once_or_not_at_all(EnumEnemyId id, EnumItemId weapon, bool hurts)
    {
        using var fight = new Skirmish();
        var enemy = fight.Spawn(id);
        fight.Shoot(enemy, weapon, points: 10);
        fight.Run(0.2f);
        Assert.Equal(hurts ? 10 : 0, enemy.MaxHp - enemy.Hp);
    }

    [Fact]
    public void A_phantom_comes_through_a_wall()
    {
        using var fight = new Skirmish();
        Physics.Raycast(fight.Middle + Vector3.Up / 2, Vector3.Right, out var wall, 30, Physics.Mask(Layers.Wall));
        var phantom = fight.Spawn(EnumEnemyId.Phantom, wall.Distance + 2, 90);
        // The phantom starts 2 behind the wall, so a gap smaller than the wall's distance less 1
        // means it has come out on the machine's side.
        Assert.True(fight.Run(20, () => Gap(phantom, fight.Machine) < wall.Distance - 1));
    }

    [Fact]
    public void Two_lethal_hits_burst_a_magma_rock_once_and_lay_one_strip_of_ice()
    {
        using var fight = new Skirmish();
        var (rock, bomb) = (fight.Spawn(EnumEnemyId.MagmaRock, 2.5f), fight.Spawn(Icebomb, 2.5f, 180));
        fight.Run(0.2f);
        rock.ItemDamage(rock.MaxHp);
        // Counted at once after the first lethal hit, with no step in between, so that the second
        // hit can be seen to add nothing.
        var shards = fight.All<AttackBase>().Count;
        rock.ItemDamage(rock.MaxHp);
        Assert.InRange(shards, 4, 9);
        Assert.Equal(shards, fight.All<AttackBase>().Count);

        fight.Shoot(bomb, points: bomb.MaxHp);
        fight.Shoot(bomb, points: bomb.MaxHp);
        fight.Run(0.2f);
        // One strip is 4 pieces of ice; a second burst would lay more.
        Assert.Equal(4, fight.Floor.Owner.Children.Count(child => child.HasTag(Tags.IceFloor)));
    }

    [Fact]
    public void A_bomb_stalker_blows_up_once_and_counts_for_nothing()
    {
        using var fight = new Skirmish();
        var stalker = fight.Spawn(BombStalker_01);
        Assert.True(fight.Run(8, () => !stalker.IsAlive()));
        // Another second gives a repeated explosion the time to wound again.
        fight.Run(1);
        Assert.Equal((1, 0, 0), (fight.Wounds, fight.Kills, fight.Game.Run.Score));
    }

    [Theory]
    [InlineData(VolcanoTurtle_01, 36)]
    [InlineData(BlackBird_01, 20)]
    public void A_barrage_runs_to_its_end_although_enemies_freeze(EnumEnemyId id, int shots)
    {
        using var fight = new Skirmish();
        fight.Spawn(id);
        HashSet<AttackBase> seen = [];
        // Collects at every step, so shots that have already vanished by the end are still in the
        // total.
        fight.Game.Stepped += () => seen.UnionWith(fight.All<AttackBase>());
        Assert.True(fight.Run(12, () => seen.Count > 0));
        // The freeze begins as soon as the first shot is seen, when the barrage still has most of
        // its shots to fire.
        fight.Game.Flags.IsEnemyFrieze = true;
        fight.Run(3);
        Assert.Equal(shots, seen.Count);
    }

    [Fact]
    public void A_death_laser_fires_after_its_warning_and_never_from_out_of_sight()
    {
        using var fight = new Skirmish();
        fight.Spawn(Deathlaser_01);
        // Together the two waits place the beam between 1.9 and 2.2 seconds after the spawn.
        Assert.False(fight.Run(1.9f, () => fight.All<DeathBeam>().Count > 0));
        Assert.True(fight.Run(0.3f, () => fight.All<DeathBeam>().Count > 0));

        fight.Reset();
        // Switching off the object that carries the renderer takes the laser out of sight, and
        // five seconds must then bring no beam.
        fight.Spawn(Deathlaser_01)._MeshRenderers[0].Owner.SetActive(false);
        Assert.False(fight.Run(5, () => fight.All<DeathBeam>().Count > 0));
    }

    [Fact]
    public void Poison_conjures_harmless_illusions_that_a_shot_dispels()
    {
        using var fight = new Skirmish();
        var fly = fight.Spawn(PoisonFly_01);
        Assert.True(fight.Run(10, () => fight.All<EnemyBase>().Exists(enemy => enemy.IsHallucination)));
        // With the fly gone it can neither conjure more nor hurt the machine. Wounds are noted
        // only after this, since the fly may have caused some before.
        fly.Owner.Destroy();
        fight.Run(1);
        var wounds = fight.Wounds;
        var illusion = fight.All<EnemyBase>()[0];
        illusion.Transform.Position = fight.Middle + Vector3.Forward * 2;
        fight.Shoot(illusion);
        Assert.True(fight.Run(0.3f, () => !illusion.IsAlive()));
        // Gives any illusions that are left six seconds to do harm; neither wounds nor kills may
        // change.
        fight.Run(6);
        Assert.Equal((0, wounds), (fight.Kills, fight.Wounds));
    }

    [Fact]
    public void Shots_drain_a_level_paralyse_and_steal()
    {
        using var fight = new Skirmish(items: new ItemPossessionData(EnumItemId.Sonar, 5));
        var run = fight.Game.Run;
        // The sum is taken before any enemy is spawned, as the first case waits for it to be
        // exactly 2 lower.
        var levels = run.LevelTable.Values.Sum();
        (EnumEnemyId, Func<bool>)[] cases =
        [
            (BlackMagician_02, () => run.LevelTable.Values.Sum() == levels - 2),
            (Cobra_03, () => fight.Machine.IsParalysis),
            (Madhand_02, () => run.CountOf(EnumItemId.Sonar) == 4),
        ];
        foreach (var (id, hasTakenEffect) in cases)
        {
            fight.Reset();
            fight.Spawn(id);
            Assert.True(fight.Run(30, hasTakenEffect), $"{id}");
        }
    }

    [Fact]
    public void A_wheel_hurts_only_while_it_may_act_but_a_probe_always()
    {
        using var fight = new Skirmish();
        fight.Game.Flags.IsEnemyFrieze = true;
        foreach (var (id, hurts) in new[] { (MaverickWheel_01, false), (ThunderProbe_01, true) })
        {
            fight.Reset();
            fight.Spawn(id, 1.6f);
            // The enemies are frozen, so the machine drives into them itself. Touching the wheel
            // must not hurt then, but touching the probe must.
            fight.Game.Hold(Key.W, 0.7f);
            Assert.Equal(hurts, fight.Wounds > 0);
        }
    }

    [Fact]
    public void A_spider_steps_aside_as_it_fires()
    {
        using var fight = new Skirmish();
        var spider = fight.Spawn(Spidee_B_01);
        fight.Run(0.1f);
        var body = spider.Owner.Require<RigidBody>();
        var course = body.Velocity;
        Assert.True(fight.Run(3, () => fight.All<AttackBase>().Count > 0));
        // The velocity is read as the first shot appears, and must be at a right angle to the
        // earlier course, give or take one degree.
        Assert.Equal(90, Vector3.Angle(body.Velocity, course), 1.0);
    }

    static float Gap(Component a, Component b) => Vector3.Distance(a.Transform.Position, b.Transform.Position);

    static int PowerOf(EnemyBase enemy) => EnemyMaster.GetInstance().GetAttack(enemy.Id, Skirmish.FloorNumber);
}
