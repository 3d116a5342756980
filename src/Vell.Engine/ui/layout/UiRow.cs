namespace Vell.Engine;

/// <summary>Children from left to right. One without a height of its own is as tall as the row.</summary>
public sealed class UiRow : UiStack
{
    public UiRow() => Alignment = Anchor.Left;

    public override float NaturalWidth()
    {
        var width = -Spacing;
        foreach (var item in Items)
            width += item.WantedWidth() + Spacing;
        return Math.Max(0, width) + Padding.Horizontal;
    }

    public override float NaturalHeight(float width)
    {
        var (share, _) = Divide(width);
        var height = 0f;
        foreach (var item in Items)
            height = Math.Max(height, item.WantedHeight(WidthOf(item, share)));
        return height + Padding.Vertical;
    }

    internal override void Arrange(Vector2 size)
    {
        var (share, spare) = Divide(size.X);
        var room = size.Y - Padding.Vertical;
        var x = Padding.Left + spare * Alignment.X;
        foreach (var item in Items)
        {
            var slot = new Vector2(WidthOf(item, share), item.SizeDelta.Y > 0 ? item.SizeDelta.Y : room);
            item.Slot = UiBox.At(new Vector2(x, Padding.Bottom + (room - slot.Y) * Alignment.Y), slot);
            x += slot.X + Spacing;
        }
    }

    static float WidthOf(UiRect item, float share) => FlexOf(item) > 0 ? FlexOf(item) * share : item.WantedWidth();

    /// <summary>The width of one flexible share, or, with no flexible child, the room left over.</summary>
    (float Share, float Spare) Divide(float width)
    {
        var (spare, shares) = (width - Padding.Horizontal + Spacing, 0f);
        foreach (var item in Items)
        {
            spare -= WidthOf(item, 0) + Spacing;
            shares += FlexOf(item);
        }
        return shares > 0 ? (Math.Max(0, spare) / shares, 0) : (0, spare);
    }

    /// <summary>Wrapping text is flexible by itself: at its natural width it would never wrap.</summary>
    static float FlexOf(UiRect item) =>
        item.SizeDelta.X > 0 ? 0
        : item.Flex == 0 && item.Owner.Get<UiText>() is { Wraps: true } ? 1
        : item.Flex;
}
