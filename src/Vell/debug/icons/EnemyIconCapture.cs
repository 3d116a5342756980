namespace Vell;

/// <summary>Binds the models of the scene.</summary>
public sealed class IconCaptureInstaller : Installer
{
    public override void InstallBindings(Bindings bind) => bind.AllFromScene<Animator>();
}

/// <summary>Marks the camera that takes the pictures.</summary>
public sealed class CaptureCamera : Component;

/// <summary>Holds the models whose pictures are to be taken.</summary>
public sealed class EnemyIconCapture : DisposeBase
{
    [Inject]
    List<Animator> _ModelList = null!;

    public string Path { get; set; } = "";
    public IReadOnlyList<Animator> Models => _ModelList;
}
