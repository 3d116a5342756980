/*
 * Checks the rules for the text that maps are made from: how a piece is parsed into a grid, how
 * its floor ranges are read and which template path belongs to a cell. Sketch turns parsed grids
 * back into letters, where a blank stands for None.
 */
using static Vell.DefinedMapObjects;

namespace Vell.Tests;

public sealed class MapFormatTests
{
    /// <summary>
    /// A name that does not match exactly becomes None: a carriage return left at the end of a
    /// line, wrong case, a leading space, a number or an unknown name is enough. The first line
    /// sets the width, shorter lines are filled with None, and a final line break adds an empty
    /// row.
    /// </summary>
    [Theory]
    [InlineData("Floor01,Wall01\nGate01,Gate01", ".#", "GG")]
    [InlineData("Floor01,Wall01\nGate01,Gate01\n", ".#", "GG", "  ")]
    [InlineData("Floor01,Wall01\r\nGate01,Gate01", ". ", "GG")]
    [InlineData("Floor01,Wall01,Wall01\nFloor01", ".##", ".  ")]
    [InlineData("floor01, Floor01,3,Wall99", "    ")]
    [InlineData("", " ")]
    public void A_piece_reads_only_exact_names(string text, params string[] rows) =>
        Assert.Equal(rows, Sketch.Rows(MapGenerator.ConvertMapDataToEnum(text)));

    [Fact]
    public void A_line_longer_than_the_first_loses_its_extra_cells_and_says_so()
    {
        // The warning is read from this game's log, so the game has to exist before the text is
        // parsed.
        using var game = new TestGame();

        var grid = MapGenerator.ConvertMapDataToEnum("Wall01\nFloor01,Gate01");

        Assert.Equal("Base Map:Wall01\nFloor01\n", MapGenerator.ExceptionMap("Base Map", grid));
        Assert.Contains(game.LogEntries, entry => entry.Message.StartsWith("Line 2 "));
    }

    /// <summary>
    /// Each array element is one range. Put into a single element, "1-10,x,20" loses its 20, and
    /// "1-2-3" counts only for floor 1. A reversed range or an empty list excludes none of the
    /// floors asked for.
    /// </summary>
    [Theory]
    [InlineData(new[] { "1-10", "20" }, new[] { 1, 2, 10, 20 })]
    [InlineData(new[] { "1-10,x,20" }, new[] { 1, 2, 10 })]
    [InlineData(new[] { "1-2-3" }, new[] { 1 })]
    [InlineData(new[] { "10-1" }, new[] { 1, 2, 10, 11, 20 })]
    [InlineData(new string[0], new[] { 1, 2, 10, 11, 20 })]
    public void A_piece_is_drawn_on_the_floors_of_its_ranges(string[] lottery, int[] floors)
    {
        int[] asked = [1, 2, 10, 11, 20];
        Assert.Equal(floors, asked.Where(new MapGenerator.MapParameter { Lottery = lottery }.IsDrawnOn));
    }

    /// <summary>
    /// The quality folder appears only for some kinds and only on a Level map: Wall03 has it there
    /// but not on a Boss map, and Wall07 goes without it even on a Level.
    /// </summary>
    [Theory]
    [InlineData(EnumObjectType.Gate01, MapKind.Level, "Map/Gate/Low/Gate01")]
    [InlineData(EnumObjectType.Gate01, MapKind.Minutes, "Map/Gate/Gate01")]
    [InlineData(EnumObjectType.Wall03, MapKind.Level, "Map/Wall/Low/Wall03")]
    [InlineData(EnumObjectType.Wall03, MapKind.Boss, "Map/Wall/Wall03")]
    [InlineData(EnumObjectType.Wall07, MapKind.Level, "Map/Wall/Wall07")]
    [InlineData(EnumObjectType.TutorialAllyFloor01, MapKind.Tutorial, "Map/Other/TutorialAllyFloor01")]
    [InlineData(EnumObjectType.Shop, MapKind.Level, "Map/Other/Shop")]
    [InlineData(EnumObjectType.MimicryWall, MapKind.Level, "Map/Enemy/Low/MimicryWall_02")]
    public void A_template_is_filed_by_its_kind_and_map(EnumObjectType kind, MapKind map, string path) =>
        Assert.Equal(path, MapTemplatePaths.Of(kind, map, Constant.EnumQualitySetting.Low, floor: 77));
}
