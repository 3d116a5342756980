/*
 * Checks how map geometry is merged and shown: MeshBatches gathers tiles into limited batches,
 * MeshCombine melts children into one solid mesh, and the map viewer builds a chosen piece. The
 * tests share one TestGame per case, add objects to it and let it step until the work is done.
 */
namespace Vell.Tests;

public sealed class MapMeshTests : IDisposable
{
    readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A batch closes once it has gone over a limit, so the instance that crosses it still belongs
    /// to it. With small tiles that is number 1001. With 13000 triangles each, five tiles (65000)
    /// leave the batch open and the sixth (78000) closes it. Exactly 1001 tiles must not leave an
    /// empty second batch.
    /// </summary>
    [Theory]
    [InlineData(2, 2500, new[] { 1001, 1001, 498 })]
    [InlineData(2, 1001, new[] { 1001 })]
    [InlineData(13000, 7, new[] { 6, 1 })]
    public void A_batch_ends_with_the_instance_that_crosses_a_limit(int triangles, int tiles, int[] sizes)
    {
        var mesh = Mesh.Combine(Enumerable.Repeat(new MeshPlacement(Mesh.Ground, Matrix4x4.Identity), triangles / 2));
        var container = _game.Add(
            new SceneObject("Floor").With(Enumerable.Range(0, tiles).Select(x => Tile(mesh, x))).Hidden()
        );
        var batches = new MeshBatches(container);

        var gathering = Game.Current.Sequences.Start(batches.Gather(), null);
        // Gathering runs as a sequence over several steps, and the batches are complete only when
        // it is done.
        _game.WaitUntil(() => gathering.IsDone);

        Assert.Equal(sizes, batches.Deal().Select(batch => batch.Instances.Count));
        Assert.Equal("Lit00", batches.Deal().First().Name);
        Assert.Empty(container.Children);
    }

    [Fact]
    public void Combined_children_become_one_solid_mesh_where_they_stood()
    {
        var group = new SceneObject("Group", Tile(Mesh.Cube, 0), Tile(Mesh.Cube, 2)).At(10, 0, 0);

        _game.Add(group.With(new MeshCombine { ObjectMaterial = Material.Unlit }));

        Assert.Equal(Mesh.Cube.TriangleCount * 2, group.Require<MeshRenderer>().Mesh!.TriangleCount);
        Assert.DoesNotContain(group.Children, child => child.IsActive);
        // The cubes stand at 10 + 0 and 10 + 2. A hit at 12 and none at 11 show that the collider
        // follows the merged mesh, gap included, and is not a box around both.
        Assert.Single(Physics.OverlapSphere(new Vector3(12, 0, 0), 0.1f));
        Assert.Empty(Physics.OverlapSphere(new Vector3(11, 0, 0), 0.1f));
    }

    [Fact]
    public void The_viewer_opens_a_named_map_and_drops_the_piece_it_was_building()
    {
        _game.Open(MapViewerScene.Name);
        var viewer = _game.Find<MapViewer>();
        viewer.MapDropdown.Value = 0;
        // These steps let the first piece get under way, so the next choice has to interrupt it
        // and clear what it has placed.
        _game.Step(40);

        viewer.MapDropdown.Value = viewer.MapDropdown.Options.ToList().IndexOf(MapFiles.TrapRoom(1));
        _game.WaitUntil(() => !viewer.IsBuilding);

        // Each placed object bears the name of its kind and the order is that of the grid, so
        // anything left over from the first piece would break the match.
        Assert.Equal(
            MapFiles.Read(MapFiles.TrapRoom(1)).Filled().Select(filled => $"{filled.Kind}"),
            viewer.MapParent.Children.Select(placed => placed.Name)
        );
    }

    static SceneObject Tile(Mesh mesh, int x) =>
        new SceneObject("Tile").At(x, 0, 0).With(new MeshRenderer { Mesh = mesh, SharedMaterial = Material.Lit });
}
