namespace Vell.Engine;

/// <summary>The handlers of one point of the frame. They run in the order of subscription, from the next pass on.</summary>
public sealed class HandlerList
{
    readonly List<Handler> _handlers = [];

    public int Count => _handlers.Count(handler => !handler.IsOver);

    internal IEnumerable<Component> Subscribers =>
        _handlers.Where(handler => !handler.IsOver).Select(handler => handler.Component);

    /// <summary>A stream that ticks while the component's object is active, and ends with the component.</summary>
    internal Observable<Unit> For(Component component) => new Stream(this, component);

    internal void Run()
    {
        var hasLeavers = false;
        for (int i = 0, count = _handlers.Count; i < count; i++)
        {
            var handler = _handlers[i];
            if (handler.IsOver)
                hasLeavers = true;
            else if (handler.Component.Owner.IsActive)
                handler.Observer!.OnNext(Unit.Default);
        }
        if (!hasLeavers)
            return;
        LeaverWork.LookedAt(_handlers.Count);
        _handlers.RemoveAll(static handler => handler.IsOver);
    }

    sealed class Stream(HandlerList list, Component component) : Observable<Unit>
    {
        protected override IDisposable SubscribeCore(Observer<Unit> observer)
        {
            var handler = new Handler(component, observer);
            list._handlers.Add(handler);
            return handler;
        }
    }

    sealed class Handler(Component component, Observer<Unit> observer) : IDisposable
    {
        public Component Component { get; } = component;
        public Observer<Unit>? Observer { get; private set; } = observer;
        public bool IsOver => Observer is null || Component.IsDestroyed;

        public void Dispose() => Observer = null;
    }
}
