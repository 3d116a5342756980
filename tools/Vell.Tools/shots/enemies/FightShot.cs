using static Vell.Constant.EnumEnemyId;

namespace Vell.Tools;

/// <summary>Fights from the game's camera: bars, warnings and shots, and a generator before and after its fall.</summary>
public sealed class FightShot : Shot
{
    static readonly Constant.EnumEnemyId[] Crowd =
    [
        Golem_01,
        CannonTank_01,
        Twincopter_01,
        Centipead_02,
        Deathlaser_01,
        Frog_01,
        MimicryWall_01,
        Rubik_01,
    ];

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var fight = new Skirmish(studio.NewGame());
        foreach (var (index, id) in Crowd.Index())
        {
            var enemy = fight.Spawn(id, 3, 360f * index / Crowd.Length);
            enemy.ItemDamage(enemy.MaxHp * index / Crowd.Length);
        }
        fight.Run(0.35f);
        studio.Save(fight.Game, "warnings");
        fight.Run(1.8f);
        studio.Save(fight.Game, "shots");

        var game = studio.NewGame();
        game.StartRun(new RunSetup { Floor = 3, Levels = 30 });
        var generator = game.Floor.Owner.GetAllInChildren<EnemyGenerator>().First(found => found is not FieldGenerator);
        game.PlaceMachine(generator.Transform.Position + Vector3.Back * 1.5f);
        generator.ItemDamage(generator.MaxHp / 3);
        game.RunWorld(7);
        studio.Save(game, "generator");
        generator.ItemDamage(generator.Hp);
        game.RunWorld(2.5f);
        studio.Save(game, "wreck");
    }
}
