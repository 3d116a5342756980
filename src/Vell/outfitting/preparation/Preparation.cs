/*
 * Links the home button to the hub scene, and binds the scene's two info windows and its lock
 * window so that the icons can have them injected.
 */
namespace Vell;

/// <summary>The shop at home, which sells into the storage.</summary>
public sealed class Preparation : DisposeBase
{
    public required FixedButton _HomeButton { get; init; }

    protected override void OnCreate() => this.Link(_HomeButton, MenuScenes.Hub);
}

public sealed class PreparationInstaller : Installer
{
    public override void InstallBindings(Bindings bind) =>
        bind.FromScene<PreparationAmmoInfo>().FromScene<PreparationItemInfo>().FromScene<ShopLockAmmoWindow>();
}
