namespace Vell.Engine;

/// <summary>The interface of one game.</summary>
public sealed class UiSystem
{
    internal void DispatchPointers() { }

    internal void Layout() { }
}
