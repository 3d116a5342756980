using static Vell.Engine.PointerAction;

namespace Vell.Engine;

/// <summary>One finger: the mouse, or a key that game code presses on a control. It is bound to what it pressed.</summary>
public sealed class UiPointer
{
    /// <summary>How far, in canvas units, a press may wander and still be a click, unless what it drags says else.</summary>
    public const float DragThreshold = 8;

    readonly UiSystem ui;
    SceneObject? hit;
    PointerStreams? upReceiver;
    PointerStreams? clickReceiver;
    PointerStreams? dragReceiver;
    PointerStreams? entered;
    Vector2 pressPosition;
    bool isDirect;

    internal UiPointer(UiSystem ui, int id) => (this.ui, Id) = (ui, id);

    public int Id { get; }
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>The object this pointer went down on, until it is lifted.</summary>
    public SceneObject? Pressed { get; private set; }

    bool HasWandered => Vector2.Distance(Position, pressPosition) > (dragReceiver?.DragThreshold ?? DragThreshold);

    /// <summary>Goes down on whatever is frontmost at that place.</summary>
    public void Press(Vector2 position) => Press(ui.HitTest(position), position, direct: false);

    /// <summary>Goes down on a target (by default at its centre), even one that is covered. Any move is then a drag.</summary>
    public void Press(SceneObject target, Vector2? position = null) =>
        Press(target, position ?? target.Rect.Bounds.Center, direct: true);

    public void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (!IsDown)
            return;
        if (!isDirect)
            PassOver(ui.HitTest(position));

        if (isDirect || HasWandered)
            StartDrag();
        if (IsDragging && (isDirect || delta != Vector2.Zero) && dragReceiver is { Owner.IsActive: true })
            dragReceiver.Send(Drag, Describe(delta));
    }

    /// <summary>Begins the drag at the present place, without waiting for a move.</summary>
    public void StartDrag()
    {
        if (!IsDown || IsDragging || dragReceiver is null)
            return;
        IsDragging = true;
        dragReceiver.Send(BeginDrag, Describe(Position - pressPosition));
    }

    /// <summary>Lifts the pointer, which may click or drop.</summary>
    public void Release() => Lift(completes: true);

    /// <summary>Lifts the pointer without a click or a drop.</summary>
    public void Cancel() => Lift(completes: false);

    void Press(SceneObject? target, Vector2 position, bool direct)
    {
        Cancel();
        (IsDown, isDirect, Pressed) = (true, direct, target);
        Position = pressPosition = position;
        upReceiver = PointerStreams.Receiver(target, Up);
        clickReceiver = PointerStreams.Receiver(target, Click);
        dragReceiver = PointerStreams.Receiver(target, BeginDrag | Drag | EndDrag);
        PassOver(target);
        PointerStreams.Receiver(target, Down)?.Send(Down, Describe());
    }

    void Lift(bool completes)
    {
        if (!IsDown)
            return;
        var (lifted, wasDragging, hasWandered) = (Describe(), IsDragging, HasWandered);
        (IsDown, IsDragging, Pressed) = (false, false, null);
        // A pointer lasts as long as the game, and what it pressed may belong to a scene that is gone by its next press.
        var (up, click, drag) = (upReceiver, clickReceiver, dragReceiver);
        (upReceiver, clickReceiver, dragReceiver) = (null, null, null);

        // A button sinks when pressed, perhaps from under a pointer that has not moved; that is still a click.
        var staysOnTarget = !hasWandered || PointerStreams.Receiver(hit, Click) == click;
        up?.Send(Up, lifted);
        if (completes && wasDragging)
            PointerStreams.Receiver(hit, Drop)?.Send(Drop, lifted);
        else if (completes && staysOnTarget && click is { Owner.IsActive: true })
            click.Send(Click, lifted);
        if (wasDragging)
            drag?.Send(EndDrag, lifted);
        PassOver(null);
    }

    void PassOver(SceneObject? target)
    {
        hit = target;
        var (left, reached) = (entered, PointerStreams.Receiver(target, Enter | Exit));
        if (left == reached)
            return;
        entered = reached;
        left?.Send(Exit, Describe());
        reached?.Send(Enter, Describe());
    }

    PointerEvent Describe(Vector2 delta = default) =>
        new(Id, Position, delta, pressPosition, hit, IsDragging ? dragReceiver?.Owner : null);
}
