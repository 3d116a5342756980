namespace Vell.Engine;

/// <summary>A component of the interface, which always has a rectangle.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Owner.Rect;
}
