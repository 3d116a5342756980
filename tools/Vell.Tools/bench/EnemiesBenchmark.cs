namespace Vell.Tools;

/// <summary>A whole frame of a run, with a hundred enemies of all families awake around the machine.</summary>
public sealed class EnemiesBenchmark : Benchmark
{
    const int Enemies = 100;
    const float Spread = 12;
    const double MedianRatio = 12;

    public override string Name => "enemies";

    public override IEnumerable<Figure> Measure()
    {
        using var fight = new Skirmish();
        var ids = Bestiary
            .Ids.Where(id => id != Constant.EnumEnemyId.Generator)
            .DistinctBy(EnemyTemplates.FamilyOf)
            .ToList();
        var grid = fight.Game.Maps.ShownGrid!;
        var cells = (
            from row in Enumerable.Range(0, grid.GetLength(0))
            from column in Enumerable.Range(0, grid.GetLength(1))
            where grid[row, column] == DefinedMapObjects.EnumObjectType.Floor01
            select new Vector3(column, 0, -row)
        )
            .Where(cell => Vector3.Distance(cell, fight.Middle) is > 1 and < Spread)
            .ToList();

        // Shots and effects are new objects, so the frames that make them allocate. All the others must not.
        var spawned = 0;
        Refill();
        fight.Game.Game.Step();
        var bare = BarePhysics.Of(fight.Game.Game);
        var costs = Paired.Of(fight.Game.Game.Step, bare.Step, prepare: Refill);
        return
        [
            .. costs.Figures(MedianRatio),
            new("allocated in a quiet frame", costs.Game.BytesPerQuietFrame, "B", 0),
        ];

        void Refill()
        {
            fight.KeepGoing();
            for (var missing = Enemies - fight.All<EnemyBase>().Count; missing > 0; missing--)
                fight.Spawn(ids[spawned++ % ids.Count]).Transform.Position +=
                    Lottery.DetermineFromList(cells) - fight.Game.Ahead(3);
        }
    }
}
