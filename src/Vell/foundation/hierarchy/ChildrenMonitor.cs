namespace Vell;

/// <summary>Destroys its object once all of some other objects are gone.</summary>
public sealed class ChildrenMonitor : DisposeBase
{
    public required SceneObject?[] Children { get; init; }

    protected override void OnStart() =>
        Listen(Frames.Where(_ => !Array.Exists(Children, child => child.IsAlive())), _ => Owner.Destroy());
}
