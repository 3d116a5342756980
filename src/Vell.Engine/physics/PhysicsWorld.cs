namespace Vell.Engine;

/// <summary>The bodies and colliders of one game.</summary>
public sealed class PhysicsWorld
{
    internal void Step() { }
}
