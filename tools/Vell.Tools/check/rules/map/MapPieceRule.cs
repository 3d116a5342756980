/*
 * Reads each map as comma-separated text, turns it into a grid and applies the checks that suit
 * its use. Check chooses the files and passes Read a callback, which Read calls once the text is
 * found and its shape and words have been tested. Generated pieces, fixed floors and trap rooms
 * have different callbacks, but they share the marker count and the searches that spread out from
 * a start cell. Those searches come in two strengths: IsOpen stops at gates, and IsPassable goes
 * through them.
 */
using static Vell.DefinedMapObjects;
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell.Tools;

/// <summary>Every map file reads cleanly, holds the markers its use needs, and can be driven from start to goal.</summary>
public sealed class MapPieceRule : ContentRule
{
    /// <summary>
    /// Counts Floor01 cells alone; other kinds of floor do not help a piece to reach it.
    /// </summary>
    const int LeastFreeCells = 40;

    /// <summary>Placed by the generator or only at home in a fixed map.</summary>
    static readonly EnumObjectType[] NotInPieces =
    [
        Generator01,
        Generator02,
        EnumObjectType.MimicryWall,
        EnumObjectType.Mine,
        Floor04,
        EnumObjectType.Shop,
        BossPosition,
        Gate02,
        Trigger01,
        TrapRoomStart,
        TrapRoomGoal,
        TrapRoomItemFloor,
        TrapRoomEnemyFloor,
        TutorialAllyFloor01,
        TutorialAllyFloor02,
        EnumObjectType.TutorialGenerator,
        FloorGuardPosition01,
        FloorGuardPosition02,
        FloorGuardPosition03,
    ];

    protected override void Check()
    {
        foreach (var name in new MapGenerator.SmallMapParameter().GetAllMap())
            Read(name, CheckPiece);

        // The markers passed here are what the map must hold exactly once, on top of the layout
        // proof that CheckFloor runs.
        Read(
            MapFiles.FloorGuard,
            (file, grid) => CheckFloor(file, grid, FloorGuardPosition01, FloorGuardPosition02, FloorGuardPosition03)
        );
        Read(MapFiles.Boss, (file, grid) => CheckFloor(file, grid, BossPosition));
        Read(MapFiles.TestTower, (file, grid) => CheckFloor(file, grid, Generator01));
        // The tutorial is held to its markers alone and does not go through the layout proof, so
        // its start and goal are listed here by name.
        Read(
            MapFiles.Tutorial,
            (file, grid) =>
                RequireOneEach(
                    file,
                    grid,
                    StartPosition,
                    GoalPosition,
                    BossPosition,
                    TutorialAllyFloor01,
                    TutorialAllyFloor02
                )
        );
        for (var number = 1; number <= MapFiles.TrapRoomCount; number++)
            Read(MapFiles.TrapRoom(number), CheckTrapRoom);
    }

    void Read(string name, Action<string, EnumObjectType[,]> check)
    {
        var file = MapFiles.PathOf(name);
        // Require comes back even when its condition fails, so the null test after it is what
        // keeps a missing file from reaching Split.
        var text = Resources.Text(file);
        Require(text != null, file, name, "is missing");
        if (text == null)
            return;

        // A line break at the end of the text adds a last line with a single empty word, which
        // makes a wider map count as not rectangular.
        var lines = text.Split('\n').Select(line => line.Split(',')).ToList();
        Require(lines.All(line => line.Length == lines[0].Length), file, name, "is not rectangular");
        foreach (var word in lines.SelectMany(line => line).Distinct())
            Require(MapKinds.TryParse(word, out _), file, $"\"{word}\"", "is no object kind");
        check(file, MapGenerator.ConvertMapDataToEnum(text));
    }

    void CheckPiece(string file, EnumObjectType[,] grid)
    {
        CheckFloor(file, grid);
        Require(
            grid.CellsOf(Floor01).Count() >= LeastFreeCells,
            file,
            Floor01,
            $"has fewer than {LeastFreeCells} cells"
        );
        foreach (var kind in NotInPieces)
            Require(!grid.CellsOf(kind).Any(), file, kind, "does not belong in a piece");

        // Holds the cells that can be reached from the start without passing a gate. Floor01 must
        // lie wholly inside it, and the openings below are tested against the same set.
        var open = FloorReach.From(grid, grid.CellsOf(StartPosition).FirstOrDefault(), FloorReach.IsOpen);
        Require(open.IsSupersetOf(grid.CellsOf(Floor01)), file, Floor01, "lies behind an obstacle; use Floor09 there");

        // A side passes when it has an opening and the cell one step inward from it is reachable.
        // If Towards(side) is (0, 1) and the opening is at (5, 9), the cell tested is (5, 8).
        var openings = new PieceOpenings(grid);
        foreach (var side in Enum.GetValues<Constant.EnumDirection>())
            Require(
                openings[side] is { } gate && open.Contains(gate - MapGrid.Towards(side)),
                file,
                side,
                "has no opening that leads in"
            );
    }

    void CheckFloor(string file, EnumObjectType[,] grid, params EnumObjectType[] markers)
    {
        RequireOneEach(file, grid, markers);
        // A null fault means the layout is sound; otherwise the fault itself becomes the message.
        var fault = FloorProof.FaultIn(grid);
        Require(fault == null, file, "layout", fault ?? "");
    }

    /// <summary>
    /// The two starts are told apart only by the order in which CellsOf returns them: the first is
    /// the bonus side, the second the fight side. Moving one in the map file can therefore swap
    /// their roles.
    /// </summary>
    void CheckTrapRoom(string file, EnumObjectType[,] grid)
    {
        RequireOneEach(file, grid, TrapRoomGoal);
        var starts = grid.CellsOf(TrapRoomStart).ToList();
        Require(starts.Count == 2, file, TrapRoomStart, "must stand twice");
        if (starts is not [var bonus, var fight])
            return;

        var goal = grid.CellsOf(TrapRoomGoal).FirstOrDefault();
        var arena = FloorReach.From(grid, fight, FloorReach.IsOpen);
        Require(
            FloorReach.From(grid, bonus, FloorReach.IsOpen).Contains(goal),
            file,
            "first start",
            "must reach the goal without a gate"
        );
        // Both halves are needed: the first shows that a gate shuts the goal off from the fight,
        // the second that the goal can still be reached once gates count as passable.
        Require(
            !arena.Contains(goal) && FloorReach.From(grid, fight, FloorReach.IsPassable).Contains(goal),
            file,
            "second start",
            "must reach the goal through a gate"
        );
        // Any is needed because a superset test against no cells at all is true, so a room without
        // enemy floors would pass.
        Require(
            grid.CellsOf(TrapRoomEnemyFloor).Any() && arena.IsSupersetOf(grid.CellsOf(TrapRoomEnemyFloor)),
            file,
            TrapRoomEnemyFloor,
            "must stand on the second start's side"
        );
    }

    void RequireOneEach(string file, EnumObjectType[,] grid, params EnumObjectType[] markers)
    {
        foreach (var marker in markers)
            Require(grid.CellsOf(marker).Count() == 1, file, marker, "must stand once");
    }
}
