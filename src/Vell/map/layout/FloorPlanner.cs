/*
 * Turns a floor number or a file into a finished FloorPlan. For a level it finds the stage row,
 * picks and joins the pieces, scatters generators and other objects over plain floor, then checks
 * that the needed markers are there. A time-attack map goes the same way with its own piece list
 * but gets generators only, and a fixed map is just read and checked. A check that fails throws
 * MapGenerateException, so no plan without its markers is returned.
 */
namespace Vell;

/// <summary>Plans generated floors: chooses pieces, joins them and scatters objects. Needs no scene.</summary>
public sealed class FloorPlanner(MapGenerator.SmallMapParameter pieceTable, MapGenerator.StageParameters stageTable)
{
    /// <param name="lastTrapFloor">The floor of the run's last trap room, or 0.</param>
    /// <exception cref="MapGenerateException">A row, piece or spawn list is missing or damaged.</exception>
    public FloorPlan PlanLevel(int floor, int lastTrapFloor)
    {
        var stage = stageTable.RowOf(floor);
        var plan = JoinLevel(stage);
        // Floor 0 and floors ending in 5 get no generators here, and their spawn list is not asked
        // for, so an empty one cannot fail them.
        if (floor != 0 && !MapGenerator.CheckMediumBossFloor(floor))
            GeneratorSpawn.OnLevel(plan, stage.GeneratorMax, SpawnList(floor));
        OtherObjectSpawn.OnLevel(plan, floor, lastTrapFloor);
        // Must come last: it turns Floor09 into Floor01, and the scattering takes only Floor01, so
        // until here Floor09 cells stay free of scattered objects.
        return Finished(plan);
    }

    /// <inheritdoc cref="PlanLevel" path="/exception"/>
    public FloorPlan PlanMinutesMap(int level)
    {
        var stage = stageTable.RowOf(level);
        var pieces = new List<EnumObjectType[,]>();
        foreach (var name in Draw(pieceTable.GetAllMap(), level))
        {
            // A piece that gives no text is skipped with a warning, so the map may be joined from
            // fewer pieces than were drawn; only losing them all is an error.
            if (Resources.Text(MapFiles.PathOf(name)) is { } text)
                pieces.Add(MapGenerator.ConvertMapDataToEnum(text));
            else
                Log.Warning($"MapFile Load Error:{name}");
        }
        if (pieces.Count == 0)
            throw new MapGenerateException($"No piece of the time-attack map of level {level} could be read.");

        var plan = new FloorPlan(new PieceJoiner("").Join(pieces));
        // Done after the join, because the joiner finds openings by their Gate01 cells; those left
        // over lead nowhere and become walls.
        plan.Grid.Replace(EnumObjectType.Gate01, EnumObjectType.Wall01);
        GeneratorSpawn.OnMinutesMap(plan, stage.GeneratorMax, SpawnList(level));
        return Finished(plan);
    }

    /// <inheritdoc cref="PlanLevel" path="/exception"/>
    public static FloorPlan PlanFixedMap(string file, MapKind kind)
    {
        var plan = new FloorPlan(MapFiles.Read(file)) { LoadedMapFile = file };
        // A trap room keeps its Floor09 cells and needs its own two markers, not a start and goal.
        return kind == MapKind.TrapRoom
            ? Requiring(plan, EnumObjectType.TrapRoomStart, EnumObjectType.TrapRoomGoal)
            : Finished(plan);
    }

    FloorPlan JoinLevel(MapGenerator.StageParameter stage)
    {
        if (MapGenerator.CheckMediumBossFloor(stage.Floor))
            return Join([MapFiles.FloorGuard], MapFiles.FloorGuard, recordedAs: []);

        // Fixed pieces win over the lottery. They are recorded by number, and their names go to
        // the log, not into the plan.
        if (stage.FixedPieces() is { Length: > 0 } ids)
        {
            string[] names = [.. ids.Select(MapFiles.Piece)];
            foreach (var name in names)
                Log.Info($"Map File Name:{MapFiles.PathOf(name)}");
            return Join(names, "", recordedAs: [.. ids.Select(id => $"{id}")]);
        }

        var drawn = Draw(pieceTable.GetLotteryMaps(stage.Floor), stage.Floor);
        return Join(drawn, string.Concat(drawn.Select(name => $"{name},")), recordedAs: drawn);

        FloorPlan Join(string[] names, string loadedMapFile, string[] recordedAs) =>
            new(new PieceJoiner(loadedMapFile).Join([.. names.Select(MapFiles.Read)]))
            {
                LoadedMapFile = loadedMapFile,
                Pieces = recordedAs,
                FieldEnemyProbability = stage.FieldEnemyProbability,
            };
    }

    /// <summary>
    /// Each draw is independent, so a piece can come up more than once: a list of one name gives
    /// that name three times.
    /// </summary>
    static string[] Draw(string[] names, int floor) =>
        names.Length == 0
            ? throw new MapGenerateException($"No map piece may be drawn on floor {floor}.")
            : [.. Enumerable.Range(0, MapGenerator.LoadMapFileMax).Select(_ => names[Rng.Range(0, names.Length)])];

    static List<EnemyInfo> SpawnList(int floor) =>
        EnemyMaster.GetInstance().GetSpawnList(floor, EnemyMaster.OrdinaryGeneratorsOnly) is { Count: > 0 } enemies
            ? enemies
            : throw new MapGenerateException($"No enemy comes from a generator on floor {floor}.");

    static FloorPlan Finished(FloorPlan plan)
    {
        plan.Grid.Replace(EnumObjectType.Floor09, EnumObjectType.Floor01);
        return Requiring(plan, EnumObjectType.StartPosition, EnumObjectType.GoalPosition);
    }

    static FloorPlan Requiring(FloorPlan plan, params EnumObjectType[] markers)
    {
        foreach (var marker in markers)
        {
            if (!plan.Grid.CellsOf(marker).Any())
                throw new MapGenerateException(
                    $"The floor has no {marker}.\n Loaded Maps : {plan.LoadedMapFile}\n"
                        + MapGenerator.ExceptionMap("Connected Map", plan.Grid)
                );
        }
        return plan;
    }
}
