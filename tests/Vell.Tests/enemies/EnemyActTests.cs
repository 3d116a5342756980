/*
 * Checks enemy acts one at a time by replacing act ids on a single kind of enemy and watching what
 * it does. Each test opens its own Skirmish, puts an enemy near the machine through Prepare, then
 * lets simulated time pass with Run and reads the enemy's alarm, its position or the shots on the
 * floor. Where an act depends on a wall, WallToTheRight measures the room first and the test
 * derives its places and time limits from that distance. Many tests use a condition that stays
 * quiet, then raise the alarm by hand at the moment they need it.
 */
using static Vell.Constant.EnumEnemyId;

namespace Vell.Tests;

/// <summary>The library of acts, tried one act at a time on a plant that otherwise only stands and aims.</summary>
public class EnemyActTests
{
    /// <summary>Stands, is alarmed by its search range, aims, and attacks while alarmed.</summary>
    const Constant.EnumEnemyId Plant = Rafuresia_01;

    /// <summary>A condition that only a shot raises, to keep an act from being alarmed.</summary>
    const int AlarmedOnlyWhenStruck = 3;

    /// <summary>
    /// Id 0 means no attack and must stay silent, while 11, 20 and -1 name no act and must be
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(11, true)]
    [InlineData(20, true)]
    [InlineData(-1, true)]
    public void An_attack_id_without_an_act_is_reported_and_none_is_not(int attack, bool reported)
    {
        using var fight = new Skirmish();
        var logged = new List<string>();
        // The subscription comes before Prepare, because Prepare initialises the enemy and steps
        // the game, and a message logged then would otherwise be missed.
        using var _ = fight.Game.Game.Logged.Subscribe(entry => logged.Add(entry.Message));
        Prepare(fight, Plant, new Vector3(0, 0, 3), attack: attack);
        Assert.Equal(reported, logged.Contains("攻撃行動ID指定なし"));
    }

    /// <summary>
    /// The enemy stands at minus x and z, so the machine lies at plus x and z from it. Condition 4
    /// wants the machine along the X axis, 5 along the Z axis, and 12 accepts the diagonal. With
    /// yaw 90 the enemy faces along X, so the row (5, 0, 3) is alarmed by a machine at its side.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 0, true)]
    [InlineData(4, 0, 3, false)]
    [InlineData(5, 0, 3, true)]
    [InlineData(5, 3, 0, false)]
    [InlineData(12, 3, 3, true)]
    public void A_line_watch_looks_along_the_world_whichever_way_the_enemy_faces(
        int condition,
        float x,
        float z,
        bool alarmed
    )
    {
        using var fight = new Skirmish();
        var enemy = Prepare(fight, Plant, new Vector3(-x, 0, -z), yaw: 90, condition: condition);
        fight.Run(0.1f);
        Assert.Equal(alarmed, enemy.IsTrigger);
    }

    [Fact]
    public void An_alarm_that_is_raised_again_is_announced_once()
    {
        using var fight = new Skirmish();
        var enemy = Prepare(fight, Plant, new Vector3(0, 0, 3), condition: AlarmedOnlyWhenStruck);
        var alarms = 0;
        // The deconstruction runs the setter twice with the same value, and only the first may
        // reach the subscriber.
        using var _ = enemy.TriggerOnEvent.Subscribe(_ => alarms++);
        (enemy.IsTrigger, enemy.IsTrigger) = (true, true);
        Assert.Equal(1, alarms);
    }

    /// <param name="distance">From the machine; the plant's search range is 6.</param>
    /// <param name="motion">-1 backs away, 0 stands, 1 approaches.</param>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(5.75f, 0)]
    [InlineData(3, -1)]
    public void A_distance_keeper_stands_at_the_edge_of_its_range(float distance, int motion)
    {
        using var fight = new Skirmish();
        var enemy = Prepare(fight, Plant, new Vector3(0, 0, distance), normal: 8, condition: AlarmedOnlyWhenStruck);
        fight.Run(0.25f);
        var now = Vector3.Distance(enemy.Transform.Position.Flat, fight.Machine.Transform.Position.Flat);
        // Turns the change of distance into a motion: from 8 to 7.6 the difference is -0.4, whose
        // negated sign is 1, an approach. Changes under 0.05 count as standing.
        Assert.Equal(motion, Math.Abs(now - distance) < 0.05f ? 0 : -Math.Sign(now - distance));
    }

    [Fact]
    public void An_enemy_that_flees_and_vanishes_counts_for_nothing()
    {
        using var fight = new Skirmish();
        var score = fight.Game.Run.Score;
        var enemy = Prepare(fight, Plant, new Vector3(0, 0, 4), condition: AlarmedOnlyWhenStruck, trigger: 14);
        enemy.IsTrigger = true;
        Assert.True(fight.Run(6, () => !enemy.IsAlive()));
        // The enemy is already gone; this short run gives a late kill or score the time to show
        // up.
        fight.Run(0.1f);
        Assert.Equal((0, score), (fight.Kills, fight.Game.Run.Score));
    }

    [Fact]
    public void A_watch_ahead_sees_past_other_enemies_but_not_through_a_wall()
    {
        using var fight = new Skirmish();
        var wall = WallToTheRight(fight);
        Prepare(fight, Plant, new Vector3(1.5f, 0, 0), condition: AlarmedOnlyWhenStruck);
        // The watcher looks left at the machine past the plant at 1.5. The blind one looks the
        // same way from 1.5 behind the wall.
        var (watcher, blind) = (
            Prepare(fight, Plant, new Vector3(3, 0, 0), yaw: 270, condition: 1),
            Prepare(fight, Plant, new Vector3(wall.Distance + 1.5f, 0, 0), yaw: 270, condition: 1)
        );
        fight.Run(0.1f);
        Assert.Equal((true, false), (watcher.IsTrigger, blind.IsTrigger));
    }

    [Fact]
    public void A_charge_runs_through_where_the_machine_stood_until_a_wall()
    {
        using var fight = new Skirmish();
        var wall = WallToTheRight(fight);
        var enemy = Prepare(fight, Plant, new Vector3(-1, 0, 0), condition: AlarmedOnlyWhenStruck, trigger: 8);
        enemy.IsTrigger = true;
        // The machine moves only after the alarm, to the far side of the enemy. A charge that
        // followed it would go left; one that keeps its first aim goes right and ends within 1 of
        // the wall.
        fight.Game.PlaceMachine(fight.Middle + new Vector3(-4, 0, 0));
        Assert.True(fight.Run(wall.Distance + 3, () => !enemy.IsTrigger));
        Assert.InRange(wall.Point.X - enemy.Transform.Position.X, 0, 1);
    }

    [Fact]
    public void A_pacer_turns_back_at_each_wall()
    {
        using var fight = new Skirmish();
        var wall = WallToTheRight(fight);
        var enemy = Prepare(
            fight,
            Plant,
            new Vector3(wall.Distance - 2, 0, 0),
            normal: 2,
            condition: AlarmedOnlyWhenStruck
        );
        // Takes the machine out of the lane along X, so that it does not stand in the pacer's way.
        fight.Game.PlaceMachine(fight.Middle + new Vector3(0, 0, 4));
        var turns = 0;
        var heading = MathF.Sign(enemy.Transform.Forward.X);
        fight.Run(
            2 * wall.Distance + 8,
            () =>
            {
                // Counts a turn whenever the X direction of the enemy's front changes sign. The
                // pattern matches whatever the value is and serves to name it; heading must be
                // updated along with the count, or one turn would be counted at each later step.
                if (MathF.Sign(enemy.Transform.Forward.X) is var now && now != heading)
                    (turns, heading) = (turns + 1, now);
                return turns == 2;
            }
        );
        Assert.Equal(2, turns);
        Assert.InRange(enemy.Transform.Position.X, fight.Middle.X - 30, wall.Point.X);
    }

    /// <summary>Its chase stands it still while it attacks; a rush is the strike's own motion.</summary>
    [Fact]
    public void A_chasing_brawler_rushes_at_the_machine_in_its_strike()
    {
        using var fight = new Skirmish();
        var brawler = fight.Spawn(Constant.EnumEnemyId.Condarra, 1.2f);
        var start = brawler.Transform.Position;
        fight.Game.PlaceMachine(fight.Game.Ahead(-3));
        brawler.IsTrigger = true;
        fight.Run(1);
        Assert.True(Vector3.Distance(start, brawler.Transform.Position) > 1.5f);
    }

    /// <summary>Its burst fits between two frames of the attack motion, which plays anew at each attack.</summary>
    [Fact]
    public void A_gunship_fires_short_bursts_with_a_whole_motion_and_cool_down_between()
    {
        using var fight = new Skirmish();
        fight.Spawn(Comanche_01);
        // The set keeps a shot that lives for many frames from being noted again; the list holds
        // the second at which each was first seen.
        var (seen, shots) = (new HashSet<AttackBase>(), new List<float>());
        for (var frame = 0; frame < 600; frame++)
        {
            foreach (var shot in fight.All<AttackBase>())
                if (seen.Add(shot))
                    shots.Add(frame / 60f);
            fight.Run(1 / 60f);
        }

        // A burst starts at the first shot or after a pause of more than half a second. Shots at
        // 1.0, 1.1 and 3.0 give the starts 1.0 and 3.0.
        var bursts = shots.Where((time, i) => i == 0 || time - shots[i - 1] > 0.5f).ToList();
        Assert.InRange(bursts.Count, 4, 7);
        Assert.All(bursts.Zip(bursts.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 1.5f));
        // Allows one to three shots a burst on average.
        Assert.InRange(shots.Count, bursts.Count, 3 * bursts.Count);
    }

    static RaycastHit WallToTheRight(Skirmish fight)
    {
        // Looks from half a unit above the floor and at walls alone, so enemies in between do not
        // shorten the distance. Whether the ray hit is not reported, so callers rely on a wall
        // within 30 units.
        Physics.Raycast(fight.Middle + Vector3.Up / 2, Vector3.Right, out var wall, 30, Physics.Mask(Layers.Wall));
        return wall;
    }

    /// <summary>An enemy of the floor at a place beside the machine, with some of its acts replaced.</summary>
    static EnemyBase Prepare(
        Skirmish fight,
        Constant.EnumEnemyId id,
        Vector3 offset,
        float yaw = 180,
        int normal = 0,
        int condition = 0,
        int trigger = 0,
        int attack = 0
    )
    {
        // The template's own position is added to the offset, which keeps any height it was given.
        // The act ids are set before InitData, so they are in place when the enemy is initialised,
        // and one step then lets the game take it in.
        var template = Resources.Load<Template>(EnemyBase.TemplateFolder + id)!;
        var enemy = template
            .Instantiate(fight.Middle + offset + template.Position, Quaternion.Euler(0, yaw, 0), fight.Floor.Owner)
            .Require<EnemyBase>();
        (
            enemy._DebugNormalAlgorithmId,
            enemy._DebugTriggerConditionId,
            enemy._DebugTriggerAlgorithmId,
            enemy._DebugAttackAlgorithmId
        ) = (normal, condition, trigger, attack);
        enemy.InitData(id, Skirmish.FloorNumber, fight.Floor, null, true);
        fight.Game.Step();
        return enemy;
    }
}
