/*
 * Stacks children downwards in two passes: the first takes fixed heights and gaps off the column's
 * height, the second hands out slots from the top edge. Flexible children split the remainder by
 * weight; without any, Alignment places the stack as a whole.
 */
namespace Vell.Engine;

/// <summary>Children from top to bottom. One without a width of its own is as wide as the column.</summary>
public sealed class UiColumn : UiStack
{
    public UiColumn() => Alignment = Anchor.Top;

    public override float NaturalWidth()
    {
        var width = 0f;
        foreach (var item in Items)
            width = Math.Max(width, item.WantedWidth());
        return width + Padding.Horizontal;
    }

    public override float NaturalHeight(float width)
    {
        // Starts one gap short because each child adds one; with no children the negative start is
        // raised to 0 below.
        var height = -Spacing;
        foreach (var item in Items)
            height += item.WantedHeight(WidthOf(item, width)) + Spacing;
        return Math.Max(0, height) + Padding.Vertical;
    }

    internal override void Arrange(Vector2 size)
    {
        var (spare, shares) = (size.Y - Padding.Vertical + Spacing, 0f);
        foreach (var item in Items)
        {
            spare -= HeightOf(item, size.X, 0) + Spacing;
            shares += FlexOf(item);
        }

        // At height 100, spacing 8 and no padding, a fixed 30 with flexes 1 and 2 leaves 54, so a
        // share is 18 and the heights are 30, 18 and 36.
        var share = shares > 0 ? Math.Max(0, spare) / shares : 0;
        var top = size.Y - Padding.Top - (shares > 0 ? 0 : spare * (1 - Alignment.Y));
        foreach (var item in Items)
        {
            var slot = new Vector2(WidthOf(item, size.X), HeightOf(item, size.X, share));
            var left = Padding.Left + (size.X - Padding.Horizontal - slot.X) * Alignment.X;
            item.Slot = UiBox.At(new Vector2(left, top - slot.Y), slot);
            top -= slot.Y + Spacing;
        }
    }

    float WidthOf(UiRect item, float width) => item.SizeDelta.X > 0 ? item.SizeDelta.X : width - Padding.Horizontal;

    float HeightOf(UiRect item, float width, float share) =>
        FlexOf(item) > 0 ? FlexOf(item) * share : item.WantedHeight(WidthOf(item, width));

    static float FlexOf(UiRect item) => item.SizeDelta.Y > 0 ? 0 : item.Flex;
}
