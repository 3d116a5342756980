namespace Vell.Tests;

/// <summary>Every ordinary enemy meets the machine on a real floor. The variants of a family share one game.</summary>
public class EveryEnemyTests
{
    /// <summary>Enemies watch different ranges and lines, so each gets several chances: distance and bearing.</summary>
    static readonly (float Distance, float Bearing)[] Approaches =
    [
        (1.1f, 0),
        (3, 0),
        (2, 90),
        (2.5f, 45),
        (1.1f, 180),
        (3, 270),
    ];

    static ILookup<string, EnumEnemyId> Ids { get; } =
        Bestiary.Ids.Where(id => id != EnumEnemyId.Generator).ToLookup(EnemyTemplates.FamilyOf);

    public static TheoryData<string> Families => [.. Ids.Select(family => family.Key)];

    [Theory]
    [MemberData(nameof(Families))]
    public void It_attacks_falls_to_a_suitable_weapon_and_counts_once(string family)
    {
        using var fight = new Skirmish();
        foreach (var id in Ids[family])
        {
            // The healer has no attack.
            if (family != nameof(WhiteMagician))
                Assert.True(
                    Approaches.Any(way => Strikes(fight, id, way.Distance, way.Bearing)),
                    $"{id} never landed an attack"
                );

            fight.Reset();
            var enemy = Reveal(fight, fight.Spawn(id, 2.5f));
            // A chain is many bodies, and a shot may strike any of them.
            var bodies = fight.All<EnemyBase>();
            var (kills, score) = (fight.Kills, fight.Game.Run.Score);
            Assert.True(ShootDown(fight, enemy), $"{id} was not destroyed");
            fight.Run(0.1f);
            var fallen = bodies.Count(body => body.IsDestroy);
            Assert.Equal(
                (id, kills + fallen, score + fallen * EnemyMaster.GetInstance().GetScore(id, Skirmish.FloorNumber)),
                (id, fight.Kills, fight.Game.Run.Score)
            );
        }
    }

    static bool Strikes(Skirmish fight, EnumEnemyId id, float distance, float bearing)
    {
        fight.Reset();
        var enemy = Reveal(fight, fight.Spawn(id, distance, bearing));
        var row = EnemyMaster.GetInstance()[id];
        if (enemy is MagmaRock)
        {
            fight.Run(0.5f);
            enemy.ItemDamage(enemy.Hp);
        }
        // One that only sees what is in its path.
        if (row.TriggerConditionId == 1)
            fight.Game.PlaceMachine(enemy.Transform.Position + enemy.Transform.Forward * 1.5f);
        // One that waits until it is hurt.
        if (row.TriggerConditionId == 8)
            enemy.ItemDamage(enemy.Hp * 0.6f);
        if (enemy is SeaSlug && fight.Run(2, () => fight.All<Mine>().Count > 0))
        {
            // A mine goes off when the machine rolls off it.
            var mine = fight.All<Mine>()[0].Transform.Position;
            fight.Game.PlaceMachine(mine);
            fight.Run(0.1f);
            fight.Game.PlaceMachine(mine + Vector3.Right * 1.2f);
        }

        return fight.Run(enemy is BlackBird ? 15 : 8, () => fight.Wounds > 0);
    }

    static EnemyBase Reveal(Skirmish fight, EnemyBase enemy)
    {
        if (enemy is MimicryWall mimic)
        {
            fight.Game.PlaceMachine(enemy.Transform.Position + Vector3.Back * 1.2f);
            fight.Game.Hold(Key.W, 0.5f);
            Assert.False(mimic._CamouflageWall.IsActive);
        }
        return enemy;
    }

    /// <summary>Shots come in pairs, so that two lethal ones land in one step.</summary>
    static bool ShootDown(Skirmish fight, EnemyBase enemy)
    {
        var weapon = enemy switch
        {
            AeroType => EnumItemId.Onyx,
            Clione => EnumItemId.HeatBullet,
            _ => EnumItemId.Smoothbore,
        };
        if (enemy is BlackBird)
            fight.Run(11, () => enemy.Transform.Position.Y > 1.5f);
        for (var volley = 0; volley < 20 && enemy.IsAlive(); volley++)
        {
            for (var i = 0; i < 2; i++)
                (enemy is AeroType ? fight.Fire(weapon, fight.Middle) : fight.Shoot(enemy, weapon)).AttackPoint =
                    enemy.MaxHp;
            fight.Run(enemy is AeroType ? 1.5f : 0.3f, () => !enemy.IsAlive());
        }
        fight.Floor.RemoveAllAttack();
        return enemy.IsDestroy;
    }
}
