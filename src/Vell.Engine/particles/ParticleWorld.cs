namespace Vell.Engine;

/// <summary>The particle emitters of one game.</summary>
public sealed class ParticleWorld
{
    internal void Step() { }
}
