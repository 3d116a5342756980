namespace Vell.Engine;

/// <summary>The interface of one game: its canvases in order, their layout, and what lies under a pointer.</summary>
public sealed partial class UiSystem
{
    readonly List<UiCanvas> canvases = [];
    readonly List<UiCanvas> worldCanvases = [];

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize => new(Math.Max(1, Input.ScreenSize.X), Math.Max(1, Input.ScreenSize.Y));

    /// <summary>The pixels that no cut-out hides: on a desktop, all of them.</summary>
    public UiBox SafeArea => new(Vector2.Zero, WindowSize);

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale => Math.Min(WindowSize.X / UiCanvas.ReferenceSize.X, WindowSize.Y / UiCanvas.ReferenceSize.Y);
    public Vector2 CanvasSize => WindowSize / Scale;

    static InputState Input => Game.Current.Input;

    /// <summary>Where the main camera shows a point of the world, in canvas units; none when it is behind the camera.</summary>
    public Vector2? Project(Vector3 worldPoint) =>
        Camera.Main?.WorldToScreenPoint(worldPoint) is { Z: > 0 } pixel ? new Vector2(pixel.X, pixel.Y) / Scale : null;

    /// <summary>The frontmost hit target at a canvas point.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        for (var index = canvases.Count - 1; index >= 0; index--)
            if (HitWithin(canvases[index].Rect, CanvasSize, point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>Whether a press in the middle of an object would land on it or on a part of it.</summary>
    public bool Reaches(SceneObject target) => HitTest(target.Rect.Bounds.Center)?.IsUnder(target) == true;

    internal void Show(UiCanvas canvas)
    {
        if (canvas.WorldSize is null)
            canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        else
            worldCanvases.Add(canvas);
    }

    internal void Hide(UiCanvas canvas) => (canvas.WorldSize is null ? canvases : worldCanvases).Remove(canvas);

    internal void Layout()
    {
        for (var index = 0; index < canvases.Count; index++)
            canvases[index].Rect.LayOut(CanvasSize);
    }

    static SceneObject? HitWithin(UiRect rect, Vector2 size, Vector2 point)
    {
        var isInside = new UiBox(Vector2.Zero, size).Contains(point);
        if (!rect.TakesPointer || (rect.ClipsChildren && !isInside))
            return null;

        var children = rect.Owner.Children;
        for (var index = children.Count - 1; index >= 0; index--)
        {
            if (UiRect.Shown(children[index]) is not { } child)
                continue;
            var box = child.BoxIn(size);
            if (
                Matrix3x2.Invert(child.ToParent(box), out var toChild)
                && HitWithin(child, box.Size, Vector2.Transform(point, toChild)) is { } hit
            )
                return hit;
        }
        return isInside && rect.Owner.Get<UiGraphic>() is { IsHitTarget: true, Enabled: true } ? rect.Owner : null;
    }
}
