namespace Vell.Engine;

/// <summary>Reaches an object's rectangle and pointer streams, adding them on first use.</summary>
public static class UiExtensions
{
    extension(SceneObject target)
    {
        public UiRect Rect => target.Get<UiRect>() ?? target.Add(new UiRect());
        public PointerStreams Pointer => target.Get<PointerStreams>() ?? target.Add(new PointerStreams());
    }

    extension(Component component)
    {
        public UiRect Rect => component.Owner.Rect;
        public PointerStreams Pointer => component.Owner.Pointer;
    }
}
