namespace Vell;

/// <summary>Reads and edits grids of object kinds, which are indexed [row, column]. A cell is (column, row).</summary>
public static class MapGrid
{
    const int DrawsBeforeScanning = 1000;

    /// <summary>One step towards a side; north is the row above.</summary>
    public static Int2 Towards(EnumDirection side) =>
        side switch
        {
            EnumDirection.North => new(0, -1),
            EnumDirection.East => new(1, 0),
            EnumDirection.South => new(0, 1),
            _ => new(-1, 0),
        };

    public static Vector3 ToWorld(this Int2 cell, float height = 0) =>
        new(cell.X * MapGenerator.ObjectSize, height, -cell.Y * MapGenerator.ObjectSize);

    public static Int2 CellAt(Vector3 position) =>
        new(
            (int)MathF.Round(position.X / MapGenerator.ObjectSize),
            (int)MathF.Round(-position.Z / MapGenerator.ObjectSize)
        );

    /// <summary>A number in [0, range) that looks random but depends only on the cell, for ornament.</summary>
    public static int Scatter(this Int2 cell, int range, int salt = 0)
    {
        var bits = (uint)(cell.X * 73856093 ^ cell.Y * 19349663 ^ salt * 83492791);
        bits = (bits ^ bits >> 15) * 2246822519;
        return (int)((bits ^ bits >> 13) % range);
    }

    public static int Rows(this EnumObjectType[,] grid) => grid.GetLength(0);

    public static int Columns(this EnumObjectType[,] grid) => grid.GetLength(1);

    public static bool Holds(this EnumObjectType[,] grid, Int2 cell) =>
        (uint)cell.X < grid.Columns() && (uint)cell.Y < grid.Rows();

    /// <summary>The kind in a cell; everything outside the grid is empty.</summary>
    public static EnumObjectType At(this EnumObjectType[,] grid, Int2 cell) =>
        grid.Holds(cell) ? grid[cell.Y, cell.X] : EnumObjectType.None;

    public static void Put(this EnumObjectType[,] grid, Int2 cell, EnumObjectType kind) => grid[cell.Y, cell.X] = kind;

    /// <summary>The cells that are not empty, in reading order.</summary>
    public static IEnumerable<(Int2 Cell, EnumObjectType Kind)> Filled(this EnumObjectType[,] grid)
    {
        for (var row = 0; row < grid.Rows(); row++)
        for (var column = 0; column < grid.Columns(); column++)
        {
            if (grid[row, column] != EnumObjectType.None)
                yield return (new Int2(column, row), grid[row, column]);
        }
    }

    public static IEnumerable<Int2> CellsOf(this EnumObjectType[,] grid, EnumObjectType kind) =>
        grid.Filled().Where(filled => filled.Kind == kind).Select(filled => filled.Cell);

    public static void Replace(this EnumObjectType[,] grid, EnumObjectType from, EnumObjectType to)
    {
        foreach (var cell in grid.CellsOf(from))
            grid.Put(cell, to);
    }

    /// <summary>A random cell whose kind fits, or none when no cell does.</summary>
    public static Int2? DrawCell(this EnumObjectType[,] grid, Func<EnumObjectType, bool> fits) =>
        grid.DrawCell((_, kind) => fits(kind));

    /// <summary>A random cell that fits with its kind, or none when no cell does.</summary>
    public static Int2? DrawCell(this EnumObjectType[,] grid, Func<Int2, EnumObjectType, bool> fits)
    {
        for (var draw = 0; draw < DrawsBeforeScanning; draw++)
        {
            var row = Rng.Range(0, grid.Rows());
            var column = Rng.Range(0, grid.Columns());
            var cell = new Int2(column, row);
            if (fits(cell, grid[row, column]))
                return cell;
        }

        foreach (var (cell, kind) in grid.Filled())
        {
            if (fits(cell, kind))
                return cell;
        }
        return null;
    }
}
