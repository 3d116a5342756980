namespace Vell;

// The reveal with which a floor starts: it stands as a wire frame, then its faces fade in.
public partial class FloorManager
{
    const float ShortestWireFade = 0.15f;
    const float MillisecondsPerWireMesh = 0.5f;

    List<WireMesh>? _WireMeshs;
    List<WireMesh> _TransparentMeshs = [];

    public Material? WireMeshMaterial { get; set; }
    public Material? TransparentMaterial { get; set; }
    public SceneObject[] FloorObjects { get; set; } = [];
    public SceneObject[] WallObjects { get; set; } = [];
    public SceneObject[] FloorColliderObjects { get; set; } = [];
    public SceneObject[] WallColliderObjects { get; set; } = [];

    /// <summary>Gives the floor, the walls and the enemies their wire and transparent copies.</summary>
    public Steps CreateWireMesh()
    {
        foreach (var floor in FloorObjects)
            CreateCopies(floor);

        var enemyModels = Owner
            .GetAllInChildren<EnemyBase>()
            .Where(enemy => enemy is not EnemyGenerator)
            .Select(enemy => enemy.Owner);
        var slice = new TimeSlice();
        foreach (var model in WallObjects.Concat(enemyModels).ToList())
        {
            CreateCopies(model);
            if (slice.Spend(MillisecondsPerWireMesh))
                yield return Wait.Frame;
        }
    }

    public void DispWire()
    {
        if (_WireMeshs is null)
        {
            var meshes = Owner.GetAllInChildren<WireMesh>();
            _WireMeshs = meshes.FindAll(mesh => mesh.EnabledWireMesh);
            _TransparentMeshs = meshes.FindAll(mesh => mesh.EnabledTransparentMesh);
        }
        foreach (var mesh in _WireMeshs.Where(IsShown))
        {
            mesh.ChangePolygon(false);
            mesh.ChangeWire(true);
            mesh.FadeInWire(0);
        }
        foreach (var mesh in _TransparentMeshs.Where(IsShown))
        {
            mesh.ChangePolygon(false);
            mesh.ChangeTransparent(true);
            mesh.FadeOutPolygon(0);
        }
    }

    /// <param name="time">Seconds for the faces to fade in.</param>
    /// <param name="nextFadeTiming">The opacity of the faces at which the wires begin to fade out.</param>
    public Steps FloorStartCoroutine(float time, float nextFadeTiming)
    {
        if (_WireMeshs is null)
        {
            DispWire();
            yield return Wait.Frame;
        }
        var (wires, faces) = (_WireMeshs!, _TransparentMeshs);

        double start = Time.Unscaled.Seconds;
        ForEachAlive(faces, mesh => mesh.FadeInPolygon(time));
        yield return UntilAnyShown(faces, mesh => mesh.PolygonAlpha >= nextFadeTiming);

        float timeLeft = time - (float)(Time.Unscaled.Seconds - start);
        ForEachAlive(wires, mesh => mesh.FadeOutWire(timeLeft < 0 ? ShortestWireFade : timeLeft));
        yield return UntilAnyShown(wires, mesh => mesh.WireAlpha <= 0);

        ForEachAlive(
            wires,
            mesh =>
            {
                mesh.ChangePolygon(true);
                mesh.ChangeWire(false);
                mesh.ChangeTransparent(false);
            }
        );
    }

    public void DeleteWireMehss()
    {
        ForEachAlive(Owner.GetAllInChildren<WireMesh>(includeInactive: true), mesh => mesh.DeleteMeshs());
        _WireMeshs = null;
        _TransparentMeshs = [];
    }

    /// <summary>Stops or resumes the hiding of distant meshes, which would fight with the reveal.</summary>
    public void ChangeMeshRenderingManager(bool value)
    {
        foreach (var manager in Owner.GetAllInChildren<MeshRenderingManager>())
        {
            manager.UpdateMeshs();
            manager.Enabled = value;
        }
    }

    static bool IsShown(WireMesh mesh) => mesh.IsAlive() && mesh.Owner.IsActive;

    static void ForEachAlive(List<WireMesh> meshes, Action<WireMesh> change) =>
        meshes.FindAll(mesh => mesh.IsAlive()).ForEach(change);

    /// <summary>The meshes fade in step, so any one speaks for all. With none shown there is nothing to wait for.</summary>
    static Wait UntilAnyShown(List<WireMesh> meshes, Predicate<WireMesh> isReady) =>
        Wait.Until(() => meshes.FindLast(IsShown) is not { } mesh || isReady(mesh));

    void CreateCopies(SceneObject? model)
    {
        if (!model.IsAlive())
            return;
        var mesh =
            model.Get<WireMesh>()
            ?? model.Add(
                new WireMesh
                {
                    CreateWireMesh = true,
                    CreateTransparentMesh = true,
                    WireMaterial = WireMeshMaterial,
                    TransparentMaterial = TransparentMaterial,
                }
            );
        mesh.CreateMeshs();
    }
}
