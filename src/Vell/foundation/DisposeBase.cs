namespace Vell;

/// <summary>The base of nearly every component of the game: it owns its subscriptions and ends them with itself.</summary>
public class DisposeBase : Component
{
    public List<IDisposable> DisposeItems { get; } = [];

    /// <summary>Reacts to a stream for as long as the component lives.</summary>
    public void Listen<T>(Observable<T> source, Action<T> react) => DisposeItems.Add(source.Subscribe(react));

    /// <inheritdoc cref="Listen{T}(Observable{T}, Action{T})"/>
    public void Listen<T>(Observable<T> source, Action react) => Listen(source, _ => react());

    /// <summary>
    /// The engine's hooks hand on to the game's. A base of a family of components does its own part in the engine's hook
    /// and then calls <c>base</c>, which runs the kind's hook; a kind overrides the kind's hook.
    /// </summary>
    protected override void OnCreate() => AwakeFunction();

    /// <inheritdoc cref="OnCreate"/>
    protected override void OnStart() => StartFunction();

    /// <inheritdoc cref="OnCreate"/>
    protected override void OnEnable() => OnEnableFunction();

    /// <summary>A kind's own set-up, once, when it joins the scene.</summary>
    protected virtual void AwakeFunction() { }

    /// <summary>A kind's own first frame.</summary>
    protected virtual void StartFunction() { }

    /// <summary>What a kind does each time it is shown.</summary>
    protected virtual void OnEnableFunction() { }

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
