namespace Vell.Engine;

public sealed partial class UiSystem
{
    readonly Dictionary<int, UiPointer> fingers = [];
    PointerStreams? hovered;
    bool wasTyping;

    /// <summary>The pointer of the left mouse button.</summary>
    public UiPointer Mouse => Finger(0);

    /// <summary>The field being edited.</summary>
    public UiField? Focus { get; internal set; }

    /// <summary>Whether this frame's keys belong to a field, and so must not act as shortcuts.</summary>
    public bool IsTyping => wasTyping || Focus is not null;

    /// <summary>A pointer by its number. Game code drives those above 0, to make keys act as further fingers.</summary>
    public UiPointer Finger(int id) =>
        fingers.TryGetValue(id, out var finger) ? finger : fingers[id] = new UiPointer(this, id);

    internal void DispatchPointers()
    {
        wasTyping = Focus is not null;
        Focus?.Edit(Input);

        var position = Input.MousePosition / Scale;
        Mouse.MoveTo(position);
        if (Input.WentDown(Key.MouseLeft))
            PressMouse(position);
        else if (!Input.IsHeld(Key.MouseLeft))
            Mouse.Release();

        var hit = Input.IsPadConnected || position.X < 0 ? null : HitTest(position);
        if (Input.Wheel != 0)
            PointerStreams
                .Receiver(hit, PointerAction.Wheel)
                ?.Send(
                    PointerAction.Wheel,
                    new PointerEvent(0, position, new Vector2(0, Input.Wheel), position, hit, null)
                );

        hovered?.IsHovered = false;
        hovered = PointerStreams.Receiver(hit, PointerAction.Click | PointerAction.Down);
        hovered?.IsHovered = true;
    }

    void PressMouse(Vector2 position)
    {
        if (Focus is { } field && HitTest(position)?.IsUnder(field.Owner) != true)
            field.EndEdit();
        Mouse.Press(position);
    }
}
