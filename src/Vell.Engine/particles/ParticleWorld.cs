/*
 * Hands out seeds and steps the systems that are currently enabled; they add and remove
 * themselves.
 */
namespace Vell.Engine;

/// <summary>The particle systems of one game.</summary>
public sealed class ParticleWorld
{
    readonly SlotList<ParticleSystem> _systems = new();
    uint _lastSeed;

    /// <summary>
    /// Counting up gives systems created in the same order the same seeds.
    /// </summary>
    internal uint NextSeed() => ++_lastSeed;

    internal void Add(ParticleSystem system) => _systems.Add(system);

    internal void Remove(ParticleSystem system) => _systems.Remove(system);

    internal void Step()
    {
        foreach (var system in _systems.Members)
            system?.Step();
    }
}
