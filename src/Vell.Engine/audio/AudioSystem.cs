namespace Vell.Engine;

/// <summary>The sound sources of one game.</summary>
public sealed class AudioSystem
{
    internal void Step() { }
}
