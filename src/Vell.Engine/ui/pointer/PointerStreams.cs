namespace Vell.Engine;

/// <summary>
/// An object's pointer events. Each event starts at the frontmost hit target and bubbles up to the first object whose
/// stream of that kind was ever asked for.
/// </summary>
public sealed class PointerStreams : Component
{
    readonly Dictionary<PointerAction, Subject<PointerEvent>> streams = [];
    PointerAction askedFor;

    public Observable<PointerEvent> Down => Stream(PointerAction.Down);

    /// <summary>Goes to what was pressed, wherever the pointer is by then, and even if it was hidden meanwhile.</summary>
    public Observable<PointerEvent> Up => Stream(PointerAction.Up);

    /// <summary>A press and release on the same object, with no drag between.</summary>
    public Observable<PointerEvent> Click => Stream(PointerAction.Click);

    /// <summary>Only a pressed pointer enters and exits; see <see cref="IsHovered"/> for the idle mouse.</summary>
    public Observable<PointerEvent> Enter => Stream(PointerAction.Enter);
    public Observable<PointerEvent> Exit => Stream(PointerAction.Exit);
    public Observable<PointerEvent> BeginDrag => Stream(PointerAction.BeginDrag);
    public Observable<PointerEvent> Drag => Stream(PointerAction.Drag);
    public Observable<PointerEvent> EndDrag => Stream(PointerAction.EndDrag);

    /// <summary>A drag was released over this object. It comes before the dragged object's <see cref="EndDrag"/>.</summary>
    public Observable<PointerEvent> Drop => Stream(PointerAction.Drop);
    public Observable<PointerEvent> Wheel => Stream(PointerAction.Wheel);

    /// <summary>The mouse rests on this object, and it is the nearest one that takes presses.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>
    /// How far, in canvas units, a press on this object may wander and still be a click. An object that judges every
    /// move by a rule of its own sets 0: then any move is a drag, and no drag a click.
    /// </summary>
    public float DragThreshold { get; set; } = UiPointer.DragThreshold;

    internal static PointerStreams? Receiver(SceneObject? hit, PointerAction anyOf)
    {
        for (var candidate = hit; candidate.IsAlive(); candidate = ParentWithinCanvas(candidate))
        {
            if (candidate.Get<PointerStreams>() is { Enabled: true } receiver && (receiver.askedFor & anyOf) != 0)
                return receiver;
        }
        return null;
    }

    internal void Send(PointerAction action, in PointerEvent pointerEvent)
    {
        if (this.IsAlive() && streams.TryGetValue(action, out var stream))
            stream.OnNext(pointerEvent);
    }

    protected override void OnDestroy()
    {
        foreach (var stream in streams.Values)
            stream.OnCompleted();
    }

    static SceneObject? ParentWithinCanvas(SceneObject child) => child.Get<UiCanvas>() is null ? child.Parent : null;

    Subject<PointerEvent> Stream(PointerAction action)
    {
        askedFor |= action;
        return streams.TryGetValue(action, out var stream) ? stream : streams[action] = new Subject<PointerEvent>();
    }
}
