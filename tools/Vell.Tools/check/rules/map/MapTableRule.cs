/*
 * Checks the tables from which a floor is built against each other, against the map files and
 * against the enemies. Stage rows and piece files are matched as whole lists first; then each
 * stage row is followed to its music, its fixed and drawn pieces and its spawn lists.
 */
namespace Vell.Tools;

/// <summary>Every floor has its stage row, pieces, music and enemies to build with.</summary>
public sealed class MapTableRule : ContentRule
{
    const int LastFloor = 100;
    const int LastMinutesLevel = 95;

    protected override void Check()
    {
        var tables = new MapTables();
        var (stages, pieces) = (tables.Stages.Path, tables.Pieces.Path);
        RequireOneRowEach(stages, Enumerable.Range(1, LastFloor), tables.Stages.StageList.Select(stage => stage.Floor));

        var files = Resources.Content.List(MapFiles.Folder).Select(path => path.Split('/')[^1]);
        // Only names with a number after the first three characters count as pieces: "Map012"
        // leaves "012" and is kept, while "MapBoss" leaves "Boss" and is dropped. Names must have
        // at least three characters.
        RequireOneRowEach(
            pieces,
            files.Where(name => int.TryParse(name["Map".Length..], out _)),
            tables.Pieces.GetAllMap()
        );

        var enemies = EnemyMaster.GetInstance();
        foreach (var stage in tables.Stages.StageList)
        {
            var floor = stage.Floor;
            Require(Music.Stage(stage.BGM) != null, stages, floor, $"names no music: \"{stage.BGM}\"");
            Require(
                stage.FixedPieces().Select(MapFiles.Piece).All(tables.Pieces.GetAllMap().Contains),
                stages,
                floor,
                "names an unknown piece"
            );
            Require(tables.Pieces.GetLotteryMaps(floor).Length > 0, pieces, floor, "has no piece to draw");

            // Up to floor 95 generators are expected everywhere; above it, medium boss floors are
            // excused.
            var hasGenerators = floor <= LastMinutesLevel || !MapGenerator.CheckMediumBossFloor(floor);
            Require(
                !hasGenerators || enemies.GetSpawnList(floor, EnemyMaster.OrdinaryGeneratorsOnly).Count > 0,
                enemies.Info.Path,
                floor,
                "has no enemy for its generators"
            );
            // Floors ending in 0 to 5 are excused, so 46 needs trap room enemies and 50 does not.
            Require(
                floor % 10 < 6 || enemies.GetSpawnListTrapRoom(floor).Count > 0,
                enemies.Info.Path,
                floor,
                "has no enemy for its trap room"
            );
        }
    }
}
