namespace Vell.Engine;

/// <summary>Says what its scene's components receive in their <see cref="InjectAttribute"/> fields.</summary>
public abstract class Installer : Component
{
    public abstract void InstallBindings(Bindings bind);
}
