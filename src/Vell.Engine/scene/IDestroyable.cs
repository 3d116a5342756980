using System.Diagnostics.CodeAnalysis;

namespace Vell.Engine;

/// <summary>A scene object or a component: references to it can outlive it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

public static class DestroyableExtensions
{
    /// <summary>False for no reference at all and for one whose target has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? target) => target is { IsDestroyed: false };
}
