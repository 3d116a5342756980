namespace Vell;

/// <summary>Gathers the small meshes below a container and deals them into batches, by material.</summary>
public sealed class MeshBatches(SceneObject container)
{
    public const int TriangleLimit = 65000;
    public const int InstanceLimit = 1000;
    const int SourcesPerFrame = 256;

    readonly OrderedDictionary<Material, List<MeshPlacement>> _Groups = [];

    /// <summary>Takes over every mesh that has a material, and destroys its object.</summary>
    public Steps Gather()
    {
        foreach (var slice in container.GetAllInChildren<MeshRenderer>().Chunk(SourcesPerFrame))
        {
            foreach (var source in slice)
            {
                if (source is not { Mesh: { } mesh, SharedMaterial: { } material })
                    continue;
                _Groups.TryAdd(material, []);
                _Groups[material].Add(new MeshPlacement(mesh, source.Transform.Matrix));
                source.Owner.Destroy();
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>A batch ends with the instance that takes it past either limit.</summary>
    public IEnumerable<(string Name, Material Material, List<MeshPlacement> Instances)> Deal()
    {
        foreach (var (material, instances) in _Groups)
        {
            var (number, first, triangles) = (0, 0, 0);
            for (var end = 1; end <= instances.Count; end++)
            {
                triangles += instances[end - 1].Mesh.TriangleCount;
                if (triangles <= TriangleLimit && end - first <= InstanceLimit && end < instances.Count)
                    continue;
                yield return ($"{material.Name}{number++:D2}", material, instances[first..end]);
                (first, triangles) = (end, 0);
            }
        }
    }
}
