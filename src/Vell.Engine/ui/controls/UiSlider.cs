namespace Vell.Engine;

/// <summary>A value within a range, shown by a fill and a handle. Unless it is interactive, it is a gauge.</summary>
public class UiSlider : UiComponent
{
    readonly Subject<float> changed = new();

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>A filled image that follows the value, for segmented and round gauges.</summary>
    public UiImage? FillImage { get; set; }
    public UiRect? Handle { get; set; }
    public bool IsInteractive { get; init; }
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    /// <summary>Kept within the range, so set the range first.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            var wanted =
                float.IsNaN(value) ? Min
                : WholeNumbers ? MathF.Round(value)
                : value;
            field = Math.Max(Min, Math.Min(Max, wanted));
            Show();
            if (field != before)
                changed.OnNext(field);
        }
    }

    /// <summary>The value as a share of the range; 0 when the range is empty.</summary>
    public float Share
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public Observable<float> Changed => changed;

    protected override void OnCreate()
    {
        Show();
        if (IsInteractive)
            Owner.Pointer.Down.Merge(Owner.Pointer.Drag).Subscribe(MoveTo);
    }

    void MoveTo(PointerEvent pointer)
    {
        var track = Handle?.ParentRect ?? Rect;
        Share = track.ToLocal(pointer.Position).X / track.Width;
    }

    void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Share };
        FillImage?.FillAmount = Share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Share };
    }
}
