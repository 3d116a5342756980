/*
 * Merges what MapArrangement has put in a map's floor, wall and collider groups, so it must run
 * after the arrangement is complete. Combine chains one Batch pass for each group; a pass gathers
 * the pieces, deals them into batches and lets Visible or Solid give each batch its components.
 * The work yields between batches to spread it over frames. At the end the manager receives what
 * the groups then hold.
 */
namespace Vell;

/// <summary>Replaces a map's hundreds of tiles, walls and collision pieces by a few large objects.</summary>
public static class MapCombiner
{
    public static Steps Combine(TowerMap map)
    {
        // Visible walls are merged only at low quality; otherwise they remain single objects, and
        // WallObjects lists those.
        var combinesWalls = SystemData.GetInstance().Settings.Quality == EnumQualitySetting.Low;
        // Batch is an iterator, so a pass does no work until the loop below reaches it. Solid's
        // behaviour is created inside the lambda, so that each batch has its own.
        var passes = Batch(map.Floor, Visible)
            .Concat(combinesWalls ? Batch(map.Wall, Visible) : [])
            .Concat(
                Batch(
                    map.FloorCollider,
                    (batch, _, boxes) => Solid(batch, boxes, Tags.Floor, Layers.Floor, new FloorBase())
                )
            )
            .Concat(
                Batch(
                    map.WallCollider,
                    (batch, _, boxes) => Solid(batch, boxes, Tags.Wall, Layers.Wall, new WallBase())
                )
            );
        foreach (var wait in passes)
            yield return wait;

        // Taken only after all passes have ended, since the groups gain children until then.
        map.Manager.FloorObjects = [.. map.Floor.Children];
        map.Manager.WallObjects = [.. map.Wall.Children];
        map.Manager.FloorColliderObjects = [.. map.FloorCollider.Children];
        map.Manager.WallColliderObjects = [.. map.WallCollider.Children];
        map.WallCollider.GetAllInChildren(into: map.WallColliders);
    }

    static Steps Batch(SceneObject container, Action<SceneObject, Material, List<MeshPlacement>> finish)
    {
        var batches = new MeshBatches(container);
        foreach (var wait in batches.Gather())
            yield return wait;

        foreach (var (name, material, instances) in batches.Deal())
        {
            var batch = new SceneObject(name);
            // The batch gets its components before it is spawned, so it does not enter the scene
            // empty.
            finish(batch, material, instances);
            batch.Spawn(container);
            yield return Wait.Frame;
        }
    }

    static void Visible(SceneObject batch, Material material, List<MeshPlacement> instances) =>
        batch.Add(new MeshRenderer { Mesh = Mesh.Combine(instances), SharedMaterial = material });

    static void Solid(SceneObject batch, List<MeshPlacement> instances, string tag, int layer, Component behaviour)
    {
        (batch.Tag, batch.Layer) = (tag, layer);
        batch.With(MeshCombine.ColliderAround(instances), behaviour);
    }
}
