namespace Vell.Engine;

/// <summary>A view onto content that may be taller than itself, moved by wheel, drag or scroll bar.</summary>
public sealed class UiScroll : UiLayout
{
    const float UnitsPerNotch = 64;
    const float BarWidth = 12;
    const float BarGap = 4;
    const float FitTolerance = 0.01f;

    float range;
    float? wantedPosition;
    (UiRect Item, bool Centred)? wantedItem;

    /// <summary>The child that moves. It is as tall as its own layout or text needs.</summary>
    public required UiRect Content { get; init; }

    /// <summary>A child that is shown while there is something to scroll.</summary>
    public UiScrollbar? Bar { get; init; }

    /// <summary>How far the content has moved up.</summary>
    public float Offset { get; set; }

    /// <summary>1 at the top, 0 at the bottom. A new value takes hold once the content has been laid out.</summary>
    public float Position
    {
        get => wantedPosition ?? (range > 0 ? 1 - Math.Clamp(Offset / range, 0, 1) : 1);
        set => wantedPosition = Math.Clamp(value, 0, 1);
    }

    public float ContentHeight => Content.WantedHeight(ContentWidth(Rect.Width));

    /// <summary>Scrolls as little as will show an object of the content, or else puts it in the middle.</summary>
    public void Reveal(SceneObject item, bool centred = false) => wantedItem = (item.Rect, centred);

    public override float NaturalWidth() => Content.WantedWidth() + BarWidth + BarGap;

    public override float NaturalHeight(float width) => Content.WantedHeight(ContentWidth(width));

    protected override void OnCreate()
    {
        Rect.ClipsChildren = true;
        Owner.Pointer.Wheel.Subscribe(wheel => Offset -= wheel.Delta.Y * UnitsPerNotch);
        Owner.Pointer.Drag.Subscribe(drag => Offset += drag.Delta.Y);
        Bar?.Moved.Subscribe(value => Position = value);
    }

    internal override void Arrange(Vector2 size)
    {
        var content = ContentSize(size);
        range = content.Y - size.Y;
        if (wantedPosition is { } position)
            Offset = (1 - position) * range;
        if (wantedItem is var (item, centred) && item.IsAlive())
            ScrollTo(item, centred, content, size.Y);
        (wantedPosition, wantedItem) = (null, null);

        Offset = Math.Clamp(Offset, 0, range);
        Content.Slot = UiBox.At(new Vector2(0, Offset - range), content);
        if (Bar is null)
            return;
        Bar.Owner.SetActive(range > 0);
        Bar.Rect.Slot = new UiBox(new Vector2(size.X - BarWidth, 0), size);
        Bar.Size = content.Y > 0 ? size.Y / content.Y : 1;
        Bar.Value = Position;
    }

    /// <summary>Content that fits takes the bar's room too, except a grid, whose cells would jump as it fills.</summary>
    Vector2 ContentSize(Vector2 view)
    {
        var height = NaturalHeight(view.X);
        var takesAll = height <= view.Y + FitTolerance && Content.Owner.Get<UiGrid>() is null;
        return takesAll ? view : new Vector2(ContentWidth(view.X), Math.Max(view.Y, height));
    }

    float ContentWidth(float width) => Bar is null ? width : width - BarWidth - BarGap;

    void ScrollTo(UiRect item, bool centred, Vector2 content, float viewHeight)
    {
        Content.Slot = UiBox.At(Vector2.Zero, content);
        Content.LayOut(content);
        var top = content.Y - Content.ToLocal(item.Bounds.Max).Y;
        var bottom = top + item.Height;
        Offset = centred ? (top + bottom - viewHeight) / 2 : Math.Min(top, Math.Max(Offset, bottom - viewHeight));
    }
}
