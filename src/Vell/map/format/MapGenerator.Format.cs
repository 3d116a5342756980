/*
 * Turns a piece's text into a grid indexed [row, column], and a grid back into text for error
 * reports. Both directions use the exact names of the enum members, so renaming a member changes
 * how stored pieces are read.
 */
using System.Text;

namespace Vell;

// The text form of a piece: one line for each row, kind names separated by commas.
public sealed partial class MapGenerator
{
    public static EnumObjectType[,] ConvertMapDataToEnum(string strMapData)
    {
        var grid = ParseGrid(strMapData);
        // The log gives the row as X and the column as Y, whereas a cell holds its column in X.
        foreach (var cell in grid.CellsOf(EnumObjectType.Generator02))
            Log.Info($"Generator02 : X:{cell.Y} / Y;{cell.X}");
        return grid;
    }

    /// <summary>Writes a grid under a title, for error reports.</summary>
    public static string ExceptionMap(string name, EnumObjectType[,] map) => $"{name}:{GridText(map)}";

    /// <summary>
    /// The first line sets the width: two commas make three columns. Cells missing from a shorter
    /// line stay None, and so does any name that is not an exact match, even one with a stray
    /// space. A line break at the end of the text adds a row of None.
    /// </summary>
    internal static EnumObjectType[,] ParseGrid(string text)
    {
        var lines = text.Split('\n');
        var grid = new EnumObjectType[lines.Length, lines[0].Count(letter => letter == ',') + 1];
        for (var row = 0; row < lines.Length; row++)
        {
            var names = lines[row].Split(',');
            if (names.Length > grid.Columns())
                Log.Warning($"Line {row + 1} of a map piece is longer than the first; its extra cells are dropped.");

            for (var column = 0; column < Math.Min(names.Length, grid.Columns()); column++)
                MapKinds.TryParse(names[column], out grid[row, column]);
        }
        return grid;
    }

    static string GridText(EnumObjectType[,] grid)
    {
        var text = new StringBuilder();
        for (var row = 0; row < grid.Rows(); row++)
        {
            var kinds = Enumerable.Range(0, grid.Columns()).Select(column => grid[row, column]);
            text.AppendJoin(',', kinds).Append('\n');
        }
        return text.ToString();
    }
}
