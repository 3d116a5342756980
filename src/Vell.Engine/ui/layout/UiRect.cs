namespace Vell.Engine;

/// <summary>
/// An object's rectangle, y up, in canvas units. It hangs on anchors within its parent (by default it fills it), unless
/// the parent has a <see cref="UiLayout"/>: then that gives it a slot, and <see cref="AnchoredPosition"/> only nudges it.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;
    public Vector2 AnchorMax { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = Anchor.Center;
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>
    /// How much larger it is than the span of its anchors. In a layout, or on an axis where the anchors meet, this is
    /// its size, and 0 leaves the size to its contents.
    /// </summary>
    public Vector2 SizeDelta { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Rotation { get; set; }

    /// <summary>Its share of the spare room in a row or column, unless it has a size of its own along it.</summary>
    public float Flex { get; set; }

    /// <summary>The least width that its contents may give it.</summary>
    public float MinWidth { get; set; }

    /// <summary>A child whose height counts as that of its contents, even while that child is hidden.</summary>
    public UiRect? SizedBy { get; set; }

    /// <summary>Keeps to its anchors even though the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The opacity of this object and everything below it.</summary>
    public float GroupAlpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through this object and everything below it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Cuts off the children, for the eye and the pointer, at this rectangle's edges.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Drawn after its siblings, also those that join them later: a badge that belongs on top of its control.</summary>
    public bool DrawsInFront { get; set; }

    /// <summary>The place that a layout gave it.</summary>
    internal UiBox? Slot { get; set; }

    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public UiRect? ParentRect => Owner.Parent?.Get<UiRect>();
    public Vector2 Size => Slot?.Size ?? Owner.Get<UiCanvas>()?.Size ?? BoxIn(ParentSize).Size;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The pivot's place on the canvas, comparable with <see cref="PointerEvent.Position"/>.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(Size * Pivot, ToCanvas);
        set
        {
            if (Matrix3x2.Invert(ParentRect?.ToCanvas ?? Matrix3x2.Identity, out var toParent))
                AnchoredPosition += Vector2.TransformNormal(value - Position, toParent);
        }
    }

    /// <summary>What it covers on the canvas.</summary>
    public UiBox Bounds => new UiBox(Vector2.Zero, Size).Transform(ToCanvas);

    Vector2 ParentSize => ParentRect?.Size ?? UiCanvas.ReferenceSize;

    Matrix3x2 ToCanvas =>
        Owner.Get<UiCanvas>() is not null
            ? Matrix3x2.Identity
            : ToParent(BoxIn(ParentSize)) * (ParentRect?.ToCanvas ?? Matrix3x2.Identity);

    /// <summary>A canvas point measured from this rectangle's lower left corner.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>The width it asks a layout for: its own if it has one, else that of its contents.</summary>
    public float WantedWidth() =>
        SizeDelta.X > 0
            ? SizeDelta.X
            : Math.Max(MinWidth, Owner.Get<UiLayout>()?.NaturalWidth() ?? Owner.Get<UiGraphic>()?.NaturalWidth() ?? 0);

    public float WantedHeight(float width) =>
        SizeDelta.Y > 0
            ? SizeDelta.Y
            : SizedBy?.WantedHeight(width)
                ?? Owner.Get<UiLayout>()?.NaturalHeight(width)
                ?? Owner.Get<UiGraphic>()?.NaturalHeight(width)
                ?? 0;

    /// <summary>Lays out its whole canvas at once. The interface does so itself at the end of each frame.</summary>
    public void LayOutCanvas()
    {
        if (Owner.Get<UiCanvas>() is null && ParentRect is { } parent)
            parent.LayOutCanvas();
        else
            LayOut(Size);
    }

    protected override void OnParentChanged()
    {
        if (Owner.Parent?.Get<UiLayout>() is null)
            Slot = null;
    }

    internal void LayOut(Vector2 size)
    {
        var layout = Owner.Get<UiLayout>();
        layout?.Arrange(size);
        var children = Owner.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (Shown(children[index]) is not { } child)
                continue;
            if (layout is null || child.IgnoresLayout)
                child.Slot = null;
            if (children[index].Children.Count > 0)
                child.LayOut(child.BoxIn(size).Size);
        }
    }

    /// <summary>The object's rectangle if it is shown as a part of its parent; canvases stand on their own.</summary>
    internal static UiRect? Shown(SceneObject child) =>
        child.IsActiveSelf && child.Get<UiRect>() is { IsCanvas: false } rect ? rect : null;

    internal bool IsCanvas { get; set; }

    internal UiBox BoxIn(Vector2 parentSize)
    {
        if (Slot is { } slot)
            return UiBox.At(slot.Min + AnchoredPosition, slot.Size);

        var span = parentSize * (AnchorMax - AnchorMin);
        var size = span + SizeDelta;
        if (AnchorMin.X == AnchorMax.X)
            size.X = WantedWidth();
        if (AnchorMin.Y == AnchorMax.Y)
            size.Y = WantedHeight(size.X);
        return UiBox.At(parentSize * AnchorMin + AnchoredPosition + (span - size) * Pivot, size);
    }

    internal Matrix3x2 ToParent(UiBox box)
    {
        if (Scale == Vector2.One && Rotation == 0)
            return Matrix3x2.CreateTranslation(box.Min);
        var pivot = box.Size * Pivot;
        return Matrix3x2.CreateScale(Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot)
            * Matrix3x2.CreateTranslation(box.Min);
    }
}
