/*
 * Fires enemy attacks by their key on a FiringRange and checks when they hit, how they move, what
 * freezes them and when they end. A test places a machine that records the power of each hit,
 * fires, lets the game run for a set time and compares the record or the attack's position. The
 * freeze flags live in the shared GameData, so the tests that raise them also lower them again.
 */
namespace Vell.Tests;

public sealed class EnemyAttackTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so each gets a range of
    /// its own and Dispose ends it.
    /// </summary>
    readonly FiringRange _range = new();

    /// <summary>
    /// Taken from the table of attacks itself, so a key added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Keys => [.. EnemyAttacks.Keys];

    TestGame Game => _range.Game;

    public void Dispose() => _range.Dispose();

    [Theory, MemberData(nameof(Keys))]
    public void Every_attack_brings_its_power_to_a_machine_in_its_way_and_then_ends(string key)
    {
        var machine = _range.Machine(0, key is "PillarOfFire" or "FireCylinder" or "Bombing" or "Blast" ? .6f : 1.3f);

        // The power is set after firing but before the game steps, so whatever hits later should
        // carry the 7 that is looked for below.
        _range.Fire(key).AttackPoint = 7;
        if (key == "OstrichMissile")
            machine.Transform.Position = new(0, 0, 4);
        // Waits for both: no object left under Shots, and no attack left elsewhere in the game.
        Game.WaitUntil(() => _range.Shots.Children.Count == 0 && Game.FindAll<AttackBase>().Count == 0, seconds: 7);

        Assert.Contains(7, machine.Hits);
    }

    [Theory]
    [InlineData("Pellet", true, true)]
    [InlineData("ShockWave", true, true)]
    [InlineData("Missile", true, true)]
    [InlineData("HellFire", true, true)]
    [InlineData("HellBomb", true, true)]
    [InlineData("Homing", true, false)]
    [InlineData("Paralysis", true, false)]
    [InlineData("Boomerang", true, false)]
    [InlineData("CherenkovMissile", true, false)]
    [InlineData("OstrichMissile", true, false)]
    [InlineData("LevelDrain", false, false)]
    [InlineData("Steal", false, false)]
    public void A_shot_stands_still_for_the_freezes_it_heeds(string key, bool heedsEnemyFreeze, bool heedsMoveFreeze)
    {
        var data = GameData.GetInstance();
        var shot = _range.Fire(key);
        Game.Step(2);

        // The flags are raised one at a time to tell their effects apart. The last check, with
        // both down, shows that the shot still flies, so standing still came from the freeze and
        // not from the end of its flight.
        data.IsEnemyFrieze = true;
        Assert.Equal(heedsEnemyFreeze, StandsStill());
        (data.IsEnemyFrieze, data.IsMoveFrieze) = (false, true);
        Assert.Equal(heedsMoveFreeze, StandsStill());
        data.IsMoveFrieze = false;
        Assert.False(StandsStill());

        bool StandsStill()
        {
            var before = shot.Transform.Position;
            Game.Step(2);
            return shot.Transform.Position == before;
        }
    }

    /// <summary>
    /// Both times count in seconds from the firing. For PillarOfFire the checks fall at 0.4 (no
    /// hit), 0.6 (one hit), 5.9 (still there) and 6.1 (gone).
    /// </summary>
    [Theory]
    [InlineData("PillarOfFire", .5f, 6)]
    [InlineData("FireCylinder", 1, 4)]
    [InlineData("DeathBeam", 1, 2.2f)]
    public void An_area_warns_first_and_outlasts_hits_and_ricochets(string key, float warning, float life)
    {
        var machine = _range.Machine(0, .5f);
        var area = _range.Fire(key);

        Game.Wait(warning - .1f);
        Assert.Empty(machine.Hits);
        Game.Wait(seconds: .2f);
        Assert.Single(machine.Hits);

        // Bounces whatever attack is live, as a ricochet would; the area must remain the one
        // object under Shots until its time is up.
        Game.FindAll<AttackBase>().ForEach(attack => attack.BounceBullet(machine.Owner));
        Game.Wait(life - warning - .2f);
        Assert.Equal([area.Owner], _range.Shots.Children);
        Game.Wait(seconds: .2f);
        Assert.Empty(_range.Shots.Children);
    }

    [Fact]
    public void A_missile_hurts_only_through_its_blast()
    {
        var machine = _range.Machine(0, 3);

        var power = _range.Fire("Missile").AttackPoint;
        Game.Wait(seconds: 1);

        // Hits are compared in order, and just the middle one of the three carries power.
        Assert.Equal([0, power, 0], machine.Hits);
    }

    [Fact]
    public void A_homing_shot_finds_a_machine_off_its_line()
    {
        // Stands 3 to the side and 6 ahead, where a shot that flew straight would pass it by.
        var machine = _range.Machine(3, 6);

        _range.Fire("Homing");
        Game.Wait(seconds: 3);

        Assert.Single(machine.Hits);
    }

    [Fact]
    public void A_hook_and_a_slice_mirror_each_other_and_a_boomerang_returns_to_its_line()
    {
        var (hook, slice, boomerang) = (_range.Fire("Hook"), _range.Fire("Slice"), _range.Fire("Boomerang"));
        boomerang.Range = 1.5f;

        Game.Wait(seconds: 1);

        Assert.Equal(1, hook.Transform.Position.X, tolerance: .01f);
        // Multiplying X by -1 mirrors the hook's place across the firing line; height and distance
        // must agree.
        Assert.Equal(hook.Transform.Position * new Vector3(-1, 1, 1), slice.Transform.Position);
        Assert.Equal(0, boomerang.Transform.Position.X, tolerance: .01f);
    }

    [Fact]
    public void A_frozen_burst_holds_its_remaining_shots()
    {
        var burst = _range.Fire("Burst").Owner;
        Game.Step();

        GameData.GetInstance().IsEnemyFrieze = true;
        Game.Wait(seconds: .5f);
        // One shot was out before the freeze and none may join it. Three after the thaw show that
        // the other two were put off, not lost.
        Assert.Single(burst.Children);

        GameData.GetInstance().IsEnemyFrieze = false;
        Game.Wait(seconds: .5f);
        Assert.Equal(3, burst.Children.Count);
    }

    [Fact]
    public void Hit_boxes_report_the_machine_each_time_they_are_switched_on()
    {
        var machine = _range.Machine(0, 1);
        _range.Enemy(0, 1);
        var owner = new SceneObject("Brawler");
        var fist = owner.AddHitBox(new ProximityAttackBase(), radius: .5f, center: new(0, .5f, 1));
        var claw = owner.AddHitBox(new CaptureAttackBase(), radius: .5f, center: new(0, .6f, 1));
        Game.Add(owner);
        // Both lists listen before the boxes are switched. The claw's reports are narrowed to the
        // machine, while the fist's are not, so a report of the enemy standing in the same place
        // would fail the test.
        var (struck, held) = (fist.Hit.ToLiveList(), claw.Capture.Where(other => other == machine.Owner).ToLiveList());

        // Starting with false makes the first true a real switching on. Two such changes give the
        // fist two reports, whereas the claw reports the machine five times over the same steps.
        foreach (var isOn in (bool[])[false, true, false, true])
        {
            fist.IsEnabled = claw.IsEnabled = isOn;
            Game.Step(4);
        }

        Assert.Equal([machine.Owner, machine.Owner], struck);
        Assert.Equal(5, held.Count);
    }
}
