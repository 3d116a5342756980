/*
 * Fires single attacks on a bare FiringRange, without weapon buttons or stock, and checks where
 * they strike, how often, and that they clear up after themselves. A test places enemies, walls or
 * a machine by x and z, calls Fire with a key and lets time pass. It then reads the Hits lists of
 * the targets and the children of Shots. Shots fly along z unless a yaw is given, so a negative z
 * lies behind the shooter.
 */
using static Vell.AttackBase;

namespace Vell.Tests;

public sealed class PlayerAttackTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each case, so no shot or wall
    /// carries over; Dispose closes the range.
    /// </summary>
    readonly FiringRange _range = new();

    TestGame Game => _range.Game;

    public void Dispose() => _range.Dispose();

    /// <summary>
    /// The columns are key, x, z, expected hits and altitude. WayGun shows how they work: at 0.8
    /// ahead all five shots strike, while at x 2 and z 3.46, which is 30 degrees off the axis, only
    /// one does.
    /// </summary>
    [Theory]
    [InlineData("MachineGun", 0, 6, 1)]
    [InlineData("MachineGunToAir", 0, 6, 1)]
    [InlineData("MachineGunToAir", 0, 5, 1, 1)]
    [InlineData("MachineGunToAir", 0, 1.5f, 1, 1)]
    [InlineData("MachineGun", 0, 5, 0, 1)]
    [InlineData("HomingGun", 2, 5, 1)]
    [InlineData("BurstGun", 0, 11, 1)]
    [InlineData("WayGun", 0, .8f, 5)]
    [InlineData("WayGun", 2, 2 * 1.732f, 1)]
    [InlineData("PlungingGun", 0, 1, 1, 1)]
    [InlineData("Beam", 0, 13, 1)]
    [InlineData("HomingBeam", -4, 3, 1)]
    [InlineData("ReflectBeam", 0, 5, 1)]
    [InlineData("WayBeam", -4, 4, 1)]
    [InlineData("RippleLaser", 1, 6, 1)]
    [InlineData("RippleLaser", 1, 1, 0)]
    [InlineData("BeamShuriken", 0, 2, 1)]
    [InlineData("BeamSaber", 1, 1, 1)]
    [InlineData("BeamSaber", 0, -1.5f, 0)]
    [InlineData("SpiralBeam", 0, -3.5f, 1)]
    [InlineData("TrenchMortar", 1, 5, 1)]
    [InlineData("ShotShell", 0, .8f, 10)]
    [InlineData("MIRV", 3, 7, 8)]
    [InlineData("Onyx", -6, -6, 2)]
    [InlineData("PlungingFire", 0, 1, 1, 1)]
    [InlineData("HeatBullet", 0, 8, 1)]
    [InlineData("Flamethrower", 0, 3, 1)]
    [InlineData("Snake", 0, 9, 1)]
    [InlineData("UltimaFire", 0, 9, 1)]
    [InlineData("AutoShot", 2, 3, 1)]
    [InlineData("AutoShot", 3, 2, 0)]
    [InlineData("Way2Shot", 0, 4, 2)]
    [InlineData("Smoothbore", 0, 7, 1)]
    [InlineData("HomingGunWeak", 1, 5, 1)]
    public void A_weapon_strikes_where_it_should_and_leaves_nothing(
        string key,
        float x,
        float z,
        int hits,
        float altitude = 0
    )
    {
        var target = _range.Enemy(x, z, altitude);

        // The power is read at once, while the shot still exists.
        var power = _range.Fire(key).AttackPoint;
        Game.WaitUntil(() => _range.Shots.Children.Count == 0 && Game.FindAll<AttackBase>().Count == 0, seconds: 6);

        // Comparing whole lists checks number and strength together: a case with 2 hits needs
        // exactly two entries, both equal to the power.
        Assert.Equal(Enumerable.Repeat(power, hits), target.Hits);
    }

    [Theory]
    [InlineData("MachineGun")]
    [InlineData("Way2Shot")]
    [InlineData("RippleLaser")]
    [InlineData("BeamShuriken")]
    [InlineData("UltimaFire")]
    public void A_resisted_shot_leaves_one_armed_copy_however_often_it_is_told(string key)
    {
        // The enemy stands far off the line of fire, so the bounce comes only from the calls
        // below.
        var target = _range.Enemy(9, 9).Owner;
        (_range.Fire(key) as ChargeAttackBase)?.ChargeLevel = 3;
        Game.Step(5);
        // A key can put several attacks in the air, so the test follows just the last one found.
        var shot = Game.FindAll<AttackBase>()[^1];
        // Heading and size are noted first because bouncing ends the shot.
        var (heading, size) = (shot.Owner.Require<RigidBody>().Velocity, shot.Transform.LocalScale.X);

        shot.BounceBullet(target);
        // The repeated call must not add a second copy; Assert.Single below would fail on it.
        shot.BounceBullet(target);
        Game.Step();

        var copy = Assert.Single(Game.FindAll<AttackBase>(), attack => attack.HitObject == target);
        Assert.False(shot.IsAlive());
        Assert.Equal((shot.AttackPoint, shot.Range, shot.KnockBack), (copy.AttackPoint, copy.Range, copy.KnockBack));
        Assert.Equal((shot as ChargeAttackBase)?.ChargeLevel, (copy as ChargeAttackBase)?.ChargeLevel);
        Assert.True(copy.Transform.LocalScale.X >= size);
        // The copy must turn by at least 30 degrees from the old heading.
        Assert.InRange(Vector3.Angle(heading, copy.Owner.Require<RigidBody>().Velocity), 30, 180);
    }

    [Fact]
    public void A_shot_that_a_wall_stops_hurts_nothing_behind_it_however_fast()
    {
        _range.Wall(0, 2);
        var sheltered = _range.Enemy(0, 3);

        // The speed is raised before any step runs. One step may now carry the shot past the wall
        // at 2 and the enemy at 3, and the wall still has to stop it.
        _range.Fire("Beam").Speed = 400;
        Game.Step(3);

        Assert.Empty(sheltered.Hits);
        Assert.Empty(_range.Shots.Children);
    }

    [Fact]
    public void A_missile_explodes_once_when_two_things_end_it()
    {
        var missile = _range.Fire("TrenchMortar");

        missile.ObjectDestroy(EnumObjectDestroyCall.Wall);
        // No step runs between the calls, so the missile itself must remember that it has already
        // ended.
        missile.ObjectDestroy(EnumObjectDestroyCall.Floor);

        Assert.Single(Game.FindAll<Explosion>());
    }

    [Fact]
    public void A_diving_missile_takes_the_farthest_enemy()
    {
        // The distances are 3 and 9, and the farther enemy is also off to the side, so the missile
        // has to turn towards it.
        var (near, far) = (_range.Enemy(0, 3), _range.Enemy(9, 0));

        _range.Fire("Onyx");
        Game.Wait(seconds: 2);

        Assert.Empty(near.Hits);
        Assert.NotEmpty(far.Hits);
    }

    [Theory]
    [InlineData("ReflectBeam")]
    [InlineData("BeamShuriken")]
    [InlineData("Snake")]
    public void A_shot_that_turns_at_walls_stays_in_a_closed_room(string key)
    {
        // Four walls, each 7 long and 3 from the middle, overlap at the corners and leave no gap.
        foreach (var side in (int[])[-1, 1])
        {
            _range.Wall(side * 3, 0, depth: 7);
            _range.Wall(0, side * 3, width: 7);
        }
        // Ten headings from 5 to 338 degrees meet the walls at many different angles.
        for (var yaw = 5; yaw < 360; yaw += 37)
        {
            var shot = _range.Fire(key, yaw);
            Game.WaitUntil(() => !shot.IsAlive());
            // The position is read after the shot has ended, so this checks where it died.
            Assert.InRange(
                MathF.Max(MathF.Abs(shot.Transform.Position.X), MathF.Abs(shot.Transform.Position.Z)),
                0,
                2.6f
            );
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(-15)]
    public void A_snake_goes_round_a_pillar_to_what_hides_behind_it(float yaw)
    {
        // The pillar reaches from z 1.5 to 4.5 and hides the enemy at 5 from a straight shot.
        _range.Wall(0, 3, width: 3, depth: 3);
        var hidden = _range.Enemy(0, 5);

        var snake = _range.Fire("Snake", yaw);
        Game.Wait(seconds: .3f);
        // The snake must now run fully sideways, to the side that its small starting yaw pointed
        // to.
        Assert.Equal(MathF.Sign(yaw), snake.Transform.Forward.X, tolerance: .01f);
        Game.Wait(seconds: 1);

        Assert.Single(hidden.Hits);
    }

    [Fact]
    public void A_salamander_bites_once_for_each_segment()
    {
        var prey = _range.Enemy(2, 3);
        var head = _range.Fire("Salamander");
        head.Range = 60;

        Game.WaitUntil(() => !head.IsAlive());

        // Each of the ten segments gives one hit, and the chain must be gone afterwards.
        Assert.Equal(10, prey.Hits.Count);
        Assert.Empty(_range.Shots.Children);
    }

    [Fact]
    public void A_salamander_takes_its_chain_along_when_it_is_swept_away_and_survives_surplus_bites()
    {
        var (swept, spent) = (_range.Fire("Salamander"), _range.Fire("Salamander"));
        Game.Wait(seconds: 1);
        Assert.InRange(Game.FindAll<SalamanderChild>().Min(segment => segment.Transform.Position.Z), 1, 3);

        // Destroying the object directly goes past ObjectDestroy, so the segments must also vanish
        // on this path.
        swept.Owner.Destroy();
        // Twelve bites are two more than the ten segments, and the surplus must do no harm.
        for (var bite = 0; bite < 12; bite++)
            spent.ObjectDestroy(EnumObjectDestroyCall.Enemy);
        Game.Step(2);

        Assert.Empty(_range.Shots.Children);
    }

    [Theory]
    [InlineData("ShieldField")]
    [InlineData("BrickMaker")]
    public void A_cover_stops_exactly_ten_enemy_shots(string key)
    {
        var machine = _range.Machine(0, -1);
        var cover = _range.Fire(key);

        // Ten shots use up the cover, and the eleventh gets through to the machine behind it,
        // which accounts for its single hit.
        for (var shot = 0; shot < 11; shot++)
        {
            _range.Fire("Laser", yaw: 180, z: 7);
            Game.Wait(seconds: .2f);
        }
        Game.Wait(seconds: 1);

        Assert.Single(machine.Hits);
        Assert.False(cover.IsAlive());
    }

    [Theory]
    [InlineData("Gravitation", 4, 4)]
    [InlineData("ShieldField", 2, 10)]
    public void A_field_opens_beyond_walls_and_lasts_its_time_from_then(string key, float distance, float seconds)
    {
        _range.Wall(0, 1);
        var field = (FieldAttack)_range.Fire(key);

        // The time counts from the opening, not from the firing. A field of 4 seconds must still
        // live at 3.9 and be gone at 4.1.
        Game.WaitUntil(() => field.IsActive);
        Game.Wait(seconds - .1f);
        Assert.True(field.IsAlive());
        Assert.Equal(distance, field.Transform.Position.Z, tolerance: .15f);

        Game.Wait(seconds: .2f);
        Assert.False(field.IsAlive());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 1)]
    public void A_charged_shot_is_wider(int level, int hits)
    {
        // The enemy stands 1.2 beside the line of fire, where an uncharged shot passes it and one
        // of level 4 strikes it once.
        var aside = _range.Enemy(1.2f, 4);

        ((ChargeAttackBase)_range.Fire("UltimaFire")).ChargeLevel = level;
        Game.Wait(seconds: 1);

        Assert.Equal(hits, aside.Hits.Count);
    }
}
