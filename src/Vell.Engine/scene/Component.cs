namespace Vell.Engine;

/// <summary>
/// A piece of behaviour on a scene object. Its life: injection, <see cref="OnCreate"/>, <see cref="OnEnable"/>,
/// <see cref="OnStart"/>, the frame streams, <see cref="OnDisable"/>, <see cref="OnRelease"/>, <see cref="OnDestroy"/>.
/// A fault in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    List<Sequence>? _sequences;
    bool _isCreated;
    bool _hasStarted;

    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. It drives the enable and disable hooks, not the streams or sequences.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Every frame while the object is active, also when world time stands.</summary>
    public Observable<Unit> Frames => Game.Current.Loop.Frame.For(this);

    /// <summary>Every frame while the object is active, after all frame handlers, sequences and animation.</summary>
    public Observable<Unit> AfterFrames => Game.Current.Loop.AfterFrame.For(this);

    /// <summary>Before each physics step while the object is active: never at time scale 0, twice a frame at 2.</summary>
    public Observable<Unit> PhysicsSteps => Game.Current.Loop.PhysicsStep.For(this);

    /// <summary>
    /// Runs the steps up to their first wait, and the rest over the coming frames. Deactivating the object ends
    /// them for good; on an inactive object they never begin.
    /// </summary>
    public Sequence StartSequence(Steps steps) => Game.Current.Sequences.Start(steps, this);

    public void StopAllSequences()
    {
        while (_sequences is [.., var last])
            last.Stop();
    }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void RemoveFromOwner() => Game.Current.Lifecycle.Doom(this);

    void IDestroyable.DestroyNow()
    {
        Enabled = false;
        StopAllSequences();
        Owner.Detach(this);
        Release();
    }

    /// <summary>Once, when the object is first active. Children are created before their parents.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after all pending creations and before the component's first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>The object, or one above it, has been given another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>At destruction, even of a component that was never created.</summary>
    protected virtual void OnRelease() { }

    /// <summary>At destruction of a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on {Owner} already.");

    internal void Track(Sequence sequence) => (_sequences ??= []).Add(sequence);

    internal void Forget(Sequence sequence) => _sequences?.Remove(sequence);

    internal void NotifyMoved() => Guard(static self => self.OnParentChanged());

    /// <summary>Runs whichever hooks bring the component in line with its switches.</summary>
    internal void Refresh()
    {
        if (!Owner.IsActive)
            StopAllSequences();
        else if (!_isCreated)
        {
            _isCreated = true;
            Guard(static self => self.OnCreate());
        }

        if (IsLive == (Enabled && Owner.IsActive && !IsDestroyed))
            return;
        IsLive = !IsLive;
        if (IsLive && !_hasStarted)
            Game.Current.Lifecycle.QueueStart(this);
        Guard(IsLive ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void StartIfDue()
    {
        if (_hasStarted || !IsLive)
            return;
        _hasStarted = true;
        Guard(static self => self.OnStart());
    }

    internal void Release()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Guard(static self => self.OnRelease());
        if (_isCreated)
            Guard(static self => self.OnDestroy());
    }

    void Guard(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}
