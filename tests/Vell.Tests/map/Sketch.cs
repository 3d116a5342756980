/*
 * Turns rows of letters into map grids and back, so that tests can draw a floor and read one. Grid
 * goes through Text and the real map parser, which means that a sketch follows the same rules as a
 * map file. Rows does the reverse with the same table of letters.
 */
using static Vell.DefinedMapObjects;

namespace Vell.Tests;

/// <summary>Small map pieces drawn with one letter for each cell.</summary>
static class Sketch
{
    /// <summary>
    /// Serves both directions, so each letter needs a kind of its own: if two letters shared one,
    /// reading back would give only the first. A letter missing here throws as soon as a sketch
    /// uses it.
    /// </summary>
    static readonly Dictionary<char, EnumObjectType> Letters = new()
    {
        [' '] = EnumObjectType.None,
        ['#'] = EnumObjectType.Wall01,
        ['.'] = EnumObjectType.Floor01,
        [','] = EnumObjectType.Floor09,
        ['G'] = EnumObjectType.Gate01,
        ['S'] = EnumObjectType.StartPosition,
        ['E'] = EnumObjectType.GoalPosition,
        ['~'] = EnumObjectType.Water01,
        ['B'] = EnumObjectType.Wall02,
        ['D'] = EnumObjectType.Wall03,
        ['|'] = EnumObjectType.Wall04,
        ['@'] = EnumObjectType.Wall06,
        ['O'] = EnumObjectType.Wall08,
        ['T'] = EnumObjectType.TreasureChest01,
        ['M'] = EnumObjectType.Mine,
        ['>'] = EnumObjectType.BeamTurret02,
        ['F'] = EnumObjectType.FireFountain,
        ['o'] = EnumObjectType.SwitchTrigger,
        ['='] = EnumObjectType.SwitchGate01,
        ['^'] = EnumObjectType.Floor04,
        ['g'] = EnumObjectType.Gate02,
        ['*'] = EnumObjectType.Generator01,
    };

    /// <summary>
    /// Writes the names as a map file has them: ".#" becomes "Floor01,Wall01", with a line break
    /// between rows.
    /// </summary>
    public static string Text(params string[] rows) =>
        string.Join('\n', rows.Select(row => string.Join(',', row.Select(letter => Letters[letter]))));

    /// <summary>
    /// The first row sets the width, as in a file: shorter rows are filled with None and longer
    /// ones are cut.
    /// </summary>
    public static EnumObjectType[,] Grid(params string[] rows) => MapGenerator.ConvertMapDataToEnum(Text(rows));

    public static string[] Rows(EnumObjectType[,] grid) =>
        [
            .. Enumerable
                .Range(0, grid.Rows())
                .Select(row =>
                    string.Concat(Enumerable.Range(0, grid.Columns()).Select(column => LetterOf(grid[row, column])))
                ),
        ];

    /// <summary>
    /// Throws for a kind that has no letter, so a grid with such a cell cannot be compared by
    /// mistake.
    /// </summary>
    static char LetterOf(EnumObjectType kind) => Letters.First(pair => pair.Value == kind).Key;
}
