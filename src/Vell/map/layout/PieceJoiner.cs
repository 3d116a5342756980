using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>Joins pieces into one grid, each beside the last, with a walled aisle between their openings.</summary>
/// <param name="loadedMapFile">The pieces' names, for error reports.</param>
public sealed class PieceJoiner(string loadedMapFile)
{
    const int AisleCheckReach = 64;
    const int LeastGap = 2;

    /// <summary>Joins the pieces in order. One of them keeps its start and one its goal.</summary>
    public EnumObjectType[,] Join(IReadOnlyList<EnumObjectType[,]> pieces)
    {
        KeepInOnePiece(pieces, StartPosition);
        KeepInOnePiece(pieces, GoalPosition);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].CellsOf(Generator02).Any())
                Log.Info($"Generator Map File : {i}\nLoaded Map File : {loadedMapFile}");
        }

        var joined = pieces[0];
        var position = default(Int2);
        for (var i = 1; i < pieces.Count; i++)
            position = ConnectionMaps(position, pieces[i - 1], pieces[i], ref joined);
        return joined;
    }

    /// <summary>Joins one piece to the one before it and returns its top-left cell in the joined grid.</summary>
    public Int2 ConnectionMaps(
        Int2 baseMapPos,
        EnumObjectType[,] baseMap,
        EnumObjectType[,] connectMap,
        ref EnumObjectType[,] connectedMap
    )
    {
        var joined = connectedMap;
        var exits = new PieceOpenings(baseMap);
        var entrances = new PieceOpenings(connectMap);
        var sides = Enum.GetValues<EnumDirection>()
            .Where(side => exits[side] != null && entrances[PieceOpenings.Opposite(side)] != null)
            .Where(side => CheckAisle(joined, baseMapPos, side))
            .ToList();
        if (sides.Count == 0)
            throw Failure("ConnectionMaps", " No side has a free pair of openings", joined, connectMap);

        var side = sides[Rng.Range(0, sides.Count)];
        var step = MapGrid.Towards(side);
        var entrance = entrances[PieceOpenings.Opposite(side)]!.Value;
        var position = baseMapPos + exits[side]!.Value - entrance;
        while (!CheckConnectionMaps(position, joined, connectMap))
            position += step;
        position += step * LeastGap;
        while (!CheckConnectionMaps(position, joined, connectMap))
            position += step;

        return ConnectMap(position, entrance, side, ref connectedMap, connectMap);
    }

    /// <summary>Whether the strip, two cells wide, that leads from a cell to one side is empty.</summary>
    public static bool CheckAisle(EnumObjectType[,] checkMap, Int2 basePos, EnumDirection checkDir)
    {
        var reach = checkDir is EnumDirection.North or EnumDirection.West ? AisleCheckReach : AisleCheckReach - 1;
        return Enumerable
            .Range(1, reach)
            .Select(distance => basePos + MapGrid.Towards(checkDir) * distance)
            .All(cell => checkMap.At(cell) == None && checkMap.At(cell + Across(checkDir)) == None);
    }

    /// <summary>Whether a piece would overlap nothing at a position.</summary>
    public static bool CheckConnectionMaps(Int2 position, EnumObjectType[,] joined, EnumObjectType[,] piece) =>
        piece.Filled().All(filled => joined.At(position + filled.Cell) == None);

    /// <summary>Writes a piece and its aisle into the joined grid, which grows to hold them.</summary>
    public Int2 ConnectMap(
        Int2 position,
        Int2 opening,
        EnumDirection side,
        ref EnumObjectType[,] joined,
        EnumObjectType[,] piece
    )
    {
        var shift = new Int2(Math.Max(0, -position.X), Math.Max(0, -position.Y));
        position += shift;
        var grown = new EnumObjectType[
            shift.Y + Math.Max(joined.Rows(), position.Y + piece.Rows()),
            shift.X + Math.Max(joined.Columns(), position.X + piece.Columns())
        ];
        foreach (var (cell, kind) in joined.Filled())
            grown.Put(shift + cell, kind);

        // The piece keeps this change, so the next join no longer finds the opening it was joined by.
        piece.Put(opening, Floor01);
        piece.Put(opening + Across(side), Floor01);
        if (!CarveAisle(grown, position + opening, side))
        {
            var target = position + opening;
            var details =
                $" Map Size ( X: {piece.Columns()} / Y : {piece.Rows()} )\n"
                + $" Access Address ( X : {target.X} / Y : {target.Y} )\n"
                + $" Connect Direction : {side}";
            throw Failure("ConnectMap", details, joined, piece);
        }

        foreach (var (cell, kind) in piece.Filled())
        {
            if (grown.At(position + cell) == None)
                grown.Put(position + cell, kind);
        }
        joined = grown;
        return position;
    }

    /// <summary>Carves back from a new piece's opening to the gate it faces. False when it runs off the grid.</summary>
    static bool CarveAisle(EnumObjectType[,] grid, Int2 opening, EnumDirection side)
    {
        var back = MapGrid.Towards(PieceOpenings.Opposite(side));
        var across = Across(side);
        for (var cell = opening + back; ; cell += back)
        {
            if (side == EnumDirection.West && cell.X >= grid.Columns())
                return true;
            if (!grid.Holds(cell - across) || !grid.Holds(cell + across * 2))
                return false;

            var isLast = grid.At(cell) == Gate01;
            grid.Put(cell - across, Wall01);
            grid.Put(cell, Floor01);
            grid.Put(cell + across, Floor01);
            grid.Put(cell + across * 2, Wall01);
            if (isLast)
                return true;
        }
    }

    /// <summary>From the first cell of an opening on this side to its second.</summary>
    static Int2 Across(EnumDirection side) =>
        side is EnumDirection.North or EnumDirection.South ? new(1, 0) : new(0, 1);

    static void KeepInOnePiece(IReadOnlyList<EnumObjectType[,]> pieces, EnumObjectType marker)
    {
        var keeper = Rng.Range(0, pieces.Count);
        for (var i = 0; i < pieces.Count; i++)
        {
            if (i != keeper)
                pieces[i].Replace(marker, Floor01);
        }
    }

    MapGenerateException Failure(string function, string details, EnumObjectType[,] joined, EnumObjectType[,] piece) =>
        new(
            $"Function : {function}\n Loaded Maps : {loadedMapFile}{details}\n"
                + $"{MapGenerator.ExceptionMap("Base Map", joined)}\n"
                + MapGenerator.ExceptionMap("Connect Map", piece)
        );
}
