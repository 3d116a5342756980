namespace Vell.Engine;

/// <summary>Holds back starts and destructions until the frame reaches a safe point for them.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> _starting = new();
    readonly Queue<IDestroyable> _doomed = new();

    public void QueueStart(Component component) => _starting.Enqueue(component);

    public void Doom(IDestroyable target) => _doomed.Enqueue(target);

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void RunDestructions()
    {
        while (_doomed.TryDequeue(out var target))
            target.DestroyNow();
    }
}
