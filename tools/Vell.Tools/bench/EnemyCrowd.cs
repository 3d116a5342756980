namespace Vell.Tools;

/// <summary>A skirmish kept at a number of enemies of all families, awake around the machine, as densely at any number.</summary>
public sealed class EnemyCrowd : ICrowd
{
    const float LastingHpTimesMax = 1000;

    readonly Skirmish _fight;
    readonly List<Constant.EnumEnemyId> _ids;
    readonly List<Vector3> _cells;
    readonly int _enemies;
    int _spawned;

    /// <param name="cellsPerEnemy">The open floor cells nearest the machine that each enemy is given room in.</param>
    public EnemyCrowd(int enemies, int floor = Skirmish.FloorNumber, double cellsPerEnemy = 4)
    {
        (_enemies, _fight) = (enemies, new Skirmish(floor: floor));
        _ids = [.. Bestiary.Ids.Where(id => id != Constant.EnumEnemyId.Generator).DistinctBy(EnemyTemplates.FamilyOf)];
        var grid = _fight.Game.Maps.ShownGrid!;
        _cells = (
            from row in Enumerable.Range(0, grid.GetLength(0))
            from column in Enumerable.Range(0, grid.GetLength(1))
            where grid[row, column] == DefinedMapObjects.EnumObjectType.Floor01
            select new Vector3(column, 0, -row)
        )
            .Where(cell => Vector3.Distance(cell, _fight.Middle) > 1)
            .OrderBy(cell => Vector3.Distance(cell, _fight.Middle))
            .Take((int)Math.Ceiling(enemies * cellsPerEnemy))
            .ToList();
        Refill();
        Step();
    }

    public Game Game => _fight.Game.Game;

    /// <summary>
    /// Lets the world run, gives the machine more than the largest crowd takes from it in a frame, so that its fight never
    /// ends, and brings back as many enemies as have gone, each on a cell of its own room.
    /// </summary>
    public void Refill()
    {
        Game.MakeCurrent();
        _fight.KeepGoing();
        _fight.Game.Run.Hp = _fight.Machine.MaxHp * LastingHpTimesMax;
        for (var missing = _enemies - _fight.All<EnemyBase>().Count; missing > 0; missing--)
            _fight.Spawn(_ids[_spawned++ % _ids.Count]).Transform.Position +=
                Lottery.DetermineFromList(_cells) - _fight.Game.Ahead(3);
    }

    public void Step() => Game.Step();

    void ICrowd.Prepare() => Refill();

    void ICrowd.Frame() => Step();

    public void Dispose() => _fight.Dispose();
}
