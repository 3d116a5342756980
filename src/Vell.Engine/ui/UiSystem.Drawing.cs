/*
 * Walks the trees of rectangles and has their graphics write to a draw list, from back to front.
 * Draw takes the world canvases first, so they lie behind, then the screen canvases, which it does
 * not lay out itself. DrawTree and DrawChildren call each other down each tree, handing on the
 * matrix to pixels, the clip and the alpha.
 */
namespace Vell.Engine;

public sealed partial class UiSystem
{
    /// <summary>Fills the list with what the interface shows now. Only a host that draws ever asks.</summary>
    public void Draw(UiDrawList list)
    {
        list.Clear();
        var window = new UiBox(Vector2.Zero, WindowSize);
        var toPixels = Matrix3x2.CreateScale(Scale);

        for (var index = 0; index < worldCanvases.Count; index++)
        {
            var canvas = worldCanvases[index];
            // The margin is one whole canvas size on each side: a 100 x 50 canvas on a 1280 x 720
            // screen is skipped once its centre is beyond -100 or 1380 across.
            if (
                Project(canvas.Transform.Position) is not { } centre
                || !new UiBox(-canvas.Size, CanvasSize + canvas.Size).Contains(centre)
            )
                continue;
            canvas.Rect.LayOut(canvas.Size);
            var placed = canvas.Rect.ToParent(UiBox.At(centre - canvas.Size / 2, canvas.Size));
            DrawTree(list, canvas.Rect, canvas.Size, placed * toPixels, window, 1);
        }
        foreach (var canvas in canvases)
            DrawTree(list, canvas.Rect, CanvasSize, toPixels, window, 1);
    }

    static void DrawTree(UiDrawList list, UiRect rect, Vector2 size, in Matrix3x2 toPixels, UiBox clip, float alpha)
    {
        // Alphas multiply down the tree, so 0.5 inside 0.5 draws at 0.25. At zero the whole branch
        // is skipped.
        alpha *= Math.Clamp(rect.GroupAlpha, 0, 1);
        if (alpha <= 0 || toPixels.GetDeterminant() == 0)
            return;

        var covered = new UiBox(Vector2.Zero, size).Transform(toPixels);
        // Only this rectangle's own graphic is skipped when it misses the clip; children are still
        // visited, since they may lie outside their parent.
        if (!clip.Intersect(covered.Grow(1)).IsEmpty && rect.Owner.Get<UiGraphic>() is { Enabled: true } graphic)
        {
            (list.ToPixels, list.Clip, list.Alpha) = (toPixels, clip, alpha);
            graphic.Draw(list, size);
        }

        if (rect.ClipsChildren)
            clip = clip.Intersect(covered);
        // Two passes keep sibling order within each group: of A, B and C with only A in front, B,
        // C and then A are drawn, each with all below it.
        DrawChildren(list, rect, size, toPixels, clip, alpha, inFront: false);
        DrawChildren(list, rect, size, toPixels, clip, alpha, inFront: true);
    }

    static void DrawChildren(
        UiDrawList list,
        UiRect rect,
        Vector2 size,
        in Matrix3x2 toPixels,
        UiBox clip,
        float alpha,
        bool inFront
    )
    {
        var children = rect.Owner.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (UiRect.Shown(children[index]) is not { } child || child.DrawsInFront != inFront)
                continue;
            var box = child.BoxIn(size);
            // The leftmost matrix applies first: from the child's own units to its parent's, then
            // on to pixels.
            DrawTree(list, child, box.Size, child.ToParent(box) * toPixels, clip, alpha);
        }
    }
}
