/*
 * Stages one skirmish in two halves and photographs each at two moments, so what a picture shows
 * depends on the running time before it. The first half rings the machine with a damaged crowd;
 * after a reset, the second wears a generator down, then finishes it.
 */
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
            // For eight enemies the angle grows by 45 degrees and the damage by an eighth of full
            // health, so the first is unhurt and the last is asked to lose seven eighths.
            var enemy = fight.Spawn(id, 3, 360f * index / Crowd.Length);
            enemy.ItemDamage(enemy.MaxHp * index / Crowd.Length);
        }
        fight.Run(0.35f);
        studio.Save(fight.Game, "warnings");
        fight.Run(1.8f);
        studio.Save(fight.Game, "shots");

        fight.Reset();
        var generator = fight.PlaceGenerator(DefinedMapObjects.EnumObjectType.Generator01, Ladybug_01);
        generator.ItemDamage(generator.MaxHp / 3);
        fight.Run(4);
        studio.Save(fight.Game, "generator");
        generator.ItemDamage(generator.Hp);
        fight.Run(2.5f);
        studio.Save(fight.Game, "wreck");
    }
}
