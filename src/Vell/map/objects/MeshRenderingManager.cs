/*
 * Collects the renderers on creation, then after each frame switches them all by the player's
 * distance.
 */
namespace Vell;

/// <summary>Hides its object's meshes while the machine is far away.</summary>
public sealed class MeshRenderingManager : DisposeBase
{
    readonly List<MeshRenderer> _Meshes = [];

    [Inject(Optional = true)]
    PlayerBase? _PlayerBase = null;

    MeshRenderer? _MeshRenderer;

    public float _RenderingRange { get; init; } = 30;

    public bool DispMesh => _MeshRenderer is { Enabled: true };

    /// <summary>
    /// Once the object's own renderer is found, the list is kept and later children are not picked
    /// up; without one, each call collects again.
    /// </summary>
    public void GetMeshRenderers()
    {
        if (_MeshRenderer != null)
            return;
        _MeshRenderer = Owner.Get<MeshRenderer>();
        _Meshes.Clear();
        Owner.GetAllInChildren(includeInactive: true, _Meshes);
    }

    public void UpdateMeshs()
    {
        GetMeshRenderers();
        // Without a living player the meshes keep their last state.
        if (!_PlayerBase.IsAlive())
            return;

        // Height is ignored, and a mesh at exactly the range still shows.
        var offset = (_PlayerBase.Transform.Position - Transform.Position).Flat;
        foreach (var mesh in _Meshes)
            mesh.Enabled = offset.LengthSquared() <= _RenderingRange * _RenderingRange;
    }

    protected override void OnCreate()
    {
        GetMeshRenderers();
        Listen(AfterFrames, _ => UpdateMeshs());
    }
}
