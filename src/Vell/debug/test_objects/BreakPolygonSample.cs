/*
 * Replaces the usual end of an enemy with a break-up: the meshes are swapped for ones with
 * separate triangles, a material value is raised over a second, and then the object is destroyed.
 */
namespace Vell;

/// <summary>An enemy that breaks into its triangles when it dies.</summary>
public sealed class BreakPolygonSample : EnemyBase
{
    const float BreakSeconds = 1;

    /// <summary>
    /// Keyed by the source mesh, so renderers that share a mesh also share one broken copy.
    /// </summary>
    readonly Dictionary<Mesh, Mesh> DestructMeshTable = [];

    public IReadOnlyList<MeshRenderer> Renderers { get; set; } = [];

    /// <summary>The same triangles, none sharing a vertex with another. The painter finds their centres itself.</summary>
    public static Mesh BreakUp(Mesh source) =>
        new([.. source.Indices.ToArray().Select(index => source.Vertices[index])]);

    protected override void StartFunction() { }

    protected override void CheckDestroy()
    {
        if (!IsDueToDie)
            return;
        BeginDying();
        CountKill();
        DropDrawing();
        StartSequence(Break());
    }

    /// <summary>
    /// A debug hit plays the break-up directly, without counting a kill or dropping anything.
    /// </summary>
    protected override Steps DebugHit() => Break();

    Steps Break()
    {
        _AnimationManager?.Stop();
        foreach (var renderer in Renderers)
            renderer.Mesh = BrokenUp(renderer.Mesh!);
        // The last value may pass 1: frames of 0.4 seconds give 0.4, 0.8 and 1.2.
        for (var elapsed = 0f; elapsed < BreakSeconds; )
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            foreach (var renderer in Renderers)
            {
                Log.Info($"{renderer.Material.Destruction}");
                renderer.Material.Destruction = elapsed;
            }
        }
        Owner.Destroy();
    }

    Mesh BrokenUp(Mesh source) =>
        DestructMeshTable.TryGetValue(source, out var broken) ? broken : DestructMeshTable[source] = BreakUp(source);
}
