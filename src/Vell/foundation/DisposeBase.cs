namespace Vell;

/// <summary>The base of nearly every component of the game: it owns its subscriptions and ends them with itself.</summary>
public class DisposeBase : Component
{
    public List<IDisposable> DisposeItems { get; } = [];

    /// <summary>Reacts to a stream for as long as the component lives.</summary>
    protected void Listen<T>(Observable<T> source, Action<T> react) => DisposeItems.Add(source.Subscribe(react));

    /// <inheritdoc cref="Listen{T}(Observable{T}, Action{T})"/>
    protected void Listen<T>(Observable<T> source, Action react) => Listen(source, _ => react());

    protected sealed override void OnRelease()
    {
        // Disposing a handle can add another, so the list is walked by index.
        for (var i = 0; i < DisposeItems.Count; i++)
            DisposeItems[i].Dispose();
        DisposeItems.Clear();
    }

    protected sealed override void OnDestroy() => OnDestroyFunction();

    /// <summary>Called once at destruction, after every handle has been disposed.</summary>
    protected virtual void OnDestroyFunction() { }
}
