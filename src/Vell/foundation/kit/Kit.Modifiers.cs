namespace Vell;

// Each modifier changes the object of the component it is called on, and returns that component.
public static partial class Kit
{
    const float DisabledAlpha = 0.35f;

    public static T Named<T>(this T item, string name)
        where T : Component
    {
        item.Owner.Name = name;
        return item;
    }

    /// <summary>Keeps hold of a piece in the middle of an outline.</summary>
    public static T As<T>(this T item, out T kept)
        where T : Component => kept = item;

    public static T With<T>(this T item, params ReadOnlySpan<Component> components)
        where T : Component
    {
        item.Owner.With(components);
        return item;
    }

    public static T Hidden<T>(this T item)
        where T : Component
    {
        item.Owner.SetActive(false);
        return item;
    }

    /// <summary>Fixes the width, the height or both. What is left at 0 stays as it was.</summary>
    public static T Sized<T>(this T item, float width = 0, float height = 0)
        where T : Component
    {
        var rect = item.Rect;
        var size = new Vector2(width, height);
        var isGiven = Vector2.GreaterThan(size, Vector2.Zero);
        var anchor = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.SizeDelta = Vector2.ConditionalSelect(isGiven, size, rect.SizeDelta);
        rect.AnchorMin = Vector2.ConditionalSelect(isGiven, anchor, rect.AnchorMin);
        rect.AnchorMax = Vector2.ConditionalSelect(isGiven, anchor, rect.AnchorMax);
        return item;
    }

    /// <summary>Takes a share of the spare room in its row or column.</summary>
    public static T Grow<T>(this T item, float share = 1)
        where T : Component
    {
        item.Rect.Flex = share;
        return item;
    }

    /// <summary>
    /// Pins it to a point of its parent, outside any layout. The distances run inward from an edge, and right and up
    /// from a middle. Without a size it is as large as its contents.
    /// </summary>
    public static T At<T>(this T item, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        var rect = item.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        rect.IgnoresLayout = true;
        return item;
    }

    /// <summary>Stretches it over its parent, outside any layout.</summary>
    public static T Fill<T>(this T item, Insets insets = default)
        where T : Component
    {
        var rect = item.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
        rect.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return item;
    }

    /// <summary>Stretches it along the top, bottom, left or right edge. A thickness of 0 is that of its contents.</summary>
    public static T Dock<T>(this T item, Vector2 edge, float thickness = 0, Insets insets = default)
        where T : Component
    {
        var rect = item.Rect;
        rect.Pivot = edge;
        item.Fill(insets);
        if (edge.X == Anchor.Center.X)
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (
                edge with
                {
                    X = 0,
                },
                edge with
                {
                    X = 1,
                },
                rect.SizeDelta with
                {
                    Y = thickness,
                }
            );
        else
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (
                edge with
                {
                    Y = 0,
                },
                edge with
                {
                    Y = 1,
                },
                rect.SizeDelta with
                {
                    X = thickness,
                }
            );
        return item;
    }

    public static T Padded<T>(this T item, Insets padding)
        where T : Component
    {
        item.Owner.Require<UiLayout>().Padding = padding;
        return item;
    }

    public static T Gap<T>(this T item, float gap)
        where T : Component
    {
        if (LayoutOwner(item).Get<UiGrid>() is { } grid)
            grid.Spacing = new Vector2(gap);
        else
            LayoutOwner(item).Require<UiStack>().Spacing = gap;
        return item;
    }

    /// <summary>Where a text, or the children of a row or column, lie: one of <see cref="Anchor"/>.</summary>
    public static T Aligned<T>(this T item, Vector2 alignment)
        where T : Component
    {
        if (item.Owner.Get<UiText>() is { } text)
            text.Alignment = alignment;
        else
            item.Owner.Require<UiStack>().Alignment = alignment;
        return item;
    }

    /// <summary>Gives it a background that stops the pointer, or changes the one it has.</summary>
    public static T Skinned<T>(this T item, UiSkin skin)
        where T : Component
    {
        (item.Owner.Get<UiImage>() ?? item.Owner.Add(new UiImage { IsHitTarget = true })).Skin = skin;
        return item;
    }

    public static T Colored<T>(this T graphic, Color color)
        where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets the pointer through it and all its parts.</summary>
    public static T PassThrough<T>(this T item)
        where T : Component
    {
        item.Rect.TakesPointer = false;
        return item;
    }

    public static T Clipped<T>(this T item)
        where T : Component
    {
        item.Rect.ClipsChildren = true;
        return item;
    }

    /// <summary>A control that is not usable is dimmed and ignores the pointer.</summary>
    public static T Usable<T>(this T item, bool isUsable)
        where T : Component
    {
        (item.Rect.GroupAlpha, item.Rect.TakesPointer) = (isUsable ? 1 : DisabledAlpha, isUsable);
        return item;
    }

    /// <summary>Adds children, now or while the game runs. Those of a list go into its content.</summary>
    public static T Append<T>(this T item, params IEnumerable<Component> children)
        where T : Component
    {
        LayoutOwner(item).With(children.Select(child => child.Owner));
        return item;
    }

    /// <summary>Destroys its children, or those of a list's content, at once.</summary>
    public static T Emptied<T>(this T item)
        where T : Component
    {
        foreach (var child in LayoutOwner(item).Children.ToArray())
            child.DestroyNow();
        return item;
    }

    static SceneObject LayoutOwner(Component item) => item is UiScroll list ? list.Content.Owner : item.Owner;
}
