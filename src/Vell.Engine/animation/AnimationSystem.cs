namespace Vell.Engine;

/// <summary>The animators of one game.</summary>
public sealed class AnimationSystem
{
    internal void Step() { }
}
