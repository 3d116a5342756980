namespace Vell;

/// <summary>Binds the models of the viewer. Each has one animator and one manager, so the two lists run in step.</summary>
public sealed class ModelViewerInstaller : Installer
{
    public override void InstallBindings(Bindings bind) =>
        EnemyCheckPlayer.Bind(bind.AllFromScene<AnimationManager>().AllFromScene<Animator>());
}
