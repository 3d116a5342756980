/*
 * Builds the ProjectContext object: Context puts the sound managers, the DebugErrorQr and the
 * installer itself into it, and InstallBindings relies on that, since its FromScene bindings look
 * those services up instead of making them.
 */
namespace Vell;

/// <summary>Binds the services that outlive every scene.</summary>
public sealed class ProjectInstaller : Installer
{
    public static SceneObject Context()
    {
        var context = new SceneObject("ProjectContext");
        context.With(BgmManager.Build(), SeManager.Build(), WriteTroubleWatch.Build());
        context.Add(new DebugErrorQr());
        context.Add(new ProjectInstaller());
        return context;
    }

    public override void InstallBindings(Bindings bind)
    {
        bind.FromScene<BgmManager>().FromScene<SeManager>().FromScene<DebugErrorQr>();
        bind.OnNewObject(new JoyStickInputManager());
        bind.OnNewObject(new CaptureManager());
    }
}
