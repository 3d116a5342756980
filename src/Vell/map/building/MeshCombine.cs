namespace Vell;

/// <summary>Something that can merge its meshes on request.</summary>
public interface IReceiveMeshCombine
{
    void Combine();
}

/// <summary>Merges the meshes below its object into one solid mesh, and switches their objects off.</summary>
public sealed class MeshCombine : Component, IReceiveMeshCombine
{
    public required Material ObjectMaterial { get; init; }

    /// <summary>One collider made of the boxes around upright, unturned meshes.</summary>
    public static Collider ColliderAround(IEnumerable<MeshPlacement> instances) =>
        new MultiBoxCollider { Boxes = [.. instances.Select(BoxAround)] };

    public void Combine() => Merge();

    protected override void OnCreate() => Owner.Add(ColliderAround(Merge()));

    static Aabb BoxAround(MeshPlacement instance)
    {
        var a = Vector3.Transform(instance.Mesh.Bounds.Min, instance.Matrix);
        var b = Vector3.Transform(instance.Mesh.Bounds.Max, instance.Matrix);
        return new Aabb(Vector3.Min(a, b), Vector3.Max(a, b));
    }

    List<MeshPlacement> Merge()
    {
        Matrix4x4.Invert(Transform.Matrix, out var toLocal);
        var instances = new List<MeshPlacement>();
        foreach (var source in Owner.GetAllInChildren<MeshRenderer>())
        {
            if (source.Mesh is { } mesh)
                instances.Add(new MeshPlacement(mesh, source.Transform.Matrix * toLocal));
            if (source.Owner != Owner)
                source.Owner.SetActive(false);
        }

        var merged = Owner.Get<MeshRenderer>() ?? Owner.Add(new MeshRenderer());
        (merged.Mesh, merged.SharedMaterial) = (Mesh.Combine(instances), ObjectMaterial);
        return instances;
    }
}
