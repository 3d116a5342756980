namespace Vell.Engine;

public sealed partial class UiSystem
{
    /// <summary>
    /// Whether one object lies in front of another, as a pointer finds them: its canvas lies in front, or within one
    /// canvas it lies inside the other or after it among their kin.
    /// </summary>
    public bool IsInFrontOf(SceneObject front, SceneObject back)
    {
        var (frontCanvas, backCanvas) = (CanvasOf(front), CanvasOf(back));
        if (frontCanvas != backCanvas)
            return IndexOf(frontCanvas) > IndexOf(backCanvas);
        return LaterInTree(front, back);
    }

    int IndexOf(UiCanvas? canvas) => canvas is null ? -1 : canvases.IndexOf(canvas);

    static UiCanvas? CanvasOf(SceneObject item)
    {
        for (SceneObject? at = item; at is not null; at = at.Parent)
            if (at.Get<UiCanvas>() is { } canvas)
                return canvas;
        return null;
    }

    /// <summary>A child is drawn over its parent, and a later sibling over an earlier one with all that it holds.</summary>
    static bool LaterInTree(SceneObject first, SceneObject second)
    {
        var (firstPath, secondPath) = (PathFromRoot(first), PathFromRoot(second));
        for (var depth = 0; depth < Math.Min(firstPath.Count, secondPath.Count); depth++)
            if (firstPath[depth] != secondPath[depth])
                return firstPath[depth].SiblingIndex > secondPath[depth].SiblingIndex;
        return firstPath.Count > secondPath.Count;
    }

    static List<SceneObject> PathFromRoot(SceneObject item)
    {
        var path = new List<SceneObject>();
        for (SceneObject? at = item; at is not null; at = at.Parent)
            path.Add(at);
        path.Reverse();
        return path;
    }
}
