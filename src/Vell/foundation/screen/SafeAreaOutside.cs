/*
 * Stretches its rectangle over the parent once, at the start, then pulls one edge in until only
 * the band is left. The offsets of _SafeArea must be set by then, as later changes are not
 * followed.
 */
namespace Vell;

/// <summary>A band that fills one margin outside the safe area.</summary>
public sealed class SafeAreaOutside : Component
{
    public enum EnumPosition
    {
        Down = 0,
        Left = 1,
        Right = 2,
    }

    public required EnumPosition _Position { get; init; }
    public required UiRect _Canvas { get; init; }
    public required UiRect _SafeArea { get; init; }

    protected override void OnStart()
    {
        var rect = Owner.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        // The part to leave uncovered: a canvas 800 high with a lower offset of 40 gives 760, so
        // Down keeps a band of 40 in a parent of canvas size.
        var rest = _Canvas.Size - _SafeArea.OffsetMin;
        switch (_Position)
        {
            case EnumPosition.Down:
                rect.SetOffsets(Vector2.Zero, new Vector2(0, -rest.Y));
                break;
            case EnumPosition.Left:
                rect.SetOffsets(Vector2.Zero, new Vector2(-rest.X, 0));
                break;
            case EnumPosition.Right:
                rect.SetOffsets(new Vector2(rest.X, 0), Vector2.Zero);
                break;
        }
    }
}
