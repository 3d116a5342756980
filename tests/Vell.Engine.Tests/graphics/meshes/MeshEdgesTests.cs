namespace Vell.Engine.Tests;

public sealed class MeshEdgesTests
{
    [Fact]
    public void A_wire_cube_shows_its_twelve_edges_and_no_diagonals()
    {
        var wire = Mesh.Cube.AsLines();
        var lines = wire
            .Indices.ToArray()
            .Chunk(2)
            .Select(pair => (wire.Vertices[pair[0]].Position, wire.Vertices[pair[1]].Position));

        Assert.Equal(MeshTopology.Lines, wire.Topology);
        Assert.Equal(12, lines.Count());
        // An edge of a cube runs along one axis: its ends differ in a single coordinate.
        Assert.All(lines, line => Assert.Equal(1, DifferingAxes(line.Item1, line.Item2)));
    }

    static int DifferingAxes(Vector3 a, Vector3 b) =>
        (a.X != b.X ? 1 : 0) + (a.Y != b.Y ? 1 : 0) + (a.Z != b.Z ? 1 : 0);
}
