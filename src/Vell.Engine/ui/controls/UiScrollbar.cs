namespace Vell.Engine;

/// <summary>An upright scroll bar. Its value is 0 at the bottom and 1 at the top.</summary>
public sealed class UiScrollbar : UiComponent
{
    const float SmallestHandle = 0.08f;

    readonly Subject<float> moved = new();
    float grip;

    public required UiRect Handle { get; init; }

    /// <summary>The share of the bar that the handle covers.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            var bottom = field * (1 - HandleSize);
            Handle?.AnchorMin = new Vector2(0, bottom);
            Handle?.AnchorMax = new Vector2(1, bottom + HandleSize);
        }
    } = 1;

    /// <summary>The values that the player drags it to.</summary>
    public Observable<float> Moved => moved;

    float HandleSize => Math.Max(Size, SmallestHandle);

    protected override void OnCreate()
    {
        Owner.Pointer.Down.Subscribe(Grab);
        Owner.Pointer.Drag.Subscribe(MoveTo);
    }

    void Grab(PointerEvent pointer)
    {
        var onHandle = HeightOf(pointer) - Handle.AnchorMin.Y;
        grip = onHandle >= 0 && onHandle <= HandleSize ? onHandle : HandleSize / 2;
        MoveTo(pointer);
    }

    void MoveTo(PointerEvent pointer)
    {
        if (HandleSize >= 1)
            return;
        Value = (HeightOf(pointer) - grip) / (1 - HandleSize);
        moved.OnNext(Value);
    }

    float HeightOf(PointerEvent pointer) => Rect.ToLocal(pointer.Position).Y / Rect.Height;
}
