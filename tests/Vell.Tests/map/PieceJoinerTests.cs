/*
 * Checks how PieceJoiner puts two map pieces together at facing pairs of gates. The first piece is
 * the base and the second is attached to it, with an aisle in between. Sketches show the result
 * cell by cell, and the failing cases look into the message of the exception.
 */
using static Vell.DefinedMapObjects;

namespace Vell.Tests;

public sealed class PieceJoinerTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_piece_joins_north_through_a_walled_aisle()
    {
        var joined = new PieceJoiner("").Join([
            Sketch.Grid("#GG#", "#..#", "####"),
            Sketch.Grid("#####", "#...#", "##GG#"),
        ]);

        // The second piece comes on top and the base moves one column right so that the openings
        // line up. Between the two pieces of three rows lie two rows of aisle, which makes eight.
        Assert.Equal(
            ["#####", "#...#", "##..#", " #..#", " #..#", " #..#", " #..#", " ####"],
            Sketch.Rows(joined).Select(row => row.TrimEnd())
        );
    }

    [Fact]
    public void A_piece_joins_west_and_unused_openings_stay_gates()
    {
        var joined = new PieceJoiner("").Join([
            Sketch.Grid("###", "G.G", "G.G", "###"),
            Sketch.Grid("###", "#.G", "#.G", "###"),
        ]);

        // The width is 3 + 2 + 3. The gates used for the join become floor, those on the east side
        // remain.
        Assert.Equal(["########", "#......G", "#......G", "########"], Sketch.Rows(joined));
    }

    [Fact]
    public void Pieces_without_facing_openings_fail_with_a_report_that_shows_both()
    {
        EnumObjectType[][,] pieces = [Sketch.Grid("#GG#", "#..#", "####"), Sketch.Grid("###", "#.#", "###")];

        var fault = Assert.Throws<MapGenerateException>(() => new PieceJoiner("Map001,").Join(pieces));

        // The text given to the constructor comes back in the report as the list of loaded maps.
        Assert.Contains("Loaded Maps : Map001,", fault.Message);
        Assert.Contains("Base Map:Wall01,Gate01,Gate01,Wall01\n", fault.Message);
        Assert.Contains("Connect Map:Wall01,Wall01,Wall01\n", fault.Message);
    }

    [Fact]
    public void An_aisle_that_would_run_off_the_grid_fails_instead_of_carving()
    {
        // Both openings start at column 0, so the aisle's left wall would need column -1.
        EnumObjectType[][,] pieces = [Sketch.Grid("GG#", "..#", "###"), Sketch.Grid("###", "..#", "GG#")];

        var fault = Assert.Throws<MapGenerateException>(() => new PieceJoiner("").Join(pieces));

        Assert.Contains("Connect Direction : North", fault.Message);
    }
}
