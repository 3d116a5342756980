namespace Vell.Engine;

[Flags]
enum PointerAction
{
    Down = 1 << 0,
    Up = 1 << 1,
    Click = 1 << 2,
    Enter = 1 << 3,
    Exit = 1 << 4,
    BeginDrag = 1 << 5,
    Drag = 1 << 6,
    EndDrag = 1 << 7,
    Drop = 1 << 8,
    Wheel = 1 << 9,
}

/// <summary>What a pointer did. Places are in canvas units, y up, whatever the window's size.</summary>
/// <param name="PointerId">0 for the mouse.</param>
/// <param name="Delta">The move since the last event; for the wheel, notches in Y.</param>
/// <param name="Hit">The frontmost object under the pointer.</param>
/// <param name="Dragged">The object that receives the drag, while there is one.</param>
public readonly record struct PointerEvent(
    int PointerId,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    SceneObject? Hit,
    SceneObject? Dragged
);
